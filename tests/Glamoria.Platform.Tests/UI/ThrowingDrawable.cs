/*
 * Fails in Draw at depth 0, ahead of deeper widgets, to test how DrawListBuilder carries on.
 */
using Glamoria.Platform.Rendering;

namespace Glamoria.Platform.Tests.UI;

/// <summary>A drawable whose drawing always fails.</summary>
public sealed class ThrowingDrawable : Component, IDrawable
{
    public int DrawDepth => 0;

    public void Draw(DrawList list, int clip) => throw new InvalidOperationException("broken widget");
}
