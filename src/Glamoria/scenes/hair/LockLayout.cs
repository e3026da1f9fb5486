namespace Glamoria.Scenes.Hair;

/// <summary>
/// Where each hair lock lies on the girl's 800 x 1200 picture frame (x right, y down, centre 400, 600): the
/// spine it hangs along, its half width, the bottom of each cut step and how far outward the stylers run
/// (the back hair is worked at its side, not behind the body), and a spot where the uncut lock is met alone
/// (a place to drop a tool in a tutorial or a script). The right locks mirror the left ones.
/// </summary>
internal sealed record LockLayout(string Name, Vector2[] Spine, float HalfWidth, float[] StepBottoms, bool Mirrored, Vector2 DropSpot, float StrokeOffset = 0f)
{
    public static readonly Vector2 FrameCentre = new(400f, 600f);

    private static readonly Vector2[] BackSpine = [new(400, 150), new(400, 300), new(400, 450), new(400, 620), new(400, 860)];
    private static readonly Vector2[] FrontSpine = [new(322, 226), new(312, 330), new(304, 450), new(306, 600), new(314, 800)];
    private static readonly Vector2[] MainFrontSpine = [new(402, 70), new(360, 78), new(322, 110), new(304, 170), new(298, 260), new(302, 380), new(306, 440)];

    public static readonly LockLayout BackHairs = new("BackHairs", BackSpine, 165f, [850, 690, 530, 350], false, new(400, 800), StrokeOffset: 135f);
    public static readonly LockLayout FrontLeft = new("FrontLeft", FrontSpine, 32f, [790, 640, 510, 320], false, new(305, 495));
    public static readonly LockLayout FrontRight = FrontLeft with { Name = "FrontRight", Mirrored = true, DropSpot = new(495, 495) };
    public static readonly LockLayout MainFrontLeft = new("mainFrontLeft", MainFrontSpine, 32f, [420, 320, 220, 120], false, new(350, 110));
    public static readonly LockLayout MainFrontRight = MainFrontLeft with { Name = "mainFrontRight", Mirrored = true, DropSpot = new(450, 110) };

    /// <summary>Back to front, the drawing order of the locks.</summary>
    public static readonly LockLayout[] All = [BackHairs, FrontLeft, FrontRight, MainFrontLeft, MainFrontRight];

    /// <summary>The spine's first point: where the lock starts on the head.</summary>
    public Vector2 Root => Mirror(Spine[0]);

    /// <summary>Which way is away from the face: -1 towards the screen's left, +1 towards its right.</summary>
    public float Outward => Mirrored ? 1f : -1f;

    /// <summary>The spine's x at a frame height (the ends hold beyond the spine).</summary>
    public float SpineX(float y)
    {
        var points = Spine;
        if (y <= points[0].Y)
        {
            return Mirror(points[0]).X;
        }

        for (var i = 1; i < points.Length; i++)
        {
            if (y <= points[i].Y)
            {
                var t = (y - points[i - 1].Y) / (points[i].Y - points[i - 1].Y);
                return Mirror(Vector2.Lerp(points[i - 1], points[i], t)).X;
            }
        }

        return Mirror(points[^1]).X;
    }

    /// <summary>A frame point as a local point of a widget placed at the frame centre (y up).</summary>
    public static Vector3 ToLocal(Vector2 frame) => new(frame.X - FrameCentre.X, FrameCentre.Y - frame.Y, 0f);

    private Vector2 Mirror(Vector2 point) => Mirrored ? new Vector2(800f - point.X, point.Y) : point;
}
