/*
 * Follows the rating from the gate through the stars to the address it opens: the store page from
 * 3 stars up, the feedback mail below that. OpenDialog puts the stars on the screen directly, for
 * tests that start behind the gate; the others go through GrownUpsRating.Open or
 * ParentalGate.Open. The controller's StackedStates tell whether the star dialog is up, and Opened
 * lists the addresses handed out.
 */
using Glamoria.Ads;
using Glamoria.Platform;
using Glamoria.Platform.UI;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Ads;

public sealed class RatingTests
{
    /// <summary>
    /// Compared with the opened address character by character. %20 is a space, %3A a colon and %0A
    /// a line feed, and the two spaces after the colon belong to it.
    /// </summary>
    private const string Mail =
        "mailto:feedback@glamoria.example.com?subject=Deficiencies%20in%20Glamoria%20%3A%20%20Glamoria"
        + "&body=Hello!%20Following%20is%20what%20I%20think%20can%20improve%20the%20game%20%0A";

    /// <summary>
    /// Each row holds the stars clicked in turn and the address expected. No click counts as a low
    /// rating, 3 is the lowest that leads to the store, and "4 2" shows that the last click
    /// decides.
    /// </summary>
    [Theory]
    [InlineData("", Mail)]
    [InlineData("2", Mail)]
    [InlineData("3", "https://store.example.com/app/glamoria")]
    [InlineData("5", "https://store.example.com/app/glamoria")]
    [InlineData("4 2", Mail)]
    public void The_rating_picks_the_store_page_or_the_feedback_mail(string clicks, string opened)
    {
        using var game = OpenDialog();
        // Dropping empty entries turns "" into no click at all instead of a click on a star
        // without a name.
        foreach (var star in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            game.Host.Click($"**/RateUS/Stars/{star}");
        }

        game.Host.Click("@btnRate");

        // The grown-up went through the gate before the stars: the address opens at once.
        Assert.Equal([GameState.MainMenu], game.Controller.StackedStates);
        Assert.False(game.Gate.IsOpen);
        Assert.Equal([opened], game.Opened);
    }

    [Fact]
    public void Four_then_two_shows_two_full_stars_and_rates_2()
    {
        using var game = OpenDialog();
        game.Host.Click("**/RateUS/Stars/4");
        game.Host.Click("**/RateUS/Stars/2");

        Assert.Equal(2, game.Rate.currentStars);
        var pictures = game.Rate.stars.Select(s => s.GetComponent<TextureWidget>()!.Texture).ToArray();
        // Stars 3 and 4 were filled by the first click and must be emptied again by the second.
        Assert.Equal([game.Rate.fullStar, game.Rate.fullStar, game.Rate.emptyStar, game.Rate.emptyStar, game.Rate.emptyStar], pictures);
    }

    [Fact]
    public void The_stars_come_only_after_the_gate_and_a_wrong_answer_or_the_close_button_shows_none()
    {
        using var game = GameFixture.Start().Ads().Start(agreed: 1);
        GrownUpsRating.Open(game.Engine);
        game.Host.RunFrames(1);
        Assert.True(game.Gate.IsOpen);
        // Only the main menu is stacked while the gate is up, so the stars cannot be reached
        // around it.
        Assert.Equal([GameState.MainMenu], game.Controller.StackedStates);
        game.AnswerGate(right: false);
        game.Host.Wait(ParentalGate.WrongAnswerSeconds + 0.1f);
        Assert.False(game.Gate.IsOpen);

        // Opened again after one wrong answer, which is not yet enough to make the gate rest.
        GrownUpsRating.Open(game.Engine);
        game.Host.Click("AdOverlay/ParentalGate/Dialog/Close");
        Assert.False(game.Gate.IsOpen);
        Assert.Equal([GameState.MainMenu], game.Controller.StackedStates);

        GrownUpsRating.Open(game.Engine);
        game.AnswerGate(right: true);
        game.Host.RunFrames(1);
        Assert.Equal([GameState.MainMenu, GameState.RateUS], game.Controller.StackedStates);
        // Passing the gate here only brings up the stars; no address opens until the rate button
        // is clicked.
        Assert.Empty(game.Opened);
    }

    [Fact]
    public void Not_now_closes_the_dialog_and_opens_nothing()
    {
        using var game = OpenDialog();
        game.Host.Click("**/RateUS/Stars/5");
        game.Host.Click("@btnNotNow");

        Assert.Equal([GameState.MainMenu], game.Controller.StackedStates);
        Assert.False(game.Gate.IsOpen);
        Assert.Empty(game.Opened);
    }

    [Fact]
    public void The_gate_takes_digit_keys_and_its_numbers_follow_the_seed()
    {
        using var game = GameFixture.Start().Ads().Start(agreed: 1);
        ParentalGate.Open(game.Engine, Mail);
        var (first, second) = (game.Gate.First, game.Gate.Second);
        // With the larger number from 6 to 9 and the smaller from 4 to 9, the product lies between
        // 24 and 81, so it has two digits.
        Assert.InRange(Math.Max(first, second), 6, 9);
        Assert.InRange(Math.Min(first, second), 4, 9);
        Assert.Contains(" times ", game.Gate.Question);
        var answer = first * second;
        // For 7 times 8 these are the keys 5 and 6. The gate decides on the second digit, with no
        // key to confirm.
        game.Host.Key(Platform.Input.Key.Digit0 + (answer / 10));
        game.Host.Key(Platform.Input.Key.Digit0 + (answer % 10));
        Assert.Equal([Mail], game.Opened);

        // A second game with the same default setup must ask the same first question, which keeps
        // tests with random numbers repeatable.
        using var again = GameFixture.Start().Ads().Start(agreed: 1);
        ParentalGate.Open(again.Engine, Mail);
        Assert.Equal((first, second), (again.Gate.First, again.Gate.Second));
    }

    [Fact]
    public void Without_the_gate_the_stars_and_the_address_open_at_once()
    {
        // Turns off only the gate and keeps the other default settings.
        using var game = GameFixture.Start().Ads(deployment: Deployment.Defaults with { ParentalGate = false }).Start(agreed: 1);
        GrownUpsRating.Open(game.Engine);
        game.Host.RunFrames(1);
        game.Host.Click("**/RateUS/Stars/3");
        game.Host.Click("@btnRate");

        Assert.False(game.Gate.IsOpen);
        Assert.Equal(["https://store.example.com/app/glamoria"], game.Opened);
    }

    [Fact]
    public void The_escaped_texts_use_20_for_spaces_and_end_with_an_escaped_line_feed()
    {
        using var game = OpenDialog();
        Assert.Equal("Deficiencies%20in%20Glamoria%20%3A%20%20Glamoria", game.Rate.MyEscapeURL(RateScript.Subject));
        Assert.EndsWith("game%20%0A", game.Rate.MyEscapeURL(RateScript.Body), StringComparison.Ordinal);
        // A plus sign must become %2B, as many readers take a bare one for a space. The é is
        // escaped as its two UTF-8 bytes, C3 and A9.
        Assert.Equal("a%2Bb%20%C3%A9", game.Rate.MyEscapeURL("a+b é"));
    }

    /// <summary>
    /// Pushes the rating panel without the gate and runs a frame so that its buttons can be
    /// clicked. The caller owns the game and disposes it.
    /// </summary>
    private static AdsGame OpenDialog()
    {
        var game = GameFixture.Start().Ads().Start(agreed: 1);
        game.Controller.PushPanel(GameState.RateUS);
        game.Host.RunFrames(1);
        return game;
    }
}
