using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Glamoria.Platform.Hosting;

/// <summary>Turns game values into dump JSON: texts, numbers and flags as themselves, lists as arrays.</summary>
public static class DumpValues
{
    /// <summary>Every public instance field of <paramref name="source"/> by field name, in declaration order.</summary>
    public static JsonObject PublicFields(object source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var result = new JsonObject();
        foreach (var field in source.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            result[field.Name] = From(field.GetValue(source));
        }

        return result;
    }

    /// <summary>
    /// A value as JSON: null, texts, flags and numbers as they are (a number JSON cannot hold, NaN or an
    /// infinity, as the text "NaN", "Infinity" or "-Infinity"), enums by name, vectors as arrays,
    /// dictionaries with text keys as objects, other sequences as arrays, anything else by its text.
    /// </summary>
    public static JsonNode? From(object? value) => value switch
    {
        null => null,
        JsonNode node => node.DeepClone(),
        string text => JsonValue.Create(text),
        bool flag => JsonValue.Create(flag),
        int number => JsonValue.Create(number),
        long number => JsonValue.Create(number),
        float number => Number(number),
        double number => Number(number),
        decimal number => JsonValue.Create(number),
        byte or sbyte or short or ushort or uint or ulong =>
            JsonValue.Create(Convert.ToDecimal(value, CultureInfo.InvariantCulture)),
        Enum choice => JsonValue.Create(choice.ToString()),
        Vector2 v => new JsonArray(Number(v.X), Number(v.Y)),
        Vector3 v => new JsonArray(Number(v.X), Number(v.Y), Number(v.Z)),
        IDictionary dictionary => FromDictionary(dictionary),
        IEnumerable sequence => new JsonArray([.. sequence.Cast<object?>().Select(From)]),
        _ => JsonValue.Create(Convert.ToString(value, CultureInfo.InvariantCulture)),
    };

    private static JsonValue Number(float number) =>
        float.IsFinite(number) ? JsonValue.Create(number) : JsonValue.Create(number.ToString(CultureInfo.InvariantCulture));

    private static JsonValue Number(double number) =>
        double.IsFinite(number) ? JsonValue.Create(number) : JsonValue.Create(number.ToString(CultureInfo.InvariantCulture));

    private static JsonObject FromDictionary(IDictionary dictionary)
    {
        var result = new JsonObject();
        foreach (DictionaryEntry entry in dictionary)
        {
            result[Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? ""] = From(entry.Value);
        }

        return result;
    }
}
