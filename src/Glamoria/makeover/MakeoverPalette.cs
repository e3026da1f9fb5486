using Glamoria.Catalogue;
using Glamoria.CopyMode;

namespace Glamoria.Makeover;

/// <summary>
/// The hair colours on offer: every lock and fringe colour of the twenty target looks and the four skin
/// defaults, as exact 8-bit colours, so a swatch records the very digits a target asks for; colours that
/// look the same (which the comparison counts as one) share one swatch, so no two swatches look alike.
/// </summary>
internal static class MakeoverPalette
{
    /// <summary>The default hair colour of each skin, light to deep.</summary>
    public static readonly Color32[] SkinHair =
    [
        new(140, 92, 61),
        new(112, 68, 42),
        new(72, 44, 30),
        new(38, 28, 26),
    ];

    public static IReadOnlyList<Color32> Colours()
    {
        var texts = new List<string>();
        foreach (var look in Hair_Dictionary.GetHairDictionary().OrderBy(p => p.Key.PadLeft(4)).Select(p => p.Value))
        {
            texts.AddRange([look.BackHair_Color, look.Front_Left_Color, look.Front_Right_Color, look.Main_Front_Left_Color, look.Main_Front_Right_Color, look.artifical_Hair_color]);
        }

        var colours = new List<Color32>(SkinHair);
        foreach (var text in texts)
        {
            if (text.Length < 6 || text == Look.LookItems.NoChoice)
            {
                continue;
            }

            // One swatch for colours the eye cannot tell apart: the first of them stands for the rest.
            var colour = ColorText.To8Bit(ColorText.FromHex(text));
            if (!colours.Exists(c => ColourDistance.LookAlike(c, colour)))
            {
                colours.Add(colour);
            }
        }

        return colours;
    }
}
