/*
 * Checks the finished releases from outside: the Linux archive is unpacked, its files are looked
 * up and the game plays a script, and the Windows executable has its icon sizes read. Both tests
 * first call ReleaseBuild.Make, which builds a set of targets once per test run and fails the test
 * if that build failed.
 */
namespace Glamoria.Desktop.Tests.Release;

/// <summary>The Linux release as build/release.sh makes it, unpacked and played without the SDK.</summary>
public sealed class ReleaseTests
{
    [Fact]
    [Trait("Category", "Long")]
    public void The_linux_release_carries_what_a_desktop_needs_and_plays_a_script_without_the_sdk()
    {
        ReleaseBuild.Make(ReleaseBuild.Linux);

        using var folder = new TempFolder();
        // Unpacks the archive itself instead of using the folder beside it in dist, so a file
        // missing from the archive is noticed.
        Assert.Equal(0, ReleaseBuild.Run(folder.Path, null, "tar", "-xzf", Path.Combine(ReleaseBuild.Root, "dist", "glamoria-linux-x64.tar.gz")).Code);
        var game = Path.Combine(folder.Path, "glamoria-linux-x64");
        foreach (var file in new[] { "glamoria", "glamoria.png", "LICENSE.txt", "README.txt", "glamoria.desktop", "install-desktop-entry.sh", "io.github.glamoria.Glamoria.metainfo.xml", "icons/glamoria-48.png", "icons/glamoria-128.png", "icons/glamoria-256.png", "fonts/DejaVuSans.ttf", "fonts/DejaVuSans-Bold.ttf", "fonts/LICENSE-DejaVu.txt", "licenses/MIT.txt", "licenses/zlib.txt", "licenses/BSD-3-Clause.txt", "licenses/dotnet-THIRD-PARTY-NOTICES.txt", "licenses/SkiaSharp-THIRD-PARTY-NOTICES.txt" })
        {
            Assert.True(File.Exists(Path.Combine(game, file)), $"the release has no {file}");
        }

        // No dotnet on the path: the release brings its own runtime.
        var clean = new Dictionary<string, string> { ["PATH"] = "/usr/bin:/bin", ["HOME"] = folder.Path };
        // The dictionary is the game's whole environment, and settings go to the temporary folder.
        // The script's path is relative, hence the repository root as working folder.
        var (code, played) = ReleaseBuild.Run(ReleaseBuild.Root, clean, Path.Combine(game, "glamoria"), "--headless", "--settings-dir", folder.File("data"), "--ads-fail", "all", "--script", "tests/scripts/menus-free-mode.script");
        Assert.True(code == 0, played);
    }

    [Fact]
    [Trait("Category", "Long")]
    public void The_windows_executable_carries_the_game_icon_at_the_sizes_explorer_shows()
    {
        ReleaseBuild.Make("win-x64");

        // Order counts as well as content: the sizes are compared in the order the icon group
        // stores them, with a stored width of 0 read as 256.
        Assert.Equal([16, 32, 48, 256], WindowsIcons.Sizes(Path.Combine(ReleaseBuild.Folder("win-x64"), "glamoria.exe")));
    }
}
