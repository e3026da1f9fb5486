using System.Text.Json.Nodes;

namespace Glamoria.Platform.Hosting;

/// <summary>
/// Adds one named section to the state dump ("navigation", "look", "panels", "ads" come from the game).
/// A host picks up the contributors registered with it and every enabled component on an active object
/// that implements this interface.
/// </summary>
public interface IDumpContributor
{
    /// <summary>The section's key in the dump.</summary>
    string Name { get; }

    /// <summary>The section's value now; null gives the section's empty value.</summary>
    JsonNode? Describe();
}
