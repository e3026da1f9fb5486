/*
 * Builds copy mode's result card, hidden, on the make-over panel. Build lays out the backdrop and
 * cards, then has Copy make the player's girl, Stars the three stars and Breakdown the grid of
 * compared pairs, and finally adds the buttons and a camera. Nothing is compared here: the widgets
 * are stored on the panel and on a MatchBreakdown component, which fill them in later. Pair
 * numbers start at one and tie the layout tables, the widget arrays and LookPairs together.
 */
using System.Globalization;
using Glamoria.CopyMode;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Scenes.Effects;
using Glamoria.Scenes.Hair;

namespace Glamoria.Scenes.Panels;

/// <summary>
/// Copy mode's result on the make-over panel, over everything but the menus: on the left the player's copy
/// beside the spot the target's thumbnail jumps to, the stars above them; on the right what matched, in
/// three groups (hair lock by lock, face, accessories), a key to the marks, and the replay and home buttons.
/// </summary>
internal static class ComparisonLayout
{
    /// <summary>
    /// The card's pieces are stacked relative to this, from the backdrop at 110 to the buttons and
    /// marks at 118.
    /// </summary>
    public const int Depth = 110;
    /// <summary>
    /// Cells of 56 set 62 apart leave a gap of 6 between neighbours.
    /// </summary>
    private const float Cell = 56f;
    private const float Spacing = 62f;
    private static readonly Vector3 CopyPosition = new(-250f, -86f, 0f);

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

    /// <summary>
    /// With HairRows and AccessoryPairs this names each pair from 1 to 29 exactly once. A number
    /// left out of all three tables would get no widgets, and one listed twice would overwrite its
    /// first entry in the arrays.
    /// </summary>
    private static readonly int[] FacePairs = [1, 2, 3, 4, 5, 6, 10];
    private static readonly int[] AccessoryPairs = [7, 8, 9, 11, 12];

    /// <summary>The category icon an entry shows where the target wears nothing of its kind, by pair number.</summary>
    private static readonly Dictionary<int, string> NothingIcons = new()
    {
        [1] = "lashes",
        [2] = "brows",
        [3] = "lens",
        [4] = "blush",
        [5] = "eyeshade",
        [6] = "lips",
        [7] = "dress",
        [8] = "glasses",
        [9] = "necklace",
        [11] = "earrings",
        [12] = "headwear",
        [28] = "fringe",
    };

    /// <summary>
    /// Needs panel.thumbnailContainer to be set beforehand, because the camera's subjects include
    /// it.
    /// </summary>
    public static void Build(Engine engine, Game_Play panel)
    {
        var card = SceneBuild.Object(engine, panel.SceneObject, "comparisonPanel");
        // The trigger area spans the whole virtual screen at the backdrop's depth, so it covers
        // the make-over for the pointer while the card's own buttons lie above it.
        SceneBuild.Backdrop(engine, card, "ui/bg_chooser", Depth).SceneObject.AddComponent<TriggerArea>(a => a.Size = VirtualScreen.Size);
        SceneBuild.Sprite(engine, card, "GirlsCard", "ui/panel_small", new Vector3(-368f, -35f, 0f), Depth + 1, new Vector2(528f, 530f));
        SceneBuild.Sprite(engine, card, "ResultsCard", "ui/panel_large", new Vector3(269f, -35f, 0f), Depth + 1, new Vector2(716f, 530f));
        SceneBuild.Text(engine, card, "TargetLabel", "Her look", new Vector3(-500f, 95f, 0f), 26f, Depth + 3);
        SceneBuild.Text(engine, card, "CopyLabel", "Your copy", new Vector3(-250f, 95f, 0f), 26f, Depth + 3);
        var copy = Copy(engine, panel, card);
        // Has to run before the camera is built, since the subjects array spreads panel.stars and
        // would throw on null.
        Stars(engine, panel, card);
        panel.breakdown = Breakdown(engine, card);
        SceneBuild.Button(engine, card, "ReplayButton", "ui/button_blue", new Vector3(330f, -238f, 0f), new Vector2(176f, 68f), Depth + 8, panel, nameof(Game_Play.ReplayButton), icon: "ui/icon_replay", caption: "Again");
        SceneBuild.Button(engine, card, "HomeButton", "ui/button_pink", new Vector3(520f, -238f, 0f), new Vector2(176f, 68f), Depth + 8, panel, nameof(Game_Play.HomeButton), icon: "ui/icon_home", caption: "Home");

        // A photo of both girls side by side, the stars over them: the thumbnail stands beside the copy here.
        SceneObject[] subjects = [copy, panel.thumbnailContainer!, .. panel.stars!];
        Keepsake.CameraLayout.Build(engine, card, new Vector3(0f, 300f, 0f), Depth + 8, null, subjects);
        // Hidden last, once the whole card exists; the panel reaches it through comparisonPanel.
        card.SetActive(false);
        panel.comparisonPanel = card;
    }

