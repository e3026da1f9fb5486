using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// Where a lock lies on the girl frame: its spine (drawn for the screen-left side), its width along the spine,
/// and the bottom edge (frame y) of each cut step. The top lock falls from the crown past the face; the
/// front lock hangs from behind it over the shoulder and, but for its shortest cut, shows below it.
/// </summary>
internal sealed record LockShape(string Name, SKPoint[] Spine, float[] Widths, float[] StepBottoms, bool Mirrored, bool IsBack)
{
    public static readonly LockShape BackHairs = new(
        "BackHairs",
        [new(400, 150), new(400, 300), new(400, 450), new(400, 620), new(400, 860)],
        [300, 360, 380, 360, 330],
        [850, 690, 530, 350],
        false,
        true);

    public static readonly LockShape FrontLeft = new(
        "FrontLeft",
        [new(322, 226), new(312, 330), new(304, 450), new(306, 600), new(314, 800)],
        [44, 58, 62, 56, 44],
        [790, 640, 510, 320],
        false,
        false);

    public static readonly LockShape FrontRight = FrontLeft with { Name = "FrontRight", Mirrored = true };

    public static readonly LockShape MainFrontLeft = new(
        "mainFrontLeft",
        [new(402, 70), new(360, 78), new(322, 110), new(304, 170), new(298, 260), new(302, 380), new(306, 440)],
        [56, 70, 74, 64, 52, 44, 42],
        [420, 320, 220, 120],
        false,
        false);

    public static readonly LockShape MainFrontRight = MainFrontLeft with { Name = "mainFrontRight", Mirrored = true };

    public static readonly LockShape[] All = [BackHairs, FrontLeft, FrontRight, MainFrontLeft, MainFrontRight];

    /// <summary>A frame rectangle that surely holds the lock at every style and step.</summary>
    public SKRectI Region
    {
        get
        {
            var minX = Spine.Min(p => p.X) - (Widths.Max() * 1.2f) - 60;
            var maxX = Spine.Max(p => p.X) + (Widths.Max() * 0.8f) + 40;
            var minY = Spine.Min(p => p.Y) - (IsBack ? 150 : 50);
            var maxY = StepBottoms[0] + 60;
            if (Mirrored)
            {
                (minX, maxX) = (800 - maxX, 800 - minX);
            }

            return SKRectI.Round(new SKRect(minX, minY, maxX, maxY));
        }
    }
}
