/*
 * Notes each operation called on it as a line of text, in call order, so a test can compare a
 * whole sequence at once.
 */
namespace Glamoria.Platform.Tests.UI;

/// <summary>A component with public operations for bindings to call; it remembers the calls.</summary>
public sealed class ClickRecorder : Component
{
    public List<string> Calls { get; } = [];

    public void Clicked() => Calls.Add("Clicked");

    /// <summary>
    /// Keeps the name, not the object, so objects with equal names give equal entries.
    /// </summary>
    public void ClickedWith(SceneObject obj) => Calls.Add($"ClickedWith {obj.Name}");

    public void ClickedWithText(string text) => Calls.Add($"ClickedWithText {text}");

    public void OnPress(bool isPressed) => Calls.Add($"OnPress {isPressed}");

    /// <summary>
    /// Throws without adding an entry, so Calls stays as it was.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Buttons call an operation of the instance.")]
    public void Throws() => throw new InvalidOperationException("handler failed");
}
