/*
 * Checks when the girl's expressions appear and when they fade, in the make-over, on the
 * comparison card and on the dress-up closing screen. An expression changes only what is drawn: a
 * widget's Sprite keeps the look's picture while CurrentSprite, read through Drawn, may show a
 * face picture. Such a path puts face and the expression in front of the usual path, as in
 * face/grin/lips/4. The tests are bound to timing, so their waits decide which phase of an
 * expression they see.
 */
using Glamoria.CopyMode;
using Glamoria.Feel;
using Glamoria.Makeover;
using Glamoria.Platform.UI;
using Glamoria.Tests.CopyMode;
using Glamoria.Tests.DressUp;
using Glamoria.Tests.Styling;

namespace Glamoria.Tests.Feel;

/// <summary>Her face lives: each expression comes with the moment that calls for it, drawn in place of her own face and never in her look.</summary>
public sealed class GirlFaceTests
{
    [Fact]
    public void A_pick_delights_her_without_changing_the_lipstick_she_wears()
    {
        using var hair = GameFixture.Start().MakeoverHair();
        var panel = hair.Engine.FindComponent<Game_Play>()!;
        hair.Game.Click("Camera/GamePlay/UIPanel/Categories/6");
        hair.Game.Click("**/lipsscrollview/View/Grid/4");

        // The drawn picture is the grin, while the widget's own sprite and the look both still
        // hold lipstick 4.
        Assert.Equal(("face/grin/lips/4", "lips/4", "4"), (Drawn(panel.Lips), panel.Lips!.Sprite?.Path, hair.Manager.CurrentlipsName));

        // Her eyes squint happily and her brows rise with the big smile.
        Assert.Equal(("face/squint/girl/0/eyes", "face/raised/girl/0/head"), (Drawn(panel.Eyelense), Drawn(panel.Head)));
        hair.Host.Wait(2);
        Assert.Equal(("lips/4", "girl/0/eyes", "girl/0/head"), (Drawn(panel.Lips), Drawn(panel.Eyelense), Drawn(panel.Head)));
    }

    [Fact]
    public void Only_a_child_s_pick_delights_her_not_the_game_laying_her_pictures_itself()
    {
        using var hair = GameFixture.Start().MakeoverHair();
        var panel = hair.Engine.FindComponent<Game_Play>()!;
        hair.Game.Click("Camera/GamePlay/UIPanel/Categories/6");
        hair.Game.Click("**/lipsscrollview/View/Grid/4");
        // Lets the delight of the pick run out, so that a grin seen later could only come from the
        // undo.
        hair.Host.Wait(2);

        // Undo lays the lips she had back down: a tap, but on no item.
        hair.Game.Click("**/UndoButton");
        hair.Host.RunFrames(2);
        Assert.Equal("girl/0/lips", panel.Lips!.Sprite?.Path);
        Assert.Equal("girl/0/lips", Drawn(panel.Lips));

        // The pictures the game sets by itself, with no tap at all.
        panel.Lips!.Sprite = hair.Engine.Assets.GetSprite("lips/9");
        // The expression would have had time to start within these frames, so seeing plain lips/9
        // shows that none did.
        hair.Host.RunFrames(2);
        Assert.Equal("lips/9", Drawn(panel.Lips));
    }

    [Fact]
    public void Her_eyes_follow_the_tool_in_the_hand_and_come_back_when_it_is_put_down()
    {
        using var hair = GameFixture.Start().MakeoverHair();
        var panel = hair.Engine.FindComponent<Game_Play>()!;
        var face = panel.Head!.WorldBounds;
        var handle = hair.Take("Spray");

        // The tool is held 250 units left of the face at its middle height. Leaving out the
        // release keeps it in the hand, which her gaze depends on.
        hair.DragTo(handle, new Vector2(face.Min.X - 250f, face.Center.Y), release: false);
        Assert.Equal("face/look left/girl/0/eyes", Drawn(panel.Eyelense));
        // Now right of the face and below it: Y grows upwards in the scene, so taking 250 from the
        // lower edge moves the tool down.
        hair.Host.Move(hair.ToScreen(new Vector2(face.Max.X + 250f, face.Min.Y - 250f)), 12);
        Assert.Equal("face/look down right/girl/0/eyes", Drawn(panel.Eyelense));

        hair.Host.Release(hair.Engine.Input.PointerPosition);
        hair.Host.Wait(2);
        Assert.Equal("girl/0/eyes", Drawn(panel.Eyelense));
    }

