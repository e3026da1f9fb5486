using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Styling;
using Glamoria.Tests.CopyMode;

namespace Glamoria.Tests.Styling;

/// <summary>A tool in the hand goes back to its place, hidden, whenever the make-over moves on.</summary>
public sealed class ToolPutAwayTests
{
    private static Vector3 Home(SceneObject handle) => handle.GetComponent<ToolController>()!.startPos;

    [Fact]
    public void A_tool_held_over_the_girl_is_put_away_before_the_comparison_card_shows()
    {
        using var game = GameFixture.Start().WithVideos().AtMainMenu();
        var panel = CopyGame.MakeOver(game, "0");
        game.Host.Wait(5.1);
        game.Click("**/Categories/Tool9");
        var brush = game.Host.Find("**/Tools/EyeShadeBrushHandle");
        var home = Home(brush);

        // The brush is pressed and carried to the middle of the screen, and left lying there.
        game.Host.Press(game.Engine.WorldToScreen(new Vector2(brush.Position.X, brush.Position.Y)));
        game.Host.Move(game.Engine.WorldToScreen(Vector2.Zero), 10);
        game.Host.Release(game.Engine.WorldToScreen(Vector2.Zero));
        game.Click("**/Nextbtn");
        game.Host.Wait(2.1);

        Assert.True(panel.comparisonPanel!.ActiveInHierarchy);
        Assert.All(panel.screenITems, h => Assert.False(h!.ActiveSelf));
        Assert.Equal(home, brush.LocalPosition);
    }

    [Fact]
    public void A_rub_on_tool_put_away_while_still_held_lets_go_its_bar_and_sound_and_keeps_what_it_rubbed()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var cream = scene.Take("Cream");
        var tool = cream.GetComponentInChildren<ALphaTool>()!;
        var face = scene.Host.Find("**/Girl/Face").Position;
        scene.DragTo(cream, new Vector2(face.X, face.Y), release: false);
        scene.Host.RunFrames(60);

        // The make-over moves on under her finger: no release ever reaches the tool.
        scene.Engine.FindComponent<Glamoria.Makeover.Game_Play>()!.PutAwayTools();
        scene.Host.RunFrames(30);

        Assert.False(cream.ActiveSelf);
        Assert.False(tool.pressed);
        Assert.False(tool.progressBar!.Parent!.ActiveSelf);
        Assert.False(tool.myparticle!.ActiveSelf);
        Assert.False(scene.Engine.FindComponent<Glamoria.Shell.SoundManager>()!.inGameLoopAudioSource!.IsPlaying);
        var rubbed = tool.BodyITem[0]!.Alpha;
        Assert.InRange(rubbed, 0.1f, 0.9f);

        // Brought out again, it starts a fresh bar and goes on from the cream already on.
        scene.Host.Release(scene.ToScreen(new Vector2(face.X, face.Y)));
        scene.Take("Cream");
        scene.DragTo(cream, new Vector2(face.X, face.Y), release: false);
        Assert.True(tool.progressBar.Parent.ActiveSelf);
        Assert.True(tool.BodyITem[0]!.Alpha >= rubbed);
    }

    [Fact]
    public void A_scissor_put_away_mid_stroke_still_cuts_and_comes_back_home_and_usable()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var scissor = scene.Take("Scissor");
        scene.Host.Wait(2.1);
        var home = Home(scissor);
        scene.DragTo(scissor, scene.DropPoint("FrontLeft"));
        scene.Host.RunFrames(30);

        // A list opened mid-stroke: the scissor leaves at once, the cut still lands.
        scene.Game.Click("**/Categories/0");
        Assert.False(scissor.ActiveSelf);
        Assert.Equal(home, scissor.LocalPosition);
        scene.Host.Wait(2.5);
        Assert.Equal(1, scene.Lock("FrontLeft").HairCuttingStep);

        scene.Take("Scissor");
        scene.Host.RunFrames(5);
        Assert.True(MakeoverHair.Usable(scissor));
        Assert.Equal(new Vector2(home.X, home.Y), new Vector2(scissor.LocalPosition.X, scissor.LocalPosition.Y));
    }
}
