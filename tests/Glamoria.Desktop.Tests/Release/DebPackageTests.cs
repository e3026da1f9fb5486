/*
 * Takes the built Debian package through its whole life on the machine running the test: lint,
 * install, validate, start, play a script, remove. ReleaseBuild makes the package and runs every
 * command, returning exit code and output, and the output serves as the failure message. The
 * installation changes the real system, so the test needs root and does its removal in a finally
 * block.
 */
namespace Glamoria.Desktop.Tests.Release;

/// <summary>
/// The Debian package as a family installs it with the system's package tool: checked by Debian's own
/// checkers, installed on this machine (its Depends pulled in), started by its menu entry's command from
/// the PATH, and removed again.
/// </summary>
public sealed class DebPackageTests
{
    private const string Entry = "/usr/share/applications/glamoria.desktop";
    private const string Metainfo = "/usr/share/metainfo/io.github.glamoria.Glamoria.metainfo.xml";

    [SkippableFact]
    [Trait("Category", "Long")]
    public void The_package_passes_debians_checks_installs_starts_from_its_menu_entry_and_removes_cleanly()
    {
        // Gives the first tool that is absent from /usr/bin, or null when all five are there.
        var missing = new[] { "apt-get", "dpkg", "lintian", "desktop-file-validate", "appstreamcli" }.FirstOrDefault(tool => !File.Exists($"/usr/bin/{tool}"));
        Skip.If(missing is not null, $"{missing} is not installed (.ci/run installs the package tools)");
        Skip.IfNot(Environment.UserName == "root", "installing a package takes root");
        ReleaseBuild.Make(ReleaseBuild.Linux);
        // Takes the text between the first release version=" and the next quote, so release
        // version="1.2.0" gives 1.2.0. The package's file name and the --version check below both
        // depend on it.
        var version = File.ReadAllText(Path.Combine(ReleaseBuild.Folder("linux-x64"), "io.github.glamoria.Glamoria.metainfo.xml")).Split("release version=\"")[1].Split('"')[0];
        var deb = Path.Combine(ReleaseBuild.Root, "dist", $"glamoria_{version}_amd64.deb");

        var (linted, lint) = ReleaseBuild.Run(ReleaseBuild.Root, null, "lintian", deb);
        // Lintian starts an error line with E: and a warning with W:, so warnings alone do not
        // fail the test by this check.
        Assert.True(linted == 0 && !lint.Split('\n').Any(line => line.StartsWith("E:", StringComparison.Ordinal)), lint);

        var (installed, install) = Apt("install", "-y", "--no-install-recommends", deb);
        try
        {
            // Asserted inside the try, so a half-finished installation is removed as well.
            Assert.True(installed == 0, install);
            AssertRuns("desktop-file-validate", Entry);
            AssertRuns("appstreamcli", "validate", "--no-net", Metainfo);

            // The menu starts what Exec= names, found on the PATH.
            var exec = File.ReadLines(Entry).Single(line => line.StartsWith("Exec=", StringComparison.Ordinal))["Exec=".Length..];
            // HOME points here for both starts, which keeps what the game writes there out of
            // root's own home.
            using var folder = new TempFolder();
            var path = new Dictionary<string, string> { ["PATH"] = "/usr/local/bin:/usr/bin:/bin", ["HOME"] = folder.Path };
            // The whole Exec= value is used as the program name, so it must be a bare command
            // without arguments or field codes.
            var (shown, said) = ReleaseBuild.Run(folder.Path, path, exec, "--version");
            Assert.True(shown == 0 && said.StartsWith(version, StringComparison.Ordinal), said);
            // Run from the repository root because the script's path is relative to it.
            var (played, log) = ReleaseBuild.Run(ReleaseBuild.Root, path, exec, "--headless", "--settings-dir", folder.File("data"), "--ads-fail", "all", "--script", "tests/scripts/menus-free-mode.script");
            Assert.True(played == 0, log);
        }
        finally
        {
            var (removed, remove) = Apt("remove", "-y", "glamoria");
            Assert.True(removed == 0, remove);
        }

        // Reached only when everything above passed, so it judges a completed removal.
        Assert.False(Directory.Exists("/usr/lib/glamoria"), "the package left /usr/lib/glamoria behind");
        Assert.False(File.Exists(Entry), "the package left its menu entry behind");
    }

    // The package tool waits its turn when another holds its lock.
    private static (int Code, string Log) Apt(params string[] args) =>
        ReleaseBuild.Run(ReleaseBuild.Root, null, "env", ["DEBIAN_FRONTEND=noninteractive", "apt-get", "-o", "DPkg::Lock::Timeout=300", "-qq", .. args]);

    /// <summary>
    /// Judges by exit code alone; the output is only shown on failure.
    /// </summary>
    private static void AssertRuns(string program, params string[] args)
    {
        var (code, log) = ReleaseBuild.Run(ReleaseBuild.Root, null, program, args);
        Assert.True(code == 0, $"{program} {string.Join(' ', args)}:\n{log}");
    }
}
