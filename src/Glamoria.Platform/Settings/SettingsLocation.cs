namespace Glamoria.Platform.Settings;

/// <summary>
/// The folder that holds the player's stored settings and the other files a run keeps (logs, screenshots).
/// </summary>
public static class SettingsLocation
{
    /// <summary>
    /// The folder given on the command line (<c>--settings-dir</c>, as a full path) when there is one, else
    /// the player's data folder on this system (<see cref="PlayerFolders"/>); null when there is none.
    /// </summary>
    public static string? Resolve(string? settingsDir) =>
        !string.IsNullOrWhiteSpace(settingsDir) ? Path.GetFullPath(settingsDir) : PlayerFolders.Current.Data;
}
