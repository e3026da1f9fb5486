using System.Globalization;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Styling;

namespace Glamoria.Scenes.Hair;

/// <summary>
/// Makes a tool as the player meets it: a drag handle that follows the pointer and glides home, a glowing
/// hint behind it, and the tool head (the picture, its animation and the small area that meets the hair).
/// </summary>
internal static class ToolBuilder
{
    public const int PictureSize = 180;
    private const int AnimationFrames = 4;
    private const float FramesPerSecond = 10f;

    /// <summary>The head's area: the middle of the picture, under the pointer that carries the tool.</summary>
    private static readonly Vector2 ContactCentre = Vector2.Zero;
    private static readonly Vector2 ContactSize = new(44f, 44f);

    public static (SceneObject Handle, SceneObject Head, SceneObject? Hint) Create(
        Engine engine, SceneObject parent, string handleName, string headName, string picture, Vector3 localPosition, HairStageOptions options,
        bool withHint = true)
    {
        var handle = engine.CreateObject(handleName, parent);
        handle.LocalPosition = localPosition;
        var size = PictureSize * options.ToolScale;

        // Draws nothing: it lifts the handle's area above the head's, so the pointer picks up the handle.
        handle.AddComponent<SpriteWidget>(w => w.Depth = options.ToolDepth + 2);
        handle.AddComponent<TriggerArea>(a => a.Size = new Vector2(size, size));
        var drag = handle.AddComponent<DragHandle>();
        var controller = handle.AddComponent<ToolController>(c => c.initial_pos_flag = true);
        drag.PressListeners.Add(controller);

        var hint = withHint ? Hint(engine, handle, options) : null;
        var head = engine.CreateObject(headName, handle);
        head.LocalScale = new Vector3(options.ToolScale, options.ToolScale, 1f);
        var frames = Frames(engine, picture);
        head.AddComponent<SpriteWidget>(w =>
        {
            w.Sprite = frames.Count > 0 ? frames[0] : null;
            w.Depth = options.ToolDepth;
        });
        head.AddComponent<TriggerArea>(a => (a.Center, a.Size) = (ContactCentre, ContactSize));
        head.AddComponent<SpriteAnimation>(a =>
        {
            a.Frames = frames;
            a.FramesPerSecond = FramesPerSecond;
            a.PlayOnStart = false;
        });
        head.AddComponent<ToolIdlePicture>();
        head.AddComponent<HeadShake>();
        return (handle, head, hint);
    }

    /// <summary>A soft glow pulsing behind the tool until the player first picks it up.</summary>
    private static SceneObject Hint(Engine engine, SceneObject handle, HairStageOptions options)
    {
        var hint = engine.CreateObject("Hint", handle);
        hint.LocalScale = new Vector3(options.ToolScale * 1.5f, options.ToolScale * 1.5f, 1f);
        hint.AddComponent<SpriteWidget>(w =>
        {
            w.Sprite = engine.Assets.GetSprite("fx/glow");
            w.Depth = options.ToolDepth - 1;
            w.Color = new Color(1f, 0.8f, 0.3f);
        });
        hint.AddComponent<TweenAlpha>(t => (t.From, t.To, t.Duration, t.Style, t.Easing) = (0.35f, 1f, 0.9f, TweenStyle.PingPong, TweenEasing.EaseInOut));
        return hint;
    }

    /// <summary>
    /// Binds the handle's press and release to the head's operations; a let-go without a drop (the back key)
    /// calls <paramref name="letGo"/>, or the release when letting go there is the same as a drop.
    /// </summary>
    public static void BindPress(SceneObject handle, Component head, string pressed, string released, string? letGo = null)
    {
        var drag = handle.GetComponent<DragHandle>()!;
        drag.PressedBindings.Add(new OperationBinding(head, pressed));
        drag.ReleasedBindings.Add(new OperationBinding(head, released));
        drag.LetGoBindings.Add(new OperationBinding(head, letGo ?? released));
    }

    private static List<Sprite> Frames(Engine engine, string picture)
    {
        var frames = new List<Sprite>(AnimationFrames);
        for (var i = 0; i < AnimationFrames; i++)
        {
            if (engine.Assets.GetSprite(string.Create(CultureInfo.InvariantCulture, $"tools/{picture}/{i}")) is { } sprite)
            {
                frames.Add(sprite);
            }
        }

        return frames;
    }
}
