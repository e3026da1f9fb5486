using Glamoria.Catalogue;
using Glamoria.Shell;

namespace Glamoria.CopyMode;

/// <summary>
/// One of the 29 compared values: where the target's value and the player's value are read, how they are
/// compared, the log line of a match, and how the result list shows it.
/// </summary>
internal sealed record LookPair(
    int Number,
    Func<DollBaseClass, Hairbaseclass, string?> Target,
    Func<GameManager, string?> Current,
    PairKind Kind,
    string? MatchLog,
    PairGroup Group,
    PairPicture Picture,
    string Folder = "")
{
    /// <summary>Whether "-1" is a value the player can give too (no item, no fringe piece); elsewhere a "-1" target never matches.</summary>
    public bool NoneIsChoosable => Picture is PairPicture.Item or PairPicture.Fringe;
}
