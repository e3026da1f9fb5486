namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>
/// The game in its window, played with real X events as fast as a touchpad tap or a quick child gives them:
/// the button's press and release, or two keys, reach the window with no time between.
/// </summary>
public sealed class RealInputTests : IClassFixture<PrivateXvfbDisplay>
{
    // Window points of the main menu at 1280 x 720, where the window and the virtual screen agree.
    private static readonly (int X, int Y) SoundButton = (1070, 535);
    private static readonly (int X, int Y) RateButton = (710, 535);
    private static readonly (int X, int Y, int Width, int Height) SoundIcon = (1040, 505, 60, 60);
    private static readonly (int X, int Y, int Width, int Height) PlayButton = (730, 305, 270, 85);

    private readonly PrivateXvfbDisplay _x;

    public RealInputTests(PrivateXvfbDisplay x)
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
        var soundOn = game.Settled(SoundIcon);

        game.QuickClick(SoundButton.X, SoundButton.Y);
        Assert.True(game.Becomes(SoundIcon, p => WindowedGame.Difference(soundOn, p) > 10), $"the quick click left the sound button as it was\n{game.Log}");
        var soundOff = game.Settled(SoundIcon);

        game.SlowClick(SoundButton.X, SoundButton.Y);
        Assert.True(game.Becomes(SoundIcon, p => WindowedGame.Difference(soundOn, p) < 2), "the slow click did not switch the sound back on");

        game.QuickClick(SoundButton.X, SoundButton.Y);
        Assert.True(game.Becomes(SoundIcon, p => WindowedGame.Difference(soundOff, p) < 2), "the second quick click did not switch the sound off as the first did");
    }

    [SkippableFact]
    public void Two_digits_typed_with_no_time_between_both_reach_the_grown_ups_gate()
    {
        var skip = WindowedGame.SkipReason(_x);
        Skip.If(skip is not null, skip);
        using var folder = AgreedFolder();
        using var game = WindowedGame.Start(_x.Display!, folder.Path);
        var menu = game.Settled(PlayButton);

        game.QuickClick(RateButton.X, RateButton.Y);
        Assert.True(game.Becomes(PlayButton, p => WindowedGame.Difference(menu, p) > 10), $"the quick click on Rate did not bring up the gate\n{game.Log}");
        game.Settled(PlayButton);

        // Every product asked is 36 or more: 1 then 2 is a whole, wrong answer, and closes the gate.
        game.Xdo("key", "--window", "{window}", "--delay", "0", "1", "2");

        Assert.True(game.Becomes(PlayButton, p => WindowedGame.Difference(menu, p) < 2), $"the gate is still up after two quick digits\n{game.Log}");
        Assert.True(game.Logs("The grown-ups' gate was answered wrong"), game.Log);
    }

    [SkippableFact]
    public void Started_in_full_screen_each_quick_f11_switches_between_full_screen_and_the_window()
    {
        var skip = WindowedGame.SkipReason(_x);
        Skip.If(skip is not null, skip);
        using var folder = AgreedFolder();
        var start = new System.Diagnostics.ProcessStartInfo("dotnet");
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "glamoria.dll"), "--settings-dir", folder.Path, "--log-level", "info", "--fullscreen", "--size", "800x450" })
        {
            start.ArgumentList.Add(argument);
        }

        using var game = WindowedGame.Start(_x.Display!, start);
        Assert.Equal("1280x720", game.Size());

        foreach (var expected in new[] { "800x450", "1280x720", "800x450" })
        {
            game.Xdo("key", "--window", "{window}", "F11");
            Assert.True(Becomes(game.Size, expected), $"F11 left the window at {game.Size()} instead of {expected}\n{game.Log}");
        }
    }

    // A player who has answered the privacy question: the main menu comes up bare.
    private static TempFolder AgreedFolder()
    {
        var folder = new TempFolder();
        File.WriteAllText(folder.File("settings.json"), """{ "version": 1, "values": { "agreedprivacy": { "int": 1 } } }""");
        return folder;
    }

    private static bool Becomes(Func<string> read, string expected)
    {
        for (var i = 0; i < 50 && read() != expected; i++)
        {
            Thread.Sleep(100);
        }

        return read() == expected;
    }
}
