using System.Globalization;

namespace Glamoria.CopyMode;

/// <summary>
/// The one definition of a colour's text form in the current look: six upper-case hexadecimal digits,
/// red, green, blue. Every panel that writes or reads a colour text goes through here. The target looks
/// carry eight digits; their alpha is always FF and is read as opaque, as the comparison reads it.
/// </summary>
internal static class ColorText
{
    /// <summary>Red, green and blue as two upper-case hexadecimal digits each; alpha is left out.</summary>
    public static string ToHex(Color32 c) =>
        string.Create(CultureInfo.InvariantCulture, $"{c.R:X2}{c.G:X2}{c.B:X2}");

    /// <summary>
    /// A float colour as 8-bit channels the way the look records it: clamped to 0..1, times 255, truncated
    /// (0.5 gives 127, not the rounded 128).
    /// </summary>
    public static Color32 To8Bit(Color c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    /// <summary>The six-digit text of a float colour.</summary>
    public static string ToHex(Color c) => ToHex(To8Bit(c));

    /// <summary>
    /// The first six characters as red, green and blue bytes (either letter case), alpha 1; anything after
    /// them is ignored, so "967D86FF" and "967D86" give the same colour.
    /// </summary>
    public static Color FromHex(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length < 6)
        {
            throw new FormatException($"The colour text \"{text}\" has fewer than six hexadecimal digits.");
        }

        return new Color(Byte(text, 0) / 255f, Byte(text, 2) / 255f, Byte(text, 4) / 255f, 1f);
    }

    /// <summary>As <see cref="FromHex"/>, without throwing: false for text that is not six hexadecimal digits.</summary>
    public static bool TryFromHex(string? text, out Color color)
    {
        if (text is { Length: >= 6 }
            && TryByte(text, 0, out var r)
            && TryByte(text, 2, out var g)
            && TryByte(text, 4, out var b))
        {
            color = new Color(r / 255f, g / 255f, b / 255f, 1f);
            return true;
        }

        color = Color.White;
        return false;
    }

    /// <summary>
    /// As <see cref="TryFromHex"/>; no choice gives white, and so does bad text, with a warning naming
    /// <paramref name="who"/>, so the picture still shows.
    /// </summary>
    public static Color OrWhite(string? text, string who)
    {
        if (text == Look.LookItems.NoChoice)
        {
            return Color.White;
        }

        if (TryFromHex(text, out var color))
        {
            return color;
        }

        if (Engine.HasCurrent)
        {
            Engine.Current.Log.Warning($"{who}: \"{text}\" is not a colour of six or eight hexadecimal digits; white is used.");
        }

        return Color.White;
    }

    private static bool TryByte(string text, int start, out byte value) =>
        byte.TryParse(text.AsSpan(start, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);

    private static byte Channel(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f);

    private static byte Byte(string text, int start) =>
        TryByte(text, start, out var value)
            ? value
            : throw new FormatException($"The colour text \"{text}\" has a non-hexadecimal character among its first six.");
}
