/*
 * Checks the sound manager through what reaches its two audio sources and the engine's play
 * history. Each test starts a TestGame, which assigns a clip to the sound fields, lets the test
 * change the manager, loads the scene and runs one frame. The music start is therefore normally
 * the first history entry before a test acts, and a later count of one means that nothing else was
 * played.
 */
using Glamoria.Platform.Audio;
using Glamoria.Shell;

namespace Glamoria.Tests.Shell;

public sealed class SoundManagerTests
{
    /// <summary>
    /// Pairs an operation with the field holding its clip. TestGame names clips after their fields,
    /// so the second value can be compared directly with the clip name in the history.
    /// </summary>
    public static TheoryData<string, string> OneShots => new()
    {
        { nameof(SoundManager.PlayButtonClickSound), nameof(SoundManager.buttonClickSound) },
        { nameof(SoundManager.PlayCameraSound), nameof(SoundManager.CameraSound) },
        { nameof(SoundManager.PlaylongSparkleSound), nameof(SoundManager.longSparkleSound) },
        { nameof(SoundManager.PlayLevelFailedSound), nameof(SoundManager.levelFailedSound) },
        { nameof(SoundManager.PlayLevelCompleteSound), nameof(SoundManager.levelSuccessSound) },
        { nameof(SoundManager.PlayPopUpSound), nameof(SoundManager.popUpSound) },
        { nameof(SoundManager.PlayIAPSucessSound), nameof(SoundManager.iapSuccessSound) },
        { nameof(SoundManager.PlayDailyBonusSound), nameof(SoundManager.dailyBonusSound) },
    };

    [Theory]
    [InlineData(true, true, nameof(SoundManager.menuBGSound))]
    [InlineData(false, true, nameof(SoundManager.gameBGSound))]
    [InlineData(true, false, nameof(SoundManager.menuBGSound))]
    public void Before_the_first_frame_the_chosen_music_starts_muted_only_when_sound_is_off(bool multipleSounds, bool sound, string music)
    {
        // The first flag alone picks the menu or game music; the last row shows that turning sound
        // off leaves that choice as it is.
        var game = GameFixture.Start().Navigation(configureSound: m => (m.isMultipleSounds, m.isSound) = (multipleSounds, sound)).Start();

        Assert.Equal(music, game.MainSource.Clip?.Name);
        Assert.True(game.MainSource.IsPlaying);
        Assert.Equal(!sound, game.MainSource.Mute);
        // A muted start still counts as a play: one entry, not a one-shot, made in frame 1.
        Assert.Equal([new PlayedSound(music, false, 1)], game.Engine.Audio.History);
    }

