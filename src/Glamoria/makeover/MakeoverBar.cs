using System.Globalization;
using Glamoria.CopyMode;
using Glamoria.Feel;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.UI;
using Glamoria.Scenes;

namespace Glamoria.Makeover;

/// <summary>
/// The make-over's category bar on the right: five sections a child reads at a glance (hair, colours,
/// clothes, face, accessories), each a card of its own tint under a picture-word heading, which names the
/// button the pointer rests on or the one that is open. A list's button is named by the list's index and
/// a tool's by "Tool" and the tool's index, in the panel's order: the lists first, then the tools.
/// </summary>
internal static class MakeoverBar
{
    public const int Depth = 250;
    private const float Pitch = 57f;
    private const float ButtonSize = 54f;
    private const float HeadingHeight = 24f;
    private const float HeadingFont = 17f;
    private const float Pad = 3f;
    private const float Gap = 6f;

    /// <summary>The top right corner of the bar: under the undo, menu and back buttons, clear of the screen's edge.</summary>
    private static readonly Vector2 TopRight = new(636f, 237f);

    /// <summary>The name on each list's and each tool's button, by list or tool name.</summary>
    private static readonly Dictionary<string, string> Names = new()
    {
        ["SkinScrollView"] = "Skin",
        ["blushonscrollview"] = "Blush",
        ["eyelensscrollview"] = "Eye colour",
        ["eyeshadescrollview"] = "Eye shadow",
        ["eyelashes"] = "Lashes",
        ["eyebrowscroll"] = "Brows",
        ["lipsscrollview"] = "Lipstick",
        ["Glassesscrollview"] = "Glasses",
        ["earingscrollview"] = "Earrings",
        ["capsscrollview"] = "Hats",
        ["necklacescrollview"] = "Necklaces",
        ["Dressscrollview"] = "Dresses",
        ["hairscrollview"] = "Fringe",
        ["haircolorscrollview"] = "Hair colour",
        ["Scissor"] = "Scissors",
        ["Spray"] = "Spray",
        ["NormalStraightnerTool"] = "Flat iron",
        ["RollerShiner"] = "Rollers",
        ["DenseCurler"] = "Small curls",
        ["BigCurler"] = "Big curls",
        ["LayerComb"] = "Layer comb",
        ["Comb"] = "Comb",
        ["DeadStraightner"] = "Hot iron",
        ["EyeShadeBrush"] = "Brush",
        ["Cream"] = "Face cream",
        ["Wipe"] = "Wipe",
    };

    /// <summary>
    /// The sections, band by band from the top (a band holds its sections side by side), each with its rows
    /// of buttons by list or tool name. The hair's second row is the five heat and curl tools.
    /// </summary>
    public static readonly Section[][] Bands =
    [
        [
            new("Hair", "ui/tool_Scissor", new Color(0.82f, 0.74f, 1f),
                [["Scissor", "Spray", "Comb", "LayerComb", "hairscrollview"], ["NormalStraightnerTool", "DeadStraightner", "RollerShiner", "DenseCurler", "BigCurler"]]),
        ],
        [
            new("Colours", "ui/cat_haircolor", new Color(1f, 0.9f, 0.56f), [["haircolorscrollview", "SkinScrollView", "eyelensscrollview"]]),
            new("Clothes", "ui/cat_dress", new Color(0.68f, 0.85f, 1f), [["Dressscrollview"]]),
        ],
        [
            new("Face", "ui/cat_lips", new Color(1f, 0.76f, 0.86f),
                [["Cream", "Wipe", "blushonscrollview", "lipsscrollview", "eyelashes"], ["eyebrowscroll", "eyeshadescrollview", "EyeShadeBrush"]]),
        ],
        [
            new("Accessories", "ui/cat_earrings", new Color(0.68f, 0.94f, 0.84f), [["Glassesscrollview", "earingscrollview", "capsscrollview", "necklacescrollview"]]),
        ],
    ];

    /// <summary>A button's name by its list or tool name, or "" for one without.</summary>
    public static string NameOf(string listOrTool) => Names.GetValueOrDefault(listOrTool, "");

    /// <summary>The bar's buttons, the lists' then the tools', in the order of the panel's lists and tools.</summary>
    public static SceneObject[] Build(Engine engine, SceneObject controls, Game_Play panel)
    {
        var bar = SceneBuild.Object(engine, controls, "Categories");
        var keys = new List<string>();
        var buttons = new List<SceneObject>();
        for (var i = 0; i < MakeoverLists.Categories.Length; i++)
        {
            var button = Button(engine, bar, Text(i), "Icon", $"ui/cat_{MakeoverLists.Categories[i].Icon}");
            button.AddComponent<Button>(b => b.AddBinding(panel, nameof(Game_Play.ScrollViewsButtons), button));
            keys.Add(MakeoverLists.Categories[i].Name);
            buttons.Add(button);
        }

        for (var i = 0; i < MakeoverLayout.ToolNames.Length; i++)
        {
            var button = Button(engine, bar, "Tool" + Text(i), Text(i), $"ui/tool_{MakeoverLayout.ToolNames[i]}");
            var icon = button.GetChild(0);
            button.AddComponent<Button>(b => b.AddBinding(panel, nameof(Game_Play.ScreenITemsButtons), icon));

            // Pressed and dragged, the icon hands the tool itself to the finger.
            var tool = i;
            button.AddComponent<ToolIconDrag>(d => (d.Panel, d.Tool, d.Icon) = (panel, tool, icon));
            keys.Add(MakeoverLayout.ToolNames[i]);
            buttons.Add(button);
        }

        var opens = panel.subScrollView.Concat(panel.screenITems).ToList();
        Lay(engine, SceneBuild.Object(engine, controls, "BarSections"), keys, buttons, opens);
        return [.. buttons];
    }

