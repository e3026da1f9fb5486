using System.Collections.Concurrent;
using System.Reflection;

namespace Glamoria.Platform.Timing;

/// <summary>
/// Calls of a component's own parameterless operations by name after a delay of game time, once or
/// repeating. They follow the time scale (0 holds them), run on the main thread in due order, and are
/// dropped when their component is destroyed.
/// </summary>
public sealed class DelayedCalls
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    private readonly Engine _engine;
    private readonly List<Entry> _entries = [];
    private long _sequence;

    internal DelayedCalls(Engine engine) => _engine = engine;

    /// <summary>Calls waiting to run.</summary>
    public int PendingCount => _entries.Count;

    internal void Schedule(Component target, string operation, float delay, float interval)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(operation);
        var method = Find(target.GetType(), operation);
        if (method is null)
        {
            _engine.Log.Error($"{target.GetType().Name} has no parameterless operation '{operation}' to call later.", target);
            return;
        }

        var entry = new Entry(target, operation, method, _engine.Time.Time + Math.Max(0f, delay), Math.Max(0f, interval), _sequence++);
        Insert(entry);
    }

    internal void Cancel(Component target, string operation) =>
        _entries.RemoveAll(e => e.Target == target && e.Operation == operation);

    internal void CancelAll(Component target) => _entries.RemoveAll(e => e.Target == target);

    internal bool IsPending(Component target, string operation)
    {
        foreach (var entry in _entries)
        {
            if (entry.Target == target && entry.Operation == operation)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs every call due by the current game time, in due order.</summary>
    internal void RunDue()
    {
        var now = _engine.Time.Time;
        while (_entries.Count > 0 && _entries[0].Due <= now + 1e-9)
        {
            var entry = _entries[0];
            _entries.RemoveAt(0);
            if (entry.Target.IsDestroyed)
            {
                continue;
            }

            if (entry.Interval > 0f)
            {
                Insert(entry with { Due = entry.Due + entry.Interval, Sequence = _sequence++ });
            }

            _engine.Invoke(entry.Target, entry.Method, entry.Operation);
        }
    }

    private void Insert(Entry entry)
    {
        // Few calls are pending at once; a sorted list keeps the head check per frame constant.
        var index = _entries.Count;
        while (index > 0 && Compare(_entries[index - 1], entry) > 0)
        {
            index--;
        }

        _entries.Insert(index, entry);
    }

    private static int Compare(Entry a, Entry b)
    {
        var byDue = a.Due.CompareTo(b.Due);
        return byDue != 0 ? byDue : a.Sequence.CompareTo(b.Sequence);
    }

    internal static MethodInfo? Find(Type type, string operation) =>
        Methods.GetOrAdd((type, operation), static key =>
        {
            for (var t = key.Item1; t is not null; t = t.BaseType)
            {
                var method = t.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
                if (method is not null)
                {
                    return method;
                }
            }

            return null;
        });

    private readonly record struct Entry(Component Target, string Operation, MethodInfo Method, double Due, float Interval, long Sequence);
}
