/*
 * Maps sound and music paths to the functions that synthesise them, so no audio is read from files
 * here. A caller takes a path from the table, and loading it runs the matching maker and wraps the
 * samples as mono data at the synthesiser's rate.
 */
namespace Glamoria.Art.Sounds;

/// <summary>Every sound path with the synthesis that makes it.</summary>
internal sealed class SoundCatalog
{
    /// <summary>
    /// Keys ignore case, so "Music/Menu" finds the same maker as "music/menu".
    /// </summary>
    private readonly Dictionary<string, Func<float[]>> _makers = new(StringComparer.OrdinalIgnoreCase)
    {
        ["sounds/click"] = Effects.Click,
        ["sounds/sparkle"] = Effects.Sparkle,
        ["sounds/long sparkle"] = Effects.LongSparkle,
        ["sounds/camera"] = Effects.Camera,
        ["sounds/popup"] = Effects.Popup,
        ["sounds/nope"] = Effects.Nope,
        ["sounds/level complete"] = Effects.LevelComplete,
        ["sounds/level failed"] = Effects.LevelFailed,
        ["sounds/purchase"] = Effects.Purchase,
        ["sounds/daily bonus"] = Effects.DailyBonus,
        ["sounds/cream"] = Effects.CreamLoop,
        ["sounds/star 1"] = () => Effects.Star(1),
        ["sounds/star 2"] = () => Effects.Star(2),
        ["sounds/star 3"] = () => Effects.Star(3),
        ["music/menu"] = Music.Menu,
        ["music/game"] = Music.Game,
        ["music/end"] = Music.End,
    };

    /// <summary>The paths that are made to loop (their end joins their start).</summary>
    public static readonly IReadOnlyList<string> Loops = ["sounds/cream", "music/menu", "music/game", "music/end"];

    public IReadOnlyCollection<string> Paths => _makers.Keys;

    /// <summary>
    /// Nothing is kept here: each call synthesises the samples again, and a path outside the table
    /// gives null.
    /// </summary>
    public SoundData? Load(string path) =>
        _makers.TryGetValue(path, out var make) ? new SoundData(Synth.Rate, 1, make()) : null;
}
