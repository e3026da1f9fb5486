namespace Glamoria.Platform.Input;

/// <summary>
/// Implemented by components that call public operations of other components when used (a button's click
/// bindings), so scripts and tests can find an object by what it does ("@PlayButtonClicked").
/// </summary>
public interface IBindsOperations
{
    /// <summary>The names of the operations this component calls.</summary>
    IEnumerable<string> BoundOperations { get; }
}
