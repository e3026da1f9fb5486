namespace Glamoria.Shell;

/// <summary>
/// Sound and music on or off, as a grown-up sets them in the grown-ups' corner; kept in the settings, so
/// the next start begins as chosen. Sound is the listener volume (everything, music included); music is
/// the sound manager's music alone. The quick sound buttons of the menus change the run only.
/// </summary>
public static class SoundChoices
{
    public const string SoundKey = "glamoria.soundOn";
    public const string MusicKey = "glamoria.musicOn";

    public static bool SoundOn(Engine engine) => engine.Audio.ListenerVolume > 0f;

    public static bool MusicOn(Engine engine) => engine.Settings.GetInt(MusicKey, 1) != 0;

    /// <summary>At the start of a run: the stored sound choice.</summary>
    public static void ApplyStored(Engine engine) => Sound(engine, engine.Settings.GetInt(SoundKey, 1) != 0);

    /// <summary>Turns everything on or off for the run (the menus' sound buttons).</summary>
    public static void Sound(Engine engine, bool on)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Audio.ListenerVolume = on ? 1f : 0f;

        // The in-game menu's sound button reads this flag when it starts: it must show the same truth.
        if (GameManager.Instance is { IsDestroyed: false } manager)
        {
            manager.isSoundPaused = !on;
        }
    }

    /// <summary>A grown-up's choice: for the run and the starts after it.</summary>
    public static void KeepSound(Engine engine, bool on)
    {
        Sound(engine, on);
        engine.Settings.SetInt(SoundKey, on ? 1 : 0);
    }

    /// <summary>A grown-up's choice of music, for the run and the starts after it.</summary>
    public static void KeepMusic(Engine engine, bool on)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Settings.SetInt(MusicKey, on ? 1 : 0);
        SoundManager.Instance?.ShowMusic(on);
    }
}
