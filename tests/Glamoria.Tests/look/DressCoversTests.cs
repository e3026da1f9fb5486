using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform.UI;

namespace Glamoria.Tests.Look;

/// <summary>What she is seen wearing: a dress hides what it covers, a top is cut at the hip over trousers.</summary>
public sealed class DressCoversTests
{
    /// <summary>Dress-up clicks (space between), the make-over's dress she starts in, then the top layer and the trousers as drawn.</summary>
    public static TheoryData<string, string, string, string> DressUp => new()
    {
        // The make-over's dress comes without the default jeans under it.
        { "", "7", "Dresses/7", "nothing" },
        { "", "-1", "top1/0", "pant1/0" },
        // A top shows the trousers under it; a dress from the grid hides them, chosen ones too.
        { "dress:5", "-1", "top1/5", "pant1/0" },
        { "top:4", "-1", "Dresses/4", "nothing" },
        { "pants:3 top:4", "-1", "Dresses/4", "nothing" },
        // Trousers picked under a dress turn it into its top, the same design cut at the hip.
        { "top:4 pants:3", "-1", "top1/4", "pant1/3" },
        { "pants:3 top:4 dress:6", "-1", "top1/6", "pant1/3" },
        { "full:2 pants:3", "-1", "top1/0", "pant1/3" },
    };

    [Theory]
    [MemberData(nameof(DressUp))]
    public void On_the_dress_up_a_dress_hides_the_trousers_and_a_top_shows_them(string clicks, string startDress, string top, string pants)
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook(l => l.CurrentdressName = startDress);
        var panel = game.OpenDressUp();

        foreach (var click in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            game.PressItem(click);
        }

        Assert.Equal((top, pants), (Drawn(panel.Top), Drawn(panel.Pant)));
    }

    [Fact]
    public void On_the_make_over_a_dress_hides_the_vest_and_the_jeans_and_taking_it_off_brings_them_back()
    {
        using var game = GameFixture.Start().AtFreeMakeover();
        var girl = game.Engine.FindComponent<Game_Play>()!.Dress!.SceneObject.Parent!;
        SpriteWidget Layer(string name) => girl.FindChild(name)!.GetComponent<SpriteWidget>()!;
        Assert.Equal(("top1/0", "pant1/0"), (Drawn(Layer("Top")), Drawn(Layer("Pants"))));

        Layer("Dress").Sprite = game.Engine.Assets.GetSprite("Dresses/3");
        game.Host.RunFrame();
        Assert.Equal(("nothing", "nothing", "Dresses/3"), (Drawn(Layer("Top")), Drawn(Layer("Pants")), Drawn(Layer("Dress"))));

        // Still worn, only hidden: the look and undo see the vest and jeans where they were.
        Assert.Equal(("top1/0", "pant1/0"), (Layer("Top").Sprite?.Path, Layer("Pants").Sprite?.Path));
        Layer("Dress").Sprite = null;
        game.Host.RunFrame();
        Assert.Equal(("top1/0", "pant1/0"), (Drawn(Layer("Top")), Drawn(Layer("Pants"))));
    }

    private static string Drawn(SpriteWidget? widget) =>
        widget is { SceneObject.ActiveInHierarchy: true, CurrentSprite: { } sprite } ? sprite.Path : "nothing";
}
