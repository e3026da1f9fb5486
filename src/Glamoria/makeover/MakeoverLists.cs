using System.Globalization;
using Glamoria.Ads;
using Glamoria.CopyMode;
using Glamoria.Look;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;

namespace Glamoria.Makeover;

/// <summary>
/// The make-over's fourteen item lists, one per category, in the order of the panel's list array: each a
/// clipped horizontal strip along the bottom, paged by two arrows and dragged by hand. Every button is
/// named by its catalogue key and shows its picture over a frame, its one child.
/// </summary>
internal static class MakeoverLists
{
    public const int PerPage = 7;
    public const float Cell = 80f;
    public const int Depth = 200;

    /// <summary>Where the strip's first cell sits on the panel.</summary>
    // Along the bottom left, ending before the girl's legs, so an open list hides nothing she wears.
    public static readonly Vector3 StripPosition = new(-530f, -270f, 0f);

    /// <summary>Each list: its scroll-view name, its icon, the handler of its buttons, the picture folder and the number of keys.</summary>
    public static readonly (string Name, string Icon, string Handler, string Folder, int Count)[] Categories =
    [
        ("SkinScrollView", "skin", nameof(Game_Play.SkinColor), "", 4),
        .. LookItems.All.Where(i => i.Makeover is not null).Select(i => (i.Makeover!.Name, i.Makeover.Icon, i.Makeover.Handler, i.Folder, i.Count)),
        ("haircolorscrollview", "haircolor", nameof(Game_Play.onClickHairColor), "", 0),
    ];

    public static SceneObject[] Build(Engine engine, SceneObject parent, Game_Play panel)
    {
        var lists = new SceneObject[Categories.Length];
        for (var i = 0; i < Categories.Length; i++)
        {
            var (name, _, handler, folder, count) = Categories[i];
            var (list, grid) = Strip(engine, parent, name);
            if (name == "haircolorscrollview")
            {
                var colours = MakeoverPalette.Colours();
                for (var c = 0; c < colours.Count; c++)
                {
                    var swatch = Item(engine, grid, ColorText.ToHex(colours[c]), "ui/swatch", panel, handler, fit: false);
                    swatch.GetComponent<SpriteWidget>()!.Color = colours[c].ToColor();
                }
            }
            else
            {
                for (var key = 0; key < count; key++)
                {
                    var text = key.ToString(CultureInfo.InvariantCulture);
                    var picture = folder.Length == 0 ? $"girl/{text}/head" : folder + text;
                    Item(engine, grid, text, picture, panel, handler, fit: true);
                }
            }

            if (name == "hairscrollview")
            {
                grid.AddComponent<FringeListTint>();
            }

            RewardedItems.LockLastFifth(grid);

            // Laid out now, so a list is in order the moment its button shows it.
            grid.AddComponent<Grid>(g => (g.CellWidth, g.CellHeight) = (Cell, Cell)).Reposition();
            var paging = grid.AddComponent<MyScrollViewReal>(p => p.elementsPerPage = PerPage);
            Arrows(engine, list, paging);
            list.SetActive(false);
            lists[i] = list;
        }

        return lists;
    }

    /// <summary>The list: a shelf, the clipped view one page wide, and the grid inside the view that moves.</summary>
    private static (SceneObject List, SceneObject Grid) Strip(Engine engine, SceneObject parent, string name)
    {
        var list = SceneBuild.Object(engine, parent, name, StripPosition);
        var page = new Vector2(PerPage * Cell, Cell + 16f);
        var centre = new Vector2(((PerPage - 1) * Cell) / 2f, 0f);
        SceneBuild.Sprite(engine, list, "Shelf", "ui/white", new Vector3(centre, 0f), Depth - 1, page + new Vector2(24f, 8f))
            .Color = new Color(1f, 0.94f, 0.98f, 0.85f);
        var view = SceneBuild.Object(engine, list, "View");
        var grid = SceneBuild.Object(engine, view, "Grid");
        view.AddComponent<Panel>(p => (p.Clipping, p.ClipSize, p.ClipCenter) = (true, page, centre));
        view.AddComponent<TriggerArea>(a => (a.Size, a.Center) = (page, centre));
        view.AddComponent<ScrollView>(s => (s.Movement, s.Content) = (ScrollMovement.Horizontal, grid));
        return (list, grid);
    }

    private static SceneObject Item(Engine engine, SceneObject grid, string name, string picture, Game_Play panel, string handler, bool fit)
    {
        var obj = SceneBuild.Object(engine, grid, name);
        obj.AddComponent<SpriteWidget>(w =>
        {
            w.Sprite = engine.Assets.GetSprite(picture);
            w.Depth = Depth + 2;
            if (!fit)
            {
                (w.Width, w.Height) = (Cell - 12f, Cell - 12f);
            }
        });
        if (fit)
        {
            obj.AddComponent<ItemPictureFit>(f => f.Box = Cell - 16f);
        }

        SceneBuild.Sprite(engine, obj, "Frame", "ui/item_frame", Vector3.Zero, Depth + 1, new Vector2(Cell - 6f, Cell - 6f));
        obj.AddComponent<TriggerArea>(a => a.Size = new Vector2(Cell - 6f, Cell - 6f));
        obj.AddComponent<Button>(b => b.AddBinding(panel, handler, obj));
        obj.AddComponent<DragForwarder>();
        return obj;
    }

    private static void Arrows(Engine engine, SceneObject view, MyScrollViewReal paging)
    {
        var size = new Vector2(56f, 56f);
        var half = (Cell / 2f) + 34f;
        SceneBuild.Button(engine, view, "PreviousArrow", "ui/arrow_left", new Vector3(-half, 0f, 0f), size, Depth + 5, paging, nameof(MyScrollViewReal.PreviousPage));
        SceneBuild.Button(engine, view, "NextArrow", "ui/arrow_right", new Vector3(((PerPage - 1) * Cell) + half, 0f, 0f), size, Depth + 5, paging, nameof(MyScrollViewReal.NextPage));
    }
}
