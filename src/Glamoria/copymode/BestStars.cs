using System.Globalization;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.CopyMode;

/// <summary>
/// The most stars each target girl has earned, kept in the stored settings under "glamoria.bestStars." and her
/// key. A girl never played (settings from before stars were kept among them) has none yet; a value that is
/// no number of stars is logged, read as none and left for the next better round to write over.
/// </summary>
internal static class BestStars
{
    public const string KeyPrefix = "glamoria.bestStars.";

    /// <summary>Stands in for a value that is not a whole number: no number of stars is this.</summary>
    private const int NotANumber = int.MinValue;

    public static string Key(string girl) => KeyPrefix + girl;

    /// <summary>Her best stars, 0 to 3.</summary>
    public static int Read(IStoredSettings settings, GameLog log, string girl)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(log);
        var key = Key(girl);
        if (!settings.HasKey(key))
        {
            return 0;
        }

        var stars = settings.GetInt(key, NotANumber);
        if (stars is >= 0 and <= 3)
        {
            return stars;
        }

        var held = stars == NotANumber ? "something that is not a whole number" : stars.ToString(CultureInfo.InvariantCulture);
        log.Warning($"BestStars: \"{key}\" holds {held}, which is no number of stars; girl {girl} shows none yet.");
        return 0;
    }

    /// <summary>The most stars any of <paramref name="girls"/> has earned, 0 to 3.</summary>
    public static int BestOf(IStoredSettings settings, GameLog log, IEnumerable<string> girls) =>
        girls.Select(girl => Read(settings, log, girl)).DefaultIfEmpty(0).Max();

    /// <summary>Keeps <paramref name="stars"/> when it beats her best; gives whether it did.</summary>
    public static bool Record(IStoredSettings settings, GameLog log, string girl, int stars)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (stars <= Read(settings, log, girl))
        {
            return false;
        }

        settings.SetInt(Key(girl), Math.Min(stars, 3));
        return true;
    }
}
