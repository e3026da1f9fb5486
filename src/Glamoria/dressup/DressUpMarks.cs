using Glamoria.DressUp;
using Glamoria.Feel;
using Glamoria.Look;
using Glamoria.Makeover;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Scenes.Hair;

namespace Glamoria.DressUp;

/// <summary>
/// The dress-up's answers and marks: each pick pops the changed part with the panel's own sparkle there, a
/// golden frame and tick on what she wears in each grid, a golden ring on the open tab, and each button's
/// name while the pointer rests on it.
/// </summary>
internal static class DressUpMarks
{
    private const int SparkleQueue = 4000;
    private const int MarkDepth = 66;

    public static void Build(Engine engine, DressUpPanel panel, GirlFigure girl, IReadOnlyList<(string Caption, LookItem[] Items)> grids, SceneObject tabs, IReadOnlyList<(Button Button, string Caption, LabelSide Side)> buttons)
    {
        panel.sparkle = SparkleBuilder.Create(engine, panel.SceneObject, new HairStageOptions { SparkleQueue = SparkleQueue });
        panel.sparkle.Local = true;
        girl.Root.AddComponent<PartAnswer>(a => (a.Sparkle, a.Parts) = (panel.sparkle, [
            panel.Top, panel.Pant, panel.Full_Dress, panel.Necklace, panel.UIGlasses, panel.earing, panel.Bracelet, panel.shoes, panel.bag,
        ]));

        var opens = new List<SceneObject?>();
        var marks = new List<SceneObject?>();
        for (var i = 0; i < grids.Count && i < panel.Mainscrollviews.Length; i++)
        {
            var view = panel.Mainscrollviews[i];
            opens.Add(view);
            if (view?.FindChild("Grid") is { } grid)
            {
                foreach (var worn in grids[i].Items.Select(k => k.Widget(panel)).Distinct())
                {
                    MarkWorn(engine, view, grid, worn);
                }
            }

            if (tabs.FindChild(i.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } tab)
            {
                marks.Add(MakeoverMarks.OpenMark(engine, tab));
                MakeoverMarks.NameLabel(engine, tab, grids[i].Caption, LabelSide.Below);
            }
            else
            {
                marks.Add(null);
            }
        }

        tabs.AddComponent<OpenCategoryMarks>(m => (m.Opens, m.Marks) = (opens, marks));
        foreach (var (button, caption, side) in buttons)
        {
            MakeoverMarks.NameLabel(engine, button.SceneObject, caption, side);
        }
    }

    // One mark per kind of item: a grid of earrings and glasses marks both that she wears.
    private static void MarkWorn(Engine engine, SceneObject view, SceneObject grid, SpriteWidget? worn)
    {
        var mark = SceneBuild.Sprite(engine, view, "Chosen", "ui/chosen_frame", Vector3.Zero, MarkDepth, new Vector2(116f, 116f)).SceneObject;
        mark.SetActive(false);
        grid.AddComponent<ChosenCellMark>(m => (m.Worn, m.Mark) = (worn, mark));
    }
}
