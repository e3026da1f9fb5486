/*
 * Lights up a lock's colour tween while the lock stays in contact, and turns a pointer release
 * during that contact into a timed move. OnTriggerStay begins the move and schedules
 * disableScissor, which undoes its three switches: the trigger area, the move tween and the
 * manager's isMoving. That flag is read and written on the shared GameManager, not in this
 * component's own field of the same name.
 */
using Glamoria.Platform.Assets;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Styling;

/// <summary>
/// A simpler scissor that only animates: let go over a lock and it plays its own move tween for 3.01 s,
/// during which the game manager's <c>isMoving</c> keeps it from reacting. It never changes the hair.
/// </summary>
public class ScissorScript : Component, ITriggerHandler
{
    private const float MoveSeconds = 3.01f;

    public SpriteWidget? rightHair;
    public SpriteWidget? leftHair;
    public SpriteWidget? backHair;
    public Sprite?[] hair = [];
    public bool isMoving;

    /// <summary>
    /// Limits the missing-manager error to one per component, since every stay contact with a lock
    /// asks for the manager.
    /// </summary>
    private bool _missingManagerReported;

    public void OnTriggerStay(TriggerArea other)
    {
        var obj = other.SceneObject;
        // The lock test comes first, so contact with anything else never looks up the manager or
        // logs its absence.
        if (!LockContact.IsLock(obj) || Manager() is not { isMoving: false } manager)
        {
            return;
        }

        var colour = obj.GetComponent<TweenColor>();
        if (colour is not null)
        {
            colour.Enabled = true;
        }

        if (Engine.Input.PointerReleasedThisFrame)
        {
            Engine.Log.Debug("triggerentered");
            if (colour is not null)
            {
                colour.ResetToBeginning();
                colour.Enabled = false;
            }

            if (GetComponent<TriggerArea>() is { } area)
            {
                area.Enabled = false;
            }

            if (GetComponent<TweenPosition>() is { } move)
            {
                move.Enabled = true;
            }

            manager.isMoving = true;
            Schedule(nameof(disableScissor), MoveSeconds);
        }

        Engine.Log.Debug(obj.Name);
    }

    /// <summary>
    /// Does not look at isMoving, so a lock left during a move still loses its highlight.
    /// </summary>
    public void OnTriggerLeave(TriggerArea other)
    {
        var obj = other.SceneObject;
        if (LockContact.IsLock(obj) && obj.GetComponent<TweenColor>() is { } colour)
        {
            colour.ResetToBeginning();
            colour.Enabled = false;
        }
    }

    public void disableScissor()
    {
        if (GetComponent<TweenPosition>() is { } move)
        {
            move.Enabled = false;
        }

        if (GetComponent<TriggerArea>() is { } area)
        {
            area.Enabled = true;
        }

        // Looked up afresh because the manager may have been destroyed during the 3.01 s; the
        // tween and area are restored either way.
        if (Manager() is { } manager)
        {
            manager.isMoving = false;
        }
    }

    private GameManager? Manager()
    {
        if (GameManager.Instance is { IsDestroyed: false } manager)
        {
            return manager;
        }

        if (!_missingManagerReported)
        {
            _missingManagerReported = true;
            Engine.Log.Error($"{SceneObject.Name}: there is no GameManager; the scissor cannot tell whether it is moving.", this);
        }

        return null;
    }
}
