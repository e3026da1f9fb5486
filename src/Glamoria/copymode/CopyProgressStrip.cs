using Glamoria.Catalogue;
using Glamoria.Look;
using Glamoria.Platform.Audio;
using Glamoria.Platform.UI;
using Glamoria.Scenes.Effects;
using Glamoria.Shell;

namespace Glamoria.CopyMode;

/// <summary>
/// Her look at a glance, beside the thumbnail: a little card for each piece she has (her hair colour, style
/// and length, her fringe, each part of her face, each thing she wears), nothing she has not. A card ticks,
/// with a chime, as soon as the player's girl matches every value it stands for, so a child sees what is
/// left; undoing a match takes its tick away again.
/// </summary>
public class CopyProgressStrip : Component
{
    /// <summary>The strip's pieces: the pairs (by number) each card stands for, hair first.</summary>
    internal static readonly int[][] Pieces =
    [
        [15, 18, 19, 24, 27],
        [13, 17, 20, 23, 25],
        [14, 16, 21, 22, 26],
        [28, 29],
        [6], [3], [5], [4], [1], [2], [10],
        [7], [9], [11], [12], [8],
    ];

    public SceneObject?[] cards = [];
    public SpriteWidget?[] pictures = [];
    public Label?[] notes = [];
    public SceneObject?[] ticks = [];
    public PiecePictures look = new();
    public AudioClip? chime;

    /// <summary>The piece each shown card stands for (an index into <see cref="Pieces"/>), in card order.</summary>
    private readonly List<int> _shown = [];

    /// <summary>Each shown card's pairs she can be matched on: a lock she has not got is left out.</summary>
    private readonly List<int[]> _pairs = [];

    /// <summary>The values last compared, by pair: a look whose every value is the same text as before needs no new comparison.</summary>
    private readonly string?[] _seen = new string?[LookPairs.Count];
    private DollBaseClass? _look;
    private Hairbaseclass? _hair;

    /// <summary>Whether each card is ticked now, in card order.</summary>
    internal IReadOnlyList<bool> Ticked => [.. _shown.Select((_, c) => At(ticks, c)?.ActiveSelf == true)];

    /// <summary>What each shown card stands for, in card order: the first pair of its piece.</summary>
    internal IReadOnlyList<int> ShownPieces => [.. _shown.Select(p => Pieces[p][0])];

    /// <summary>Lays out her pieces for the target <paramref name="look"/>, <paramref name="hair"/>; the ticks of what already matches show without a chime.</summary>
    internal void Show(DollBaseClass look, Hairbaseclass hair)
    {
        (_look, _hair) = (look, hair);
        _shown.Clear();
        _pairs.Clear();
        for (var p = 0; p < Pieces.Length; p++)
        {
            var reachable = Pieces[p].Where(n => Wears(LookPairs.All[n - 1].Target(look, hair))).ToArray();

            // The fringe card stands for her fringe; without one there is nothing of hers to show.
            if (reachable.Length == 0 || (Pieces[p][0] == 28 && !reachable.Contains(28)))
            {
                continue;
            }

            _shown.Add(p);
            _pairs.Add(reachable);
        }

        for (var c = 0; c < cards.Length; c++)
        {
            cards[c]?.SetActive(c < _shown.Count);
            if (c < _shown.Count)
            {
                Picture(c, look, hair);
            }
        }

        if (_shown.Count > cards.Length)
        {
            Engine.Log.Error($"CopyProgressStrip: she has {_shown.Count} pieces but the strip holds {cards.Length} cards; the rest are not shown.", this);
        }

        Array.Clear(_seen);
        Refresh(chimes: false);
    }

    protected override void OnFrame() => Refresh(chimes: true);

    /// <summary>Ticks what matches now; a card newly matched pops its tick with the chime.</summary>
    private void Refresh(bool chimes)
    {
        if (_look is null || _hair is null || GameManager.Instance is not { } manager || !Changed(manager))
        {
            return;
        }

        var chimed = false;
        for (var c = 0; c < _shown.Count && c < ticks.Length; c++)
        {
            if (ticks[c] is not { } tick)
            {
                continue;
            }

            var matched = _pairs[c].All(n => LookPairs.Matches(LookPairs.All[n - 1], LookPairs.All[n - 1].Target(_look, _hair), LookPairs.All[n - 1].Current(manager)));
            if (matched == tick.ActiveSelf)
            {
                continue;
            }

            // The tick's pop answers a new match; a tick there from the start just stands.
            if (tick.GetComponent<PopIn>() is { } pop)
            {
                pop.Enabled = chimes;
            }

            tick.SetActive(matched);
            if (matched && chimes && !chimed && chime is not null)
            {
                chimed = true;
                (GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>()).PlayOneShot(chime);
            }
        }
    }

    /// <summary>Whether any compared value is another text than when last compared; notes the values.</summary>
    private bool Changed(GameManager manager)
    {
        var changed = false;
        for (var i = 0; i < LookPairs.Count; i++)
        {
            var value = LookPairs.All[i].Current(manager);
            if (!ReferenceEquals(value, _seen[i]) && !string.Equals(value, _seen[i], StringComparison.Ordinal))
            {
                changed = true;
            }

            _seen[i] = value;
        }

        return changed;
    }

    private void Picture(int card, DollBaseClass look, Hairbaseclass hair)
    {
        var pair = LookPairs.All[_pairs[card][0] - 1];
        var (sprite, tint, note) = this.look.For(Engine.Assets, pair, pair.Target(look, hair) ?? "", hair.artifical_Hair_color, this);
        if (At(pictures, card) is { } widget)
        {
            widget.Sprite = sprite;
            widget.Color = tint;
            Fit(widget);
        }

        if (At(notes, card) is { } label)
        {
            label.Text = note;
        }
    }

    /// <summary>Scales a picture into its card, its shape kept.</summary>
    private static void Fit(SpriteWidget widget)
    {
        const float Box = 34f;
        widget.Pivot = new Vector2(0.5f, 0.5f);
        if (widget.Sprite?.Picture is not { } picture)
        {
            widget.Width = widget.Height = Box;
            return;
        }

        var scale = MathF.Min(1.2f, MathF.Min(Box / picture.Width, Box / picture.Height));
        widget.Width = picture.Width * scale;
        widget.Height = picture.Height * scale;
    }

    private static bool Wears(string? target) => !string.IsNullOrEmpty(target) && target != LookItems.NoChoice;

    private static T? At<T>(T?[] array, int index)
        where T : class => index >= 0 && index < array.Length ? array[index] : null;
}
