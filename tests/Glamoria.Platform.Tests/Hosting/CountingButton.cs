using Glamoria.Platform.Input;

namespace Glamoria.Platform.Tests.Hosting;

/// <summary>A stand-in button: counts clicks and presses, and names the operation it would call.</summary>
public sealed class CountingButton : Component, IClickHandler, IPressHandler, IBindsOperations
{
    public string Operation { get; set; } = "";

    public int Clicks { get; private set; }

    public int Presses { get; private set; }

    public IEnumerable<string> BoundOperations => [Operation];

    public void OnClick()
    {
        Clicks++;
        Engine.Log.Info($"{Operation} called");
    }

    public void OnPress(bool isPressed)
    {
        if (isPressed)
        {
            Presses++;
        }
    }
}
