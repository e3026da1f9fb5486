/*
 * Opens the grown-ups' corner from the main menu and checks what its switches and buttons do to
 * the settings, the sound and the panels. OpenCorner starts a game, clicks the button and passes
 * the gate; the first test does these steps itself, since it looks at the state before the gate is
 * passed. Caption reads what the card says and IsOn what the choice does, so the two can be held
 * against each other. A MemorySettings given to two games in turn plays the part of the store that
 * outlives a run.
 */
using Glamoria.Ads;
using Glamoria.Catalogue;
using Glamoria.Keepsake;
using Glamoria.Menus;
using Glamoria.Platform.Audio;
using Glamoria.Shell;
using Glamoria.Testing;
using Glamoria.Tests.Scenes;

namespace Glamoria.Tests.Menus;

/// <summary>The grown-ups' corner: behind the gate, one card for every choice, kept across runs, and a start over that asks twice.</summary>
public sealed class GrownUpsCornerTests
{
    [Fact]
    public void The_card_opens_only_after_the_gate()
    {
        using var game = GameFixture.Start().AtMainMenu();
        game.Click("**/GrownUpsButton");

        Assert.True(AdOverlay.Ensure(game.Engine).Gate.IsOpen);
        Assert.False(Corner(game).IsOpen);
        game.PassGate();
        Assert.True(Corner(game).IsOpen);
        // The corner opens over the main menu without adding a panel to the stack.
        Assert.Equal(["MainMenu"], game.Stack);
    }

    [Theory]
    [InlineData("SoundSwitch", SoundChoices.SoundKey)]
    [InlineData("MusicSwitch", SoundChoices.MusicKey)]
    [InlineData("PersonalisedAdsSwitch", AdManager.ConsentKey)]
    public void Each_switch_changes_its_choice_shows_it_and_the_next_start_keeps_it(string control, string key)
    {
        var settings = new MemorySettings();
        // The first game is disposed before the second starts, so only the settings object carries
        // the choice across.
        using (var game = OpenCorner(settings))
        {
            var before = Caption(game, control);
            game.Click($"**/GrownUps/Card/{control}");
            var after = Caption(game, control);

            Assert.NotEqual(before, after);
            // The fallback of -1 makes a key that was never written fail, where 0 would pass for a
            // choice that is off.
            Assert.Equal(after == GrownUpsCorner.On ? 1 : 0, settings.GetInt(key, -1));
            Assert.Equal(after == GrownUpsCorner.On, IsOn(game, control));
            game.Click($"**/GrownUps/Card/{control}");
            Assert.Equal(before, Caption(game, control));
            // The third click leaves the choice opposite to how the game found it, so the next
            // start cannot show the right caption merely by falling back to that first state.
            game.Click($"**/GrownUps/Card/{control}");
        }

        using var next = OpenCorner(settings);
        Assert.Equal(settings.GetInt(key) == 1 ? GrownUpsCorner.On : GrownUpsCorner.Off, Caption(next, control));
        Assert.Equal(settings.GetInt(key) == 1, IsOn(next, control));
    }

    [Fact]
    public void Sound_off_in_the_corner_shows_on_the_main_menu_button_too()
    {
        using var game = OpenCorner();
        game.Click("**/GrownUps/Card/SoundSwitch");

        // One switch has to reach three places: the engine's volume, the picture on the menu's
        // button and the manager's flag.
        Assert.Equal(0f, game.Engine.Audio.ListenerVolume);
        Assert.False(game.Shown<MainMenuPanel>().ShowsSoundOn);
        Assert.True(game.Manager.isSoundPaused);
    }

    [Fact]
    public void Rate_the_game_shows_the_stars_without_a_second_gate()
    {
        using var game = OpenCorner();
        game.Click("**/GrownUps/Card/RateButton");

        Assert.Equal(["MainMenu", "RateUS"], game.Stack);
        Assert.False(AdOverlay.Ensure(game.Engine).Gate.IsOpen);
        Assert.False(Corner(game).IsOpen);
    }

