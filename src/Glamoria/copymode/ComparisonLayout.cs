using System.Globalization;
using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Scenes.Effects;
using Glamoria.Scenes.Hair;

namespace Glamoria.CopyMode;

/// <summary>
/// Copy mode's result on the make-over panel, over everything but the menus: on the left the player's copy
/// beside the spot the target's thumbnail jumps to, the stars and kind words above them; on the right her
/// pieces beside yours, in three groups (hair lock by lock, face, what she wears), a key to the marks, and
/// the replay and home buttons.
/// </summary>
internal static class ComparisonLayout
{
    public const int Depth = 110;

    /// <summary>An entry: her piece and yours side by side.</summary>
    private static readonly Vector2 Cell = new(72f, 52f);
    private const float Spacing = 76f;
    private const float RowSpacing = 60f;

    /// <summary>The player's copy, and beside it the place the target's thumbnail jumps to (its holder's (158, 74)).</summary>
    private static readonly Vector3 CopyPosition = new(-250f, -102f, 0f);

    /// <summary>The hair rows, each lock's style, length and colour pairs (by number), then the fringe piece and its colour.</summary>
    private static readonly (string Name, int[] Pairs)[] HairRows =
    [
        ("Back", [13, 14, 15]),
        ("Left", [17, 16, 18]),
        ("Right", [20, 21, 19]),
        ("Top left", [23, 22, 24]),
        ("Top right", [25, 26, 27]),
        ("Fringe", [28, 29]),
    ];

    private static readonly int[] FacePairs = [1, 2, 3, 4, 5, 6, 10];
    private static readonly int[] AccessoryPairs = [7, 8, 9, 11, 12];

    public static void Build(Engine engine, Game_Play panel)
    {
        var card = SceneBuild.Object(engine, panel.SceneObject, "comparisonPanel");
        SceneBuild.Backdrop(engine, card, "ui/bg_chooser", Depth).SceneObject.AddComponent<TriggerArea>(a => a.Size = VirtualScreen.Size);
        SceneBuild.Sprite(engine, card, "GirlsCard", "ui/panel_small", new Vector3(-368f, -35f, 0f), Depth + 1, new Vector2(528f, 530f));
        SceneBuild.Sprite(engine, card, "ResultsCard", "ui/panel_large", new Vector3(269f, -35f, 0f), Depth + 1, new Vector2(716f, 530f));
        SceneBuild.Text(engine, card, "TargetLabel", "Her look", new Vector3(-500f, 76f, 0f), 22f, Depth + 3);
        SceneBuild.Text(engine, card, "CopyLabel", "Your copy", new Vector3(-250f, 76f, 0f), 22f, Depth + 3);
        var copy = Copy(engine, panel, card);
        Stars(engine, panel, card);
        panel.breakdown = Breakdown(engine, card);
        SceneBuild.Button(engine, card, "ReplayButton", "ui/button_blue", new Vector3(140f, -238f, 0f), new Vector2(176f, 68f), Depth + 8, panel, nameof(Game_Play.PlayAgain), icon: "ui/icon_replay", caption: "Again");
        SceneBuild.Button(engine, card, "ChooserButton", "ui/button_blue", new Vector3(330f, -238f, 0f), new Vector2(176f, 68f), Depth + 8, panel, nameof(Game_Play.ChooseAnotherGirl), icon: "ui/cat_dress", caption: "Girls");
        SceneBuild.Button(engine, card, "HomeButton", "ui/button_pink", new Vector3(520f, -238f, 0f), new Vector2(176f, 68f), Depth + 8, panel, nameof(Game_Play.HomeButton), icon: "ui/icon_home", caption: "Home");

        // A photo of both girls side by side, the stars over them: the thumbnail stands beside the copy here.
        SceneObject[] subjects = [copy, panel.thumbnailContainer!, .. panel.stars!];
        Keepsake.CameraLayout.Build(engine, card, new Vector3(0f, 300f, 0f), Depth + 8, null, subjects);
        card.SetActive(false);
        panel.comparisonPanel = card;
    }

