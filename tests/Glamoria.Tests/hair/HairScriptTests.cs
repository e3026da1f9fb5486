/*
 * Plays the fixture script hair-strokes.script against a headless HairScene, and passes only if
 * the runner reports success and the engine has logged no errors. Look hands the game manager's
 * state to the host as a dump section, and RepositoryRoot finds the script by climbing from the
 * test binaries.
 */
using System.Text.Json.Nodes;
using Glamoria.Frame;
using Glamoria.Platform.Hosting;
using Glamoria.Tests.Frame;

namespace Glamoria.Tests.Hair;

[Collection(GameTestGroup.Name)]
public sealed class HairScriptTests
{
    [Fact]
    public void The_hair_strokes_script_cuts_sprays_and_curls_and_every_expectation_holds()
    {
        using var scene = HairScene.Start();
        // The lambda delays the read, so the section holds the fields as they stand when it is
        // asked for.
        scene.Host.AddDumpContributor(new DumpSection("look", () => Look(scene.Manager)));
        using var output = new StringWriter();
        var script = Path.Combine(RepositoryRoot(), "tests", "scripts", "fixtures", "hair-strokes.script");

        var result = new ScriptRunner(scene.Host, output) { OutputDirectory = Path.GetTempPath() }.RunFile(script);

        Assert.True(result.Passed, result.Message + Environment.NewLine + output);
        Assert.Empty(scene.Engine.Log.Errors);
    }

    /// <summary>Every public text and flag of the game manager, by field name, as the dump's look section holds them.</summary>
    private static JsonObject Look(GameManager manager)
    {
        var look = new JsonObject();
        foreach (var field in typeof(GameManager).GetFields())
        {
            // A null string fails this pattern too, so it leaves no key instead of a null entry.
            if (field.GetValue(manager) is string or bool)
            {
                look[field.Name] = JsonValue.Create(field.GetValue(manager));
            }
        }

        return look;
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Parent is null above the drive's root, which ends the climb and leads to the exception
        // below.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Glamoria.slnx")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? throw new DirectoryNotFoundException("Glamoria.slnx not found above the test folder.");
    }
}
