/*
 * Checks a single hair lock against the game manager's record of it. A lock shows a picture picked
 * by state and then step, reads its current step back from the name of that picture, and writes
 * both numbers as text into the manager fields that belong to its object name. The first frame
 * resets those fields, so tests run it before they act.
 */
using Glamoria.Platform.Assets;

namespace Glamoria.Tests.Styling;

public sealed class HairLockTests
{
    [Fact]
    public void Before_its_first_frame_a_lock_writes_0_into_its_own_fields_only()
    {
        var lone = GameFixture.Start().Lock("FrontRight");
        // Values other than zero are set beforehand, so the zeros found later must have been
        // written by the first frame.
        lone.Manager.CurrentFront_Right_State = lone.Manager.CurrentFront_Right_Step = "2";
        lone.Hair.HairCuttingStep = 2;

        lone.RunFrame();

        Assert.Equal(("0", "0", 0), (lone.Manager.CurrentFront_Right_State, lone.Manager.CurrentFront_Right_Step, lone.Hair.HairCuttingStep));
        // The fields of another lock stay empty instead of becoming "0", which shows that the
        // reset is limited to the lock's own name.
        Assert.Equal(("", ""), (lone.Manager.CurrentFront_Left_State, lone.Manager.CurrentFront_Left_Step));
    }

    [Fact]
    public void ChangeHair_shows_the_picture_and_records_step_and_state_and_FrontRight_logs_its_three_lines()
    {
        var lone = GameFixture.Start().Lock("FrontRight");
        lone.RunFrame();

        // The arguments are state, then step: state 4 picks the list and step 1 the picture in it.
        lone.Hair.ChangeHair(4, 1);

        Assert.Same(lone.Hair.hairSpritesList[4].hairsprites[1], lone.Widget.Sprite);
        Assert.Equal(("1", "4"), (lone.Manager.CurrentFront_Right_Step, lone.Manager.CurrentFront_Right_State));
        Assert.Equal(["frontRight", "1", "4"], lone.Engine.Log.Tail.TakeLast(3).Select(l => l.Message));
        // The call records state 4 in the manager but leaves the lock's own currentState as it
        // was.
        Assert.Equal(0, (int)lone.Hair.currentState);
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    [InlineData(6, 6)]
    public void CheckHairState_falls_back_to_0_outside_the_seven_states(int state, int expected)
    {
        // The cast lets the enum hold numbers it has no member for: 7 and -1 both read as 0, while
        // 6, the last state, is kept.
        var lone = GameFixture.Start().Lock("BackHairs", h => h.currentState = (Glamoria.Styling.Hair.hairState)state);
        Assert.Equal(expected, lone.Hair.CheckHairState());
    }

    [Theory]
    [InlineData(0, nameof(Glamoria.Styling.Hair.NextStepForScissor), 1)]
    [InlineData(3, nameof(Glamoria.Styling.Hair.NextStepForScissor), 3)]
    [InlineData(2, nameof(Glamoria.Styling.Hair.NextStepForSpray), 1)]
    [InlineData(0, nameof(Glamoria.Styling.Hair.NextStepForSpray), 0)]
    [InlineData(3, nameof(Glamoria.Styling.Hair.NextStepForNormalStraightner), 3)]
    public void The_step_operations_move_the_shown_step_within_0_to_3_keeping_the_state(int step, string operation, int expected)
    {
        var lone = GameFixture.Start().Lock("mainFrontLeft", h => h.currentState = Glamoria.Styling.Hair.hairState.SimpleComb);
        lone.RunFrame();
        // Setting the sprite is enough to put the lock at a step, since the operations start from
        // the picture shown.
        lone.Widget.Sprite = lone.Hair.hairSpritesList[5].hairsprites[step];

        typeof(Glamoria.Styling.Hair).GetMethod(operation)!.Invoke(lone.Hair, null);

        // The scissor goes one step up and the spray one down, and both stay put at their end of
        // the range: 3 for the scissor, 0 for the spray.
        Assert.Same(lone.Hair.hairSpritesList[5].hairsprites[expected], lone.Widget.Sprite);
        Assert.Equal(expected, lone.Hair.CheckHairStep());
    }

    [Fact]
    public void A_lock_of_another_name_changes_its_picture_but_records_nothing()
    {
        var lone = GameFixture.Start().Lock("Fringe");
        lone.RunFrame();

        lone.Hair.ChangeHairForRollerShiner();

        Assert.Same(lone.Hair.hairSpritesList[1].hairsprites[0], lone.Widget.Sprite);
        // Goes through the manager's public string fields, so a record made under any lock's name
        // would be noticed.
        Assert.All(typeof(Glamoria.Shell.GameManager).GetFields().Where(f => f.FieldType == typeof(string)), f => Assert.Equal("", f.GetValue(lone.Manager)));
    }

    [Fact]
    public void A_picture_whose_name_is_no_step_or_a_missing_picture_logs_an_error_naming_the_lock_and_leaves_it_alone()
    {
        // State 2 is given a picture for step 0 alone, so that moving on to step 1 finds none.
        var lone = GameFixture.Start().Lock("FrontLeft", h => h.hairSpritesList[2].hairsprites = [LoneLock.Picture(2, 0)]);
        lone.RunFrame();
        var odd = Sprite.FromPicture("hair/test/odd/tail", Picture.Centered(1, 1, new byte[4]));
        lone.Widget.Sprite = odd;

        // Both operations fail to read a step from 'tail', giving the first two errors.
        lone.Hair.NextStepForScissor();
        lone.Hair.NextStepForSpray();
        Assert.Same(odd, lone.Widget.Sprite);
        Assert.Equal("0", lone.Manager.CurrentFront_Left_Step);

        lone.Widget.Sprite = lone.Hair.hairSpritesList[0].hairsprites[0];
        lone.Hair.currentState = Glamoria.Styling.Hair.hairState.DenseCurcles;
        // The shown picture is step 0, so this asks for state 2 at step 1, which does not exist;
        // the call after it asks for state 9, beyond the list. These are errors three and four.
        lone.Hair.NextStepForScissor();
        lone.Hair.ChangeHair(9, 0);

        Assert.Same(lone.Hair.hairSpritesList[0].hairsprites[0], lone.Widget.Sprite);
        Assert.Equal(("0", "0"), (lone.Manager.CurrentFront_Left_Step, lone.Manager.CurrentFront_Left_State));
        var errors = lone.Engine.Log.Errors.Select(e => e.Message).ToList();
        Assert.Equal(4, errors.Count);
        Assert.All(errors, e => Assert.Contains("'FrontLeft'", e, StringComparison.Ordinal));
        Assert.Contains("the picture 'tail'", errors[0], StringComparison.Ordinal);
        Assert.Contains("state 2 at step 1", errors[2], StringComparison.Ordinal);
        // The lock reports these cases itself; none of them reaches the engine as an exception.
        Assert.Equal(0, lone.Engine.ExceptionsCaught);
    }
}
