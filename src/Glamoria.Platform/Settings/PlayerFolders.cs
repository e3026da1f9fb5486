namespace Glamoria.Platform.Settings;

/// <summary>
/// Where the player's files live on this system: the data folder (settings, progress, the log) and the
/// photos folder. Linux follows the XDG base directories; Windows uses the roaming application data and
/// Pictures folders; macOS its Application Support and Pictures folders. Older releases kept the Linux places
/// on every system; <see cref="Earlier"/> names those to carry over. A null folder means there is none to
/// be had (no home folder at all): nothing is written for it, never a folder relative to the current one.
/// </summary>
public sealed record PlayerFolders(string? Data, string? Photos, IReadOnlyList<FolderMove> Earlier)
{
    /// <summary>The data folder's name on Linux, as the XDG convention has them lower case.</summary>
    public const string LinuxDataName = "glamoria";

    /// <summary>The folder's name elsewhere, and the photos folder's name everywhere.</summary>
    public const string AppName = "Glamoria";

    private static readonly Lock Gate = new();
    private static PlayerFolders? _current;

    /// <summary>
    /// This process's folders: as <see cref="Settle"/> left them, or, where nothing settled them (tests,
    /// tools), as the system gives them without carrying anything over.
    /// </summary>
    public static PlayerFolders Current
    {
        get
        {
            lock (Gate)
            {
                return _current ??= Resolve(SystemFolders.Read());
            }
        }
    }

    /// <summary>The folders the rules give for <paramref name="system"/>.</summary>
    public static PlayerFolders Resolve(SystemFolders system)
    {
        ArgumentNullException.ThrowIfNull(system);
        switch (system.System)
        {
            case HostSystem.Windows:
                {
                    var style = PathStyle.Windows;
                    var before = LinuxPlaces(system, style, style.Absolute(system.Profile));
                    var data = style.Absolute(system.AppData) is { } appData ? style.Join(appData, AppName) : null;
                    var photos = style.Absolute(system.Pictures) is { } pictures ? style.Join(pictures, AppName) : null;
                    return new PlayerFolders(data, photos, Moves(style, before, data, photos));
                }

            case HostSystem.MacOS:
                {
                    var style = PathStyle.Unix;
                    var home = Home(system);
                    var before = LinuxPlaces(system, style, home);
                    var data = home is null ? null : style.Join(home, "Library", "Application Support", AppName);
                    var photos = home is null ? null : style.Join(home, "Pictures", AppName);
                    return new PlayerFolders(data, photos, Moves(style, before, data, photos));
                }

            default:
                {
                    var (data, photos) = LinuxPlaces(system, PathStyle.Unix, Home(system));
                    return new PlayerFolders(data, photos, []);
                }
        }
    }

    /// <summary>
    /// Carries the files of earlier releases over to this system's places, once (see <see cref="FolderMove"/>),
    /// and makes the outcome <see cref="Current"/>. Gives the lines to log: one per folder moved, one when a
    /// folder is used where it was, one when there is no data folder at all.
    /// </summary>
    public static IReadOnlyList<FolderNote> Settle()
    {
        var system = SystemFolders.Read();
        var folders = Resolve(system);
        var notes = new List<FolderNote>();
        foreach (var move in folders.Earlier)
        {
            var (used, note) = move.CarryOver();
            if (note is not null)
            {
                notes.Add(note.Value);
            }

            folders = move.To == folders.Data ? folders with { Data = used } : move.To == folders.Photos ? folders with { Photos = used } : folders;
        }

        if (folders.Data is null)
        {
            notes.Add(new FolderNote(
                true,
                $"No home folder was found (HOME is {Describe(system.HomeVariable)}, and the user database names none that exists): settings and progress are kept only until the game closes, the log goes to the console only and photos cannot be kept."));
        }

        lock (Gate)
        {
            _current = folders;
        }

        return notes;
    }

    /// <summary>
    /// HOME when it is a full path to a folder that exists, else the home the user database names, under the
    /// same conditions; null when neither is.
    /// </summary>
    internal static string? Home(SystemFolders system) => Existing(system.HomeVariable) ?? Existing(system.AccountHome);

    // The XDG rules, as every system followed them before: the data folder and the photos folder.
    private static (string? Data, string? Photos) LinuxPlaces(SystemFolders system, PathStyle style, string? home)
    {
        var data = style.Absolute(system.DataHome) is { } dataHome ? style.Join(dataHome, LinuxDataName)
            : home is null ? null
            : style.Join(home, ".local", "share", LinuxDataName);
        var config = style.Absolute(system.ConfigHome) ?? (home is null ? null : style.Join(home, ".config"));
        var pictures = style.Absolute(Expand(system.PicturesVariable, home))
            ?? style.Absolute(Expand(UserDirsPictures(config), home))
            ?? (home is null ? null : style.Join(home, "Pictures"));
        return (data, pictures is null ? null : style.Join(pictures, AppName));
    }

    private static List<FolderMove> Moves(PathStyle style, (string? Data, string? Photos) before, string? data, string? photos)
    {
        var moves = new List<FolderMove>();
        foreach (var (from, to) in new[] { (before.Data, data), (before.Photos, photos) })
        {
            if (from is not null && to is not null && !style.Same(from, to))
            {
                moves.Add(new FolderMove(from, to));
            }
        }

        return moves;
    }

    private static string? Existing(string? folder) =>
        !string.IsNullOrEmpty(folder) && Path.IsPathFullyQualified(folder) && Directory.Exists(folder)
            ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))
            : null;

    // "$HOME/..." is how user-dirs.dirs writes its folders.
    private static string? Expand(string? folder, string? home) =>
        folder is null || !folder.StartsWith("$HOME", StringComparison.Ordinal) ? folder
            : home is null ? null
            : home + folder["$HOME".Length..];

    /// <summary>The XDG_PICTURES_DIR line of user-dirs.dirs, its quotes removed; null without one.</summary>
    private static string? UserDirsPictures(string? config)
    {
        // Only a file of this machine's own naming is read: a folder of another system's is no path here.
        var file = config is null ? null : Path.Combine(config, "user-dirs.dirs");
        if (file is null || !Path.IsPathFullyQualified(file) || !File.Exists(file))
        {
            return null;
        }

        try
        {
            // A few lines in truth; a FIFO or a huge file in its place must not hold the start.
            foreach (var raw in Files.RegularFile.ReadAllText(file, 1024 * 1024).Split('\n'))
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

    private static string Describe(string? variable) => variable switch
    {
        null => "not set",
        "" => "empty",
        _ => $"'{variable}'",
    };
}
