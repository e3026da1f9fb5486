using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.CopyMode;

/// <summary>
/// The result card's list of what counts: each of the 29 compared values as her piece (her item, her skin, a
/// swatch of her colour, the tool of her style or length) beside yours, with a tick where they are the same
/// and a cross where they are not. Where she has none of a kind the entry is grey and shows no picture of
/// hers; where neither girl has one it is grey with a grey tick, apart from the pieces really copied. Over
/// the list, kind words for the stars earned and a sentence naming what the child copied.
/// </summary>
public class MatchBreakdown : Component
{
    private static readonly string[] Totals = [.. Enumerable.Range(0, LookPairs.Count + 1).Select(n => string.Create(CultureInfo.InvariantCulture, $"{n} of {LookPairs.Count} the same"))];

    /// <summary>Her piece, by entry (the left half).</summary>
    public SpriteWidget?[] pictures = [];

    /// <summary>Your piece, by entry (the right half).</summary>
    public SpriteWidget?[] copyPictures = [];

    /// <summary>Each entry's card, grey where she has none.</summary>
    public SpriteWidget?[] cells = [];
    public SpriteWidget?[] marks = [];

    /// <summary>Her length and yours, under the two scissors of a length entry.</summary>
    public Label?[] notes = [];
    public Label?[] copyNotes = [];

    /// <summary>How each kind of value is pictured.</summary>
    public PiecePictures look = new();
    public Sprite? tick;
    public Sprite? cross;
    public Sprite? notInLook;

    /// <summary>The grey of "she has none".</summary>
    public Color noneColor = new(0.78f, 0.76f, 0.8f);

    /// <summary>The side of the square each half's picture is fitted into.</summary>
    public float pictureBox = 30f;
    public float markSize = 24f;
    public Label? total;
    public Label? headline;
    public Label? sentence;

    /// <summary>
    /// Shows <paramref name="results"/> (one per pair, in pair order) against the target's values and the values
    /// <paramref name="copy"/> records, and the words for <paramref name="stars"/>.
    /// </summary>
    internal void Show(ReadOnlySpan<PairResult> results, DollBaseClass look, Hairbaseclass hair, GameManager? copy, int stars)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(hair);
        var count = 0;
        for (var i = 0; i < LookPairs.Count && i < results.Length; i++)
        {
            var pair = LookPairs.All[i];
            var result = results[i];
            var same = result is PairResult.Copied or PairResult.AlreadySame or PairResult.BothWithout;
            count += same ? 1 : 0;
            var sheHasNone = result is PairResult.BothWithout or PairResult.SheHasNone;
            var current = copy is null ? null : pair.Current(copy);

            // A lock she has not got, or a piece neither wears: nothing to show of either girl.
            var yoursShown = result == PairResult.SheHasNone && pair.NoneIsChoosable && current is { Length: > 0 } and not Look.LookItems.NoChoice;
            ShowHalf(At(pictures, i), At(notes, i), pair, sheHasNone ? null : pair.Target(look, hair), hair.artifical_Hair_color, -1f);
            ShowHalf(At(copyPictures, i), At(copyNotes, i), pair, sheHasNone && !yoursShown ? null : current, copy?.Currentartifical_Hair_color ?? "", 1f);
            if (At(cells, i) is { } cell)
            {
                cell.Color = sheHasNone ? noneColor : Color.White;
            }

            ShowMark(i, result, yoursShown);
        }

        if (total is not null)
        {
            total.Text = Totals[count];
        }

        if (headline is not null)
        {
            headline.Text = ResultWords.Headline(stars, results);
        }

        if (sentence is not null)
        {
            sentence.Text = ResultWords.Sentence(results);
        }
    }

    /// <summary>One girl's half of an entry: her piece by its value, or nothing; <paramref name="side"/> is -1 for hers, 1 for yours.</summary>
    private void ShowHalf(SpriteWidget? widget, Label? note, LookPair pair, string? value, string fringeColour, float side)
    {
        if (note is not null)
        {
            note.Text = "";
        }

        if (widget is null)
        {
            return;
        }

        var shown = !string.IsNullOrEmpty(value) && value != Look.LookItems.NoChoice;
        widget.SceneObject.SetActive(shown);
        if (!shown)
        {
            return;
        }

        var (sprite, colour, word) = look.For(Engine.Assets, pair, value!, fringeColour, this);
        if (note is not null)
        {
            note.Text = word;
        }

        widget.Sprite = sprite;
        widget.Color = colour;
        widget.Alpha = 1f;
        widget.SceneObject.LocalPosition = new Vector3(side * pictureBox * 0.56f, 0f, 0f);
        Fit(widget, pair.Picture == PairPicture.Colour);
    }

    private void ShowMark(int i, PairResult result, bool yoursShown)
    {
        if (At(marks, i) is not { } mark)
        {
            return;
        }

        var unreachable = result == PairResult.SheHasNone && !yoursShown;
        mark.Sprite = result switch
        {
            PairResult.Copied or PairResult.AlreadySame or PairResult.BothWithout => tick,
            _ when unreachable => notInLook,
            _ => cross,
        };
        mark.Color = result == PairResult.BothWithout || unreachable ? Deeper(noneColor) : Color.White;
        mark.Width = markSize;
        mark.Height = unreachable ? markSize * 0.3f : markSize;
    }

    /// <summary>The grey of a mark on a grey card: a shade deeper, so it still shows.</summary>
    private static Color Deeper(Color grey) => new(grey.R * 0.7f, grey.G * 0.7f, grey.B * 0.72f);

    /// <summary>Scales a picture into its half, its shape kept; a swatch fills it.</summary>
    private void Fit(SpriteWidget widget, bool fill)
    {
        widget.Pivot = new Vector2(0.5f, 0.5f);
        if (fill || widget.Sprite?.Picture is not { } picture)
        {
            widget.Width = widget.Height = pictureBox;
            return;
        }

        var scale = MathF.Min(1.2f, MathF.Min(pictureBox / picture.Width, pictureBox / picture.Height));
        widget.Width = picture.Width * scale;
        widget.Height = picture.Height * scale;
    }

    private static T? At<T>(T?[] array, int index)
        where T : class => index >= 0 && index < array.Length ? array[index] : null;
}
