using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// A brush that fades the eye shade in while it stays over the area tagged "EyeShade"; taken away, the
/// fade pauses where it is, and it goes on when the brush returns.
/// </summary>
public class EyeShadeBrush : Component, ITriggerHandler
{
    public const string EyeShadeTag = "EyeShade";

    public SpriteWidget? eyeShades;

    /// <summary>Picked up: what the brush paints until it is let go is one step to undo.</summary>
    public void OnParentPressed() => Glamoria.Makeover.MakeoverHistory.Of(this)?.Record();

    public void OnTriggerStay(TriggerArea other)
    {
        if (other.SceneObject.Tag != EyeShadeTag)
        {
            return;
        }

        Engine.Log.Debug("EyeShade brushing");
        Fade()?.PlayForward();
    }

    public void OnTriggerLeave(TriggerArea other)
    {
        if (other.SceneObject.Tag != EyeShadeTag)
        {
            return;
        }

        Engine.Log.Debug("EyeShade brush left");
        if (Fade() is { } fade)
        {
            fade.Enabled = false;
        }
    }

    private TweenAlpha? Fade() => eyeShades is { IsDestroyed: false } ? eyeShades.GetComponent<TweenAlpha>() : null;
}
