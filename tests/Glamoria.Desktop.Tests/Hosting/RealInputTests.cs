namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>
/// The game in its window, played with real X events as fast as a touchpad tap or a quick child gives them:
/// the button's press and release, or two keys, reach the window with no time between.
/// </summary>
public sealed class RealInputTests : IClassFixture<XvfbDisplay>
{
    // Window points of the main menu at 1280 x 720, where the window and the virtual screen agree.
    private static readonly (int X, int Y) SoundButton = (1070, 535);
    private static readonly (int X, int Y) RateButton = (710, 535);
    private static readonly (int X, int Y, int Width, int Height) SoundIcon = (1040, 505, 60, 60);
    private static readonly (int X, int Y, int Width, int Height) PlayButton = (730, 305, 270, 85);

    private readonly XvfbDisplay _x;

    public RealInputTests(XvfbDisplay x)
    {
        _x = x;
    }

    [SkippableFact]
    public void A_click_with_no_time_between_press_and_release_changes_the_game_as_a_slow_click_does()
    {
        var skip = WindowedGame.SkipReason(_x);
        Skip.If(skip is not null, skip);
        using var folder = AgreedFolder();
        using var game = WindowedGame.Start(_x.Display!, folder.Path);
        var soundOn = Settled(game, SoundIcon);

        game.QuickClick(SoundButton.X, SoundButton.Y);
        var soundOff = Settled(game, SoundIcon);
        game.SlowClick(SoundButton.X, SoundButton.Y);
        var soundOnAgain = Settled(game, SoundIcon);
        game.QuickClick(SoundButton.X, SoundButton.Y);
        var soundOffAgain = Settled(game, SoundIcon);

        Assert.True(WindowedGame.Difference(soundOn, soundOff) > 10, $"the quick click left the sound button as it was\n{game.Log}");
        Assert.True(WindowedGame.Difference(soundOn, soundOnAgain) < 2, "the slow click did not switch the sound back on");
        Assert.True(WindowedGame.Difference(soundOff, soundOffAgain) < 2, "the second quick click did not switch the sound off as the first did");
    }

    [SkippableFact]
    public void Two_digits_typed_with_no_time_between_both_reach_the_grown_ups_gate()
    {
        var skip = WindowedGame.SkipReason(_x);
        Skip.If(skip is not null, skip);
        using var folder = AgreedFolder();
        using var game = WindowedGame.Start(_x.Display!, folder.Path);
        var menu = Settled(game, PlayButton);

        game.QuickClick(RateButton.X, RateButton.Y);
        var gate = Settled(game, PlayButton);
        Assert.True(WindowedGame.Difference(menu, gate) > 10, $"the quick click on Rate did not bring up the gate\n{game.Log}");

        // Every product asked is 36 or more: 1 then 2 is a whole, wrong answer, and closes the gate.
        game.Xdo("key", "--window", "{window}", "--delay", "0", "1", "2");
        var after = Settled(game, PlayButton);

        Assert.True(WindowedGame.Difference(menu, after) < 2, $"the gate is still up after two quick digits\n{game.Log}");
        Assert.Contains("The grown-ups' gate was answered wrong", game.Log, StringComparison.Ordinal);
    }

    // A player who has answered the privacy question: the main menu comes up bare.
    private static TempFolder AgreedFolder()
    {
        var folder = new TempFolder();
        File.WriteAllText(folder.File("settings.json"), """{ "version": 1, "values": { "agreedprivacy": { "int": 1 } } }""");
        return folder;
    }

    // The area once two readings a fifth of a second apart agree: buttons and panels have finished moving.
    private static byte[] Settled(WindowedGame game, (int X, int Y, int Width, int Height) area)
    {
        var previous = game.Pixels(area);
        for (var i = 0; i < 40; i++)
        {
            Thread.Sleep(200);
            var now = game.Pixels(area);
            if (WindowedGame.Difference(previous, now) < 0.5)
            {
                return now;
            }

            previous = now;
        }

        return previous;
    }
}
