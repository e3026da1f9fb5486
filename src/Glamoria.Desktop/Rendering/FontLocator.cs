using System.Diagnostics;
using Glamoria.Platform.Logging;

namespace Glamoria.Desktop.Rendering;

/// <summary>
/// Finds the TrueType files of the game's typeface: those a release carries in "fonts" beside the executable
/// (Windows and macOS have no fontconfig and no DejaVu), else through fontconfig, else the usual Debian paths.
/// </summary>
internal static class FontLocator
{
    public const string Family = "DejaVu Sans";

    /// <summary>The folder beside the executable that a release puts the typeface in.</summary>
    public const string BundledFolder = "fonts";
    public const string FallbackPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    public const string BoldFallbackPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    /// <summary>The regular font file, or null (with an error logged) when neither way finds one.</summary>
    public static string? Find(GameLog log) => Find(log, bold: false);

    /// <summary>
    /// The font file of one weight, or null when neither way finds one: an error for the regular weight (no text
    /// at all), a warning for the bold one (the regular face stands in).
    /// </summary>
    public static string? Find(GameLog log, bool bold) => Find(log, bold, Path.Combine(AppContext.BaseDirectory, BundledFolder));

    internal static string? Find(GameLog log, bool bold, string bundled)
    {
        ArgumentNullException.ThrowIfNull(log);
        var fallback = bold ? BoldFallbackPath : FallbackPath;
        var carried = Path.Combine(bundled, Path.GetFileName(fallback));
        if (File.Exists(carried))
        {
            return carried;
        }

        var pattern = bold ? Family + ":bold" : Family;
        var found = AskFontconfig(pattern);
        // fontconfig answers with its nearest face; a bold ask answered with a regular file is no bold face.
        var fits = found is not null && File.Exists(found) && IsTrueType(found)
            && (!bold || Path.GetFileNameWithoutExtension(found).Contains("Bold", StringComparison.OrdinalIgnoreCase));
        if (fits)
        {
            return found;
        }

        if (File.Exists(fallback))
        {
            return fallback;
        }

        if (bold)
        {
            log.Warning($"No bold TrueType font found for '{Family}' (fontconfig gave '{found}', and {fallback} is missing): bold text is drawn regular.");
        }
        else
        {
            log.Error($"No TrueType font found for '{Family}' (fontconfig gave '{found}', and {fallback} is missing): text is not drawn.");
        }

        return null;
    }

    private static bool IsTrueType(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static string? AskFontconfig(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd();
            return process.WaitForExit(5000) && process.ExitCode == 0 && output.Length > 0 ? output.Trim() : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
