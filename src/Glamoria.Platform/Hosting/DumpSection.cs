using System.Text.Json.Nodes;

namespace Glamoria.Platform.Hosting;

/// <summary>A dump section described by a function, for contributors that need no class of their own.</summary>
public sealed class DumpSection : IDumpContributor
{
    private readonly Func<JsonNode?> _describe;

    public DumpSection(string name, Func<JsonNode?> describe)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(describe);
        Name = name;
        _describe = describe;
    }

    public string Name { get; }

    public JsonNode? Describe() => _describe();
}
