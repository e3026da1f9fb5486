using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Glamoria.Platform.Scenes;

namespace Glamoria.Platform.Rendering;

/// <summary>
/// Builds the frame's <see cref="DrawList"/>: walks the active objects of the loaded scenes depth first
/// (survivors first), collects the switched-on drawables and draws them by render queue, then depth, ties
/// in hierarchy order. Clipping panels give their subtree a clip rectangle (nested clips intersect).
/// What an opaque full-screen picture hides is left out of the drawing order. The order is kept from frame to
/// frame until the engine says something it is made of changed (see <see cref="Engine.DrawingOrderVersion"/>).
/// The list and every buffer are reused, so a steady frame allocates nothing.
/// </summary>
public sealed class DrawListBuilder
{
    /// <summary>The queue of everything that names none of its own (see <see cref="IDrawOrderKey"/>).</summary>
    public const int DefaultQueue = 3000;

    private readonly Engine _engine;
    private readonly DrawList _list = new();
    private readonly List<Entry> _entries = new(256);
    private readonly List<Entry> _lastCollected = new(256);
    private readonly List<Sorted> _sorted = new(256);
    private readonly List<ClipSource> _clipSources = [];
    private int _orderVersion = -1;
    private (Scene? Persistent, Scene? Active) _orderScenes;
    private readonly HashSet<Component> _reported = [];
    private readonly List<IDrawable> _quadSources = [];
    private readonly List<IDrawable> _textSources = [];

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
    public int DrawableCount => _sorted.Count;

    /// <summary>Fills <see cref="DrawList"/> with this frame's commands and returns it.</summary>
    // Every frame from the first: compiled optimised at once, as tiering waits while new screens keep compiling.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public DrawList Build()
    {
        _list.Clear();
        _quadSources.Clear();
        _textSources.Clear();
        var scenes = _engine.Scenes;
        if (_engine.DrawingOrderVersion == _orderVersion && scenes.Persistent == _orderScenes.Persistent && scenes.Active == _orderScenes.Active)
        {
            // Nothing the order is made of changed: only the clip rectangles, which move with their panels.
            AddClipsAgain();
        }
        else
        {
            _entries.Clear();
            _clipSources.Clear();
            Collect(scenes.Persistent);
            Collect(scenes.Active);
            SortIfChanged();
            (_orderVersion, _orderScenes) = (_engine.DrawingOrderVersion, (scenes.Persistent, scenes.Active));
        }

        foreach (ref readonly var sorted in CollectionsMarshal.AsSpan(_sorted))
        {
            var entry = sorted.Entry;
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
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i], -1, DefaultQueue);
        }
    }

    // Depth first, the children in order: the order entries are collected in is the hierarchy order.
    private void Collect(SceneObject obj, int clip, int queue)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed)
        {
            return;
        }

        var components = obj.ComponentList;
        var draws = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            var role = component.DrawingRole;
            if (role == DrawingRole.None || !component.IsActiveAndEnabled)
            {
                continue;
            }

            draws |= (role & DrawingRole.Draws) != 0;
            if ((role & DrawingRole.SetsQueue) != 0)
            {
                queue = ((IDrawOrderKey)component).DrawQueue;
            }
            else if ((role & DrawingRole.Clips) != 0 && component is IDrawClip { ClipsDrawing: true } clipping)
            {
                _clipSources.Add(new ClipSource(clipping, clip));
                clip = AddClip(clipping.ScreenClip, clip);
            }
        }

        if (draws)
        {
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if ((component.DrawingRole & DrawingRole.Draws) != 0 && component.IsActiveAndEnabled)
                {
                    var drawable = (IDrawable)component;
                    _entries.Add(new Entry(drawable, clip, queue, drawable.DrawDepth));
                }
            }
        }

        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], clip, queue);
        }
    }

    // The clips in the order the walk added them, each inside the one around it, so every index stays.
    // Every frame from the first: compiled optimised at once, as tiering waits while new screens keep compiling.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddClipsAgain()
    {
        foreach (var (source, outer) in CollectionsMarshal.AsSpan(_clipSources))
        {
            AddClip(source.ScreenClip, outer);
        }
    }

    /// <summary>
    /// Sorts the collected entries by queue, depth and hierarchy order, unless they are exactly what the
    /// walk before collected (a scene changed elsewhere): then the order already sorted still holds.
    /// </summary>
    private void SortIfChanged()
    {
        var collected = CollectionsMarshal.AsSpan(_entries);
        if (!SameAsLastFrame(collected))
        {
            _lastCollected.Clear();
            _lastCollected.AddRange(collected);
            _sorted.Clear();
            for (var i = 0; i < collected.Length; i++)
            {
                _sorted.Add(new Sorted(collected[i], i));
            }

            CollectionsMarshal.AsSpan(_sorted).Sort(ByDrawingOrder);
        }
    }

    private bool SameAsLastFrame(ReadOnlySpan<Entry> collected)
    {
        var last = CollectionsMarshal.AsSpan(_lastCollected);
        if (last.Length != collected.Length)
        {
            return false;
        }

        for (var i = 0; i < collected.Length; i++)
        {
            ref readonly var a = ref collected[i];
            ref readonly var b = ref last[i];
            if (!ReferenceEquals(a.Drawable, b.Drawable) || a.Clip != b.Clip || a.Queue != b.Queue || a.Depth != b.Depth)
            {
                return false;
            }
        }

        return true;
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

    // Queue, then depth, ties in hierarchy order (the order collected). A static delegate: no allocation per sort.
    private static readonly Comparison<Sorted> ByDrawingOrder = static (a, b) =>
    {
        if (a.Entry.Queue != b.Entry.Queue)
        {
            return a.Entry.Queue.CompareTo(b.Entry.Queue);
        }

        return a.Entry.Depth != b.Entry.Depth ? a.Entry.Depth.CompareTo(b.Entry.Depth) : a.Order.CompareTo(b.Order);
    };

    private readonly record struct Entry(IDrawable Drawable, int Clip, int Queue, int Depth);

    private readonly record struct Sorted(Entry Entry, int Order);

    private readonly record struct ClipSource(IDrawClip Source, int Outer);
}
