using System.Text.Json.Nodes;
using Glamoria.Platform.Hosting;

namespace Glamoria.Shell;

/// <summary>The state dump's "navigation": the states on the controller's stack, bottom first.</summary>
public class NavigationDump : Component, IDumpContributor
{
    string IDumpContributor.Name => "navigation";

    public JsonNode? Describe() =>
        GetComponent<GameNavigationController>() is { } controller
            ? new JsonArray([.. controller.StackedStates.Select(s => (JsonNode?)JsonValue.Create(s.ToString()))])
            : new JsonArray();
}
