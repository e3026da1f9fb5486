using Glamoria.Platform;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Scenes;

namespace Glamoria.Tests.Scenes;

/// <summary>
/// Runs every game script of tests/scripts from the first scene, as the headless executable would. A script
/// whose first line reads "# glamoria --seed N" (optionally "--ads-fail WHICH") is played as that command
/// on a first start: no stored settings, ads loading as the house network does. Any other script is
/// played by a player past the privacy question on a network with nothing to show.
/// </summary>
public sealed class GameScriptTests
{
    private const string CommandLine = "# glamoria ";

    // Scripts of test fixtures (tests/scripts/fixtures) run in the tests of their fixture.
    public static TheoryData<string> Scripts =>
    [
        .. Directory.GetFiles(ScriptFolder(), "*.script")
            .Select(Path.GetFileName)
            .Order(StringComparer.Ordinal)
            .Cast<string>(),
    ];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_script_passes(string script)
    {
        var path = Path.Combine(ScriptFolder(), script);
        var firstLine = File.ReadLines(path).FirstOrDefault() ?? "";
        using var output = new TempFolder("glamoria-game-script-");

        // As the executable runs them: with a painter for photos, and a folder of the run's own.
        using var painter = new Glamoria.Art.Rendering.SoftwareFramePainter();
        if (firstLine.StartsWith(CommandLine, StringComparison.Ordinal))
        {
            RunAsCommand(path, firstLine[CommandLine.Length..], output.Path, painter);
        }
        else
        {
            using var game = GameFixture.Start().WithPainter(painter).InFolder(output.Path).Real();
            game.Host.LoadScene(GlamoriaScenes.FirstScene);
            Run(game.Host, path, output.Path);
        }
    }

    private static void RunAsCommand(string path, string arguments, string output, Glamoria.Platform.Rendering.IFramePainter painter)
    {
        var words = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string? Option(string name) => Array.IndexOf(words, name) is var at and >= 0 && at + 1 < words.Length ? words[at + 1] : null;
        var seed = Option("--seed") is { } text ? int.Parse(text, System.Globalization.CultureInfo.InvariantCulture) : (int?)null;
        var log = new GameLog();
        var failure = Option("--ads-fail") is { } which ? AdFailurePlan.Parse(which, log) : AdFailurePlan.None;

        using var network = new HouseAdNetwork(new HouseAdOptions { Clock = AdClockMode.Pumped, Failure = failure }, log);
        using var host = new HeadlessHost(new EngineOptions
        {
            Settings = new MemorySettings(),
            AssetSources = [SharedArt.Instance],
            Seed = seed,
            Log = log,
            AdNetwork = network,
            FramePainter = painter,
            SettingsFolder = output,
        });
        network.PumpEveryFrame(host.Engine);
        GlamoriaScenes.Register(host.Engine);
        host.LoadScene(GlamoriaScenes.FirstScene);
        Run(host, path, output);
    }

    private static void Run(HeadlessHost host, string path, string output)
    {
        using var console = new StringWriter();
        var result = new ScriptRunner(host, console) { OutputDirectory = output }.RunFile(path);

        Assert.True(result.Passed, $"{result.Message}{Environment.NewLine}{console}");
        Assert.Empty(host.Engine.Log.Errors);
    }

    private static string ScriptFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "tests", "scripts");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("tests/scripts was not found above the test binaries.");
    }
}
