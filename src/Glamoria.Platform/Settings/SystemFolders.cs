namespace Glamoria.Platform.Settings;

/// <summary>The kinds of system whose folders the game knows.</summary>
public enum HostSystem
{
    Linux,
    Windows,
    MacOS,
}

/// <summary>
/// What the system says about the user's folders: the environment, the user database and, on Windows, the
/// known folders. Read once at the start (<see cref="Read"/>); tests give their own.
/// </summary>
public sealed record SystemFolders
{
    public HostSystem System { get; init; }

    /// <summary>HOME as the environment gives it: it may be missing, empty, relative or gone.</summary>
    public string? HomeVariable { get; init; }

    /// <summary>The home folder the user database names for this account.</summary>
    public string? AccountHome { get; init; }

    /// <summary>XDG_DATA_HOME.</summary>
    public string? DataHome { get; init; }

    /// <summary>XDG_PICTURES_DIR.</summary>
    public string? PicturesVariable { get; init; }

    /// <summary>XDG_CONFIG_HOME, where user-dirs.dirs may name the pictures folder.</summary>
    public string? ConfigHome { get; init; }

    /// <summary>Windows: the roaming application data folder (%APPDATA%).</summary>
    public string? AppData { get; init; }

    /// <summary>Windows: the user's Pictures folder.</summary>
    public string? Pictures { get; init; }

    /// <summary>Windows: the user's profile folder (%USERPROFILE%).</summary>
    public string? Profile { get; init; }

    /// <summary>This process's system and folders.</summary>
    public static SystemFolders Read()
    {
        if (OperatingSystem.IsWindows())
        {
            return new SystemFolders
            {
                System = HostSystem.Windows,
                DataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
                PicturesVariable = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR"),
                ConfigHome = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"),
                AppData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData),
                Pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures),
                Profile = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            };
        }

        return new SystemFolders
        {
            System = OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Linux,
            HomeVariable = Environment.GetEnvironmentVariable("HOME"),
            AccountHome = UserDatabase.HomeFolder(),
            DataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            PicturesVariable = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR"),
            ConfigHome = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"),
        };
    }
}
