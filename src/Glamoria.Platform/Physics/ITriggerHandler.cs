namespace Glamoria.Platform.Physics;

/// <summary>
/// Implemented by components that want to hear about trigger areas meeting the trigger area of their own
/// object. Calls come every physics step: enter once, stay while they overlap, leave once they part.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(TriggerArea other)
    {
    }

    void OnTriggerStay(TriggerArea other)
    {
    }

    void OnTriggerLeave(TriggerArea other)
    {
    }
}