    [Fact]
    public void Unmuting_makes_the_music_audible_without_starting_it_again()
    {
        var game = GameFixture.Start().Navigation(configureSound: m => m.isSound = false).Start();

        game.Sound.PlayUnMuteSound();
        game.RunFrames(1);

        Assert.True(game.Sound.isSound);
        Assert.False(game.MainSource.Mute);
        Assert.True(game.MainSource.IsPlaying);
        // The single entry is the start made while muted, so unmuting cannot have played the clip
        // again.
        Assert.Single(game.Engine.Audio.History);
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_plays_over_the_music_on_the_main_source(string operation, string clip)
    {
        var game = GameFixture.Start().Navigation().Start();

        Play(game.Sound, operation);

        // The music start comes first in the history, so the one-shot is the last entry. No frame
        // runs after the call, which is why the current frame count matches.
        Assert.Equal(new PlayedSound(clip, true, game.Engine.Time.FrameCount), game.Engine.Audio.History.Last());
        Assert.Equal(nameof(SoundManager.gameBGSound), game.MainSource.Clip?.Name);
        Assert.True(game.MainSource.IsPlaying);
    }

    [Fact]
    public void Without_clips_every_operation_does_nothing_and_writes_no_error()
    {
        // ClearClips runs after TestGame has assigned the clips, so the nulls win and even the
        // music start leaves no history entry.
        var game = GameFixture.Start().Navigation(configureSound: ClearClips).Start();

        foreach (var operation in OneShots.Select(row => (string)row[0])
            .Concat(["PlayMenuBackgroundSound", "PlayBackgroundSound", "PlayEndGameSound", "PlayCreamApplySound", "StopInGameLoop"]))
        {
            Play(game.Sound, operation);
        }

        game.RunFrames(1);
        Assert.Empty(game.Engine.Audio.History);
        Assert.Empty(game.Engine.Log.Errors);
        Assert.False(game.LoopSource.IsPlaying);
    }

    [Fact]
    public void The_end_game_music_replaces_the_clip_but_does_not_start_it()
    {
        var game = GameFixture.Start().Navigation().Start();

        game.Sound.PlayEndGameSound();

        Assert.Equal(nameof(SoundManager.endGameBGSound), game.MainSource.Clip?.Name);
        // Only the opening music was played; a start of the new clip would have added a second
        // entry.
        Assert.Single(game.Engine.Audio.History);
    }

    [Fact]
    public void The_cream_loop_restarts_on_a_second_start_and_stopping_an_idle_loop_does_nothing()
    {
        var game = GameFixture.Start().Navigation().Start();
        // This stop comes before the loop has ever been started.
        game.Sound.StopInGameLoop();
        Assert.False(game.LoopSource.IsPlaying);

        game.Sound.PlayCreamApplySound();
        game.RunFrames(1);
        game.Sound.PlayCreamApplySound();

        Assert.True(game.LoopSource.IsPlaying);
        // Two entries show that the second call played the loop afresh although it was already
        // running.
        Assert.Equal(2, game.Engine.Audio.History.Count(p => p is { Clip: nameof(SoundManager.creamApplySound), OneShot: false }));

        game.Sound.StopInGameLoop();
        game.Sound.StopInGameLoop();
        Assert.False(game.LoopSource.IsPlaying);
        Assert.True(game.MainSource.IsPlaying);
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Fact]
    public void A_second_manager_in_a_reloaded_scene_removes_itself_and_the_first_plays_on_without_a_break()
    {
        var game = GameFixture.Start().Navigation().Start();
        // Reload makes the Sound and MainSource properties name the newly built objects, so the
        // first manager and its source must be kept beforehand.
        var first = game.Sound;
        var music = game.MainSource;

        game.Reload();
        game.RunFrames(30);

        // Sound now names the second manager, the one that gave way to the instance already in
        // place.
        Assert.True(game.Sound.IsDestroyed);
        Assert.Same(first, SoundManager.Instance);
        Assert.Same(first, Assert.Single(game.Engine.FindComponents<SoundManager>()));
        Assert.True(music.IsPlaying);
        Assert.Single(game.Engine.Audio.History);
    }

    [Fact]
    public void A_manager_whose_object_has_no_audio_source_stays_silent_and_says_so_once()
    {
        var game = GameFixture.Start().Navigation().Start();
        game.Engine.Destroy(game.MainSource);
        game.RunFrames(1);

        game.Sound.PlayButtonClickSound();
        game.Sound.PlayMuteSound();

        // Two operations ran without a source, yet there is one error: the report is not repeated
        // with each call.
        Assert.Single(game.Engine.Log.Errors);
        // The setting still changes when there is no source to mute.
        Assert.False(game.Sound.isSound);
    }

    /// <summary>
    /// GetMethod finds public methods only. An unknown name gives null and the call throws, so a
    /// misspelt operation fails the test instead of passing unnoticed.
    /// </summary>
    private static void Play(SoundManager sound, string operation) =>
        typeof(SoundManager).GetMethod(operation)!.Invoke(sound, null);

    private static void ClearClips(SoundManager m)
    {
        // Selecting public fields by type also clears a clip field added later, with no list to
        // keep up to date.
        foreach (var field in typeof(SoundManager).GetFields().Where(f => f.FieldType == typeof(AudioClip)))
        {
            field.SetValue(m, null);
        }
    }
}
