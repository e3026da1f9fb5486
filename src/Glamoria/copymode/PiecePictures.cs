using System.Globalization;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;

namespace Glamoria.CopyMode;

/// <summary>
/// How a compared value is pictured for a child: an item or fringe piece by its own picture, a skin by her
/// head, a colour as a swatch, a style by its styler and a length by the scissor with a word for it.
/// </summary>
[SceneRecord]
public sealed class PiecePictures
{
    /// <summary>Each cut step as the length a child sees: past her waist, down her back, to her shoulders, a bob.</summary>
    public static readonly string[] Lengths = ["long", "mid", "short", "bob"];

    /// <summary>The styler of each style state.</summary>
    public Sprite?[] styles = [];
    public Sprite?[] skins = [];
    public Sprite? scissor;
    public Sprite? swatch;

    /// <summary>The picture, its tint and its word for <paramref name="value"/> of <paramref name="pair"/>; a fringe takes <paramref name="fringeColour"/>.</summary>
    internal (Sprite? Sprite, Color Tint, string Note) For(AssetLibrary assets, LookPair pair, string value, string fringeColour, Component context)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(pair);
        return pair.Picture switch
        {
            PairPicture.Colour => (swatch, ColourOf(value, context), ""),
            PairPicture.Style => (At(styles, IndexOf(value)), Color.White, ""),
            PairPicture.Length => (scissor, Color.White, At(Lengths, IndexOf(value)) ?? ""),
            PairPicture.Skin => (At(skins, IndexOf(value)), Color.White, ""),
            PairPicture.Fringe => (assets.GetSprite(pair.Folder + value), ColourOf(fringeColour, context), ""),
            _ => (assets.GetSprite(pair.Folder + value), Color.White, ""),
        };
    }

    private static Color ColourOf(string text, Component context)
    {
        try
        {
            return ColorText.FromHex(text);
        }
        catch (FormatException e)
        {
            context.Engine.Log.Warning($"{context.GetType().Name}: {e.Message} The swatch shows white.", context);
            return Color.White;
        }
    }

    private static int IndexOf(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : -1;

    private static T? At<T>(T?[] array, int index)
        where T : class => index >= 0 && index < array.Length ? array[index] : null;
}
