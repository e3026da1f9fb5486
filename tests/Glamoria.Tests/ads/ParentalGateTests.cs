/*
 * Tries the gate with wrong, right and repeated answers and with an address that cannot be opened.
 * Most tests open it with ParentalGate.Open, answer through AnswerGate or the on-screen keys, and
 * let game time pass to see it shake, close or rest. Wrong answers are counted beyond the closing
 * of the gate, so the order of answers and waits matters. The spread of the questions is tested on
 * GateQuestions alone, with a fixed seed.
 */
using Glamoria.Ads;
using Glamoria.Platform;

namespace Glamoria.Tests.Ads;

/// <summary>The grown-ups' gate against a child: a wrong answer shakes it, two in a row rest it, and one guess repeated gets nowhere.</summary>
public sealed class ParentalGateTests
{
    private const string Page = "https://store.example.com/app/glamoria";

    [Fact]
    public void A_wrong_answer_shakes_the_gate_and_says_try_again_before_it_closes()
    {
        using var game = GameFixture.Start().Ads().Start(agreed: 1);
        ParentalGate.Open(game.Engine, Page);
        game.AnswerGate(right: false);
        // A few frames in, the gate is still inside its WrongAnswerSeconds and can be caught
        // shaking.
        game.Host.RunFrames(3);

        Assert.True(game.Gate.IsOpen);
        Assert.Equal(ParentalGate.TryAgain, game.Gate.Question);
        Assert.NotEqual(0f, game.Gate.ShakeOffset);
        game.Host.Wait(ParentalGate.WrongAnswerSeconds + 0.1f);

        Assert.False(game.Gate.IsOpen);
        Assert.Equal(0f, game.Gate.ShakeOffset);
        Assert.Empty(game.Opened);
        // A single wrong answer must not start the rest; that takes a second one in a row.
        Assert.False(game.Gate.IsResting);
    }

    [Fact]
    public void Two_wrong_answers_rest_the_gate_for_30_seconds_shown_as_a_friendly_wait_and_then_it_asks_again()
    {
        using var game = GameFixture.Start().Ads().Start(agreed: 1);
        ParentalGate.Open(game.Engine, Page);
        game.AnswerGate(right: false);
        // The gate has to finish its shake and close before it is opened for the second try.
        game.Host.Wait(ParentalGate.WrongAnswerSeconds + 0.1f);
        ParentalGate.Open(game.Engine, Page);
        game.AnswerGate(right: false);
        game.Host.Wait(ParentalGate.WrongAnswerSeconds + 0.1f);

        Assert.True(game.Gate.IsOpen);
        Assert.True(game.Gate.IsResting);
        Assert.StartsWith("Time for a little rest!", game.Gate.Question, StringComparison.Ordinal);
        Assert.Contains("30 s", game.Gate.Question, StringComparison.Ordinal);
        // No number keys while it rests, so no guess can be entered.
        Assert.Empty(game.Host.FindAll("AdOverlay/ParentalGate/Dialog/Key4"));

        // Closed and opened again while it rests, it still only waits.
        game.Host.Click("AdOverlay/ParentalGate/Dialog/Close");
        // The rest runs on while the gate is closed: 30 s less these 10 leave the 20 s shown next.
        game.Host.Wait(10);
        ParentalGate.Open(game.Engine, Page);
        Assert.Contains("20 s", game.Gate.Question, StringComparison.Ordinal);
        game.Host.Wait(20.5f);

        Assert.False(game.Gate.IsResting);
        Assert.Contains(" times ", game.Gate.Question, StringComparison.Ordinal);
        game.AnswerGate(right: true);
        Assert.Equal([Page], game.Opened);
    }

    [Fact]
    public void One_guess_typed_forty_times_takes_ten_minutes_and_rarely_gets_through()
    {
        using var game = GameFixture.Start().Ads().Start(agreed: 1);
        var started = game.Engine.Time.UnscaledTime;
        // Two wrong answers cost one rest, so 40 wrong ones make 20 rests of 30 s, or 600 s. The
        // limit of 540 s below leaves room for a few right guesses.
        for (var attempt = 0; attempt < 40; attempt++)
        {
            ParentalGate.Open(game.Engine, Page);
            // Types 42, which is right only when the gate asks for 6 times 7 or 7 times 6.
            game.Host.Click("AdOverlay/ParentalGate/Dialog/Key4");
            game.Host.Click("AdOverlay/ParentalGate/Dialog/Key2");
            game.Host.Wait(ParentalGate.WrongAnswerSeconds + 0.1f);
            if (game.Gate.IsResting)
            {
                // Waits the rest out, since the next try would find no keys to click.
                game.Host.Wait(ParentalGate.RestSeconds);
            }

            game.Gate.Close();
        }

        // Before, forty tries took a minute and opened it three to eight times.
        Assert.True(game.Engine.Time.UnscaledTime - started > 9 * 60);
        // With 16 answers about equally likely, 40 tries hit about 40 / 16 = 2.5 times.
        Assert.True(game.Opened.Count <= 4, $"opened {game.Opened.Count} times");
    }

    [Fact]
    public void The_questions_spread_over_many_answers_and_never_ask_one_answer_twice_in_a_row()
    {
        // The fixed seed makes the counts below the same on every run.
        var questions = new GateQuestions(new GameRandom(3));
        var answers = Enumerable.Range(0, 1700).Select(_ => questions.Next()).Select(q => q.First * q.Second).ToList();

        // The answer must have two digits, because the tests' helpers enter it as tens and units.
        Assert.All(answers, a => Assert.InRange(a, 10, 99));
        // Pairs each answer with the one after it.
        Assert.All(answers.Zip(answers.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(GateQuestions.Answers.Count, answers.Distinct().Count());
        Assert.True(GateQuestions.Answers.Count >= 16);
        // At 16 answers the average is 1700 / 16, about 106 each; the range allows for chance but
        // not for a favourite.
        Assert.All(answers.GroupBy(a => a), g => Assert.InRange(g.Count(), 50, 160));
    }

    [Fact]
    public void An_address_that_cannot_be_opened_says_so_on_the_gate()
    {
        using var game = GameFixture.Start().Ads().Start(agreed: 1);
        // The answer is right here, so the message comes from the address and not from the gate's
        // question.
        ParentalGate.Open(game.Engine, "file:///etc/passwd");
        game.AnswerGate(right: true);

        Assert.True(game.Gate.IsOpen);
        Assert.Equal(LinkOpening.CannotOpen, game.Gate.Question);
        Assert.Empty(game.Host.FindAll("AdOverlay/ParentalGate/Dialog/Key1"));
        game.Host.Click("AdOverlay/ParentalGate/Dialog/Close");
        Assert.False(game.Gate.IsOpen);
    }
}
