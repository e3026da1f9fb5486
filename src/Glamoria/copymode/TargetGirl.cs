using Glamoria.Look;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;

namespace Glamoria.CopyMode;

/// <summary>
/// The widgets a target girl is drawn on, with what differs between the detail panel and the thumbnail:
/// the skin pictures, the eyelid (detail only) and the two hair-sprite lists, read as (state, step) to picture.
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

    public SpriteWidget? BackHairs { get; init; }

    public SpriteWidget? FrontLeft { get; init; }

    public SpriteWidget? FrontRight { get; init; }

    public SpriteWidget? MainFrontLeft { get; init; }

    public SpriteWidget? MainFrontRight { get; init; }

    public SpriteWidget? Fringe { get; init; }

    /// <summary>The picture of a front lock by state and step from the list the four share; not found past its end.</summary>
    public required Func<int, int, (bool Found, Sprite? Sprite)> FrontSprite { get; init; }

    /// <summary>The picture of a top lock by state and step; without it the shared front list serves.</summary>
    public Func<int, int, (bool Found, Sprite? Sprite)>? MainSprite { get; init; }

    /// <summary>The picture of the back hair by state and step.</summary>
    public required Func<int, int, (bool Found, Sprite? Sprite)> BackSprite { get; init; }
}
