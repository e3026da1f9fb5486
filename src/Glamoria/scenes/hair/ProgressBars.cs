using Glamoria.Platform.UI;

namespace Glamoria.Scenes.Hair;

/// <summary>Makes a rub-on tool's progress bar: a hidden frame holding a bar that fills from the left.</summary>
internal static class ProgressBars
{
    private const float Scale = 0.5f;
    private const float FillWidth = 600f;

    /// <summary>Returns the bar; its parent is the frame, shown and hidden as a whole.</summary>
    public static SceneObject Create(Engine engine, SceneObject parent, string name, Vector3 position, HairStageOptions options)
    {
        var frame = engine.CreateObject(name, parent);
        frame.LocalPosition = position;
        frame.LocalScale = new Vector3(Scale, Scale, 1f);
        frame.AddComponent<SpriteWidget>(w => (w.Sprite, w.Depth) = (engine.Assets.GetSprite("ui/loading_frame"), options.ToolDepth + 5));
        var bar = engine.CreateObject("Bar", frame);
        bar.LocalPosition = new Vector3(-FillWidth / 2f, 0f, 0f);
        var fill = bar.AddComponent<FillImage>(f =>
        {
            f.Sprite = engine.Assets.GetSprite("ui/loading_fill");
            f.Pivot = new Vector2(0f, 0.5f);
            f.Depth = options.ToolDepth + 6;
            f.FillAmount = 0f;
        });
        bar.AddComponent<ProgressBar>(p => p.Foreground = fill);
        frame.SetActive(false);
        return bar;
    }
}
