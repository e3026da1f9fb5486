namespace Glamoria.Platform.Input;

/// <summary>Told when the object's trigger area becomes (true) or stops being (false) the topmost under the pointer.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}
