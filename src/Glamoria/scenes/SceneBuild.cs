using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.UI;

namespace Glamoria.Scenes;

/// <summary>
/// One-call makers of the pieces every screen is laid out from: objects, pictures, texts and buttons
/// bound to public handlers. Positions are local, in virtual pixels; y points up.
/// </summary>
internal static class SceneBuild
{
    public static readonly Color Ink = new(0.45f, 0.12f, 0.4f);

    public static SceneObject Object(Engine engine, SceneObject? parent, string name, Vector3 position = default)
    {
        var obj = engine.CreateObject(name, parent);
        obj.LocalPosition = position;
        return obj;
    }

    /// <summary>A picture by asset path; with a size it is stretched to it, otherwise shown at its own size.</summary>
    public static SpriteWidget Sprite(Engine engine, SceneObject? parent, string name, string path, Vector3 position, int depth, Vector2? size = null)
    {
        var obj = Object(engine, parent, name, position);
        return obj.AddComponent<SpriteWidget>(w => SetPicture(engine, w, path, depth, size));
    }

    /// <summary>A full-screen picture behind the panel's content.</summary>
    public static SpriteWidget Backdrop(Engine engine, SceneObject parent, string path, int depth = 0) =>
        Sprite(engine, parent, "Backdrop", path, Vector3.Zero, depth, VirtualScreen.Size);

    public static Label Text(Engine engine, SceneObject parent, string name, string text, Vector3 position, float fontSize, int depth, Color? colour = null)
    {
        var obj = Object(engine, parent, name, position);
        return obj.AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = fontSize;
            l.Alignment = TextAlignment.Center;
            l.Color = colour ?? Ink;
            l.Effect = LabelEffect.Outline;
            l.Bold = true;
            l.EffectColor = Color.White;
            l.EffectSize = Math.Max(2f, fontSize / 14f);
            l.Depth = depth;
        });
    }

    /// <summary>
    /// A button of <paramref name="size"/> showing <paramref name="path"/>, clickable over its whole picture,
    /// whose click calls <paramref name="operation"/> of <paramref name="target"/> (handing it
    /// <paramref name="argument"/>). An icon and a caption go on top of the picture when given.
    /// </summary>
    public static Button Button(
        Engine engine,
        SceneObject parent,
        string name,
        string path,
        Vector3 position,
        Vector2 size,
        int depth,
        Component target,
        string operation,
        object? argument = null,
        string? icon = null,
        string? caption = null)
    {
        var obj = Object(engine, parent, name, position);
        obj.AddComponent<SpriteWidget>(w => SetPicture(engine, w, path, depth, size));
        obj.AddComponent<TriggerArea>(a => a.Size = size);
        var button = obj.AddComponent<Button>();
        button.AddBinding(target, operation, argument);
        if (icon is not null)
        {
            var iconX = caption is null ? 0f : (-size.X / 2f) + (size.Y * 0.55f);
            Sprite(engine, obj, "Icon", icon, new Vector3(iconX, 0f, 0f), depth + 1, new Vector2(size.Y * 0.7f, size.Y * 0.7f));
        }

        if (caption is not null)
        {
            var captionX = icon is null ? 0f : size.Y * 0.3f;
            Text(engine, obj, "Caption", caption, new Vector3(captionX, 2f, 0f), size.Y * 0.42f, depth + 2, Color.White)
                .EffectColor = new Color(0.55f, 0.15f, 0.4f, 0.9f);
        }

        return button;
    }

    /// <summary>A round button with a glyph on it, as the menus' small buttons are.</summary>
    public static Button RoundButton(Engine engine, SceneObject parent, string name, string icon, Vector3 position, int depth, Component target, string operation, object? argument = null) =>
        Button(engine, parent, name, "ui/button_round", position, new Vector2(110f, 110f), depth, target, operation, argument, icon);

    /// <summary>
    /// The holder of one panel template: switched off (the navigation controller shows copies of it) and
    /// carrying the panel component made by <paramref name="configure"/>.
    /// </summary>
    public static T PanelTemplate<T>(Engine engine, SceneObject holder, string name, Action<T> configure)
        where T : Shell.BasePanel, new()
    {
        var obj = Object(engine, holder, name);
        obj.SetActive(false);
        return obj.AddComponent(configure);
    }

    /// <summary>A screen-wide layer that dims what lies below and takes the clicks meant for it.</summary>
    public static SpriteWidget Dimmer(Engine engine, SceneObject parent, int depth)
    {
        var dim = Sprite(engine, parent, "Dimmer", "ui/white", Vector3.Zero, depth, VirtualScreen.Size);
        dim.Color = new Color(0.2f, 0.05f, 0.2f, 0.55f);
        dim.SceneObject.AddComponent<TriggerArea>(a => a.Size = VirtualScreen.Size);
        return dim;
    }

    private static void SetPicture(Engine engine, SpriteWidget widget, string path, int depth, Vector2? size)
    {
        widget.Sprite = engine.Assets.GetSprite(path);
        widget.Depth = depth;
        if (size is { } s)
        {
            widget.Width = s.X;
            widget.Height = s.Y;
        }
    }
}
