using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Styling;

namespace Glamoria.Scenes.Hair;

/// <summary>What the face tools work on: the eye shade over its area tagged "EyeShade", and the face area with the pictures the rub-on tools fade.</summary>
internal static class FaceTargets
{
    public const string FaceTag = "Face";

    // Girl-frame boxes: both eyes, and the face from the brows to the chin.
    private static readonly (Vector2 Min, Vector2 Max) EyesBox = (new(322, 190), new(478, 240));
    private static readonly (Vector2 Min, Vector2 Max) FaceBox = (new(305, 150), new(495, 320));

    public static SpriteWidget CreateEyeShade(Engine engine, SceneObject girlRoot, HairStageOptions options)
    {
        var picture = engine.CreateObject("EyeShadePicture", girlRoot);
        var widget = picture.AddComponent<SpriteWidget>(w =>
        {
            w.Sprite = engine.Assets.GetSprite(options.EyeShadePicture);
            w.Depth = options.EyeShadeDepth;
            w.Alpha = 0f;
        });
        picture.AddComponent<TweenAlpha>(t =>
        {
            (t.From, t.To, t.Duration, t.Style) = (0f, 1f, 2.5f, TweenStyle.Once);
            t.Enabled = false;
        });
        Area(engine, girlRoot, EyeShadeBrush.EyeShadeTag, EyesBox);
        return widget;
    }

    public static SceneObject CreateFaceArea(Engine engine, SceneObject girlRoot) => Area(engine, girlRoot, FaceTag, FaceBox);

    /// <summary>A face picture a rub-on tool fades, starting fully shown or hidden.</summary>
    public static SpriteWidget CreatePicture(Engine engine, SceneObject girlRoot, string name, string path, bool shown, HairStageOptions options)
    {
        var obj = engine.CreateObject(name, girlRoot);
        return obj.AddComponent<SpriteWidget>(w =>
        {
            w.Sprite = engine.Assets.GetSprite(path);
            w.Depth = options.FaceItemDepth;
            w.Alpha = shown ? 1f : 0f;
        });
    }

    private static SceneObject Area(Engine engine, SceneObject girlRoot, string tag, (Vector2 Min, Vector2 Max) frameBox)
    {
        var obj = engine.CreateObject(tag, girlRoot);
        obj.Tag = tag;
        var centre = LockLayout.ToLocal((frameBox.Min + frameBox.Max) / 2f);
        obj.AddComponent<TriggerArea>(a => a.Size = frameBox.Max - frameBox.Min);
        obj.LocalPosition = centre;
        return obj;
    }
}