    /// <summary>The player's girl, framed and sized as the thumbnail beside her will be.</summary>
    private static SceneObject Copy(Engine engine, Game_Play panel, SceneObject card)
    {
        var (frame, girl) = ThumbnailLayout.FramedGirl(engine, card, "comparisonGirl", CopyPosition, 0.9f, Depth + 4, target: false);
        (panel.comparisonGirlHead, panel.comparisonGirlBody, panel.comparisonGirlDress, panel.comparisonGirlLips) = (girl.Head, girl.Body, girl.Dress, girl.Lips);
        (panel.comparisonGirlArtificialHairs, panel.comparisonGirlUIGlasses, panel.comparisonGirlBlushon) = (girl.artificialHairs, girl.UIGlasses, girl.Blushon);
        (panel.comparisonGirlCaps, panel.comparisonGirlearings, panel.comparisonGirlEyeBrows) = (girl.Caps, girl.earings, girl.EyeBrows);
        (panel.comparisonGirlEyeShades, panel.comparisonGirlEyeLashes, panel.comparisonGirlEyelense) = (girl.EyeShades, girl.EyeLashes, girl.Eyelense);
        (panel.comparisonGirlNecklace, panel.comparisonGirleyelidOnEye) = (girl.Necklace, girl.eyelidOnEye);
        panel.comparisonGirlsHair = [.. girl.HairLocks];

        // She lights up as her first star lands, whatever she earns.
        card.AddComponent<Feel.FaceOnShow>(f => (f.Face, f.Delay) = (girl.Face, 0.5f));
        return frame;
    }

    /// <summary>Three empty stars, each with its earned star over it, hidden until the comparison shows it.</summary>
    private static void Stars(Engine engine, Game_Play panel, SceneObject card)
    {
        var stars = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            var place = new Vector3(-488f + (120f * i), 182f + (i == 1 ? 6f : 0f), 0f);
            SceneBuild.Sprite(engine, card, $"emptyStar{i}", "ui/star_empty", place, Depth + 3, new Vector2(80f, 80f));
            stars[i] = SceneBuild.Sprite(engine, card, $"star{i}", "ui/star_full", place, Depth + 4, new Vector2(86f, 86f)).SceneObject;

            // The earned stars land one by one, each chime a step higher; all three bring confetti.
            var order = i;
            stars[i].AddComponent<PopIn>(p => (p.Delay, p.Sound, p.ConfettiAfter) =
                (0.5f + (0.5f * order), engine.Assets.GetClip($"sounds/star {order + 1}"), order == 2));
            stars[i].SetActive(false);
        }

