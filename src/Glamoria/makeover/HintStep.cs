namespace Glamoria.Makeover;

/// <summary>Where the first round's guide stands.</summary>
public enum HintStep
{
    /// <summary>Copy mode's first round: look at the girl to copy.</summary>
    Thumbnail,

    /// <summary>Take the scissors to a lock.</summary>
    Cut,

    /// <summary>Take a colour and touch a lock with it.</summary>
    Colour,

    /// <summary>Pick an item.</summary>
    Item,

    /// <summary>Nothing more to show.</summary>
    Done,
}
