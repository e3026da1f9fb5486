namespace Glamoria.Scenes;

/// <summary>The game's two scenes: the loading screen first, then "MainScene" with every panel.</summary>
public static class GlamoriaScenes
{
    /// <summary>The scene a run starts with.</summary>
    public const string FirstScene = LoadingScene.Name;

    /// <summary>The pictures the first scene shows on its first frame.</summary>
    public static IReadOnlyList<string> FirstScenePictures => LoadingScene.Pictures;

    /// <summary>Pictures a screen a few taps from the start shows many of at once: the chooser's hair.</summary>
    public static IReadOnlyList<string> PicturesWantedSoon => CopyMode.ChooserLayout.HairPictures();

    /// <summary>The scene of the menus and play panels.</summary>
    public const string MainSceneName = MainScene.Name;

    /// <summary>Registers both scenes with the engine.</summary>
    public static void Register(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Scenes.Register(LoadingScene.Name, LoadingScene.Build);
        engine.Scenes.Register(MainScene.Name, MainScene.Build);
    }
}
