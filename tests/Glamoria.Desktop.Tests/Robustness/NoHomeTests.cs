using Glamoria.Desktop.Tests.Release;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary>
/// A start with no home folder to be had: HOME unset, empty, relative or gone, for an account whose entry
/// in the user database names a folder that does not exist (as "nobody" has). The game plays a round,
/// photo and album too, with one warning, and writes nothing, least of all into the folder it was started in.
/// </summary>
public class NoHomeTests
{
    [SkippableTheory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/home")]
    [InlineData("/no/such/home")]
    public void Without_a_home_the_game_plays_in_memory_with_one_warning_and_writes_nothing_where_it_was_started(string? home)
    {
        Skip.IfNot(OperatingSystem.IsLinux() && Environment.UserName == "root" && File.Exists("/usr/bin/setpriv"), "playing as the account \"nobody\" takes root and setpriv");
        using var folder = new TempFolder();

        // The account plays in the folder it was started in, which it may write to (as the shared temp folder allows).
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder.Path, (UnixFileMode)0x1FF);
        }
        var script = folder.Script(
            "wait 3.6",
            "click @PlayWithoutAnswer",
            "click @PlayButtonClicked",
            "click @onClickFreeMode",
            "wait 5.2",
            "click Camera/GamePlay/Nextbtn",
            "click **/DressUp/Camera/CameraButton",
            "expect active **/DressUp/Camera/PhotoNote",
            "click **/DressUp/HomeButton",
            "click **/AlbumButton",
            "expect active **/Album/EmptyNote");
        var environment = Environment.GetEnvironmentVariables().Cast<System.Collections.DictionaryEntry>()
            .ToDictionary(e => (string)e.Key, e => (string)e.Value!, StringComparer.Ordinal);
        foreach (var name in new[] { "HOME", "XDG_DATA_HOME", "XDG_CONFIG_HOME", "XDG_PICTURES_DIR", "DISPLAY" })
        {
            environment.Remove(name);
        }

        if (home is not null)
        {
            environment["HOME"] = home;
        }

        var (code, log) = ReleaseBuild.Run(
            folder.Path,
            environment,
            "setpriv",
            "--reuid=nobody",
            "--regid=nogroup",
            "--clear-groups",
            "dotnet",
            Path.Combine(AppContext.BaseDirectory, "glamoria.dll"),
            "--headless",
            "--ads-fail",
            "all",
            "--script",
            script);

        Assert.True(code == 0, log);
        Assert.Single(log.Split('\n'), line => line.Contains("No home folder was found", StringComparison.Ordinal));
        Assert.Equal(["script.txt"], folder.Names());
    }
}