    [Fact]
    public void Start_over_asks_first_a_kept_answer_loses_nothing_and_a_confirmed_one_forgets_progress_but_not_the_grown_ups_choices()
    {
        using var folder = new TempFolder("glamoria-start-over-");
        var settings = new MemorySettings();
        // One choice is on and the other off, so a start over that set both to the same value
        // would fail one of the checks at the end.
        settings.SetInt(AdManager.ConsentKey, 1);
        settings.SetInt(SoundChoices.MusicKey, 0);
        settings.SetInt("lipsscrollview0", 1);
        settings.SetInt("PlayerScore", 12);
        settings.SetString(Player.GAME_LAST_OPENED, "2027-01-03T10:00:00");
        var photos = Path.Combine(folder.Path, PhotoFolder.RunFolder);
        Directory.CreateDirectory(photos);
        // NextFree supplies the file name; three bytes are enough, since only the file's existence
        // is checked.
        var photo = PhotoName.NextFree(photos, new DateTime(2027, 1, 3, 10, 0, 0, DateTimeKind.Local));
        File.WriteAllBytes(photo, [1, 2, 3]);
        using var game = OpenCorner(settings, folder.Path);
        // Taken once the corner is open, so whatever the start of the game writes is already in
        // it. ToDictionary makes a copy that later changes to the settings cannot reach.
        var before = settings.Snapshot().ToDictionary();

        game.Click("**/GrownUps/Card/StartOverButton");
        Assert.True(Corner(game).AsksStartOver);
        game.Click("**/GrownUps/Confirm/KeepButton");
        Assert.False(Corner(game).AsksStartOver);
        Assert.Equal(before, settings.Snapshot().ToDictionary());
        Assert.True(File.Exists(photo));

        game.Click("**/GrownUps/Card/StartOverButton");
        game.Click("**/GrownUps/Confirm/ConfirmButton");
        game.Host.RunFrames(3);

        Assert.False(settings.HasKey("lipsscrollview0"));
        Assert.False(settings.HasKey("PlayerScore"));
        Assert.Equal(1, settings.GetInt(AdManager.ConsentKey));
        Assert.Equal(0, settings.GetInt(SoundChoices.MusicKey));
        // Only the key's presence is checked, not its value.
        Assert.True(settings.HasKey(Player.GAME_LAST_OPENED));
        Assert.False(File.Exists(photo));
        Assert.Equal(["MainMenu"], game.Stack);
        Assert.False(Corner(game).IsOpen);
    }

    /// <summary>
    /// The caller owns the game and must dispose it. Settings passed in stay with the caller, who
    /// can read them while the game runs and after it.
    /// </summary>
    private static RealGame OpenCorner(MemorySettings? settings = null, string? folder = null)
    {
        var game = GameFixture.Start().WithSettings(settings).InFolder(folder).AtMainMenu();
        game.Click("**/GrownUpsButton");
        game.PassGate();
        return game;
    }

    private static GrownUpsCorner Corner(RealGame game) => game.Engine.FindComponent<GrownUpsCorner>()!;

    private static string Caption(RealGame game, string control) =>
        game.Host.Find($"**/GrownUps/Card/{control}/Caption").GetComponent<Platform.UI.Label>()!.Text;

    /// <summary>
    /// Reads the effect, not the caption: volume above zero for the sound, a playing source for the
    /// music. The consent has no such effect to read, so its stored value is used, as it would be
    /// for any other name.
    /// </summary>
    private static bool IsOn(RealGame game, string control) => control switch
    {
        "SoundSwitch" => game.Engine.Audio.ListenerVolume > 0f,
        "MusicSwitch" => SoundManager.Instance!.GetComponent<AudioSource>()!.IsPlaying,
        _ => game.Settings.GetInt(AdManager.ConsentKey) == 1,
    };
}
