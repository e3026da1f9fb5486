/*
 * Checks how PlayerFolders.Resolve turns a SystemFolders value into a data folder, a photo folder
 * and the list of earlier folders to move. The system and its folders are passed in as plain
 * values, so the Windows and macOS rules can be tested on another system. The home is a real
 * temporary folder because Resolve passes over a home that does not exist. Only the last test
 * reads the machine's own values.
 */
using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.Settings;

/// <summary>Where each system keeps the player's files, and where earlier releases kept them.</summary>
public sealed class PlayerFoldersTests : IDisposable
{
    private readonly TempFolder _home = new("glamoria-home-");

    private string Home => _home.Path;

    public void Dispose() => _home.Dispose();

    /// <summary>
    /// A variable counts only if its path is absolute; a relative one gives way to the default. For
    /// photos the variable comes first, then user-dirs.dirs, then Pictures in the home: in the last
    /// case /media/photos wins over Bilder. Attributes take only constants, so {home} stands for
    /// the temporary folder until the test replaces it.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "{home}/.local/share/glamoria", "{home}/Pictures/Glamoria")]
    [InlineData("/data", "/media/photos", null, "/data/glamoria", "/media/photos/Glamoria")]
    [InlineData("relative/data", "relative/pics", null, "{home}/.local/share/glamoria", "{home}/Pictures/Glamoria")]
    [InlineData(null, null, "# made by the desktop\nXDG_PICTURES_DIR=\"$HOME/Bilder\"", "{home}/.local/share/glamoria", "{home}/Bilder/Glamoria")]
    [InlineData(null, "/media/photos", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "{home}/.local/share/glamoria", "/media/photos/Glamoria")]
    public void Linux_follows_the_xdg_folders_and_carries_nothing_over(string? dataHome, string? pictures, string? userDirs, string data, string photos)
    {
        if (userDirs is not null)
        {
            Directory.CreateDirectory(Path.Combine(Home, ".config"));
            File.WriteAllText(Path.Combine(Home, ".config", "user-dirs.dirs"), userDirs);
        }

        var folders = PlayerFolders.Resolve(new SystemFolders { System = HostSystem.Linux, HomeVariable = Home, DataHome = dataHome, PicturesVariable = pictures });

        Assert.Equal(data.Replace("{home}", Home, StringComparison.Ordinal), folders.Data);
        Assert.Equal(photos.Replace("{home}", Home, StringComparison.Ordinal), folders.Photos);
        // Linux still uses the place that counts as the old one on the other systems, so there is
        // nothing to move.
        Assert.Empty(folders.Earlier);
    }

    /// <summary>
    /// Photos have an old place only if the Pictures folder is no longer the one in the profile.
    /// With Pictures on D: the photos under C:\Users\ann\Pictures are carried over. In the last
    /// case the path differs only in case, so it is the same folder and no move is listed.
    /// </summary>
    [Theory]
    [InlineData(null, null, @"C:\Users\ann\.local\share\glamoria", null)]
    [InlineData(@"D:\xdg", null, @"D:\xdg\glamoria", null)]
    [InlineData(null, @"D:\OneDrive\Pictures", @"C:\Users\ann\.local\share\glamoria", @"C:\Users\ann\Pictures\Glamoria")]
    [InlineData(null, @"c:\users\ANN\pictures", @"C:\Users\ann\.local\share\glamoria", null)]
    public void Windows_keeps_them_in_appdata_and_pictures_and_carries_over_the_old_places(string? dataHome, string? pictures, string oldData, string? oldPhotos)
    {
        pictures ??= @"C:\Users\ann\Pictures";
        var folders = PlayerFolders.Resolve(new SystemFolders
        {
            System = HostSystem.Windows,
            DataHome = dataHome,
            AppData = @"C:\Users\ann\AppData\Roaming",
            Pictures = pictures,
            Profile = @"C:\Users\ann",
        });

        Assert.Equal(@"C:\Users\ann\AppData\Roaming\Glamoria", folders.Data);
        Assert.Equal(pictures + @"\Glamoria", folders.Photos);
        FolderMove[] expected = oldPhotos is null
            ? [new(oldData, folders.Data!)]
            : [new(oldData, folders.Data!), new(oldPhotos, folders.Photos!)];
        // The order matters to this comparison: the data folder's move comes before the photos'.
        Assert.Equal(expected, folders.Earlier);
    }

