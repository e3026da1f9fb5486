/*
 * Builds a release with build/release.sh and examines what it puts in dist. The Linux archive is
 * unpacked in a temp folder, checked for its files and played with a script; the Windows
 * executable is only read for its icon sizes. RepositoryFile finds the build script, from which
 * the root follows, and Run starts each program and returns its exit code and output.
 */
using System.Diagnostics;

namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>The Linux release as build/release.sh makes it, unpacked and played without the SDK.</summary>
public sealed class ReleaseTests
{
    [Fact]
    [Trait("Category", "Long")]
    public void The_linux_release_carries_what_a_desktop_needs_and_plays_a_script_without_the_sdk()
    {
        // The first GetDirectoryName takes off release.sh and the second takes off build, which
        // leaves the repository root.
        var root = Path.GetDirectoryName(Path.GetDirectoryName(RepositoryFile("build/release.sh")))!;
        var (built, log) = Run(root, "bash", "build/release.sh", "linux-x64");
        Assert.True(built == 0, log);

        using var folder = new TempFolder();
        Assert.Equal(0, Run(folder.Path, "tar", "-xzf", Path.Combine(root, "dist", "glamoria-linux-x64.tar.gz")).Code);
        var game = Path.Combine(folder.Path, "glamoria-linux-x64");
        // Names what must be present; further files in the release do not fail the test.
        foreach (var file in new[] { "glamoria", "glamoria.png", "LICENSE.txt", "README.txt", "glamoria.desktop", "install-desktop-entry.sh", "io.github.glamoria.Glamoria.metainfo.xml", "icons/glamoria-48.png", "icons/glamoria-128.png", "icons/glamoria-256.png", "fonts/DejaVuSans.ttf", "fonts/DejaVuSans-Bold.ttf", "fonts/LICENSE-DejaVu.txt" })
        {
            Assert.True(File.Exists(Path.Combine(game, file)), $"the release has no {file}");
        }

        // No dotnet on the path: the release brings its own runtime.
        var clean = new Dictionary<string, string> { ["PATH"] = "/usr/bin:/bin", ["HOME"] = folder.Path };
        // Runs from the root because the script path is relative to it, while the settings go to
        // the temp folder.
        var (code, played) = Run(root, clean, Path.Combine(game, "glamoria"), "--headless", "--settings-dir", folder.File("data"), "--ads-fail", "all", "--script", "tests/scripts/menus-free-mode.script");
        Assert.True(code == 0, played);
    }

    [Fact]
    [Trait("Category", "Long")]
    public void The_windows_executable_carries_the_game_icon_at_the_sizes_explorer_shows()
    {
        var root = Path.GetDirectoryName(Path.GetDirectoryName(RepositoryFile("build/release.sh")))!;
        var (built, log) = Run(root, "bash", "build/release.sh", "win-x64");
        Assert.True(built == 0, log);

        // Exactly these four sizes must be found: a missing one fails the test, and so does an
        // extra one.
        Assert.Equal([16, 32, 48, 256], WindowsIcons.Sizes(Path.Combine(root, "dist", "glamoria-win-x64", "glamoria.exe")));
    }

    /// <summary>
    /// The null environment lets the program inherit the tests' own, which the build needs to find
    /// its tools.
    /// </summary>
    private static (int Code, string Log) Run(string directory, string program, params string[] args) => Run(directory, null, program, args);

    private static (int Code, string Log) Run(string directory, Dictionary<string, string>? environment, string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = directory };
        if (environment is not null)
        {
            // The environment starts as a copy of this process's. Without the clearing, the given
            // values would only be added to it, and variables that point to an installed SDK could
            // still reach the game.
            start.Environment.Clear();
            foreach (var (name, value) in environment)
            {
                start.Environment[name] = value;
            }
        }

        foreach (var argument in args)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        // Reading starts before the wait, as a long build log would otherwise fill the pipe and
        // block the child.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        process.WaitForExit(TimeSpan.FromMinutes(15));
        // Standard output comes first and the error stream after it, so the joined log does not
        // show the order in time.
        return (process.ExitCode, output.Result + error.Result);
    }

    private static string RepositoryFile(string relative)
    {
        // Climbs from the test binaries towards the drive's root; the nearest folder that contains
        // the relative path wins.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, relative);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException($"{relative} was not found above the test binaries.");
    }
}
