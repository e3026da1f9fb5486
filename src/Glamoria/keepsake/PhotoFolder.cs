using Glamoria.Platform.Settings;

namespace Glamoria.Keepsake;

/// <summary>
/// Where photos go: "pictures" in the run's own folder when it was given one (scripts and tests keep out of
/// the user's folders), else the player's photos folder on this system (<see cref="PlayerFolders"/>).
/// </summary>
internal static class PhotoFolder
{
    public const string RunFolder = "pictures";

    /// <summary>The folder for the running engine; null when the system gives none (no home folder).</summary>
    public static string? For(Engine engine) =>
        !string.IsNullOrWhiteSpace(engine.SettingsFolder)
            ? Path.GetFullPath(Path.Combine(engine.SettingsFolder, RunFolder))
            : PlayerFolders.Current.Photos;
}
