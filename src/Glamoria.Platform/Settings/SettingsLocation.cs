namespace Glamoria.Platform.Settings;

/// <summary>
/// The folder that holds the player's stored settings and the other files a run keeps (logs, screenshots).
/// </summary>
public static class SettingsLocation
{
    /// <summary>The name of the game's folder inside the user's data folder.</summary>
    public const string AppFolderName = "glamoria";

    /// <summary>
    /// The folder given on the command line (<c>--settings-dir</c>) when there is one, else
    /// <c>$XDG_DATA_HOME/glamoria</c>, else <c>~/.local/share/glamoria</c>. Always a full path.
    /// </summary>
    public static string Resolve(string? settingsDir) =>
        Resolve(
            settingsDir,
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? settingsDir, string? dataHome, string home)
    {
        if (!string.IsNullOrWhiteSpace(settingsDir))
        {
            return Path.GetFullPath(settingsDir);
        }

        // A relative XDG_DATA_HOME is invalid and is ignored, as the convention asks.
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathFullyQualified(dataHome))
        {
            return Path.Combine(dataHome, AppFolderName);
        }

        return Path.GetFullPath(Path.Combine(home, ".local", "share", AppFolderName));
    }
}
