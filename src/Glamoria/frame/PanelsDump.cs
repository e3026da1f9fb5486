using System.Text.Json.Nodes;
using Glamoria.Platform.Hosting;

namespace Glamoria.Shell;

/// <summary>The state dump's "panels": every panel shown now, in scene order, with its state and whether it is a popup.</summary>
public class PanelsDump : Component, IDumpContributor
{
    string IDumpContributor.Name => "panels";

    public JsonNode? Describe() =>
        new JsonArray([.. Engine.FindComponents<BasePanel>().Select(p => (JsonNode?)new JsonObject
        {
            ["name"] = p.SceneObject.Name,
            ["state"] = p.state.ToString(),
            ["popup"] = p.isPopup,
        })]);
}
