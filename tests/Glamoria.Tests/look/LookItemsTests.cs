/*
 * Checks each row of the static table LookItems.All against what its strings and delegates point
 * at: picture paths, catalogue dictionaries, GameManager fields, and the layers of a built girl
 * figure. The theories take a row index from Rows, so a bad row fails as its own case, while the
 * facts loop over the table themselves. Fields are found by name through reflection, so renaming
 * one breaks these tests at run time, not at compile time.
 */
using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.DressUp;
using Glamoria.Look;
using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;

namespace Glamoria.Tests.Look;

/// <summary>The look table against what it names: the art's pictures, the catalogues, the look's fields and the girl's layers.</summary>
public sealed class LookItemsTests
{
    public static TheoryData<int> Rows => [.. Enumerable.Range(0, LookItems.All.Length)];

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_row_s_folder_holds_a_picture_for_every_key_its_lists_offer(int row)
    {
        var item = LookItems.All[row];
        var pictures = SharedArt.Instance.PicturePaths.ToHashSet(StringComparer.OrdinalIgnoreCase);
        var missing = Keys(item.Count).Where(k => !pictures.Contains(item.Folder + k)).ToList();
        Assert.True(item.Count > 0 && missing.Count == 0, $"\"{item.Folder}\" lacks {string.Join(", ", missing)}");
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_row_s_catalogue_is_the_named_one_and_holds_exactly_its_keys(int row)
    {
        var item = LookItems.All[row];
        if (item.Catalogue is null)
        {
            // Fringe is the one row allowed to have no catalogue; a null on another row fails
            // here.
            Assert.Same(LookItems.Fringe, item);
            return;
        }

        _ = GameFixture.Start().Engine();
        var built = (Dictionary<string, BaseItem>)typeof(CatalogueSet).GetField(item.CatalogueName)!.GetValue(CatalogueSet.Build())!;
        var manager = new GameManager();
        typeof(GameManager).GetField(item.CatalogueName)!.SetValue(manager, built);
        // The built dictionary sits in a single field of a fresh manager, so getting the same
        // instance back proves that the row's delegate reads the field it names.
        Assert.Same(built, item.Catalogue(manager));
        Assert.Equal(Keys(item.Count).ToHashSet(), built.Keys.ToHashSet());
    }

    [Fact]
    public void Each_row_reads_and_writes_its_own_look_field()
    {
        var look = new GameManager();
        foreach (var (item, i) in LookItems.All.Select((item, i) => (item, i)))
        {
            // The row number serves as the value, so a text left in a shared field by an earlier
            // row cannot pass for this row's write.
            item.Write(look, i.ToString(CultureInfo.InvariantCulture));
            Assert.Equal(i.ToString(CultureInfo.InvariantCulture), (string)typeof(GameManager).GetField(item.Current)!.GetValue(look)!);
        }

        // Only the dress-up's two sets of tops share a field, the dress's, with the make-over's dress.
        var shared = LookItems.All.GroupBy(i => i.Current).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Equal([nameof(GameManager.CurrentdressName)], shared);
    }

    [Fact]
    public void Linking_a_figure_puts_each_row_s_layer_in_its_panel_field()
    {
        var engine = GameFixture.Start().Engine();
        var figure = GirlFigure.Build(engine, engine.CreateObject("Holder"), "Girl", Vector3.Zero, 1f, 0, liveLocks: false);
        var panel = engine.CreateObject("DressUp").AddComponent<DressUpPanel>();

        figure.Link(panel);

        Assert.All(LookItems.All, item =>
        {
            Assert.Equal(item.Layer, figure.Layer(item).SceneObject.Name);
            Assert.Same(figure.Layer(item), item.Widget(panel));
            // Closes the triangle: figure layer, delegate and the panel field named by the row
            // must be one widget.
            Assert.Same(item.Widget(panel), typeof(DressUpPanel).GetField(item.Field)!.GetValue(panel) as SpriteWidget);
        });
    }

    private static IEnumerable<string> Keys(int count) => Enumerable.Range(0, count).Select(k => k.ToString(CultureInfo.InvariantCulture));
}
