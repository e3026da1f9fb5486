using System.Runtime.CompilerServices;

namespace Glamoria.Platform;

/// <summary>
/// A value that each engine keeps for itself: a static that belongs to one running game, so two games
/// in one process never see each other's, and a new engine starts with the initial value.
/// </summary>
/// <remarks>
/// <see cref="Value"/> reads and writes the value of the engine running on the calling thread
/// (<see cref="Engine.Current"/>). Without one, reading gives the initial value and writing is ignored.
/// The engines are held weakly: a finished game's values go with it.
/// </remarks>
public sealed class EngineLocal<T>
{
    private readonly ConditionalWeakTable<Engine, StrongBox<T>> _values = new();
    private readonly Func<T> _initial;
    private readonly ConditionalWeakTable<Engine, StrongBox<T>>.CreateValueCallback _create;

    /// <param name="initial">Makes the value an engine starts with; without it, the type's default.</param>
    public EngineLocal(Func<T>? initial = null)
    {
        _initial = initial ?? (static () => default!);
        _create = _ => new StrongBox<T>(_initial());
    }

    /// <summary>The value of the engine running on this thread.</summary>
    public T Value
    {
        get => Engine.HasCurrent ? Get(Engine.Current) : _initial();
        set
        {
            if (Engine.HasCurrent)
            {
                Set(Engine.Current, value);
            }
        }
    }

    /// <summary>The value of <paramref name="engine"/>.</summary>
    public T Get(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return _values.GetValue(engine, _create).Value!;
    }

    /// <summary>Sets the value of <paramref name="engine"/>.</summary>
    public void Set(Engine engine, T value)
    {
        ArgumentNullException.ThrowIfNull(engine);
        _values.AddOrUpdate(engine, new StrongBox<T>(value));
    }
}
