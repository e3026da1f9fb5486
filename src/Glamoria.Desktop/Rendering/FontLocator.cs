using System.Diagnostics;
using Glamoria.Platform.Files;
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

    /// <summary>A typeface file larger than this is not read: DejaVu Sans is under 1 MB.</summary>
    private const long MaxFontBytes = 64 * 1024 * 1024;

    private static readonly TimeSpan FontconfigLimit = TimeSpan.FromSeconds(5);

    /// <summary>The regular font file, or null (with an error logged) when neither way finds one.</summary>
    public static string? Find(GameLog log) => Find(log, bold: false);

    /// <summary>
    /// The font file of one weight, or null when neither way finds one: an error for the regular weight (no text
    /// at all), a warning for the bold one (the regular face stands in).
    /// </summary>
    public static string? Find(GameLog log, bool bold) => Find(log, bold, Path.Combine(AppContext.BaseDirectory, BundledFolder));

    internal static string? Find(GameLog log, bool bold, string bundled, string fontconfig = "fc-match")
    {
        ArgumentNullException.ThrowIfNull(log);
        var fallback = bold ? BoldFallbackPath : FallbackPath;
        var carried = Path.Combine(bundled, Path.GetFileName(fallback));
        if (File.Exists(carried) && Usable(carried, log))
        {
            return carried;
        }

        var pattern = bold ? Family + ":bold" : Family;
        var found = AskFontconfig(fontconfig, pattern);
        // fontconfig answers with its nearest face; a bold ask answered with a regular file is no bold face.
        var fits = found is not null && File.Exists(found) && IsTrueType(found)
            && (!bold || Path.GetFileNameWithoutExtension(found).Contains("Bold", StringComparison.OrdinalIgnoreCase));
        if (fits && Usable(found!, log))
        {
            return found;
        }

        if (File.Exists(fallback) && Usable(fallback, log))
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

    /// <summary>
    /// Whether a typeface file can be read whole: a FIFO in its place would hold the start, a link to a
    /// device would feed it without end. One warning names a file passed over.
    /// </summary>
    private static bool Usable(string path, GameLog log)
    {
        string problem;
        try
        {
            using var file = RegularFile.OpenRead(path);
            if (file.Length is > 0 and <= MaxFontBytes)
            {
                return true;
            }

            problem = file.Length == 0 ? "it is empty" : $"it is more than the {RegularFile.Describe(MaxFontBytes)} a typeface may have";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }

        log.Warning($"The typeface file {path} is passed over: {problem.TrimEnd('.')}.");
        return false;
    }

    private static bool IsTrueType(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static string? AskFontconfig(string program, string pattern)
    {
        try
        {
            var start = new ProcessStartInfo(program)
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

            // The limit holds for the answer too: a fontconfig that never ends must not hold the start.
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(FontconfigLimit) || !output.Wait(FontconfigLimit))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }

            return process.ExitCode == 0 && output.Result.Length > 0 ? output.Result.Trim() : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
