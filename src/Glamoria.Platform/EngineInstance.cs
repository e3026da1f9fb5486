namespace Glamoria.Platform;

/// <summary>
/// The one component of a kind that a running game shares and a static <c>Instance</c> reaches: the one
/// registered with the engine on the calling thread, or, once that no longer answers, the one the
/// loaded scenes hold (found again and kept). Each engine has its own, as with <see cref="EngineLocal{T}"/>.
/// </summary>
/// <typeparam name="T">The component.</typeparam>
public sealed class EngineInstance<T>
    where T : Component
{
    private readonly EngineLocal<T?> _registered = new();
    private readonly Func<Engine, T?>? _find;
    private readonly Func<T, bool> _answers;

    /// <summary>Only the registered one counts, destroyed or not, and none until one is registered.</summary>
    public EngineInstance()
    {
        _answers = static _ => true;
    }

    /// <param name="find">Finds the one to use when the registered one no longer answers.</param>
    /// <param name="answers">
    /// Whether the registered one still answers; without it, while it is not destroyed. One that no longer
    /// answers but is not destroyed is kept when <paramref name="find"/> finds none.
    /// </param>
    public EngineInstance(Func<Engine, T?> find, Func<T, bool>? answers = null)
    {
        ArgumentNullException.ThrowIfNull(find);
        _find = find;
        _answers = answers ?? (static c => !c.IsDestroyed);
    }

    /// <summary>The shared one of the engine running on this thread; null without an engine or one to share.</summary>
    public T? Value
    {
        get
        {
            var registered = _registered.Value;
            if (_find is null || (registered is not null && _answers(registered)))
            {
                return registered;
            }

            var found = Engine.HasCurrent ? _find(Engine.Current) : null;
            if (found is null && registered is { IsDestroyed: false })
            {
                return registered;
            }

            _registered.Value = found;
            return found;
        }

        set => _registered.Value = value;
    }

    /// <summary>The one registered with <paramref name="engine"/>, as it is.</summary>
    public T? Get(Engine engine) => _registered.Get(engine);

    /// <summary>Registers <paramref name="value"/> with <paramref name="engine"/>.</summary>
    public void Set(Engine engine, T? value) => _registered.Set(engine, value);
}
