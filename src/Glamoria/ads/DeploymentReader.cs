using System.Globalization;
using System.Text.Json;
using Glamoria.Platform.Logging;

namespace Glamoria.Ads;

/// <summary>Reads one checked value after another out of the deployment object; a bad one is logged and replaced.</summary>
internal sealed class DeploymentReader(JsonElement root, GameLog log)
{
    public string UnitId(string key, string fallback) =>
        Text(key, fallback, value => value.Trim().Length > 0 && !value.Any(char.IsControl), "an ad unit id");

    public string WebAddress(string key, string fallback) =>
        Text(key, fallback, IsWebAddress, "an http or https address");

    public string MailAddress(string key, string fallback) =>
        Text(key, fallback, IsMailAddress, "a mail address (one \"@\", one address, no \"?\", \"&\", \"#\", \"%\", blanks, controls or invisible marks)");

    public bool Flag(string key, bool fallback)
    {
        if (!root.TryGetProperty(key, out var value))
        {
            return fallback;
        }

        if (value.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            return value.GetBoolean();
        }

        log.Warning($"Deployment setting '{key}' is not true or false; {(fallback ? "true" : "false")} is used.");
        return fallback;
    }

    /// <summary>
    /// The address goes into "mailto:" unescaped, so anything that would end it, start its query or add a
    /// second address (a comma, a semicolon, a name in angle brackets) is refused.
    /// </summary>
    /// <summary>A whole number of seconds from 0 up; anything else warns and gives the fallback.</summary>
    public int Seconds(string key, int fallback)
    {
        if (!root.TryGetProperty(key, out var value))
        {
            return fallback;
        }

        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var seconds) && seconds >= 0)
        {
            return seconds;
        }

        log.Warning($"Deployment setting '{key}' is not a whole number of seconds from 0 up; {fallback.ToString(System.Globalization.CultureInfo.InvariantCulture)} is used.");
        return fallback;
    }

    public static bool IsMailAddress(string value)
    {
        var at = value.IndexOf('@', StringComparison.Ordinal);
        return at > 0
            && at == value.LastIndexOf('@')
            && at < value.Length - 1
            && !value.Any(c => c is '?' or '&' or '#' or '%' or ',' or ';' or '<' or '>' or '"' or '(' or ')' or '[' or ']' or '\\' or ':'
                || char.IsWhiteSpace(c) || char.IsControl(c) || IsInvisible(c));
    }

    public static bool IsWebAddress(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !value.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || IsInvisible(c));

    // Direction marks and zero-width characters make an address read as another one.
    private static bool IsInvisible(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.Format;

    private string Text(string key, string fallback, Func<string, bool> isGood, string what)
    {
        if (!root.TryGetProperty(key, out var value))
        {
            return fallback;
        }

        if (value.ValueKind == JsonValueKind.String && value.GetString() is { } text && isGood(text))
        {
            return text;
        }

        log.Warning($"Deployment setting '{key}' = {value.GetRawText()} is not {what}; '{fallback}' is used.");
        return fallback;
    }
}
