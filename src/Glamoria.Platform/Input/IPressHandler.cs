namespace Glamoria.Platform.Input;

/// <summary>Told when the pointer goes down on the object's trigger area (true) and when it comes up again (false).</summary>
public interface IPressHandler
{
    void OnPress(bool isPressed);
}
