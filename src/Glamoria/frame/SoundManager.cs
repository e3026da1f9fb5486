using Glamoria.Platform.Audio;

namespace Glamoria.Shell;

/// <summary>
/// Plays the music and every sound effect of the run. The main source, the audio source on this object,
/// plays the music with one-shots mixed over it; the in-game loop source plays one looping tool effect.
/// A missing clip makes its operation do nothing.
/// </summary>
public class SoundManager : Component
{
    private static readonly EngineInstance<SoundManager> Registered = new();

    /// <summary>The registered manager of the running game.</summary>
    public static SoundManager? Instance
    {
        get => Registered.Value;
        set => Registered.Value = value;
    }

    public AudioSource? inGameLoopAudioSource;
    public bool isMultipleSounds;
    public bool isSound = true;
    public AudioClip? buttonClickSound;
    public AudioClip? levelFailedSound;
    public AudioClip? levelSuccessSound;
    public AudioClip? popUpSound;
    public AudioClip? iapSuccessSound;
    public AudioClip? dailyBonusSound;
    public AudioClip? longSparkleSound;
    public AudioClip? CameraSound;
    public AudioClip? creamApplySound;

    /// <summary>The soft "uh-uh" of a tool that has nothing to do where it was let go.</summary>
    public AudioClip? nopeSound;
    public AudioClip? menuBGSound;
    public AudioClip? gameBGSound;
    public AudioClip? endGameBGSound;

    private bool _missingMainSourceReported;
    private bool _missingLoopSourceReported;

    public void PlayButtonClickSound() => PlayOneShot(buttonClickSound);

    public void PlayCameraSound() => PlayOneShot(CameraSound);

    public void PlaylongSparkleSound() => PlayOneShot(longSparkleSound);

    public void PlayLevelFailedSound() => PlayOneShot(levelFailedSound);

    public void PlayLevelCompleteSound() => PlayOneShot(levelSuccessSound);

    public void PlayPopUpSound() => PlayOneShot(popUpSound);

    public void PlayNopeSound() => PlayOneShot(nopeSound);

    public void PlayIAPSucessSound() => PlayOneShot(iapSuccessSound);

    public void PlayDailyBonusSound() => PlayOneShot(dailyBonusSound);

    /// <summary>Makes the menu music the main source's clip; does not start it.</summary>
    public void PlayMenuBackgroundSound() => UseMusic(menuBGSound);

    /// <summary>Makes the game music the main source's clip; does not start it.</summary>
    public void PlayBackgroundSound() => UseMusic(gameBGSound);

    /// <summary>Makes the end-of-game music the main source's clip; does not start it.</summary>
    public void PlayEndGameSound() => UseMusic(endGameBGSound);

    /// <summary>Starts the cream effect on the loop source from its beginning.</summary>
    public void PlayCreamApplySound()
    {
        StopInGameLoop();
        if (creamApplySound is null || LoopSource() is not { } loop)
        {
            return;
        }

        loop.Clip = creamApplySound;
        loop.Play();
    }

    public void StopInGameLoop() => LoopSource()?.Stop();

    public void PlayMuteSound()
    {
        isSound = false;
        if (MainSource() is { } main)
        {
            main.Mute = true;
        }
    }

    public void PlayUnMuteSound()
    {
        isSound = true;
        if (MainSource() is { } main)
        {
            main.Mute = false;
        }
    }

    protected override void OnCreate()
    {
        if (Registered.Get(Engine) is { IsDestroyed: false } registered && registered != this)
        {
            // The first manager keeps playing through the reload.
            Engine.Destroy(SceneObject);
            return;
        }

        Registered.Set(Engine, this);
        SceneObject.SurviveSceneLoads();
        SoundChoices.ApplyStored(Engine);
    }

    /// <summary>Starts or stops the music; the effects play on either way.</summary>
    public void ShowMusic(bool on)
    {
        if (MainSource() is not { } main)
        {
            return;
        }

        if (!on)
        {
            main.Stop();
        }
        else if (!main.IsPlaying)
        {
            main.Play();
        }
    }

    protected override void OnFirstFrame()
    {
        if (MainSource() is not { } main)
        {
            return;
        }

        main.Mute = !isSound;
        if (isMultipleSounds)
        {
            PlayMenuBackgroundSound();
        }
        else
        {
            PlayBackgroundSound();
        }

        if (!main.IsPlaying && SoundChoices.MusicOn(Engine))
        {
            main.Play();
        }
    }

    private void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null)
        {
            MainSource()?.PlayOneShot(clip);
        }
    }

    private void UseMusic(AudioClip? clip)
    {
        if (clip is not null && MainSource() is { } main)
        {
            main.Clip = clip;
        }
    }

    private AudioSource? MainSource()
    {
        var main = GetComponent<AudioSource>();
        if (main is null && !_missingMainSourceReported)
        {
            _missingMainSourceReported = true;
            Engine.Log.Error("SoundManager: its object carries no AudioSource; music and effects stay silent.", this);
        }

        return main;
    }

    private AudioSource? LoopSource()
    {
        if (inGameLoopAudioSource is { IsDestroyed: false } loop)
        {
            return loop;
        }

        if (!_missingLoopSourceReported)
        {
            _missingLoopSourceReported = true;
            Engine.Log.Error("SoundManager: inGameLoopAudioSource is not set; the in-game loop stays silent.", this);
        }

        return null;
    }
}
