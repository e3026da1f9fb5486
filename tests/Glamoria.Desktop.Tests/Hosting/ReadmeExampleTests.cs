/*
 * Takes the game's command lines out of README.md and uses them twice: one test runs each of them,
 * the other compares them with the files in tests/scripts. ReadmeCommands supplies both, with
 * RunLine capturing the arguments after the lone -- and ScriptOf keeping those that name a script.
 * RepositoryRoot finds the files by walking up from the test binaries.
 */
using System.Text.RegularExpressions;

namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>
/// Every example script the README gives, run with the README's own command line from the clone's root,
/// as a developer would paste it: each from a first start, in a fresh data folder.
/// </summary>
public sealed partial class ReadmeExampleTests
{
    /// <summary>
    /// No shell expands this text here, so it must match the README character for character to be
    /// replaced by a real folder.
    /// </summary>
    private const string FreshFolder = "\"$(mktemp -d)\"";

    public static TheoryData<string> Commands => [.. ReadmeCommands()];

    [Theory]
    [MemberData(nameof(Commands))]
    public void The_example_passes_as_written_and_its_console_shows_only_warnings_and_errors(string command)
    {
        using var folder = new TempFolder();
        // The split comes after the replacement, so the temp folder's path must not contain a
        // space.
        var args = command.Replace(FreshFolder, folder.Path, StringComparison.Ordinal).Split(' ', StringSplitOptions.RemoveEmptyEntries);

        var (code, output, error) = GlamoriaProcess.RunIn(RepositoryRoot(), null, args);

        Assert.True(code == 0, $"{output}{error}");
        Assert.Contains("passed", output, StringComparison.Ordinal);
        Assert.All(error.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.Matches("^glamoria (warning|error): ", line));
        var log = File.ReadAllText(folder.File("glamoria.log"));
        Assert.DoesNotContain("Creating Menu", log, StringComparison.Ordinal);
    }

    [Fact]
    public void The_readme_gives_every_script_with_the_options_its_first_line_names()
    {
        // ToDictionary throws on a repeated key, so the README may give each script only once.
        var given = ReadmeCommands().ToDictionary(c => ScriptOf().Match(c).Groups[1].Value, c => c);
        var scripts = Directory.GetFiles(Path.Combine(RepositoryRoot(), "tests", "scripts"), "*.script").Select(Path.GetFileName).Order();

        Assert.Equal(scripts, given.Keys.Order());
        foreach (var (script, command) in given)
        {
            var header = File.ReadLines(Path.Combine(RepositoryRoot(), "tests", "scripts", script)).First();
            // A first line "# glamoria --seed 7" gives "--seed 7"; a first line with another
            // beginning means no extra options.
            var options = header.StartsWith("# glamoria", StringComparison.Ordinal) ? header["# glamoria".Length..].Trim() : "";
            // Takes away the parts common to the examples: --headless --settings-dir "$(mktemp
            // -d)" --script tests/scripts/a.script --seed 7 leaves "--seed 7". The rest is
            // compared as text, so the order of options counts.
            var extra = ScriptOf().Replace(command, "").Replace($"--headless --settings-dir {FreshFolder}", "", StringComparison.Ordinal).Trim();
            Assert.True(options == extra, $"{script}: the README runs it with '{extra}', its first line says '{options}'");
        }
    }

    private static IEnumerable<string> ReadmeCommands() =>
        File.ReadLines(Path.Combine(RepositoryRoot(), "README.md"))
            .Select(line => RunLine().Match(line))
            .Where(m => m.Success && ScriptOf().IsMatch(m.Groups[1].Value))
            .Select(m => m.Groups[1].Value);

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Glamoria.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("The repository root was not found above the test binaries.");
    }

    [GeneratedRegex(@"^dotnet run --project src/Glamoria\.Desktop -c Release -- (.+)$")]
    private static partial Regex RunLine();

    [GeneratedRegex(@"--script tests/scripts/(\S+)")]
    private static partial Regex ScriptOf();
}
