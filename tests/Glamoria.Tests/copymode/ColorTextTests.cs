/*
 * Tests ColorText in both directions: colours to six hexadecimal digits, and text of six or eight
 * digits back to a colour.
 */
using Glamoria.CopyMode;
using Glamoria.Platform;

namespace Glamoria.Tests.CopyMode;

public sealed class ColorTextTests
{
    [Theory]
    [InlineData(150, 125, 134, "967D86")]
    [InlineData(0, 0, 0, "000000")]
    [InlineData(255, 10, 171, "FF0AAB")]
    public void A_colour_is_six_upper_case_digits_without_alpha(byte r, byte g, byte b, string text) =>
        Assert.Equal(text, ColorText.ToHex(new Color32(r, g, b, 7)));

    /// <summary>
    /// Truncation shows at one half: 0.5 × 255 is 127.5, which gives 7F where rounding would give
    /// 80. Likewise 0.999 gives 254.7 and so FE.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, "FF7F00")]
    [InlineData(2f, -1f, 0.999f, "FF00FE")]
    public void Float_channels_are_clamped_and_truncated(float r, float g, float b, string text) =>
        Assert.Equal(text, ColorText.ToHex(new Color(r, g, b, 1f)));

    [Theory]
    [InlineData("967D86FF")]
    [InlineData("967D86")]
    [InlineData("967d86")]
    public void Text_reads_back_as_bytes_over_255_with_full_alpha(string text) =>
        Assert.Equal(new Color(150 / 255f, 125 / 255f, 134 / 255f, 1f), ColorText.FromHex(text));

    /// <summary>
    /// One text is a digit short and the other holds a Z; the message must quote it so the bad
    /// value can be found.
    /// </summary>
    [Theory]
    [InlineData("967D8")]
    [InlineData("96ZD86")]
    public void Short_or_non_hexadecimal_text_is_refused_with_the_text_named(string text) =>
        Assert.Contains(text, Assert.Throws<FormatException>(() => ColorText.FromHex(text)).Message, StringComparison.Ordinal);
}
