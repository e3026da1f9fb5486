using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Glamoria.Shell;

namespace Glamoria.Keepsake;

/// <summary>
/// The look the player was making when she left: every field of the game manager's current look, the mode,
/// the chosen target, the panel she was on, the dress-up top's picture (a top and a dress share one field)
/// and the room she chose there (none in a look kept before rooms were: it reads as the bedroom). Kept as
/// JSON text under one stored key of the game's own.
/// </summary>
internal sealed record LookInProgress(IReadOnlyDictionary<string, string> Fields, bool CopyMode, string Target, string Panel, string? TopPicture, string? Room = null)
{
    /// <summary>The stored key.</summary>
    public const string Key = "glamoria.lookInProgress";

    public const string MakeoverPanel = "GamePlay";
    public const string DressUpPanel = "DressUp";

    /// <summary>The current-look fields: the skin and every field whose name begins with "Current".</summary>
    public static readonly FieldInfo[] LookFields =
    [
        .. typeof(GameManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(string) && (f.Name == nameof(GameManager.skinNumber) || f.Name.StartsWith("Current", StringComparison.Ordinal))),
    ];

    public static LookInProgress Take(GameManager manager, string panel, string? topPicture, string? room = null) =>
        new(LookFields.ToDictionary(f => f.Name, f => (string?)f.GetValue(manager) ?? ""), manager.isCopyModePress, manager.characterNumber, panel, topPicture, room);

    /// <summary>Writes every stored field, the mode and the target into the manager.</summary>
    public void WriteInto(GameManager manager)
    {
        foreach (var field in LookFields)
        {
            field.SetValue(manager, Fields[field.Name]);
        }

        manager.isCopyModePress = CopyMode;
        manager.characterNumber = Target;
    }

    public string ToJson()
    {
        var look = new JsonObject();
        foreach (var (name, value) in Fields)
        {
            look[name] = value;
        }

        var node = new JsonObject
        {
            ["panel"] = Panel,
            ["copyMode"] = CopyMode,
            ["target"] = Target,
            ["top"] = TopPicture,
            ["room"] = Room,
            ["look"] = look,
        };
        return node.ToJsonString();
    }

    /// <summary>Reads the JSON text back; null with the reason when it is not a whole look.</summary>
    public static LookInProgress? Parse(string json, out string problem)
    {
        problem = "";
        try
        {
            if (JsonNode.Parse(json) is not JsonObject node)
            {
                problem = "it is not a JSON object";
                return null;
            }

            var panel = Text(node, "panel");
            if (panel is not (MakeoverPanel or DressUpPanel))
            {
                problem = $"the panel '{panel}' is neither {MakeoverPanel} nor {DressUpPanel}";
                return null;
            }

            if (node["look"] is not JsonObject look || node["copyMode"] is not JsonValue copyMode || !copyMode.TryGetValue<bool>(out var copy)
                || Text(node, "target") is not { } target)
            {
                problem = "the look, the mode or the target is missing";
                return null;
            }

            var fields = new Dictionary<string, string>();
            foreach (var field in LookFields)
            {
                if (Text(look, field.Name) is not { } value)
                {
                    problem = $"the field {field.Name} is missing";
                    return null;
                }

                fields[field.Name] = value;
            }

            return new LookInProgress(fields, copy, target, panel, Text(node, "top"), Text(node, "room"));
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            // A key written twice only shows when the object is first read, as an ArgumentException.
            problem = e.Message;
            return null;
        }
    }

    /// <summary>Whether the manager shows this very look on <paramref name="panel"/>; reads without allocating.</summary>
    public bool Matches(GameManager manager, string panel, string? topPicture, string? room = null)
    {
        if (panel != Panel || manager.isCopyModePress != CopyMode || manager.characterNumber != Target || topPicture != TopPicture || room != Room)
        {
            return false;
        }

        foreach (var field in LookFields)
        {
            if (!string.Equals((string?)field.GetValue(manager), Fields[field.Name], StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }

    private static string? Text(JsonObject node, string name) =>
        node[name] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
}
