using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.CopyMode;

/// <summary>
/// The list under the stars that shows a child what the score counts: each of the 29 compared values as
/// the target's picture (her item, her skin, a swatch of her colour, the tool of her style or length) with
/// a tick where the copy matches, a cross where it does not, and a dash where the target has no such lock,
/// which no copy can match. A colour entry shows her swatch beside the copy's, so a wrong colour shows
/// as two colours. Entries follow the order of the compared pairs.
/// </summary>
public class MatchBreakdown : Component
{
    private const float NotInLookAlpha = 0.35f;

    private static readonly string[] Cuts = ["uncut", "1 cut", "2 cuts", "3 cuts"];
    private static readonly string[] Totals = [.. Enumerable.Range(0, LookPairs.Count + 1).Select(n => string.Create(CultureInfo.InvariantCulture, $"{n} of {LookPairs.Count} match"))];

    public SpriteWidget?[] pictures = [];

    /// <summary>The copy's own colour beside the target's, by entry; set on colour entries only.</summary>
    public SpriteWidget?[] copyPictures = [];
    public SpriteWidget?[] marks = [];
    public Label?[] notes = [];

    /// <summary>What an entry shows where the target wears nothing of its kind, by entry.</summary>
    public Sprite?[] nothingWorn = [];

    /// <summary>The styler of each style state.</summary>
    public Sprite?[] styles = [];
    public Sprite?[] skins = [];
    public Sprite? scissor;
    public Sprite? swatch;
    public Sprite? tick;
    public Sprite? cross;
    public Sprite? notInLook;
    public Color notInLookColor = new(0.55f, 0.5f, 0.6f);

    /// <summary>The side of the square each picture is fitted into.</summary>
    public float pictureBox = 50f;
    public float markSize = 26f;
    public Label? total;

    /// <summary>
    /// Shows the results <paramref name="matched"/> (one per pair, in pair order) against the target's values,
    /// and beside each target colour the colour <paramref name="copy"/> records.
    /// </summary>
    public void Show(ReadOnlySpan<bool> matched, DollBaseClass look, Hairbaseclass hair, GameManager? copy = null)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(hair);
        var count = 0;
        for (var i = 0; i < LookPairs.Count && i < matched.Length; i++)
        {
            var pair = LookPairs.All[i];
            var target = pair.Target(look, hair) ?? "";
            var none = target is Look.LookItems.NoChoice or "";
            var unreachable = none && !pair.NoneIsChoosable;
            count += matched[i] ? 1 : 0;
            ShowPicture(i, pair, target, none, unreachable, hair.artifical_Hair_color);
            ShowCopyColour(i, pair, copy is null ? null : pair.Current(copy), none);
            ShowMark(i, matched[i] ? tick : unreachable ? notInLook : cross, unreachable);
        }

        if (total is not null)
        {
            total.Text = Totals[count];
        }
    }

    private void ShowPicture(int i, LookPair pair, string target, bool none, bool unreachable, string fringeColour)
    {
        if (i >= pictures.Length || pictures[i] is not { } widget)
        {
            return;
        }

        var note = "";
        var colour = Color.White;
        Sprite? sprite;
        switch (pair.Picture)
        {
            case PairPicture.Colour:
                sprite = swatch;
                colour = none ? Color.White : ColourOf(target);
                break;
            case PairPicture.Style:
                sprite = At(styles, none ? 0 : IndexOf(target));
                break;
            case PairPicture.Length:
                sprite = scissor;
                note = none ? "" : At(Cuts, IndexOf(target)) ?? "";
                break;
            case PairPicture.Skin:
                sprite = At(skins, IndexOf(target));
                break;
            case PairPicture.Fringe:
                sprite = none ? At(nothingWorn, i) : Engine.Assets.GetSprite(pair.Folder + target);
                colour = none ? Color.White : ColourOf(fringeColour);
                break;
            default:
                sprite = none ? At(nothingWorn, i) : Engine.Assets.GetSprite(pair.Folder + target);
                break;
        }

        widget.Sprite = sprite;
        widget.Color = colour;
        widget.Alpha = unreachable || (none && pair.Picture is PairPicture.Item or PairPicture.Fringe) ? NotInLookAlpha : 1f;
        Fit(widget);
        if (i < notes.Length && notes[i] is { } label)
        {
            label.Text = note;
        }
    }

    /// <summary>Halves a colour entry: her swatch on the left, the copy's on the right; no copy colour, her swatch alone.</summary>
    private void ShowCopyColour(int i, LookPair pair, string? current, bool none)
    {
        if (pair.Picture != PairPicture.Colour || i >= copyPictures.Length || copyPictures[i] is not { } widget || i >= pictures.Length || pictures[i] is not { } target)
        {
            return;
        }

        var shown = !none && current is { Length: >= 6 } && ColorText.TryFromHex(current, out _);
        widget.SceneObject.SetActive(shown);
        target.SceneObject.LocalPosition = shown ? new Vector3(-pictureBox * 0.27f, 0f, 0f) : Vector3.Zero;
        if (!shown)
        {
            return;
        }

        widget.Sprite = swatch;
        widget.Color = ColourOf(current!);
        widget.Pivot = new Vector2(0.5f, 0.5f);
        widget.Width = widget.Height = target.Width = target.Height = pictureBox * 0.52f;
        widget.SceneObject.LocalPosition = new Vector3(pictureBox * 0.27f, 0f, 0f);
    }

    private void ShowMark(int i, Sprite? sprite, bool unreachable)
    {
        if (i >= marks.Length || marks[i] is not { } mark)
        {
            return;
        }

        mark.Sprite = sprite;
        mark.Color = unreachable ? notInLookColor : Color.White;
        mark.Width = markSize;
        mark.Height = unreachable ? markSize * 0.3f : markSize;
    }

    /// <summary>Centres the picture on its entry and scales it into the box, its shape kept.</summary>
    private void Fit(SpriteWidget widget)
    {
        if (widget.Sprite?.Picture is not { } picture)
        {
            return;
        }

        var scale = MathF.Min(1.2f, MathF.Min(pictureBox / picture.Width, pictureBox / picture.Height));
        widget.Pivot = new Vector2(0.5f, 0.5f);
        widget.Width = picture.Width * scale;
        widget.Height = picture.Height * scale;
    }

    private Color ColourOf(string text)
    {
        try
        {
            return ColorText.FromHex(text);
        }
        catch (FormatException e)
        {
            Engine.Log.Warning($"MatchBreakdown: {e.Message} The swatch shows white.", this);
            return Color.White;
        }
    }

    private static int IndexOf(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : -1;

    private static T? At<T>(T?[] array, int index)
        where T : class => index >= 0 && index < array.Length ? array[index] : null;
}