        panel.stars = stars;
    }

    private static MatchBreakdown Breakdown(Engine engine, SceneObject card)
    {
        var list = SceneBuild.Object(engine, card, "Breakdown");
        var pictures = new SpriteWidget?[LookPairs.Count];
        var copies = new SpriteWidget?[LookPairs.Count];
        var cells = new SpriteWidget?[LookPairs.Count];
        var marks = new SpriteWidget?[LookPairs.Count];
        var notes = new Label?[LookPairs.Count];
        var copyNotes = new Label?[LookPairs.Count];
        void Entry(int number, Vector3 position)
        {
            var i = number - 1;
            cells[i] = SceneBuild.Sprite(engine, list, number.ToString(CultureInfo.InvariantCulture), "ui/item_frame", position, Depth + 5, Cell);
            var cell = cells[i]!.SceneObject;
            pictures[i] = SceneBuild.Sprite(engine, cell, "Picture", "ui/white", Vector3.Zero, Depth + 6);
            copies[i] = SceneBuild.Sprite(engine, cell, "Copy", "ui/white", Vector3.Zero, Depth + 6);
            marks[i] = SceneBuild.Sprite(engine, cell, "Mark", "ui/tick", new Vector3((Cell.X / 2f) - 6f, (Cell.Y / 2f) - 4f, 0f), Depth + 8, new Vector2(24f, 24f));
            if (LookPairs.All[i].Picture == PairPicture.Length)
            {
                notes[i] = SceneBuild.Text(engine, cell, "Note", "", new Vector3(-17f, -17f, 0f), 11f, Depth + 7);
                copyNotes[i] = SceneBuild.Text(engine, cell, "CopyNote", "", new Vector3(17f, -17f, 0f), 11f, Depth + 7);
            }
        }

        SceneBuild.Text(engine, list, "Hair", "Hair", new Vector3(10f, 202f, 0f), 30f, Depth + 5);
        string[] columns = ["style", "length", "colour"];
        for (var c = 0; c < columns.Length; c++)
        {
            SceneBuild.Text(engine, list, $"Column{c}", columns[c], new Vector3(62f + (Spacing * c), 168f, 0f), 16f, Depth + 5);
        }

        for (var r = 0; r < HairRows.Length; r++)
        {
            var y = 128f - (RowSpacing * r);
            SceneBuild.Text(engine, list, $"Row{r}", HairRows[r].Name, new Vector3(-34f, y, 0f), 17f, Depth + 5);
            for (var c = 0; c < HairRows[r].Pairs.Length; c++)
            {
                // The fringe's colour stands under the locks' colours.
                var column = HairRows[r].Pairs.Length == 2 && c == 1 ? 2 : c;
                Entry(HairRows[r].Pairs[c], new Vector3(62f + (Spacing * column), y, 0f));
            }
        }

        SceneBuild.Text(engine, list, "Face", "Face", new Vector3(450f, 202f, 0f), 30f, Depth + 5);
        for (var i = 0; i < FacePairs.Length; i++)
        {
            Entry(FacePairs[i], new Vector3(336f + (Spacing * (i % 4)), 152f - (RowSpacing * (i / 4)), 0f));
        }

        // What she wears: three, then two under the gaps between them.
        SceneBuild.Text(engine, list, "Accessories", "What she wears", new Vector3(450f, 48f, 0f), 26f, Depth + 5);
        for (var i = 0; i < AccessoryPairs.Length; i++)
        {
            var x = i < 3 ? 374f + (Spacing * i) : 412f + (Spacing * (i - 3));
            Entry(AccessoryPairs[i], new Vector3(x, i < 3 ? 2f : -58f, 0f));
        }

        Key(engine, list);
        var total = SceneBuild.Text(engine, list, "Total", "", new Vector3(450f, -100f, 0f), 22f, Depth + 5);
        total.SceneObject.AddComponent<PopIn>(p => p.Delay = 2.3f);
        var (headline, sentence) = Words(engine, card);
        return list.AddComponent<MatchBreakdown>(b =>
        {
            b.pictures = pictures;
            b.copyPictures = copies;
            b.cells = cells;
            b.marks = marks;
            b.notes = notes;
            b.copyNotes = copyNotes;
            b.total = total;
            b.headline = headline;
            b.sentence = sentence;
            b.look = Pictures(engine);
            b.tick = engine.Assets.GetSprite("ui/tick");
            b.cross = engine.Assets.GetSprite("ui/cross_mark");
            b.notInLook = engine.Assets.GetSprite("ui/white");
            b.pictureBox = 30f;
        });
    }

    /// <summary>The pictures of the compared values, as the result card and the strip beside the thumbnail show them.</summary>
    public static PiecePictures Pictures(Engine engine) => new()
    {
        styles = [.. HairStage.StylerNames.Select(n => engine.Assets.GetSprite($"tools/{n}/0"))],
        skins = [.. Enumerable.Range(0, 4).Select(s => engine.Assets.GetSprite(string.Create(CultureInfo.InvariantCulture, $"girl/{s}/head")))],
        scissor = engine.Assets.GetSprite("tools/Scissor/0"),
        swatch = engine.Assets.GetSprite("ui/swatch"),
    };

    /// <summary>
    /// Kind words under the stars for every result, and what she copied: they land after the stars with a chime
    /// and a little shower of confetti, so no round ends in silence.
    /// </summary>
    private static (Label Headline, Label Sentence) Words(Engine engine, SceneObject card)
    {
        var headline = SceneBuild.Text(engine, card, "Headline", "", new Vector3(-368f, 130f, 0f), 28f, Depth + 5);
        headline.SceneObject.AddComponent<PopIn>(p => (p.Delay, p.Sound, p.ConfettiAfter, p.ConfettiPieces, p.Breathes) =
            (2f, engine.Assets.GetClip("sounds/long sparkle"), true, 18, true));
        var sentence = SceneBuild.Text(engine, card, "Sentence", "", new Vector3(-368f, 103f, 0f), 16f, Depth + 5);
        sentence.SceneObject.AddComponent<PopIn>(p => p.Delay = 2.2f);
        return (headline, sentence);
    }

    /// <summary>What the marks and the grey mean, in a child's words.</summary>
    private static void Key(Engine engine, SceneObject list)
    {
        const float Y = -138f;
        SceneBuild.Sprite(engine, list, "KeyTick", "ui/tick", new Vector3(326f, Y, 0f), Depth + 5, new Vector2(24f, 24f));
        SceneBuild.Text(engine, list, "KeyTickText", "like hers", new Vector3(380f, Y, 0f), 15f, Depth + 5);
        SceneBuild.Sprite(engine, list, "KeyCross", "ui/cross_mark", new Vector3(448f, Y, 0f), Depth + 5, new Vector2(24f, 24f));
        SceneBuild.Text(engine, list, "KeyCrossText", "not like hers", new Vector3(520f, Y, 0f), 15f, Depth + 5);
        var grey = SceneBuild.Sprite(engine, list, "KeyNone", "ui/item_frame", new Vector3(392f, Y - 30f, 0f), Depth + 5, new Vector2(26f, 22f));
        grey.Color = new Color(0.78f, 0.76f, 0.8f);
        SceneBuild.Text(engine, list, "KeyNoneText", "she has none", new Vector3(462f, Y - 30f, 0f), 15f, Depth + 5);
    }
}
