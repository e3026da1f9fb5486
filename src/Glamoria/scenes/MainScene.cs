/*
 * Builds the scene that random play waits for and reloads. GlamoriaScenes.Register hands Build to
 * the engine as the maker of this scene. Build creates the camera, then has one helper each for
 * the game manager, the sound manager and the navigation controller, and finishes with the privacy
 * layout. The helpers share no fields here; each creates its own root object through the engine it
 * is given.
 */
using Glamoria.Ads;
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.DressUp;
using Glamoria.Keepsake;
using Glamoria.Makeover;
using Glamoria.Menus;
using Glamoria.Platform.Audio;
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Scenes;

/// <summary>
/// "MainScene": the camera, the game manager with the player's progress, the sound manager, and the
/// navigation controller holding one panel template per state (it shows fresh copies under the camera).
/// </summary>
internal static class MainScene
{
    public const string Name = "MainScene";

    public static void Build(Engine engine)
    {
        var camera = engine.CreateObject("Camera");
        camera.Tag = Platform.Camera.MainTag;
        camera.AddComponent<Platform.Camera>();

        BuildGameManager(engine);
        BuildSoundManager(engine);
        BuildNavigation(engine);
        // Comes after BuildNavigation, so the controller and its panel list already exist. It gets
        // only the engine, not the panel holder, and its result does not join controller.panels.
        PrivacyLayout.Build(engine);
    }

    private static void BuildGameManager(Engine engine)
    {
        var managerObject = engine.CreateObject("GameManager");
        // Made before the manager component, whose setup callback needs the finished Player to
        // store in its player field.
        var player = SceneBuild.Object(engine, managerObject, "Player").AddComponent<Player>();
        managerObject.AddComponent<GameManager>(m => m.player = player);
        managerObject.AddComponent<LookDump>();
        managerObject.AddComponent<LookKeeper>();
    }

    private static void BuildSoundManager(Engine engine)
    {
        var soundObject = engine.CreateObject("SoundManager");
        soundObject.AddComponent<AudioSource>(s => s.Loop = true);
        // A second looping source on a child object, so the in-game loop has a component of its
        // own, apart from the source on the manager's object.
        var loop = SceneBuild.Object(engine, soundObject, "InGameLoop").AddComponent<AudioSource>(s => s.Loop = true);
        // The lookup may give null, which is stored in the field as it is.
        AudioClip? Clip(string path) => engine.Assets.GetClip(path);
        soundObject.AddComponent<SoundManager>(m =>
        {
            m.inGameLoopAudioSource = loop;
            m.isMultipleSounds = true;
            m.buttonClickSound = Clip("sounds/click");
            m.levelFailedSound = Clip("sounds/level failed");
            m.levelSuccessSound = Clip("sounds/level complete");
            m.popUpSound = Clip("sounds/popup");
            m.iapSuccessSound = Clip("sounds/purchase");
            m.dailyBonusSound = Clip("sounds/daily bonus");
            m.longSparkleSound = Clip("sounds/long sparkle");
            m.CameraSound = Clip("sounds/camera");
            m.creamApplySound = Clip("sounds/cream");
            m.nopeSound = Clip("sounds/nope");
            m.menuBGSound = Clip("music/menu");
            m.gameBGSound = Clip("music/game");
            m.endGameBGSound = Clip("music/end");
        });
    }

    private static void BuildNavigation(Engine engine)
    {
        var controllerObject = engine.CreateObject("GameNavigationController");
        controllerObject.Tag = "GameNavigationController";
        // Added before any panel is built, because MainMenuLayout.Build takes the controller
        // itself.
        var controller = controllerObject.AddComponent<GameNavigationController>();
        controllerObject.AddComponent<NavigationDump>();
        controllerObject.AddComponent<PanelsDump>();

        var holder = SceneBuild.Object(engine, controllerObject, "Panels");
        // The list is assigned only after all the Build calls have returned, so a layout cannot
        // read it from the controller while building. Random play's TopStateIsShown reports a top
        // state that no panel found in the scene carries.
        controller.panels =
        [
            MainMenuLayout.Build(engine, holder, controller),
            SelectionLayout.Build(engine, holder),
            ChooserLayout.Build(engine, holder),
            CopyDetailLayout.Build(engine, holder),
            MakeoverLayout.Build(engine, holder),
            DressUpLayout.Build(engine, holder),
            RateLayout.Build(engine, holder),
            ExitPopupLayout.Build(engine, holder),
        ];
    }
}