    // Band by band down from the top right, each band's sections left to right from the bar's left edge.
    private static void Lay(Engine engine, SceneObject holder, List<string> keys, List<SceneObject> buttons, List<SceneObject?> opens)
    {
        var left = TopRight.X - Bands.Max(band => band.Sum(Width) + (Gap * (band.Length - 1)));
        var top = TopRight.Y;
        foreach (var band in Bands)
        {
            var x = left;
            foreach (var section in band)
            {
                var rows = section.Rows.Select(row => row.Select(key => keys.IndexOf(key)).Where(i => i >= 0).ToArray()).ToArray();
                var members = rows.SelectMany(r => r).ToList();
                var heading = Card(engine, holder, section, new Vector2(x, top), rows, buttons);
                heading.SceneObject.Parent!.AddComponent<BarSectionName>(n =>
                {
                    (n.Heading, n.Word) = (heading, section.Word);
                    n.Buttons = [.. members.Select(i => (SceneObject?)buttons[i])];
                    n.Names = [.. members.Select(i => NameOf(keys[i]))];
                    n.Opens = [.. members.Select(i => i < opens.Count ? opens[i] : null)];
                });
                x += Width(section) + Gap;
            }

            top -= band.Max(Height) + Gap;
        }
    }

    /// <summary>The section's card with its heading (returned), its buttons placed in rows on it and tinted to match.</summary>
    private static Label Card(Engine engine, SceneObject holder, Section section, Vector2 topLeft, int[][] rows, List<SceneObject> buttons)
    {
        var size = new Vector2(Width(section), Height(section));
        var card = SceneBuild.Sprite(engine, holder, section.Word, "ui/bar_card", new Vector3(topLeft + new Vector2(size.X / 2f, -size.Y / 2f), 0f), Depth - 2, size);
        card.Color = section.Tint;

        // The heading along the card's top: the section's picture, then its word (or a button's name) after it.
        var headingY = (size.Y / 2f) - Pad - (HeadingHeight / 2f);
        var picture = HeadingHeight - 2f;
        var pictureX = (-size.X / 2f) + Pad + 2f + (picture / 2f);
        SceneBuild.Sprite(engine, card.SceneObject, "Picture", section.Picture, new Vector3(pictureX, headingY, 0f), Depth - 1, new Vector2(picture, picture));
        var heading = SceneBuild.Text(engine, card.SceneObject, "Heading", section.Word, new Vector3(pictureX + (picture / 2f) + 4f, headingY + 1f, 0f), HeadingFont, Depth - 1, Darker(section.Tint));
        heading.Alignment = TextAlignment.Left;

        // The buttons in rows under the heading, a short row centred.
        for (var r = 0; r < rows.Length; r++)
        {
            var indent = (Columns(section) - rows[r].Length) * Pitch / 2f;
            var inner = (size.X - (2f * Pad) - (Columns(section) * Pitch)) / 2f;
            for (var c = 0; c < rows[r].Length; c++)
            {
                var button = buttons[rows[r][c]];
                button.LocalPosition = new Vector3(
                    topLeft.X + Pad + inner + indent + (Pitch / 2f) + (c * Pitch),
                    topLeft.Y - Pad - HeadingHeight - (Pitch / 2f) - (r * Pitch),
                    0f);
                button.GetComponent<SpriteWidget>()!.Color = Brighter(section.Tint);
            }
        }

        return heading;
    }

    private static SceneObject Button(Engine engine, SceneObject bar, string name, string iconName, string picture)
    {
        var size = new Vector2(ButtonSize, ButtonSize);
        var button = SceneBuild.Object(engine, bar, name);
        button.AddComponent<SpriteWidget>(w => (w.Sprite, w.Depth, w.Width, w.Height) = (engine.Assets.GetSprite("ui/button_round_grey"), Depth, size.X, size.Y));
        button.AddComponent<TriggerArea>(a => a.Size = size);
        var icon = SceneBuild.Sprite(engine, button, iconName, picture, Vector3.Zero, Depth + 1, size * 0.86f).SceneObject;
        icon.AddComponent<TweenRotation>(t => (t.From, t.To, t.Duration, t.Style, t.Enabled) = (new Vector3(0f, 0f, -12f), new Vector3(0f, 0f, 12f), 0.2f, TweenStyle.PingPong, false));
        return button;
    }

    private static int Columns(Section section) => section.Rows.Max(r => r.Length);

    /// <summary>Wide enough for its buttons and for its heading with the longest name it shows.</summary>
    private static float Width(Section section) =>
        MathF.Max(Columns(section) * Pitch, HeadingHeight + 4f + section.Rows.SelectMany(r => r).Select(NameOf).Append(section.Word).Max(TextWidth)) + (2f * Pad);

    private static float Height(Section section) => Pad + HeadingHeight + (section.Rows.Length * Pitch) + Pad;

    private static float TextWidth(string text) => text.Length * HeadingFont * 0.62f;

    private static Color Darker(Color c) => new(c.R * 0.42f, c.G * 0.3f, c.B * 0.45f);

    private static Color Brighter(Color c) => new(0.5f + (c.R / 2f), 0.5f + (c.G / 2f), 0.5f + (c.B / 2f));

    private static string Text(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>One section of the bar: its heading's word and picture, its card's tint and its rows of buttons.</summary>
    public sealed record Section(string Word, string Picture, Color Tint, string[][] Rows);
}
