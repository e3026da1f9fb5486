using Glamoria.Look;

namespace Glamoria.Scenes.Hair;

/// <summary>
/// Where a lock of the lock table lies on the girl's 800 x 1200 picture frame (x right, y down, centre 400,
/// 600), as the stage builds it: its spine on its own side, the x of the spine at a height, and its points
/// as the lock widget's local points.
/// </summary>
internal sealed record LockLayout(LookLock Lock)
{
    public static readonly Vector2 FrameCentre = new(400f, 600f);

    public static readonly LockLayout BackHairs = new(LookLocks.BackHairs);

    /// <summary>Back to front, the drawing order of the locks.</summary>
    public static readonly LockLayout[] All = [.. LookLocks.All.Select(l => new LockLayout(l))];

    public string Name => Lock.Name;

    public float HalfWidth => Lock.StrokeHalfWidth;

    public float[] StepBottoms => Lock.StepBottoms;

    public Vector2 DropSpot => Lock.DropSpot;

    public float StrokeOffset => Lock.StrokeOffset;

    /// <summary>The spine on the lock's own side of the frame.</summary>
    public IEnumerable<Vector2> Spine => Lock.Spine.Select(Mirror);

    /// <summary>The spine's first point: where the lock starts on the head.</summary>
    public Vector2 Root => Mirror(Lock.Spine[0]);

    /// <summary>Which way is away from the face: -1 towards the screen's left, +1 towards its right.</summary>
    public float Outward => Lock.Mirrored ? 1f : -1f;

    /// <summary>The spine's x at a frame height (the ends hold beyond the spine).</summary>
    public float SpineX(float y) => Lock.SpineAt(y).X;

    /// <summary>A frame point as a local point of a widget placed at the frame centre (y up).</summary>
    public static Vector3 ToLocal(Vector2 frame) => LookLock.FrameToLocal(frame);

    /// <summary>A frame point on the lock's own side.</summary>
    public Vector2 Mirror(Vector2 point) => Lock.Mirror(point);
}
