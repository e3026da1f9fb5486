using Glamoria.Look;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.CopyMode;

/// <summary>
/// The widgets a target girl is drawn on, with what differs between the detail panel and the thumbnail:
/// the skin pictures, the eyelid (detail only) and the panel whose hair lists give each lock's picture by
/// (state, step).
/// </summary>
internal sealed class TargetGirl
{
    public required string Owner { get; init; }

    /// <summary>The widget that shows a make-up or accessory item; null where this girl has none.</summary>
    public required Func<LookItem, SpriteWidget?> Item { get; init; }

    public SpriteWidget? Body { get; init; }

    public SpriteWidget? Head { get; init; }

    /// <summary>The detail panel's eyelid; the thumbnail has none.</summary>
    public SpriteWidget? EyeLid { get; init; }

    public Sprite?[] Bodies { get; init; } = [];

    public Sprite?[] Heads { get; init; } = [];

    public Sprite?[] EyeLids { get; init; } = [];

    /// <summary>The widgets of the five locks and the fringe piece.</summary>
    public required TargetHair Hair { get; init; }

    /// <summary>The panel whose hair lists give the locks their pictures.</summary>
    public required GirlPanel Pictures { get; init; }

    /// <summary>The picture of a lock of <paramref name="kind"/> by state and step; not found past its list's end.</summary>
    public (bool Found, Sprite? Sprite) LockPicture(LockKind kind, int state, int step) => kind switch
    {
        LockKind.Back => Pictures.BackLockPicture(state, step),

        // Without pictures of their own the top locks take the list the four front locks share.
        LockKind.Top when Pictures.mainHairSpritesList.Count > 0 => Pictures.TopLockPicture(state, step),
        _ => Pictures.FrontLockPicture(state, step),
    };
}

/// <summary>The widgets a target girl's five locks and fringe piece are drawn on; copied with the panel that holds it.</summary>
[SceneRecord]
internal sealed class TargetHair
{
    public SpriteWidget? BackHairs;
    public SpriteWidget? FrontLeft;
    public SpriteWidget? FrontRight;
    public SpriteWidget? MainFrontLeft;
    public SpriteWidget? MainFrontRight;
    public SpriteWidget? Fringe;

    /// <summary>The widget of a row of the lock table.</summary>
    public SpriteWidget? Of(LookLock row) =>
        row == LookLocks.BackHairs ? BackHairs
        : row == LookLocks.FrontLeft ? FrontLeft
        : row == LookLocks.FrontRight ? FrontRight
        : row == LookLocks.MainFrontLeft ? MainFrontLeft
        : row == LookLocks.MainFrontRight ? MainFrontRight
        : throw new ArgumentOutOfRangeException(nameof(row), row?.Name, "not a row of the lock table");
}

/// <summary>Which pictures a lock is drawn from: the back hair's, the top pair's or the side pair's.</summary>
internal enum LockKind
{
    Back,
    Front,
    Top,
}
