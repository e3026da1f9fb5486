using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>
/// A call set up in the scene: a public operation of a target component by name, with an optional argument
/// (a scene object, a text, a number). Kept as data, so a copy of a template calls the copy's components.
/// </summary>
[SceneRecord]
public sealed class OperationBinding
{
    public OperationBinding()
    {
    }

    public OperationBinding(Component target, string operation, object? argument = null)
    {
        Target = target;
        Operation = operation;
        Argument = argument;
    }

    /// <summary>The component whose operation is called.</summary>
    [field: SceneValue]
    public Component? Target { get; set; }

    /// <summary>The name of a public operation of <see cref="Target"/>.</summary>
    [field: SceneValue]
    public string Operation { get; set; } = "";

    /// <summary>Handed to the operation when it takes one parameter; null calls an operation without parameters.</summary>
    [field: SceneValue]
    public object? Argument { get; set; }

    /// <summary>Calls the operation under the engine's guard; a missing target or operation is logged.</summary>
    /// <param name="caller">The component that owns the binding, for log lines.</param>
    public void Invoke(Component caller) => OperationCalls.Call(caller, Target, Operation, Argument);

    public override string ToString() => $"{Target?.GetType().Name ?? "(none)"}.{Operation}";
}
