using Glamoria.Platform.Hosting;
using Glamoria.Scenes;
using Glamoria.Tests.Frame;

namespace Glamoria.Tests.Scenes;

/// <summary>Runs every game script of tests/scripts from the first scene, as the headless executable would.</summary>
[Collection(GameTestGroup.Name)]
public sealed class GameScriptTests
{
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
        // As the executable runs them: with a painter for photos, and a folder of the run's own.
        var output = Directory.CreateTempSubdirectory("glamoria-game-script-");
        using var painter = new Glamoria.Art.Rendering.SoftwareFramePainter();
        using var game = new RealGame(painter: painter, settingsFolder: output.FullName);
        try
        {
            game.Host.LoadScene(GlamoriaScenes.FirstScene);
            using var console = new StringWriter();
            var result = new ScriptRunner(game.Host, console) { OutputDirectory = output.FullName }
                .RunFile(Path.Combine(ScriptFolder(), script));

            Assert.True(result.Passed, $"{result.Message}{Environment.NewLine}{console}");
            Assert.Empty(game.Engine.Log.Errors);
        }
        finally
        {
            output.Delete(recursive: true);
        }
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
