/*
 * Clicks the sound buttons of a running game and checks that the listener volume, the manager's
 * isSoundPaused flag and the pictures on the buttons agree. Each test starts its own game, so a
 * mute carries from one menu to the other only within that test. The in-game button is reached by
 * opening its menu with MenuButton and waiting half a second before the click. AssertMenuIcon and
 * AssertGameSprites hold the picture checks for the two buttons.
 */
using Glamoria.Menus;
using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Tests.Scenes;

/// <summary>The main menu's and the in-game menu's sound buttons, and the listener volume they share.</summary>
public sealed class SoundButtonTests
{
    /// <summary>
    /// Must select the button itself, since AssertMenuIcon appends "/Icon" to it to reach the
    /// picture.
    /// </summary>
    private const string MenuSound = "**/MainMenu/Buttons/SoundButton";
    private const string GameSound = "**/GamePlay/ButtonsMenu/SoundButton";

    [Fact]
    public void Two_clicks_on_the_main_menu_sound_button_silence_and_restore_the_game_without_storing_anything()
    {
        using var game = GameFixture.Start().AtMainMenu();
        // Taken once the main menu is up, so settings written during the start do not count as a
        // change made by the clicks.
        var before = game.Settings.Snapshot();

        game.Click(MenuSound);
        Assert.Equal(0f, game.Engine.Audio.ListenerVolume);
        AssertMenuIcon(game, "ui/sound_off", new Color(0.5f, 0.5f, 0.5f, 1f));

        game.Click(MenuSound);
        Assert.Equal(1f, game.Engine.Audio.ListenerVolume);
        AssertMenuIcon(game, "ui/sound_on", Color.White);
        Assert.Equal(before, game.Settings.Snapshot());
        Assert.Equal(Vector3.One, game.Host.Find(MenuSound).LocalScale);
    }

    [Fact]
    public void A_main_menu_shown_again_while_muted_shows_sound_off()
    {
        using var game = GameFixture.Start().AtMainMenu();
        game.Click(MenuSound);

        // Going to the selection scene and back makes the main menu show again, and its icon must
        // then follow the muted state instead of returning to sound on.
        game.Click("**/PlayButton");
        game.Click("**/SelectionScene/BackButton");

        Assert.False(game.Shown<MainMenuPanel>().ShowsSoundOn);
        AssertMenuIcon(game, "ui/sound_off", new Color(0.5f, 0.5f, 0.5f, 1f));
    }

    [Fact]
    public void The_in_game_sound_button_mutes_the_game_and_shows_it_in_all_four_button_states()
    {
        using var game = AtMakeOver();

        game.Click("**/GamePlay/ButtonsMenu/MenuButton");
        game.Host.Wait(0.5);
        game.Click(GameSound);

        Assert.True(game.Manager.isSoundPaused);
        Assert.Equal(0f, game.Engine.Audio.ListenerVolume);
        AssertGameSprites(game, "button_mute");

        game.Click(GameSound);
        Assert.False(game.Manager.isSoundPaused);
        Assert.Equal(1f, game.Engine.Audio.ListenerVolume);
        AssertGameSprites(game, "button_sound");
    }

    [Fact]
    public void Muting_on_the_main_menu_makes_the_in_game_menu_start_muted_and_one_click_unmutes()
    {
        using var game = GameFixture.Start().AtMainMenu();
        game.Click(MenuSound);
        game.Click("**/PlayButton");
        game.Click("**/FreeModeButton");

        // Checked before any in-game click, so the flag and the sprites must already have followed
        // the main menu's mute. Had they started as unmuted, the single click below would mute
        // instead and the last checks would fail.
        Assert.True(game.Manager.isSoundPaused);
        AssertGameSprites(game, "button_mute");

        game.Click("**/GamePlay/ButtonsMenu/MenuButton");
        game.Host.Wait(0.5);
        game.Click(GameSound);
        Assert.False(game.Manager.isSoundPaused);
        Assert.Equal(1f, game.Engine.Audio.ListenerVolume);
        AssertGameSprites(game, "button_sound");
    }

    /// <summary>
    /// Starts a game and clicks through to free mode; the caller owns the returned game and must
    /// dispose it.
    /// </summary>
    internal static RealGame AtMakeOver()
    {
        var game = GameFixture.Start().AtMainMenu();
        game.Click("**/PlayButton");
        game.Click("**/FreeModeButton");
        return game;
    }

    private static void AssertMenuIcon(RealGame game, string path, Color tint)
    {
        var icon = game.Host.Find(MenuSound + "/Icon").GetComponent<SpriteWidget>()!;
        Assert.Equal(path, icon.Sprite?.Path);
        Assert.Equal(tint, icon.Color);
    }

    private static void AssertGameSprites(RealGame game, string name)
    {
        var sound = game.Host.Find(GameSound);
        var button = sound.GetComponent<Button>()!;
        Assert.Equal(name, sound.GetComponent<SpriteNameWidget>()!.SpriteName);
        // The button holds a sprite name for each state, so changing only the normal one would
        // bring the old picture back on hover or press.
        Assert.Equal([name, name, name, name], new[] { button.NormalSprite, button.HoverSprite, button.PressedSprite, button.DisabledSprite });
    }
}
