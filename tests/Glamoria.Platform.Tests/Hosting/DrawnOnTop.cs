using Glamoria.Platform.Input;

namespace Glamoria.Platform.Tests.Hosting;

/// <summary>Gives its object a drawing depth, so its trigger area lies over areas without one.</summary>
public sealed class DrawnOnTop : Component, IDrawDepth
{
    public int DrawDepth => 10;
}
