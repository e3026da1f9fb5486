using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glamoria.Platform.Hosting;

/// <summary>
/// Finds a value in the state dump by a path of keys and array indexes with dots between them:
/// <c>look.characterNumber</c>, <c>navigation.-1</c> (negative indexes count from the end, -1 the last),
/// <c>ads.requests.0.extras.npa</c>. A key holding dots is written in double quotes: <c>settings."a.b"</c>.
/// </summary>
public static class DumpPath
{
    /// <summary>Follows <paramref name="path"/> from <paramref name="root"/>; on failure says where and why.</summary>
    public static bool TryResolve(JsonNode? root, string path, out JsonNode? value, out string problem)
    {
        ArgumentNullException.ThrowIfNull(path);
        value = null;
        if (!TrySplit(path, out var segments, out problem))
        {
            return false;
        }

        var node = root;
        var walked = new StringBuilder();
        foreach (var segment in segments)
        {
            var here = walked.Length == 0 ? "the dump" : $"'{walked}'";
            switch (node)
            {
                case JsonObject obj when obj.TryGetPropertyValue(segment, out var child):
                    node = child;
                    break;
                case JsonObject obj:
                    problem = $"{here} has no key '{segment}' (keys: {Keys(obj)})";
                    return false;
                case JsonArray array when int.TryParse(segment, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var index):
                    var at = index < 0 ? array.Count + index : index;
                    if (at < 0 || at >= array.Count)
                    {
                        problem = $"{here} has {array.Count} entries; index {segment} is outside them";
                        return false;
                    }

                    node = array[at];
                    break;
                case JsonArray:
                    problem = $"{here} is a list; '{segment}' is not an index";
                    return false;
                default:
                    problem = $"{here} is {Text(node)}, not an object or a list, so it has no '{segment}'";
                    return false;
            }

            walked.Append(walked.Length == 0 ? "" : ".").Append(segment);
        }

        value = node;
        problem = "";
        return true;
    }

    /// <summary>Whether <paramref name="path"/> is written as a path; when not, <paramref name="problem"/> says why.</summary>
    public static bool IsWellFormed(string path, out string problem)
    {
        ArgumentNullException.ThrowIfNull(path);
        return TrySplit(path, out _, out problem);
    }

    /// <summary>
    /// A dump value as the text an expectation compares: a text as itself, numbers and flags as written in
    /// JSON, null as "null", objects and lists as compact JSON.
    /// </summary>
    public static string Text(JsonNode? node) => node switch
    {
        null => "null",
        JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>(),
        _ => node.ToJsonString(),
    };

    private static bool TrySplit(string path, out List<string> segments, out string problem)
    {
        segments = [];
        problem = "";
        var current = new StringBuilder();
        var quoted = false;
        var wasQuoted = false;
        for (var i = 0; i <= path.Length; i++)
        {
            if (i < path.Length && path[i] == '"')
            {
                quoted = !quoted;
                wasQuoted = true;
            }
            else if (i == path.Length || (path[i] == '.' && !quoted))
            {
                if (quoted)
                {
                    problem = $"the path '{path}' has an unclosed quote";
                    return false;
                }

                if (current.Length == 0 && !wasQuoted)
                {
                    problem = $"the path '{path}' has an empty key";
                    return false;
                }

                segments.Add(current.ToString());
                current.Clear();
                wasQuoted = false;
            }
            else
            {
                current.Append(path[i]);
            }
        }

        return true;
    }

    private static string Keys(JsonObject obj) =>
        obj.Count == 0 ? "none" : string.Join(", ", obj.Select(p => p.Key));
}
