using System.Runtime.CompilerServices;
namespace Glamoria.Platform.Rendering;

/// <summary>
/// What one frame draws, in drawing order: quads and text interleaved as <see cref="Items"/> says, and the
/// clip rectangles (virtual-screen pixels) they refer to by index. Reused from frame to frame without allocating.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _quads = [];
    private readonly List<TextCommand> _texts = [];
    private readonly List<DrawItem> _items = [];
    private readonly List<ClipRect> _clips = [];

    /// <summary>The colour the frame is cleared with.</summary>
    public Color Background { get; set; } = Color.Black;

    public IReadOnlyList<DrawCommand> Quads => _quads;

    public IReadOnlyList<TextCommand> Texts => _texts;

    /// <summary>The drawing order: each entry names a quad or a text by index.</summary>
    public IReadOnlyList<DrawItem> Items => _items;

    public IReadOnlyList<ClipRect> Clips => _clips;

    public void Clear()
    {
        _quads.Clear();
        _texts.Clear();
        _items.Clear();
        _clips.Clear();
    }

    // Every frame from the first: compiled optimised at once, as tiering waits while new screens keep compiling.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(in DrawCommand quad)
    {
        _items.Add(new DrawItem(false, _quads.Count));
        _quads.Add(quad);
    }

    // Every frame from the first: compiled optimised at once, as tiering waits while new screens keep compiling.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(in TextCommand text)
    {
        _items.Add(new DrawItem(true, _texts.Count));
        _texts.Add(text);
    }

    /// <summary>
    /// Leaves out of <see cref="Items"/> what an opaque quad over the whole screen hides: everything drawn
    /// before the last such quad (a panel's backdrop over the screens beneath it). The quads and texts stay,
    /// so indices do not change.
    /// </summary>
    // Every frame from the first: compiled optimised at once, as tiering waits while new screens keep compiling.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DropCovered(float width, float height)
    {
        for (var i = _items.Count - 1; i > 0; i--)
        {
            if (!_items[i].IsText && Covers(_quads[_items[i].Index], width, height))
            {
                _items.RemoveRange(0, i);
                return;
            }
        }
    }

    /// <summary>Adds a clip rectangle and returns the index commands refer to it by.</summary>
    public int AddClip(ClipRect clip)
    {
        _clips.Add(clip);
        return _clips.Count - 1;
    }

    private static bool Covers(in DrawCommand quad, float width, float height)
    {
        if (quad.Clip >= 0 || quad.Tint.A < 1f)
        {
            return false;
        }

        // Axis-aligned (mirrored is fine, turned is not) and reaching every edge of the screen.
        var (tl, tr, br, bl) = (quad.TopLeft, quad.TopRight, quad.BottomRight, quad.BottomLeft);
        if (tl.Y != tr.Y || bl.Y != br.Y || tl.X != bl.X || tr.X != br.X)
        {
            return false;
        }

        var reaches = MathF.Min(tl.X, tr.X) <= 0f && MathF.Max(tl.X, tr.X) >= width
            && MathF.Min(tl.Y, bl.Y) <= 0f && MathF.Max(tl.Y, bl.Y) >= height;

        // Last, as it reads every pixel the first time: only pictures that fill the screen are looked at.
        return reaches && quad.Picture is not { IsOpaque: false };
    }
}
