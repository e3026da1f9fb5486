/*
 * Reaches a screen by clicks and inspects the girl there: the depths of her layers, the clothes a
 * target leaves off, and how large earrings appear in their tray cells beside dresses. Reach maps
 * a short screen name to the clicks and waits that open it, and each test disposes the game it
 * returns.
 */
using Glamoria.Platform.UI;

namespace Glamoria.Tests.Scenes;

/// <summary>What every girl shows of her look: earrings over the hair, the fringe under the hat, and a target wearing only what her look names.</summary>
public sealed class GirlLayersTests
{
    private static readonly string[] FrontLocks = ["FrontLeft", "FrontRight", "mainFrontLeft", "mainFrontRight"];

    /// <summary>
    /// Each row pairs a girl's path with the screen that shows her, so the two must change
    /// together.
    /// </summary>
    [Theory]
    [InlineData("Camera/GamePlay/Girl", "free")]
    [InlineData("Camera/CopyDetailState/**/Girl", "detail")]
    [InlineData("Camera/DressUp/Girl", "dressup")]
    [InlineData("Camera/MainMenu/TitleGirl", "menu")]
    public void Earrings_and_glasses_lie_over_the_front_locks_and_the_fringe_under_the_hat(string girl, string screen)
    {
        using var game = Reach(screen);
        var root = game.Host.Find(girl);
        // A greater depth lies on top. A missing layer throws with the girl's path and the layer's
        // name.
        int Depth(string name) => (root.FindChild(name) ?? throw new InvalidOperationException($"{girl} has no {name}")).GetComponent<SpriteWidget>()!.Depth;

        // The make-over's locks are the styling stage's, on the girl's object like the figure's own.
        var locks = FrontLocks.Select(name => game.Host.FindAll($"{girl}/**/{name}").Concat(game.Host.FindAll($"{girl}/{name}")))
            .SelectMany(found => found).Select(obj => obj.GetComponent<SpriteWidget>()).OfType<SpriteWidget>().Select(w => w.Depth).ToList();
        // Needed because Assert.All passes on an empty list: renamed locks would otherwise go
        // unnoticed.
        Assert.NotEmpty(locks);
        Assert.All(locks, depth => Assert.True(depth < Depth("earings"), $"{girl}: a front lock at {depth} covers the earrings at {Depth("earings")}"));
        Assert.All(locks, depth => Assert.True(depth < Depth("UIGlasses"), $"{girl}: a front lock at {depth} covers the glasses"));
        Assert.True(Depth("artificialHairs") < Depth("Caps"), $"{girl}: the fringe covers the hat's brim");
    }

    [Fact]
    public void A_target_girl_wears_no_vest_or_jeans_her_look_does_not_name()
    {
        using var game = Reach("detail");
        var girl = game.Host.Find("Camera/CopyDetailState/**/Girl");
        // The Pants object must exist; it passes with no sprite or with a sprite that has no
        // picture.
        Assert.Null(girl.FindChild("Pants")!.GetComponent<SpriteWidget>()!.Sprite?.Picture);
        Assert.Null(girl.FindChild("Top")!.GetComponent<SpriteWidget>()!.Sprite?.Picture);
    }

    [Fact]
    public void Earrings_fill_their_cells_as_dresses_do()
    {
        using var game = Reach("free");
        // Gives the longer visible side of the picture in the category's cell 3, in world units. A
        // picture 200 pixels wide shown 100 units wide has scale 0.5, so visible pixels of 120 by
        // 160 give 80. The width's scale serves the height too, which holds only while pictures
        // keep their proportions.
        double Filled(string category)
        {
            game.Click($"Camera/GamePlay/UIPanel/Categories/{category}");
            game.Host.RunFrames(2);
            var cell = game.Host.FindAll("Camera/GamePlay/UIPanel/**/View/Grid/3").Single();
            var picture = cell.GetComponentsInChildren<SpriteWidget>().First(w => w.Sprite?.Picture is { } p && w.SceneObject.Name != "Frame");
            var shown = picture.Sprite!.Picture!.VisibleBounds;
            var scale = picture.WorldBounds.Size.X / picture.Sprite.Picture.Width;
            return Math.Max(shown.Width, shown.Height) * scale;
        }

        var dress = Filled("11");
        var earring = Filled("8");
        // If the dress measures 80, the earring may measure from 60 to 100.
        Assert.InRange(earring, dress * 0.75, dress * 1.25);
    }

    /// <summary>
    /// A name without a case, such as "menu", stays at the main menu.
    /// </summary>
    private static RealGame Reach(string screen)
    {
        var game = GameFixture.Start().AtMainMenu();
        switch (screen)
        {
            case "free":
                game.Click("@PlayButtonClicked");
                game.Click("@onClickFreeMode");
                game.Host.Wait(0.5);
                break;
            case "detail":
                game.Click("@PlayButtonClicked");
                game.Click("@onClickCopyMode");
                game.Host.Wait(0.2);
                // The target test needs this girl's look to name neither vest nor jeans, so
                // choosing another may break it.
                game.Click("@onClickCharacter:5");
                game.Host.Wait(0.2);
                break;
            case "dressup":
                game.Click("@PlayButtonClicked");
                game.Click("@onClickFreeMode");
                game.Host.Wait(5.2);
                game.Click("Camera/GamePlay/Nextbtn");
                game.Host.Wait(0.5);
                break;
        }

        return game;
    }
}
