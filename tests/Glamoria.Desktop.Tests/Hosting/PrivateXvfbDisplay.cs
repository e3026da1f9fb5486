namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>A virtual display of the tests' own, even when DISPLAY is set: real X input must not reach anyone else's windows.</summary>
public sealed class PrivateXvfbDisplay : XvfbDisplay
{
    public PrivateXvfbDisplay()
        : base(privateOnly: true)
    {
    }
}