    /// <summary>The player's girl, framed and sized as the thumbnail beside her will be.</summary>
    private static SceneObject Copy(Engine engine, Game_Play panel, SceneObject card)
    {
        // The frame is returned as a photo subject, while the girl's separate parts go into the
        // panel's comparisonGirl fields so that the panel can dress her.
        var (frame, girl) = ThumbnailLayout.FramedGirl(engine, card, "comparisonGirl", CopyPosition, 0.9f, Depth + 4, target: false);
        (panel.comparisonGirlHead, panel.comparisonGirlBody, panel.comparisonGirlDress, panel.comparisonGirlLips) = (girl.Head, girl.Body, girl.Dress, girl.Lips);
        (panel.comparisonGirlArtificialHairs, panel.comparisonGirlUIGlasses, panel.comparisonGirlBlushon) = (girl.artificialHairs, girl.UIGlasses, girl.Blushon);
        (panel.comparisonGirlCaps, panel.comparisonGirlearings, panel.comparisonGirlEyeBrows) = (girl.Caps, girl.earings, girl.EyeBrows);
        (panel.comparisonGirlEyeShades, panel.comparisonGirlEyeLashes, panel.comparisonGirlEyelense) = (girl.EyeShades, girl.EyeLashes, girl.Eyelense);
        (panel.comparisonGirlNecklace, panel.comparisonGirleyelidOnEye) = (girl.Necklace, girl.eyelidOnEye);
        // The spread gives the panel its own collection of the locks, in the order the figure
        // lists them.
        panel.comparisonGirlsHair = [.. girl.HairLocks];
        return frame;
    }

    /// <summary>Three empty stars, each with its earned star over it, hidden until the comparison shows it.</summary>
    private static void Stars(Engine engine, Game_Play panel, SceneObject card)
    {
        var stars = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            // Stars stand at x = -495, -375 and -255, the middle one raised by 6.
            var place = new Vector3(-495f + (120f * i), 162f + (i == 1 ? 6f : 0f), 0f);
            SceneBuild.Sprite(engine, card, $"emptyStar{i}", "ui/star_empty", place, Depth + 3, new Vector2(96f, 96f));
            // One depth higher and 6 units larger than the empty star, so it covers that star
            // completely when shown.
            stars[i] = SceneBuild.Sprite(engine, card, $"star{i}", "ui/star_full", place, Depth + 4, new Vector2(102f, 102f)).SceneObject;

            // The earned stars land one by one, each chime a step higher; all three bring confetti.
            var order = i;
            // The delays are 0.5, 1 and 1.5 seconds, with clips "star 1" to "star 3". The lambda
            // reads the copy because a for loop's variable is shared between iterations: run after
            // the loop, it would see 3.
            stars[i].AddComponent<PopIn>(p => (p.Delay, p.Sound, p.ConfettiAfter) =
                (0.5f + (0.5f * order), engine.Assets.GetClip($"sounds/star {order + 1}"), order == 2));
            stars[i].SetActive(false);
        }

