using System.Reflection;
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Shell;

namespace Glamoria.Look;

/// <summary>Which side of her face a lock hangs on; a tool working a left lock is mirrored.</summary>
internal enum LockSide
{
    Left,
    Right,
}

/// <summary>The three values a lock has in a look: its style state, its cut step and its colour.</summary>
internal enum LockValue
{
    State,
    Step,
    Color,
}

/// <summary>
/// One of the girl's five hair locks: its scene-object name, its side and kind, the current-look and
/// target-look fields of its State, Step and Color, and where it lies on the girl's 800 x 1200 frame (x
/// right, y down): the spine it hangs along and the width there (drawn for the screen-left side, mirrored
/// for a right lock), the bottom of each cut step, and a spot where the uncut lock is met alone.
/// </summary>
internal sealed class LookLock
{
    private FieldInfo[]? _current;
    private FieldInfo[]? _target;

    /// <summary>The lock's scene-object name, also its picture folder under "hair/".</summary>
    public required string Name { get; init; }

    public required LockSide Side { get; init; }

    /// <summary>The pictures a lock is drawn from where a girl has no pictures of each lock (back, side pair, top pair).</summary>
    public required LockKind Kind { get; init; }

    /// <summary>The current-look fields of the State, Step and Color, in that order.</summary>
    public required string[] Current { get; init; }

    /// <summary>The hair look's fields of the State, Step and Color, in that order.</summary>
    public required string[] Target { get; init; }

    /// <summary>The spine, root first, in frame pixels of the screen-left side.</summary>
    public required Vector2[] Spine { get; init; }

    /// <summary>The lock's full width at each point of <see cref="Spine"/>.</summary>
    public required float[] Widths { get; init; }

    /// <summary>The frame y of the lock's bottom edge at cut steps 0 to 3.</summary>
    public required float[] StepBottoms { get; init; }

    /// <summary>Whether the lock is the screen-left one mirrored about the frame's middle.</summary>
    public bool Mirrored => Side == LockSide.Right;

    /// <summary>Where the uncut lock is met alone, in frame pixels (a place to drop a tool in a tutorial or a script).</summary>
    public required Vector2 DropSpot { get; init; }

    /// <summary>How far from the spine the scissor and spray work round the lock.</summary>
    public required float StrokeHalfWidth { get; init; }

    /// <summary>How far outward of the spine the stylers run (the back hair is worked at its side, not behind her).</summary>
    public float StrokeOffset { get; init; }

    /// <summary>The spine's point at a frame height on the lock's own side (the ends hold beyond the spine).</summary>
    public Vector2 SpineAt(float y)
    {
        var points = Spine;
        var point = points[^1];
        if (y <= points[0].Y)
        {
            point = points[0];
        }
        else
        {
            for (var i = 1; i < points.Length; i++)
            {
                if (y <= points[i].Y)
                {
                    point = Vector2.Lerp(points[i - 1], points[i], (y - points[i - 1].Y) / (points[i].Y - points[i - 1].Y));
                    break;
                }
            }
        }

        return new Vector2(Mirror(point).X, y);
    }

    /// <summary>A frame point of the screen-left drawing on the lock's own side.</summary>
    public Vector2 Mirror(Vector2 point) => Mirrored ? new Vector2(800f - point.X, point.Y) : point;

    /// <summary>A frame point as a local point of the lock's widget, which sits at the frame's centre (y up).</summary>
    public static Vector3 FrameToLocal(Vector2 frame) => new(frame.X - 400f, 600f - frame.Y, 0f);

    /// <summary>The lock's value in the current look.</summary>
    public string Read(GameManager look, LockValue value) => (string)CurrentFields[(int)value].GetValue(look)!;

    public void Write(GameManager look, LockValue value, string text) => CurrentFields[(int)value].SetValue(look, text);

    /// <summary>The lock's value in a target's hair look.</summary>
    public string ReadTarget(Hairbaseclass hair, LockValue value) => (string)TargetFields[(int)value].GetValue(hair)!;

    private FieldInfo[] CurrentFields => _current ??= Fields(typeof(GameManager), Current);

    private FieldInfo[] TargetFields => _target ??= Fields(typeof(Hairbaseclass), Target);

    private static FieldInfo[] Fields(Type type, string[] names) =>
    [
        .. names.Select(n => type.GetField(n) ?? throw new InvalidOperationException($"{type.Name} has no field {n}.")),
    ];
}
