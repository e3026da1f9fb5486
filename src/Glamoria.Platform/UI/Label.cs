using System.Runtime.CompilerServices;
using Glamoria.Platform.Copying;
using Glamoria.Platform.Rendering;

namespace Glamoria.Platform.UI;

/// <summary>
/// A text at its object's position: a font size in local units, a colour, an alignment about the position
/// (vertically always centred) and an outline or a shadow.
/// </summary>
public sealed class Label : Widget
{
    [SceneValue]
    private float _fontSize = 24f;

    /// <summary>The text; '\n' starts a new line.</summary>
    [field: SceneValue]
    public string Text { get; set; } = "";

    /// <summary>The font size in local units (virtual pixels at scale 1 and zoom 1).</summary>
    public float FontSize
    {
        get => _fontSize;
        set => _fontSize = KitLog.Clamp(this, nameof(FontSize), value, 0f, 1000f, 24f);
    }

    /// <summary>Where the text sits about the object's position.</summary>
    [field: SceneValue]
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Whether the letters are set in the bold weight.</summary>
    [field: SceneValue]
    public bool Bold { get; set; }

    /// <summary>An outline, a shadow, or neither.</summary>
    [field: SceneValue]
    public LabelEffect Effect { get; set; }

    /// <summary>The outline's or shadow's colour.</summary>
    [field: SceneValue]
    public Color EffectColor { get; set; } = Color.Black;

    /// <summary>The outline's width, or the shadow's offset to the lower right, in virtual pixels.</summary>
    [field: SceneValue]
    public float EffectSize { get; set; } = 2f;

    /// <summary>A rough size of the text (half the font size a character, 1.2 font sizes a line), for layout and scroll bounds.</summary>
    protected override Vector2 NaturalSize
    {
        get
        {
            var longest = 0;
            var lines = 1;
            var current = 0;
            foreach (var c in Text)
            {
                if (c == '\n')
                {
                    lines++;
                    current = 0;
                    continue;
                }

                current++;
                longest = Math.Max(longest, current);
            }

            return new Vector2(longest * _fontSize * 0.5f, lines * _fontSize * 1.2f);
        }
    }

    /// <inheritdoc/>
    protected override Vector2 DefaultPivot => Alignment switch
    {
        TextAlignment.Left => new Vector2(0f, 0.5f),
        TextAlignment.Right => new Vector2(1f, 0.5f),
        _ => new Vector2(0.5f, 0.5f),
    };

    /// <inheritdoc/>
    // Every frame from the first: compiled optimised at once, as tiering waits while new screens keep compiling.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Draw(DrawList list, int clip)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var alpha = FinalAlpha;
        if (alpha <= 0f)
        {
            return;
        }

        var world = SceneObject.WorldMatrix;
        var view = CameraView;
        var anchor = ToScreen(world, view, 0f, 0f);
        var axisY = new Vector2(world.M21, world.M22);
        var size = _fontSize * axisY.Length() * view.Zoom;

        // World y points up and the screen's down: a counter-clockwise turn in the world is clockwise-negative on screen.
        var rotation = -MathF.Atan2(world.M12, world.M11) * (180f / MathF.PI);
        var colour = Color.WithAlpha(alpha);
        var effectColour = EffectColor.WithAlpha(EffectColor.A * alpha);
        switch (Effect)
        {
            case LabelEffect.Shadow:
                list.Add(new TextCommand(Text, anchor + new Vector2(EffectSize, EffectSize), size, effectColour, Alignment, Color.Clear, 0f, rotation, clip, Bold));
                list.Add(new TextCommand(Text, anchor, size, colour, Alignment, Color.Clear, 0f, rotation, clip, Bold));
                break;
            case LabelEffect.Outline:
                list.Add(new TextCommand(Text, anchor, size, colour, Alignment, effectColour, EffectSize, rotation, clip, Bold));
                break;
            default:
                list.Add(new TextCommand(Text, anchor, size, colour, Alignment, Color.Clear, 0f, rotation, clip, Bold));
                break;
        }
    }
}
