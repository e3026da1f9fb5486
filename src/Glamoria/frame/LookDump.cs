using System.Collections;
using System.Text.Json.Nodes;
using Glamoria.Platform.Hosting;

namespace Glamoria.Shell;

/// <summary>
/// The state dump's "look": every public field of the game manager, texts, numbers and flags by field
/// name. The catalogues and the player link are left out: they are data, not the look.
/// </summary>
public class LookDump : Component, IDumpContributor
{
    string IDumpContributor.Name => "look";

    public JsonNode? Describe()
    {
        var look = new JsonObject();
        if (GameManager.Instance is not { IsDestroyed: false } manager)
        {
            return look;
        }

        foreach (var (name, value) in DumpValues.PublicFields(manager).ToList())
        {
            var field = typeof(GameManager).GetField(name);
            if (field is null || typeof(IDictionary).IsAssignableFrom(field.FieldType) || typeof(Component).IsAssignableFrom(field.FieldType))
            {
                continue;
            }

            look[name] = value?.DeepClone();
        }

        return look;
    }
}
