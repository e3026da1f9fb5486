using Glamoria.Platform.Files;

namespace Glamoria.Keepsake;

/// <summary>
/// Where photos go: "pictures" in the run's own folder when it was given one (scripts and tests keep out of
/// the user's folders), else "Glamoria" in the user's pictures folder: <c>XDG_PICTURES_DIR</c> (the
/// environment, then <c>user-dirs.dirs</c>), else <c>~/Pictures</c>.
/// </summary>
internal static class PhotoFolder
{
    public const string AppFolder = "Glamoria";
    public const string RunFolder = "pictures";

    /// <summary>The folder for the running engine.</summary>
    public static string For(Engine engine) =>
        Resolve(
            engine.SettingsFolder,
            Environment.GetEnvironmentVariable("XDG_PICTURES_DIR"),
            Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string Resolve(string? settingsFolder, string? picturesVariable, string? configHome, string home)
    {
        if (!string.IsNullOrWhiteSpace(settingsFolder))
        {
            return Path.GetFullPath(Path.Combine(settingsFolder, RunFolder));
        }

        var pictures = Absolute(picturesVariable, home) ?? Absolute(FromUserDirs(configHome, home), home) ?? Path.Combine(home, "Pictures");
        return Path.GetFullPath(Path.Combine(pictures, AppFolder));
    }

    /// <summary>The XDG_PICTURES_DIR line of user-dirs.dirs, its quotes removed; null without one.</summary>
    private static string? FromUserDirs(string? configHome, string home)
    {
        var config = string.IsNullOrEmpty(configHome) || !Path.IsPathFullyQualified(configHome) ? Path.Combine(home, ".config") : configHome;
        var file = Path.Combine(config, "user-dirs.dirs");
        try
        {
            if (!File.Exists(file))
            {
                return null;
            }

            // A few lines in truth; a FIFO or a huge file in its place must not hold the camera.
            foreach (var raw in RegularFile.ReadAllText(file, 1024 * 1024).Split('\n'))
            {
                var line = raw.Trim();
                if (line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal))
                {
                    return line["XDG_PICTURES_DIR=".Length..].Trim('"');
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable file is as good as none: the default folder serves.
        }

        return null;
    }

    // "$HOME/..." is how the file writes it; a relative folder is not valid and is ignored.
    private static string? Absolute(string? folder, string home)
    {
        if (string.IsNullOrWhiteSpace(folder))
        {
            return null;
        }

        var expanded = folder.StartsWith("$HOME", StringComparison.Ordinal) ? home + folder["$HOME".Length..] : folder;
        return Path.IsPathFullyQualified(expanded) ? expanded : null;
    }
}
