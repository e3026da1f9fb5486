using System.Diagnostics;
using Glamoria.Platform.Logging;

namespace Glamoria.Desktop.Rendering;

/// <summary>Finds the TrueType file of the game's typeface: through fontconfig, else the usual Debian path.</summary>
internal static class FontLocator
{
    public const string Family = "DejaVu Sans";
    public const string FallbackPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    /// <summary>The font file, or null (with an error logged) when neither way finds one.</summary>
    public static string? Find(GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var found = AskFontconfig();
        if (found is not null && File.Exists(found) && IsTrueType(found))
        {
            return found;
        }

        if (File.Exists(FallbackPath))
        {
            return FallbackPath;
        }

        log.Error($"No TrueType font found for '{Family}' (fontconfig gave '{found}', and {FallbackPath} is missing): text is not drawn.");
        return null;
    }

    private static bool IsTrueType(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static string? AskFontconfig()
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
            start.ArgumentList.Add(Family);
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
