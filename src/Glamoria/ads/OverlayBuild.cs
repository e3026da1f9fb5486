using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.UI;

namespace Glamoria.Ads;

/// <summary>Makers of the small pieces the ad cards, the gate and the padlock signs are built from. Positions are local, y up.</summary>
internal static class OverlayBuild
{
    public static SceneObject Object(Engine engine, SceneObject? parent, string name, Vector3 position = default)
    {
        var obj = engine.CreateObject(name, parent);
        obj.LocalPosition = position;
        return obj;
    }

    public static SpriteWidget Sprite(Engine engine, SceneObject parent, string name, string path, Vector3 position, int depth, Vector2 size, Color? tint = null)
    {
        var obj = Object(engine, parent, name, position);
        return obj.AddComponent<SpriteWidget>(w =>
        {
            w.Sprite = engine.Assets.GetSprite(path);
            w.Pivot = new Vector2(0.5f, 0.5f);
            w.Width = size.X;
            w.Height = size.Y;
            w.Depth = depth;
            w.Color = tint ?? Color.White;
        });
    }

    /// <summary>A tinted sheet over the whole screen that takes every click, so nothing behind a card can be touched.</summary>
    public static SpriteWidget Shade(Engine engine, SceneObject parent, int depth, Color tint)
    {
        var shade = Sprite(engine, parent, "Shade", "ui/white", Vector3.Zero, depth, VirtualScreen.Size, tint);
        shade.SceneObject.AddComponent<TriggerArea>(a => a.Size = VirtualScreen.Size);
        return shade;
    }

    public static Label Text(Engine engine, SceneObject parent, string name, string text, Vector3 position, float fontSize, int depth, Color colour)
    {
        var obj = Object(engine, parent, name, position);
        return obj.AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = fontSize;
            l.Alignment = TextAlignment.Center;
            l.Color = colour;
            l.Bold = true;
            l.Depth = depth;
        });
    }

    /// <summary>A picture that takes clicks over its whole size and runs <paramref name="onClick"/>.</summary>
    public static Button Button(Engine engine, SceneObject parent, string name, string path, Vector3 position, Vector2 size, int depth, Action onClick)
    {
        var sprite = Sprite(engine, parent, name, path, position, depth, size);
        var obj = sprite.SceneObject;
        obj.AddComponent<TriggerArea>(a => a.Size = size);
        var button = obj.AddComponent<Button>();
        button.AddClickAction(onClick);
        return button;
    }
}