    public static TheoryData<string, string, string> Strokes => new()
    {
        // The scissors: she winces with her eyes squeezed shut, then smiles at the cut.
        { "Scissor", "face/wince/girl/0/eyes", "face/smile/girl/0/lips" },
        // The comb tickles: she giggles with her eyes shut.
        { "Comb", "face/giggle/girl/0/eyes", "face/grin/girl/0/lips" },
    };

    /// <summary>
    /// Each stroke brings two expressions in turn: the eyes are checked three frames after the
    /// stroke, the mouth 0.6 seconds later.
    /// </summary>
    [Theory]
    [MemberData(nameof(Strokes))]
    public void A_stroke_of_the_scissors_or_the_comb_makes_her_face(string tool, string eyes, string laterMouth)
    {
        using var hair = GameFixture.Start().MakeoverHair();
        var panel = hair.Engine.FindComponent<Game_Play>()!;
        var handle = hair.Take(tool);

        hair.DragTo(handle, hair.DropPoint("FrontLeft"));
        hair.Host.RunFrames(3);
        Assert.Equal(eyes, Drawn(panel.Eyelense));
        // With her eyes shut no lashes may be drawn, or they would lie over the closed lids.
        Assert.Equal("nothing", Drawn(panel.EyeLashes));

        hair.Host.Wait(0.6);
        Assert.Equal(laterMouth, Drawn(panel.Lips));
    }

    [Fact]
    public void A_tap_on_her_face_surprises_her_into_a_giggle()
    {
        using var hair = GameFixture.Start().MakeoverHair();
        var panel = hair.Engine.FindComponent<Game_Play>()!;

        var middle = hair.ToScreen(panel.Head!.WorldBounds.Center);
        hair.Host.Press(middle);
        hair.Host.Release(middle);
        // No time passes after the release, so the surprise has to show at once; the giggle takes
        // over within the next 0.4 seconds.
        Assert.Equal(("face/oh/girl/0/lips", "face/raised/girl/0/head"), (Drawn(panel.Lips), Drawn(panel.Head)));
        hair.Host.Wait(0.4);
        Assert.Equal(("face/giggle/girl/0/eyes", "face/grin/girl/0/lips"), (Drawn(panel.Eyelense), Drawn(panel.Lips)));
    }

    [Fact]
    public void She_smiles_at_her_stars_on_the_comparison_card()
    {
        using var game = GameFixture.Start().WithVideos().AtMainMenu();
        var panel = CopyGame.MakeOver(game, "0");
        game.Host.Wait(5.1);
        game.Click("**/Nextbtn");
        game.Host.Wait(2.1);
        var girl = panel.comparisonGirlLips!;
        // At this point her face is still plain, which places the start of the grin in the 0.6
        // seconds that follow.
        Assert.Equal("girl/0/lips", Drawn(girl));

        game.Host.Wait(0.6);
        Assert.Equal("face/grin/girl/0/lips", Drawn(girl));
        game.Host.Wait(4);
        // The big grin is only the first reaction; four seconds later it has settled into a smile.
        Assert.Equal("face/smile/girl/0/lips", Drawn(girl));
    }

    [Fact]
    public void The_closing_screen_makes_her_smile_big_and_she_keeps_smiling()
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();
        game.Host.Wait(5.2);
        game.Press("Nextbtn");

        game.Host.Wait(0.5);
        Assert.Equal("face/grin/girl/0/lips", Drawn(panel.Lips));
        game.Host.Wait(4);
        // Checks the expression held by the GirlFace on the parent of the lips as well as the
        // picture, so the smile is a lasting state and not a leftover drawing.
        Assert.Equal(("face/smile/girl/0/lips", Expression.Smile), (Drawn(panel.Lips), panel.Lips!.SceneObject.Parent!.GetComponent<GirlFace>()!.Current));
    }

    /// <summary>
    /// Gives what is on screen, not what the look has laid down: a missing widget, one hidden by
    /// itself or by a parent, and one without a picture all read as "nothing".
    /// </summary>
    private static string Drawn(SpriteWidget? widget) =>
        widget is { SceneObject.ActiveInHierarchy: true, CurrentSprite: { } sprite } ? sprite.Path : "nothing";
}
