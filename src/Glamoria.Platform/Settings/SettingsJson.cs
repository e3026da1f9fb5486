/*
 * Turns the settings dictionary into indented UTF-8 JSON and back, for SettingsFile to store.
 * Write sends each value through WriteValue. TryRead parses the bytes, and ReadRoot checks the
 * frame and passes each entry to TryReadValue. Reading is all or nothing: one bad entry fails the
 * whole file with a phrase for the log, and SettingsFile then treats the file as broken. The two
 * directions share the version and type names, so they must change together.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glamoria.Platform.Settings;

/// <summary>
/// The settings file's format, for example
/// <c>{"version":1,"values":{"12_Lips":{"text":"True"},"VAIndex":{"int":2},"Volume":{"float":0.8}}}</c>.
/// </summary>
/// <remarks>
/// Each value names its type, so an int never comes back as a float. Floats are written in their shortest
/// exact form; NaN and the infinities, which JSON numbers cannot hold, are written as the texts "NaN",
/// "Infinity" and "-Infinity". Keys are sorted so the file reads well and changes diff cleanly.
/// </remarks>
internal static class SettingsJson
{
    /// <summary>
    /// ReadRoot accepts exactly this number. Raising it alone makes existing files unreadable, and
    /// SettingsFile would move them aside.
    /// </summary>
    public const int Version = 1;

    /// <summary>
    /// These names are stored in players' files, so renaming one makes entries already saved under
    /// it fail to read.
    /// </summary>
    private const string IntName = "int";
    private const string FloatName = "float";
    private const string TextName = "text";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Keeps accents and symbols readable in the file; quotes and control characters are still escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// A valid file nests three objects: root, "values" and one entry. Nesting beyond 8 raises a
    /// JsonException, which TryRead reports as a problem.
    /// </summary>
    private static readonly JsonDocumentOptions ReaderOptions = new() { MaxDepth = 8 };

    /// <summary>
    /// Throws for a value of an unsupported type. SettingsFile calls this before it touches the
    /// disk, so the stored file then stays as it was.
    /// </summary>
    public static ReadOnlyMemory<byte> Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>(256 + (64 * values.Count));
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", Version);
            writer.WriteStartObject("values");
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                WriteValue(writer, values[key]);
                writer.WriteEndObject();
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        // Must follow the using block: disposing the writer is what flushes its last bytes into
        // the buffer.
        buffer.Write("\n"u8);
        return buffer.WrittenMemory;
    }

    /// <summary>Reads a whole file; on failure <paramref name="problem"/> says why, in words for the log.</summary>
    public static bool TryRead(
        ReadOnlyMemory<byte> json,
        out Dictionary<string, object> values,
        [NotNullWhen(false)] out string? problem)
    {
        values = new Dictionary<string, object>(StringComparer.Ordinal);
        // The parser rejects a byte order mark, which some editors add. It takes three bytes in
        // UTF-8, and a file holding nothing else counts as empty.
        if (json.Span.StartsWith("\uFEFF"u8))
        {
            json = json[3..];
        }

        if (json.IsEmpty)
        {
            problem = "it is empty";
            return false;
        }

        try
        {
            using var document = JsonDocument.Parse(json, ReaderOptions);
            problem = ReadRoot(document.RootElement, values);
        }
        catch (JsonException e)
        {
            problem = $"it is not valid JSON ({OneLine(e.Message)})";
        }
        catch (InvalidOperationException e)
        {
            // Text that is not valid Unicode shows up only when a string is taken out.
            problem = $"it holds unreadable text ({OneLine(e.Message)})";
        }

        if (problem is not null)
        {
            // ReadRoot fills the dictionary as it goes, so a bad third entry would otherwise leave
            // the first two behind.
            values.Clear();
        }

        return problem is null;
    }

    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int number:
                writer.WriteNumber(IntName, number);
                break;
            // The finite case must come before the plain float case, because WriteNumber throws on
            // NaN and the infinities.
            case float number when float.IsFinite(number):
                writer.WriteNumber(FloatName, number);
                break;
            case float number:
                // The invariant culture gives exactly the texts TryParseNonFinite accepts; other
                // cultures may use symbols.
                writer.WriteString(FloatName, number.ToString(CultureInfo.InvariantCulture));
                break;
            case string text:
                writer.WriteString(TextName, text);
                break;
            default:
                throw new ArgumentException($"A stored value must be an int, a float or a string, not {value.GetType()}.", nameof(value));
        }
    }

    /// <summary>
    /// Gives null on success, else the problem. Each kind is checked first because TryGetProperty
    /// and TryGetInt32 throw on an element of the wrong kind.
    /// </summary>
    private static string? ReadRoot(JsonElement root, Dictionary<string, object> values)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            return $"it holds {Describe(root)} where an object with \"version\" and \"values\" belongs";
        }

        if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number)
        {
            return "it has no \"version\" number";
        }

        if (!version.TryGetInt32(out var number) || number != Version)
        {
            return $"it is version {version.GetRawText()}, and this game reads version {Version}";
        }

        if (!root.TryGetProperty("values", out var entries) || entries.ValueKind != JsonValueKind.Object)
        {
            return "it has no \"values\" object";
        }

        foreach (var entry in entries.EnumerateObject())
        {
            if (!TryReadValue(entry.Value, out var value))
            {
                return $"the value of \"{OneLine(entry.Name)}\" is {OneLine(entry.Value.GetRawText())}, "
                    + "not one of {\"int\": whole number}, {\"float\": number} or {\"text\": string}";
            }

            // When a key occurs twice, the last entry wins.
            values[entry.Name] = value;
        }

        return null;
    }

    private static bool TryReadValue(JsonElement element, [NotNullWhen(true)] out object? value)
    {
        value = null;
        // Exactly one property is required, so {} and {"int":2,"text":"a"} both fail, and First
        // below always finds one.
        if (element.ValueKind != JsonValueKind.Object || element.GetPropertyCount() != 1)
        {
            return false;
        }

        var property = element.EnumerateObject().First();
        var content = property.Value;
        switch (property.Name)
        {
            // 2.5 or 3000000000 under "int" does not fit, matches no case and leaves the value
            // null.
            case IntName when content.ValueKind == JsonValueKind.Number && content.TryGetInt32(out var number):
                value = number;
                break;
            case FloatName when content.ValueKind == JsonValueKind.Number && content.TryGetSingle(out var number):
                value = number;
                break;
            // Only the three non-finite texts pass here; {"float":"0.8"} is rejected.
            case FloatName when content.ValueKind == JsonValueKind.String && TryParseNonFinite(content.GetString()!, out var number):
                value = number;
                break;
            case TextName when content.ValueKind == JsonValueKind.String:
                value = content.GetString()!;
                break;
        }

        return value is not null;
    }

    private static bool TryParseNonFinite(string text, out float number)
    {
        number = text switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => 0f,
        };
        // The 0 given for unknown text is finite, so "0.8" yields false.
        return !float.IsFinite(number);
    }

    private static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.Null => "null",
        _ => "a true or false",
    };

    /// <summary>
    /// Keeps file content to one log line, as raw entries can span several. A text of 250
    /// characters becomes its first 200 plus an ellipsis.
    /// </summary>
    private static string OneLine(string text)
    {
        const int MaxLength = 200;
        var line = text.ReplaceLineEndings(" ");
        return line.Length <= MaxLength ? line : string.Concat(line.AsSpan(0, MaxLength), "…");
    }
}
