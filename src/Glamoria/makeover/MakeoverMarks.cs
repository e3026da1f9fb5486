using Glamoria.CopyMode;
using Glamoria.Feel;
using Glamoria.Look;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;

namespace Glamoria.Makeover;

/// <summary>
/// The make-over's marks: a golden ring round the open category's button and a golden frame and a tick on
/// the chosen cell of each list. The bar's buttons show their names in their sections' headings.
/// </summary>
internal static class MakeoverMarks
{
    private const int LabelDepth = 400;
    private const float LabelFont = 20f;

    public static void Build(Engine engine, Game_Play panel)
    {
        var opens = new List<SceneObject?>();
        foreach (var list in panel.subScrollView)
        {
            opens.Add(list);
            if (list?.FindChild("View")?.FindChild("Grid") is { } grid)
            {
                MarkCells(engine, grid, panel, ChosenField(list.Name));
            }
        }

        for (var i = 0; i < panel.screenITems.Length && i < MakeoverLayout.ToolNames.Length; i++)
        {
            opens.Add(panel.screenITems[i]);
        }

        var marks = panel.tableITems.Select(b => b is null ? null : OpenMark(engine, b)).ToList();
        if (panel.tableITems.FirstOrDefault()?.Parent is { } bar)
        {
            bar.AddComponent<OpenCategoryMarks>(m => (m.Opens, m.Marks) = (opens, marks));
        }
    }

    /// <summary>The look field naming a list's chosen cell: its row's in the look table, the skin's, or none for the hair colours.</summary>
    private static string ChosenField(string list) =>
        LookItems.All.FirstOrDefault(i => i.Makeover?.Name == list)?.Current
        ?? (list == "SkinScrollView" ? nameof(GameManager.skinNumber) : "");

    private static void MarkCells(Engine engine, SceneObject grid, Game_Play panel, string field)
    {
        var cell = new Vector2(MakeoverLists.Cell - 2f, MakeoverLists.Cell - 2f);
        var mark = SceneBuild.Sprite(engine, grid.Parent, "Chosen", "ui/chosen_frame", Vector3.Zero, MakeoverLists.Depth + 4, cell).SceneObject;
        mark.SetActive(false);
        grid.AddComponent<ChosenCellMark>(m => (m.LookField, m.Panel, m.Mark) = (field, field.Length == 0 ? panel : null, mark));
    }

    /// <summary>The golden ring round a category button, hidden until its category opens.</summary>
    internal static SceneObject OpenMark(Engine engine, SceneObject button)
    {
        var size = button.GetComponent<SpriteWidget>() is { } picture ? picture.Width + 12f : 74f;
        var depth = (button.GetComponent<SpriteWidget>()?.Depth ?? 250) + 2;
        var mark = SceneBuild.Sprite(engine, button, "Open", "ui/open_ring", Vector3.Zero, depth, new Vector2(size, size)).SceneObject;
        mark.SetActive(false);
        return mark;
    }

    /// <summary>
    /// The button's name on a plate beside it (to its left unless <paramref name="side"/> says otherwise: right,
    /// or below for a row of buttons), shown while the pointer rests on the button and kept wholly on the screen.
    /// A plate on the left keeps <paramref name="clearance"/> further off, past the buttons beside this one, and
    /// reaches its button with a ribbon that runs behind them to a halo round it. A plate below is centred under
    /// its button, or, given <paramref name="underEnd"/>, ends that far right of the button's middle, with a halo
    /// round the button it names.
    /// </summary>
    internal static void NameLabel(Engine engine, SceneObject button, string caption, LabelSide side = LabelSide.Left, float clearance = 0f, float? underEnd = null)
    {
        const float PlateHeight = 40f;
        var buttonPicture = button.GetComponent<SpriteWidget>();
        var buttonWidth = buttonPicture?.Width ?? 62f;
        var width = (caption.Length * LabelFont * 0.55f) + 30f;
        var centre = side switch
        {
            LabelSide.Right => new Vector3((buttonWidth / 2f) + 6f + (width / 2f), 0f, 0f),
            LabelSide.Below => new Vector3(underEnd is { } end ? end - (width / 2f) : 0f, -(buttonWidth / 2f) - 6f - (PlateHeight / 2f), 0f),
            _ => new Vector3(-(buttonWidth / 2f) - 6f - (width / 2f) - clearance, 0f, 0f),
        };
        var plate = SceneBuild.Sprite(engine, button, "Name", "ui/name_plate", centre, LabelDepth, new Vector2(width, PlateHeight));
        SceneBuild.Text(engine, plate.SceneObject, "Caption", caption, new Vector3(0f, 1f, 0f), LabelFont, LabelDepth + 1, Color.White)
            .EffectColor = new Color(0.35f, 0.1f, 0.35f, 0.9f);
        plate.SceneObject.AddComponent<KeepOnScreen>(k => (k.Home, k.MayFlip) = (centre, side != LabelSide.Below));
        // A ribbon from the plate to a halo round its own button, both under the buttons they pass, so a
        // plate set off past its neighbours still points at the one it names.
        var behind = (buttonPicture?.Depth ?? LabelDepth) - 1;
        if (side == LabelSide.Left)
        {
            var length = -centre.X - (width / 2f) + 10f;
            SceneBuild.Sprite(engine, plate.SceneObject, "Tail", "ui/name_tail", new Vector3((width / 2f) - 10f + (length / 2f), 0f, 0f), behind, new Vector2(length, 16f));
        }

        if (side == LabelSide.Left || underEnd is not null)
        {
            SceneBuild.Sprite(engine, plate.SceneObject, "Halo", "ui/name_halo", -centre, behind, new Vector2(buttonWidth + 12f, buttonWidth + 12f));
        }

        plate.SceneObject.SetActive(false);
        button.AddComponent<HoverReveal>(h => h.Target = plate.SceneObject);
    }
}

/// <summary>Where a button's name plate sits.</summary>
internal enum LabelSide
{
    Left,
    Right,
    Below,
}
