/*
 * Checks how a make-over begins: which fields of the manager's record are reset, that template
 * mode builds a new panel, and when the Next button and the blinking eyelid appear. The tests
 * spoil the record or play a first make-over, push the GamePlay state and run a frame, then read
 * the record and the widgets. That frame is needed before reading, because the panel is started
 * through the navigation and not by a direct call.
 */
using Glamoria.Tests.CopyMode;
using Glamoria.Tests.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Makeover;

public sealed class MakeoverStartTests
{
    /// <summary>The record every make-over starts from, on the stand-in scene's palette; the dress-up garments are the dress-up panel's: a new make-over leaves them be.</summary>
    private static readonly Dictionary<string, string> ResetRecord = new(MakeoverReset.Record("967D86"))
    {
        ["CurrentpantName"] = "3",
        ["CurrentFullDressName"] = "4",
        ["CurrentbracletName"] = "5",
        ["CurrentshoesName"] = "6",
        ["CurrentbagName"] = "7",
    };

    [Theory]
    [InlineData(false, Mode.Objects)]
    [InlineData(true, Mode.Objects)]
    [InlineData(false, Mode.Templates)]
    [InlineData(true, Mode.Templates)]
    public void A_make_over_starts_from_the_reset_record_over_whatever_the_last_one_left(bool copyMode, Mode mode)
    {
        using var world = GameFixture.Start().Makeover(copyMode, mode);
        world.Host.LoadScene("MainScene");
        world.Host.RunFrame();
        // Fills the record with values that a reset does not leave, "12" for the Current fields
        // and "2" for the others, so a field that the start forgets shows up.
        LookFields.Write(world.Manager, ResetRecord.ToDictionary(f => f.Key, f => f.Key.StartsWith("Current", StringComparison.Ordinal) ? "12" : "2"));
        // Puts the five garments back to their expected "3" to "7", as the start must not touch
        // them. They are picked by value, so a reset value in that range would be prefilled too
        // and its check would prove nothing.
        LookFields.Write(world.Manager, ResetRecord.Where(f => f.Value is "3" or "4" or "5" or "6" or "7").ToDictionary());

        // Set before the panel is pushed, since the thumbnail container checked below has to exist
        // in copy mode only.
        world.Manager.isCopyModePress = copyMode;
        world.Controller.PushPanel(GameState.SelectionScene);
        world.Controller.PushPanel(GameState.GamePlay);
        world.Host.RunFrame();

        Assert.Equal(ResetRecord, LookFields.Read(world.Manager, ResetRecord.Keys));
        Assert.Equal(copyMode, world.Engine.FindObject("thumbnailContainer") is not null);
    }

    [Fact]
    public void In_template_mode_a_second_make_over_starts_fresh_on_a_new_copy()
    {
        using var world = GameFixture.Start().Makeover(mode: Mode.Templates).Start();
        var first = world.Panel;
        world.ClickNew("onClickLips", "5");
        world.ClickNew("SkinColor", "2");
        // Long enough for the Next button to show on the first panel, so that finding it hidden on
        // the second one means something.
        world.Host.Wait(6);
        Assert.Equal("5", world.Manager.CurrentlipsName);

        first.ReplayButton();
        world.Controller.PushPanel(GameState.GamePlay);
        world.Host.RunFrame();

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, world.Panel);
        Assert.Equal(("-1", "0"), (world.Manager.CurrentlipsName, world.Manager.skinNumber));
        Assert.Equal("girl/0/head", world.Widget("Head").Sprite?.Path);
        Assert.False(world.Panel.Nextbtn!.ActiveSelf);
    }

    [Fact]
    public void The_next_button_shows_after_five_seconds_and_the_eyes_blink_all_the_while()
    {
        using var world = GameFixture.Start().Makeover().Start();
        var started = world.Engine.Time.Time;
        var eyelid = world.Panel.eyelidOnEye!.SceneObject;
        var closed = new List<double>();
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            // The state before the frame is kept so that only the change from hidden to shown
            // counts as a blink, not each frame the lid stays down.
            var wasShown = eyelid.ActiveSelf;
            world.Host.RunFrame();
            if (!wasShown && eyelid.ActiveSelf)
            {
                closed.Add(world.Engine.Time.Time - started);
            }

            var elapsed = world.Engine.Time.Time - started;
            // Leaves 0.05 seconds around the five-second mark unchecked, as the button may change
            // a frame or so to either side.
            if (Math.Abs(elapsed - 5.0) > 0.05)
            {
                Assert.Equal(elapsed > 5.0, world.Panel.Nextbtn!.ActiveSelf);
            }
        }

        // Open after half a second, closed again 1.5 to 2.5 s later for half a second, and so on.
        Assert.InRange(closed.Count, 2, 3);
        // Half a second plus 1.5 to 2.5 gives a first blink at 2.0 to 3.0 seconds; the extra 0.05
        // allows for whole frames.
        Assert.InRange(closed[0], 2.0, 3.05);
        // From one closing to the next are half a second shut and 1.5 to 2.5 open, so 2.0 to 3.0
        // with a small margin. Blinks at 3 and 6 or at 2, 4 and 6 explain the two or three
        // counted.
        Assert.InRange(closed[1] - closed[0], 1.95, 3.05);
    }
}
