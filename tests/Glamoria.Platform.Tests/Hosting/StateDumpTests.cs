/*
 * Checks the JSON that HeadlessHost.BuildDump makes of the running game: the order of its
 * sections, what the engine fills in itself and what contributors add. Contributors are either
 * registered on the host or found among the scene's components. Each test starts from a new
 * TestScene host, on which one frame has run and the greeting is already logged.
 */
using System.Text.Json.Nodes;
using Glamoria.Platform.Hosting;

namespace Glamoria.Platform.Tests.Hosting;

public sealed class StateDumpTests : IDisposable
{
    private readonly MemorySettings _settings = new();
    private readonly HeadlessHost _host;

    /// <summary>
    /// The test keeps the settings object it hands to the host, so values set later show up in the
    /// dump.
    /// </summary>
    public StateDumpTests() => _host = TestScene.Start(_settings);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Without_contributors_the_game_sections_are_empty_and_the_engine_sections_are_filled()
    {
        _settings.SetInt("Hair Color", 2);
        _settings.SetFloat("volume", 0.1f);
        _settings.SetString("name", "Mia");
        _host.Engine.Log.Warning("Low on glitter");
        _host.Engine.Log.Error("No such lipstick");
        _host.Engine.OpenUrl("https://example.com/more");
        _host.Wait(2.5);

        var dump = _host.BuildDump();

        Assert.Equal(
            ["scene", "time", "frame", "navigation", "look", "settings", "panels", "log", "opened", "ads", "drawn"],
            dump.Select(p => p.Key));
        // Waiting 2.5 seconds takes 150 frames at 60 a second; with the one from Start that makes
        // 151, and 151 / 60 is 2.517 rounded. The settings are sorted by name, not kept in the
        // order they were set, and the float shows as 0.1 without the digits of its binary value.
        Assert.Equal(
            """{"scene":"Test","time":2.517,"frame":151,"navigation":[],"look":{},"settings":{"Hair Color":2,"name":"Mia","volume":0.1},"panels":[]""",
            dump.ToJsonString()[..dump.ToJsonString().IndexOf(",\"log\"", StringComparison.Ordinal)]);
        Assert.Equal("""["No such lipstick"]""", dump["log"]!["errors"]!.ToJsonString());
        Assert.Equal("""["Low on glitter"]""", dump["log"]!["warnings"]!.ToJsonString());
        Assert.Equal(
            """["Hello from the test scene","Low on glitter","No such lipstick"]""",
            dump["log"]!["tail"]!.ToJsonString());
        Assert.Equal("""["https://example.com/more"]""", dump["opened"]!.ToJsonString());
        Assert.Equal("""{"requests":[],"shows":[]}""", dump["ads"]!.ToJsonString());
    }

    [Fact]
    public void Contributors_fill_their_sections_from_the_host_and_from_components()
    {
        _host.AddDumpContributor(new DumpSection("navigation", () => new JsonArray("Menu", "GamePlay")));
        // A name outside the fixed list gets a section of its own after all the others.
        _host.AddDumpContributor(new DumpSection("extra", () => 42));
        // Adding the component is enough: it is never registered, and its section name comes from
        // its own IDumpContributor.Name.
        _host.Find("Greeter").AddComponent<LookStandIn>();

        var dump = _host.BuildDump();

        Assert.Equal("""["Menu","GamePlay"]""", dump["navigation"]!.ToJsonString());
        Assert.Equal(
            """{"characterNumber":4,"hairName":"Curls","nothing":null,"isDressed":true,"ratio":0.1,"day":"Friday","steps":["wash","cut"]}""",
            dump["look"]!.ToJsonString());
        Assert.Equal("extra", dump.Last().Key);
        Assert.Equal("4", _host.DumpText("look.characterNumber"));
    }

    [Fact]
    public void A_failing_or_doubled_contributor_is_logged_and_never_breaks_the_dump()
    {
        // A JsonNode can have only one parent, and this contributor returns the same array each
        // time. The second dump shows that the array can still be used after the first has taken
        // it in.
        var kept = new JsonArray("Shown");
        _host.AddDumpContributor(new DumpSection("panels", () => throw new InvalidOperationException("no panels yet")));
        _host.AddDumpContributor(new DumpSection("navigation", () => kept));
        _host.AddDumpContributor(new DumpSection("navigation", () => new JsonArray("Ignored")));

        var first = _host.BuildDump();
        var second = _host.BuildDump();

        // The failed section keeps its empty form, so readers of the dump still find the key.
        Assert.Equal("[]", first["panels"]!.ToJsonString());
        Assert.Equal("""["Shown"]""", second["navigation"]!.ToJsonString());
        var warnings = _host.Engine.Log.Warnings.Select(w => w.Message).ToList();
        Assert.Contains("The dump section 'panels' failed: InvalidOperationException: no panels yet", warnings);
        Assert.Contains("Two contributors give the dump section 'navigation'; the first is kept.", warnings);
    }
}
