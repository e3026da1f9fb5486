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

    public void Add(in DrawCommand quad)
    {
        _items.Add(new DrawItem(false, _quads.Count));
        _quads.Add(quad);
    }

    public void Add(in TextCommand text)
    {
        _items.Add(new DrawItem(true, _texts.Count));
        _texts.Add(text);
    }

    /// <summary>Adds a clip rectangle and returns the index commands refer to it by.</summary>
    public int AddClip(ClipRect clip)
    {
        _clips.Add(clip);
        return _clips.Count - 1;
    }
}
