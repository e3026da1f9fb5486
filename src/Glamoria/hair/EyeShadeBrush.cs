using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// A brush that fades the eye shade in while it stays over the area tagged "EyeShade"; taken away, the
/// fade pauses where it is, and it goes on when the brush returns. With no shade to paint (none picked, or
/// it is fully on) it changes nothing: over the eyes it shakes its head and says "nope".
/// </summary>
public class EyeShadeBrush : Component, ITriggerHandler
{
    public const string EyeShadeTag = "EyeShade";

    public SpriteWidget? eyeShades;

    private bool _held;
    private bool _brushed;
    private bool _answered;

    /// <summary>Whether there is a shade to paint: one picked, shown and not yet fully on.</summary>
    public bool HasWork => eyeShades is { IsDestroyed: false, Sprite: not null, SceneObject.ActiveInHierarchy: true, Alpha: < 0.999f };

    /// <summary>Picked up: what the brush paints from its first stroke until it is let go is one step to undo.</summary>
    public void OnParentPressed() => (_held, _brushed, _answered) = (true, false, false);

    public void OnParentReleased() => _held = false;

    public void OnTriggerStay(TriggerArea other)
    {
        if (other.SceneObject.Tag != EyeShadeTag)
        {
            return;
        }

        if (!HasWork)
        {
            // Only a child holding the brush is answered: one gliding home over the eyes says nothing.
            if (_held && !_answered)
            {
                _answered = true;
                NothingToDo.Answer(this);
            }

            return;
        }

        if (!_brushed)
        {
            _brushed = true;
            Makeover.MakeoverHistory.Of(this)?.Record();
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
