namespace Glamoria.Platform.Input;

/// <summary>Told when the pointer went down and came up on the object's trigger area.</summary>
public interface IClickHandler
{
    void OnClick();
}
