using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Shell;

namespace Glamoria.Look;

/// <summary>
/// The girl's five hair locks, one row each, back to front (the order they are drawn and listed in). The
/// girls, the styling stage, the colour touch, the comparison, the target drawing and the kept look all
/// walk this table; the art draws each lock along the same spine, widths and step ends.
/// </summary>
internal static class LookLocks
{
    /// <summary>The tag of a lock the tools and the colour touch work on.</summary>
    public const string Tag = "Hair";

    public static readonly LookLock BackHairs = new()
    {
        Name = "BackHairs",
        Side = LockSide.Left,
        Kind = LockKind.Back,
        Current = [nameof(GameManager.CurrentBackHair_State), nameof(GameManager.CurrentBackHair_Step), nameof(GameManager.CurrentBackHair_Color)],
        Target = [nameof(Hairbaseclass.BackHair_State), nameof(Hairbaseclass.BackHair_Step), nameof(Hairbaseclass.BackHair_Color)],
        Spine = [new(400, 150), new(400, 300), new(400, 450), new(400, 620), new(400, 860)],
        Widths = [300, 360, 380, 360, 330],
        StepBottoms = [850, 690, 530, 350],
        DropSpot = new(400, 800),
        StrokeHalfWidth = 165f,
        StrokeOffset = 135f,
    };

    public static readonly LookLock FrontLeft = new()
    {
        Name = "FrontLeft",
        Side = LockSide.Left,
        Kind = LockKind.Front,
        Current = [nameof(GameManager.CurrentFront_Left_State), nameof(GameManager.CurrentFront_Left_Step), nameof(GameManager.CurrentFront_Left_Color)],
        Target = [nameof(Hairbaseclass.Front_Left_State), nameof(Hairbaseclass.Front_Left_Step), nameof(Hairbaseclass.Front_Left_Color)],
        Spine = [new(322, 226), new(312, 330), new(304, 450), new(306, 600), new(314, 800)],
        Widths = [44, 58, 62, 56, 44],
        StepBottoms = [790, 640, 510, 320],
        DropSpot = new(305, 495),
        StrokeHalfWidth = 32f,
    };

    public static readonly LookLock FrontRight = new()
    {
        Name = "FrontRight",
        Side = LockSide.Right,
        Kind = LockKind.Front,
        Current = [nameof(GameManager.CurrentFront_Right_State), nameof(GameManager.CurrentFront_Right_Step), nameof(GameManager.CurrentFront_Right_Color)],
        Target = [nameof(Hairbaseclass.Front_Right_State), nameof(Hairbaseclass.Front_Right_Step), nameof(Hairbaseclass.Front_Right_Color)],
        Spine = FrontLeft.Spine,
        Widths = FrontLeft.Widths,
        StepBottoms = FrontLeft.StepBottoms,
        DropSpot = new(495, 495),
        StrokeHalfWidth = FrontLeft.StrokeHalfWidth,
    };

    public static readonly LookLock MainFrontLeft = new()
    {
        Name = "mainFrontLeft",
        Side = LockSide.Left,
        Kind = LockKind.Top,
        Current = [nameof(GameManager.CurrentMain_Front_Left_State), nameof(GameManager.CurrentMain_Front_Left_Step), nameof(GameManager.CurrentMain_Front_Left_Color)],
        Target = [nameof(Hairbaseclass.Main_Front_Left_State), nameof(Hairbaseclass.Main_Front_Left_Step), nameof(Hairbaseclass.Main_Front_Left_Color)],
        Spine = [new(402, 70), new(360, 78), new(322, 110), new(304, 170), new(298, 260), new(302, 380), new(306, 440)],
        Widths = [56, 70, 74, 64, 52, 44, 42],
        StepBottoms = [420, 320, 220, 120],
        DropSpot = new(350, 110),
        StrokeHalfWidth = 32f,
    };

    public static readonly LookLock MainFrontRight = new()
    {
        Name = "mainFrontRight",
        Side = LockSide.Right,
        Kind = LockKind.Top,
        Current = [nameof(GameManager.CurrentMain_Front_Right_State), nameof(GameManager.CurrentMain_Front_Right_Step), nameof(GameManager.CurrentMain_Front_Right_Color)],
        Target = [nameof(Hairbaseclass.Main_Front_Right_State), nameof(Hairbaseclass.Main_Front_Right_Step), nameof(Hairbaseclass.Main_Front_Right_Color)],
        Spine = MainFrontLeft.Spine,
        Widths = MainFrontLeft.Widths,
        StepBottoms = MainFrontLeft.StepBottoms,
        DropSpot = new(450, 110),
        StrokeHalfWidth = MainFrontLeft.StrokeHalfWidth,
    };

    /// <summary>Back to front: the order the locks are drawn and listed in.</summary>
    public static readonly LookLock[] All = [BackHairs, FrontLeft, FrontRight, MainFrontLeft, MainFrontRight];

    /// <summary>The row of the lock named <paramref name="name"/>, or null for a name that is not one of the five.</summary>
    public static LookLock? Named(string? name)
    {
        foreach (var row in All)
        {
            if (row.Name == name)
            {
                return row;
            }
        }

        return null;
    }
}
