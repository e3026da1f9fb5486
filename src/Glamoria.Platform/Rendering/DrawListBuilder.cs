using System.Runtime.InteropServices;
using Glamoria.Platform.Scenes;

namespace Glamoria.Platform.Rendering;

/// <summary>
/// Builds the frame's <see cref="DrawList"/>: walks the active objects of the loaded scenes depth first
/// (survivors first), collects the switched-on drawables and draws them by render queue, then depth, ties
/// in hierarchy order. Clipping panels give their subtree a clip rectangle (nested clips intersect).
/// What an opaque full-screen picture hides is left out of the drawing order.
/// The list and every buffer are reused, so a steady frame allocates nothing.
/// </summary>
public sealed class DrawListBuilder
{
    /// <summary>The queue of everything that names none of its own (see <see cref="IDrawOrderKey"/>).</summary>
    public const int DefaultQueue = 3000;

    private readonly Engine _engine;
    private readonly DrawList _list = new();
    private readonly List<Entry> _entries = new(256);
    private readonly List<Visit> _stack = new(64);
    private readonly HashSet<Component> _reported = [];
    private readonly List<IDrawable> _quadSources = [];
    private readonly List<IDrawable> _textSources = [];
    private int _order;

    public DrawListBuilder(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        _engine = engine;
    }

    /// <summary>The list the last <see cref="Build"/> filled.</summary>
    public DrawList DrawList => _list;

    /// <summary>
    /// Whether each build notes which drawable added each quad and text (for layout checks); off in the game,
    /// where nobody asks.
    /// </summary>
    public bool KeepsSources { get; set; }

    /// <summary>With <see cref="KeepsSources"/>: the drawable that added each quad of the list, by quad index.</summary>
    public IReadOnlyList<IDrawable> QuadSources => _quadSources;

    /// <summary>With <see cref="KeepsSources"/>: the drawable that added each text of the list, by text index.</summary>
    public IReadOnlyList<IDrawable> TextSources => _textSources;

    /// <summary>Drawables collected by the last build.</summary>
    public int DrawableCount => _entries.Count;

    /// <summary>Fills <see cref="DrawList"/> with this frame's commands and returns it.</summary>
    public DrawList Build()
    {
        _list.Clear();
        _entries.Clear();
        _quadSources.Clear();
        _textSources.Clear();
        _order = 0;
        Collect(_engine.Scenes.Persistent);
        Collect(_engine.Scenes.Active);
        var entries = CollectionsMarshal.AsSpan(_entries);
        entries.Sort(default(DrawOrder));
        foreach (ref readonly var entry in entries)
        {
            try
            {
                entry.Drawable.Draw(_list, entry.Clip);
            }
            catch (Exception e)
            {
                ReportOnce(entry.Drawable, e);
            }

            if (KeepsSources)
            {
                NoteSources(entry.Drawable);
            }
        }

        _list.DropCovered(VirtualScreen.Width, VirtualScreen.Height);
        return _list;
    }

    private void Collect(Scene scene)
    {
        var roots = scene.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            _stack.Add(new Visit(roots[i], -1, DefaultQueue));
        }

        while (_stack.Count > 0)
        {
            var visit = _stack[^1];
            _stack.RemoveAt(_stack.Count - 1);
            var obj = visit.Object;
            if (!obj.ActiveInHierarchy || obj.IsDestroyed)
            {
                continue;
            }

            var clip = visit.Clip;
            var queue = visit.Queue;
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (!component.IsActiveAndEnabled)
                {
                    continue;
                }

                if (component is IDrawOrderKey key)
                {
                    queue = key.DrawQueue;
                }
                else if (component is IDrawClip { ClipsDrawing: true } clipping)
                {
                    clip = AddClip(clipping.ScreenClip, clip);
                }
            }

            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IDrawable drawable && components[i].IsActiveAndEnabled)
                {
                    _entries.Add(new Entry(drawable, clip, queue, drawable.DrawDepth, _order++));
                }
            }

            for (var i = obj.ChildCount - 1; i >= 0; i--)
            {
                _stack.Add(new Visit(obj.GetChild(i), clip, queue));
            }
        }
    }

    private void NoteSources(IDrawable drawable)
    {
        while (_quadSources.Count < _list.Quads.Count)
        {
            _quadSources.Add(drawable);
        }

        while (_textSources.Count < _list.Texts.Count)
        {
            _textSources.Add(drawable);
        }
    }

    private int AddClip(ClipRect rect, int outer)
    {
        if (outer >= 0)
        {
            var other = _list.Clips[outer];
            var left = MathF.Max(rect.X, other.X);
            var top = MathF.Max(rect.Y, other.Y);
            var right = MathF.Min(rect.X + rect.Width, other.X + other.Width);
            var bottom = MathF.Min(rect.Y + rect.Height, other.Y + other.Height);
            rect = new ClipRect(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
        }

        return _list.AddClip(rect);
    }

    private void ReportOnce(IDrawable drawable, Exception e)
    {
        var component = (Component)drawable;
        if (_reported.Add(component))
        {
            var where = component.IsDestroyed ? component.Name : component.SceneObject.Path;
            _engine.Log.Error($"{where}: {component.GetType().Name}.Draw threw {e.GetType().Name}: {e.Message}", component);
        }
    }

    // A struct comparer: the sort calls it inline, with no delegate, every frame.
    private readonly struct DrawOrder : IComparer<Entry>
    {
        public int Compare(Entry a, Entry b)
        {
            if (a.Queue != b.Queue)
            {
                return a.Queue.CompareTo(b.Queue);
            }

            return a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order);
        }
    }

    private readonly record struct Visit(SceneObject Object, int Clip, int Queue);

    private readonly record struct Entry(IDrawable Drawable, int Clip, int Queue, int Depth, int Order);
}
