using Glamoria.Platform.Copying;
using Glamoria.Platform.Input;

namespace Glamoria.Platform.UI;

/// <summary>
/// Shows <see cref="Target"/> while the pointer rests on this object's trigger area and hides it again when
/// the pointer leaves or the object is switched off: the small name label of a button.
/// </summary>
public sealed class HoverReveal : Component, IHoverHandler
{
    /// <summary>What the hover shows, usually a child of this object; hidden at the start.</summary>
    [field: SceneValue]
    public SceneObject? Target { get; set; }

    /// <inheritdoc/>
    public void OnHover(bool isOver) => Target?.SetActive(isOver);

    /// <inheritdoc/>
    protected override void OnDisable() => Target?.SetActive(false);
}
