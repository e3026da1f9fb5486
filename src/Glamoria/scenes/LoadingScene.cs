using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Scenes;

/// <summary>The first scene: the title picture with the loading bar, which loads "MainScene" once full.</summary>
internal static class LoadingScene
{
    public const string Name = "Loading";

    private const string TitlePicture = "ui/title";
    private const string FramePicture = "ui/loading_frame";
    private const string FillPicture = "ui/loading_fill";

    /// <summary>Every picture the scene shows, so a host can make them while its window opens.</summary>
    public static IReadOnlyList<string> Pictures { get; } = [TitlePicture, FramePicture, FillPicture];

    public static void Build(Engine engine)
    {
        var camera = engine.CreateObject("Camera");
        camera.Tag = Platform.Camera.MainTag;
        camera.AddComponent<Platform.Camera>();

        var title = SceneBuild.Sprite(engine, null, "Title", TitlePicture, Vector3.Zero, 0, VirtualScreen.Size).SceneObject;

        // Switched off: its own first-frame load would cut the bar short. A tap on the title skips the wait.
        var load = title.AddComponent<loading>(l => l.Enabled = false);
        title.AddComponent<TriggerArea>(a => a.Size = VirtualScreen.Size);
        title.AddComponent<Button>(b => b.PressFeedback = false).AddBinding(load, nameof(loading.Scene_load));

        var frame = SceneBuild.Sprite(engine, title, "LoadingFrame", FramePicture, new Vector3(0f, -250f, 0f), 5, new Vector2(620f, 64f)).SceneObject;
        var fill = SceneBuild.Object(engine, frame, "LoadingFill", new Vector3(-300f, 0f, 0f)).AddComponent<FillImage>(f =>
        {
            f.Sprite = engine.Assets.GetSprite(FillPicture);
            f.Pivot = new Vector2(0f, 0.5f);
            f.Width = 600f;
            f.Height = 44f;
            f.FillAmount = 0f;
            f.Depth = 6;
        });
        frame.AddComponent<bar>(b => b.FilBar = fill);
        SceneBuild.Text(engine, title, "LoadingText", "Loading...", new Vector3(0f, -200f, 0f), 30f, 7);
    }
}