    [Theory]
    [InlineData(null, "{home}/.local/share/glamoria")]
    [InlineData("/xdg", "/xdg/glamoria")]
    public void Macos_keeps_them_in_application_support_and_pictures_and_carries_over_the_linux_place(string? dataHome, string oldData)
    {
        // Here DataHome decides only where the old files are looked for; the new data folder stays
        // in Application Support. Photos have no earlier place.
        var folders = PlayerFolders.Resolve(new SystemFolders { System = HostSystem.MacOS, HomeVariable = Home, DataHome = dataHome });

        Assert.Equal($"{Home}/Library/Application Support/Glamoria", folders.Data);
        Assert.Equal($"{Home}/Pictures/Glamoria", folders.Photos);
        Assert.Equal([new FolderMove(oldData.Replace("{home}", Home, StringComparison.Ordinal), folders.Data!)], folders.Earlier);
    }

    /// <summary>
    /// A home from the variable must be an absolute path to a folder that exists. Otherwise the
    /// account's home is taken, which here is the temporary folder.
    /// </summary>
    [Theory]
    [InlineData(HostSystem.Linux, null)]
    [InlineData(HostSystem.Linux, "")]
    [InlineData(HostSystem.Linux, "relative/home")]
    [InlineData(HostSystem.Linux, "/no/such/home")]
    [InlineData(HostSystem.MacOS, "relative/home")]
    public void A_home_variable_that_names_no_folder_gives_way_to_the_user_database(HostSystem system, string? variable)
    {
        var folders = PlayerFolders.Resolve(new SystemFolders { System = system, HomeVariable = variable, AccountHome = Home });

        // The slash keeps a neighbouring folder whose name merely begins the same from passing.
        Assert.StartsWith(Home + "/", folders.Data, StringComparison.Ordinal);
        Assert.StartsWith(Home + "/", folders.Photos, StringComparison.Ordinal);
    }

    /// <summary>
    /// An absolute DataHome is enough for the data folder on Linux, but photos still need a home.
    /// macOS does not use DataHome for the new place, so both stay null there, and without a target
    /// no earlier folder is listed.
    /// </summary>
    [Theory]
    [InlineData(HostSystem.Linux, null, null, null)]
    [InlineData(HostSystem.Linux, "/data", "/data/glamoria", null)]
    [InlineData(HostSystem.MacOS, "/data", null, null)]
    public void Without_any_home_there_is_no_folder_rather_than_one_under_the_current_folder(HostSystem system, string? dataHome, string? data, string? photos)
    {
        var folders = PlayerFolders.Resolve(new SystemFolders { System = system, HomeVariable = "relative", AccountHome = "/nonexistent", DataHome = dataHome });

        Assert.Equal(data, folders.Data);
        Assert.Equal(photos, folders.Photos);
        Assert.Empty(folders.Earlier);
    }

    [Fact]
    public void The_user_database_names_the_home_the_system_gives_this_account()
    {
        // Asks the same user database by another way, so this test needs getent on the machine.
        // The output is read before the wait, since a child blocked on a full pipe would never
        // exit.
        var passwd = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("getent", ["passwd", Environment.UserName]) { RedirectStandardOutput = true })!;
        var entry = passwd.StandardOutput.ReadToEnd().Trim();
        passwd.WaitForExit();

        // The fields of an entry are split by colons and the sixth is the home:
        // ann:x:1000:1000:Ann:/home/ann:/bin/sh gives /home/ann.
        Assert.Equal(entry.Split(':')[5], SystemFolders.Read().AccountHome);
    }
}