        panel.stars = stars;
    }

    /// <summary>
    /// Makes the entry widgets first, filing each under its pair number minus one, and then hands
    /// the filled arrays to a new MatchBreakdown together with the pictures it chooses from.
    /// </summary>
    private static MatchBreakdown Breakdown(Engine engine, SceneObject card)
    {
        var list = SceneBuild.Object(engine, card, "Breakdown");
        var pictures = new SpriteWidget?[LookPairs.Count];
        var marks = new SpriteWidget?[LookPairs.Count];
        var notes = new Label?[LookPairs.Count];
        var copies = new SpriteWidget?[LookPairs.Count];
        // Builds one cell and files its widgets, so pair 13 goes to index 12. The number has to
        // lie between 1 and LookPairs.Count, or the array access throws.
        void Entry(int number, Vector3 position)
        {
            var cell = SceneBuild.Sprite(engine, list, number.ToString(CultureInfo.InvariantCulture), "ui/item_frame", position, Depth + 5, new Vector2(Cell, Cell)).SceneObject;
            pictures[number - 1] = SceneBuild.Sprite(engine, cell, "Picture", "ui/white", Vector3.Zero, Depth + 6);
            marks[number - 1] = SceneBuild.Sprite(engine, cell, "Mark", "ui/tick", new Vector3(21f, 21f, 0f), Depth + 8, new Vector2(24f, 24f));
            notes[number - 1] = SceneBuild.Text(engine, cell, "Note", "", new Vector3(0f, -22f, 0f), 13f, Depth + 7);
            // Only colour pairs get this second swatch; for other kinds the slot in copies stays
            // null, so its readers have to allow for that.
            if (LookPairs.All[number - 1].Kind == PairKind.Colour)
            {
                copies[number - 1] = SceneBuild.Sprite(engine, cell, "Copy", "ui/swatch", Vector3.Zero, Depth + 6);
            }
        }

        SceneBuild.Text(engine, list, "Hair", "Hair", new Vector3(10f, 202f, 0f), 30f, Depth + 5);
        string[] columns = ["style", "length", "colour"];
        for (var c = 0; c < columns.Length; c++)
        {
            SceneBuild.Text(engine, list, $"Column{c}", columns[c], new Vector3(60f + (Spacing * c), 170f, 0f), 16f, Depth + 5);
        }

        for (var r = 0; r < HairRows.Length; r++)
        {
            // Rows go down from y = 128 in steps of 62, which puts the fringe, the sixth row, at
            // -182.
            var y = 128f - (Spacing * r);
            SceneBuild.Text(engine, list, $"Row{r}", HairRows[r].Name, new Vector3(-28f, y, 0f), 17f, Depth + 5);
            for (var c = 0; c < HairRows[r].Pairs.Length; c++)
            {
                // The fringe's colour stands under the locks' colours.
                var column = HairRows[r].Pairs.Length == 2 && c == 1 ? 2 : c;
                // Columns stand at x = 60, 122 and 184. The fringe has pair 28 at 60 and pair 29
                // at 184, with nothing under "length".
                Entry(HairRows[r].Pairs[c], new Vector3(60f + (Spacing * column), y, 0f));
            }
        }

        SceneBuild.Text(engine, list, "Face", "Face", new Vector3(420f, 202f, 0f), 30f, Depth + 5);
        for (var i = 0; i < FacePairs.Length; i++)
        {
            // Four entries to a row: pairs 1 to 4 at y = 150, then 5, 6 and 10 at y = 88.
            Entry(FacePairs[i], new Vector3(330f + (Spacing * (i % 4)), 150f - (Spacing * (i / 4)), 0f));
        }

        SceneBuild.Text(engine, list, "Accessories", "Accessories", new Vector3(450f, 34f, 0f), 30f, Depth + 5);
        for (var i = 0; i < AccessoryPairs.Length; i++)
        {
            // A single row of five, from x = 326 to 574.
            Entry(AccessoryPairs[i], new Vector3(326f + (Spacing * i), -24f, 0f));
        }

        Key(engine, list);
        var total = SceneBuild.Text(engine, list, "Total", "", new Vector3(450f, -88f, 0f), 26f, Depth + 5);
        // The delay is half a second longer than the third star's 1.5, so the total is timed to
        // follow the stars.
        total.SceneObject.AddComponent<PopIn>(p => p.Delay = 2f);
        return list.AddComponent<MatchBreakdown>(b =>
        {
            b.pictures = pictures;
            b.copyPictures = copies;
            b.marks = marks;
            b.notes = notes;
            b.total = total;
            // Keeps one slot per pair, in number order, so the list can be indexed like the widget
            // arrays. Pair 7 gives "ui/cat_dress" at index 6, while pair 13 has no icon and gives
            // null at index 12.
            b.nothingWorn = [.. Enumerable.Range(1, LookPairs.Count).Select(n => NothingIcons.TryGetValue(n, out var icon) ? engine.Assets.GetSprite("ui/cat_" + icon) : null)];
            // The list follows the order of HairStage.StylerNames, so a style's index there picks
            // its tool's first animation frame here.
            b.styles = [.. HairStage.StylerNames.Select(n => engine.Assets.GetSprite($"tools/{n}/0"))];
            b.skins = [.. Enumerable.Range(0, 4).Select(s => engine.Assets.GetSprite(string.Create(CultureInfo.InvariantCulture, $"girl/{s}/head")))];
            b.scissor = engine.Assets.GetSprite("tools/Scissor/0");
            b.swatch = engine.Assets.GetSprite("ui/swatch");
            b.tick = engine.Assets.GetSprite("ui/tick");
            b.cross = engine.Assets.GetSprite("ui/cross_mark");
            b.notInLook = engine.Assets.GetSprite("ui/white");
            // A box of 46 centred in a cell of 56 leaves a margin of 5 on each side.
            b.pictureBox = 46f;
        });
    }

    /// <summary>What the three marks mean.</summary>
    private static void Key(Engine engine, SceneObject list)
    {
        // All marks and words of the key share this height. The tick and cross use the same
        // sprites as the breakdown's own marks, so a change to either has to be made in both
        // places.
        const float Y = -148f;
        SceneBuild.Sprite(engine, list, "KeyTick", "ui/tick", new Vector3(256f, Y, 0f), Depth + 5, new Vector2(24f, 24f));
        SceneBuild.Text(engine, list, "KeyTickText", "same", new Vector3(296f, Y, 0f), 16f, Depth + 5);
        SceneBuild.Sprite(engine, list, "KeyCross", "ui/cross_mark", new Vector3(346f, Y, 0f), Depth + 5, new Vector2(24f, 24f));
        SceneBuild.Text(engine, list, "KeyCrossText", "different", new Vector3(402f, Y, 0f), 16f, Depth + 5);
        // The dash is the plain white picture squeezed to 24 by 7 and tinted grey; the breakdown's
        // notInLook mark uses that same picture.
        var dash = SceneBuild.Sprite(engine, list, "KeyDash", "ui/white", new Vector3(462f, Y, 0f), Depth + 5, new Vector2(24f, 7f));
        dash.Color = new Color(0.55f, 0.5f, 0.6f);
        SceneBuild.Text(engine, list, "KeyDashText", "not in her look", new Vector3(536f, Y, 0f), 16f, Depth + 5);
    }
}
