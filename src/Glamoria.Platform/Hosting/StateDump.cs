using System.Text.Json.Nodes;
using Glamoria.Platform.Opening;

namespace Glamoria.Platform.Hosting;

/// <summary>
/// Builds the state dump: <c>scene</c>, <c>time</c> (game seconds, to the millisecond), <c>frame</c>, the
/// game's sections (<c>navigation</c>, <c>look</c>, <c>panels</c>, <c>ads</c>, each empty when nobody
/// contributes it), <c>settings</c> (every stored key), <c>log</c> (<c>errors</c>, <c>warnings</c>, the last
/// lines as <c>tail</c>), <c>opened</c> (addresses handed to a recording opener), then any other sections (the
/// hosts add <c>drawn</c>, the last frame's draw list).
/// </summary>
public static class StateDump
{
    /// <summary>
    /// The dump of <paramref name="engine"/> now. Contributors are <paramref name="contributors"/> first, then
    /// enabled components on active objects implementing <see cref="IDumpContributor"/>; for a name given
    /// twice the first wins. A contributor that throws is logged and its section left empty.
    /// </summary>
    public static JsonObject Build(Engine engine, IEnumerable<IDumpContributor> contributors)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(contributors);
        var sections = Collect(engine, contributors);
        JsonNode Section(string name, JsonNode empty) => Describe(engine, sections, name) ?? empty;
        var dump = new JsonObject
        {
            ["scene"] = engine.Scenes.Active.Name,
            ["time"] = Math.Round(engine.Time.Time, 3),
            ["frame"] = engine.Time.FrameCount,
            ["navigation"] = Section("navigation", new JsonArray()),
            ["look"] = Section("look", new JsonObject()),
            ["settings"] = Settings(engine),
            ["panels"] = Section("panels", new JsonArray()),
            ["log"] = Log(engine),
            ["opened"] = Opened(engine),
            ["ads"] = Section("ads", Ads(engine)),
        };
        foreach (var name in sections.Keys)
        {
            if (!dump.ContainsKey(name))
            {
                dump[name] = Describe(engine, sections, name);
            }
        }

        return dump;
    }

    private static Dictionary<string, IDumpContributor> Collect(Engine engine, IEnumerable<IDumpContributor> given)
    {
        var fromComponents = engine.ActiveObjects()
            .SelectMany(o => o.Components)
            .Where(c => c.IsActiveAndEnabled)
            .OfType<IDumpContributor>();
        var sections = new Dictionary<string, IDumpContributor>(StringComparer.Ordinal);
        foreach (var contributor in given.Concat(fromComponents))
        {
            if (!sections.TryAdd(contributor.Name, contributor) && sections[contributor.Name] != contributor)
            {
                engine.Log.Warning($"Two contributors give the dump section '{contributor.Name}'; the first is kept.");
            }
        }

        return sections;
    }

    private static JsonNode? Describe(Engine engine, Dictionary<string, IDumpContributor> sections, string name)
    {
        if (!sections.TryGetValue(name, out var contributor))
        {
            return null;
        }

        try
        {
            var node = contributor.Describe();
            // A node may belong to one parent only; a contributor handing out a kept node still works.
            return node?.Parent is null ? node : node.DeepClone();
        }
        catch (Exception e)
        {
            engine.Log.Warning($"The dump section '{name}' failed: {e.GetType().Name}: {e.Message}");
            return null;
        }
    }

    private static JsonObject Settings(Engine engine)
    {
        var result = new JsonObject();
        IReadOnlyDictionary<string, object> snapshot;
        try
        {
            snapshot = engine.Settings.Snapshot();
        }
        catch (Exception e)
        {
            engine.Log.Warning($"The stored settings could not be read for the dump: {e.Message}");
            return result;
        }

        foreach (var key in snapshot.Keys.Order(StringComparer.Ordinal))
        {
            result[key] = DumpValues.From(snapshot[key]);
        }

        return result;
    }

    private static JsonObject Log(Engine engine) => new()
    {
        ["errors"] = Texts(engine.Log.Errors),
        ["warnings"] = Texts(engine.Log.Warnings),
        ["tail"] = Texts(engine.Log.Tail),
    };

    private static JsonArray Texts(IReadOnlyList<Logging.LogLine> lines) =>
        new([.. lines.Select(l => (JsonNode?)JsonValue.Create(l.Message))]);

    private static JsonArray Opened(Engine engine) =>
        new([.. engine.OpenedUrls.Select(u => (JsonNode?)JsonValue.Create(u))]);

    // Every advertisement request and show of the house network, oldest first.
    private static JsonObject Ads(Engine engine)
    {
        var requests = new JsonArray();
        var shows = new JsonArray();
        if (engine.Ads is Ads.HouseAdNetwork house)
        {
            foreach (var request in house.AdLog.Requests)
            {
                var extras = new JsonObject();
                foreach (var (key, value) in request.Extras)
                {
                    extras[key] = value;
                }

                // Added as a node: the generic Add<T> would need code made at run time, which a native release lacks.
                requests.Add((JsonNode)new JsonObject
                {
                    ["kind"] = request.Kind.ToString(),
                    ["unit"] = request.UnitId,
                    ["extras"] = extras,
                    ["outcome"] = request.Outcome.ToString(),
                    ["reason"] = request.Reason,
                });
            }

            foreach (var show in house.AdLog.Shows)
            {
                shows.Add((JsonNode)new JsonObject
                {
                    ["kind"] = show.Kind.ToString(),
                    ["unit"] = show.UnitId,
                    ["shown"] = show.Shown,
                    ["refused"] = show.RefusedBecause,
                    ["rewarded"] = show.Rewarded,
                });
            }
        }

        return new JsonObject { ["requests"] = requests, ["shows"] = shows };
    }
}
