using Glamoria.Platform.UI;

namespace Glamoria.Scenes.Hair;

/// <summary>Shows a tool's resting picture (its animation's first frame) whenever the animation is not playing.</summary>
public sealed class ToolIdlePicture : Component
{
    protected override void OnFrame()
    {
        if (GetComponent<SpriteAnimation>() is not { } animation || animation is { Enabled: true, IsPlaying: true }
            || animation.Frames.Count == 0 || GetComponent<SpriteWidget>() is not { } widget)
        {
            return;
        }

        if (widget.Sprite != animation.Frames[0])
        {
            widget.Sprite = animation.Frames[0];
        }
    }
}
