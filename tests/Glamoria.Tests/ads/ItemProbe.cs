using Glamoria.Platform;
namespace Glamoria.Tests.Ads;

/// <summary>Counts the clicks that reach an item of the test list.</summary>
public sealed class ItemProbe : Component
{
    public int Clicks { get; private set; }

    public void Clicked() => Clicks++;
}
