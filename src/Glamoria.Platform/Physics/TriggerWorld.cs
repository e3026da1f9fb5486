/*
 * Turns the boxes of registered areas into enter, stay and leave calls, once per Step. TriggerArea
 * registers itself when enabled and unregisters when disabled. Step first saves the last contacts
 * and rebuilds them with a sweep along x, then compares old and new by pair key to choose the
 * call. Handlers run inside that second half and may unregister areas, so a registration id below
 * zero marks an area to skip.
 */
namespace Glamoria.Platform.Physics;

/// <summary>
/// The switched-on trigger areas. After every physics step it finds the pairs that overlap (one of them
/// on an object with an <see cref="ITriggerHandler"/>) and sends enter, stay and leave calls to both sides.
/// </summary>
public sealed class TriggerWorld
{
    private readonly Engine _engine;
    private readonly List<TriggerArea> _areas = [];
    private readonly List<Candidate> _candidates = [];
    private readonly List<(TriggerArea A, TriggerArea B)> _contacts = [];
    private readonly List<(TriggerArea A, TriggerArea B)> _previous = [];
    private readonly List<(TriggerArea A, TriggerArea B)> _current = [];
    private readonly HashSet<long> _contactKeys = [];
    private readonly HashSet<long> _previousKeys = [];
    private readonly List<ITriggerHandler> _handlers = [];
    /// <summary>
    /// Goes up with each registration, so an area switched off and on again gets a new id and its
    /// old pair keys no longer match.
    /// </summary>
    private int _nextId;

    internal TriggerWorld(Engine engine) => _engine = engine;

    /// <summary>The switched-on areas, in the order they were switched on.</summary>
    public IReadOnlyList<TriggerArea> Areas => _areas;

    /// <summary>Pairs that overlapped at the last physics step.</summary>
    public int ContactCount => _contacts.Count;

    internal void Register(TriggerArea area)
    {
        if (area.RegistrationId >= 0)
        {
            return;
        }

        area.RegistrationId = _nextId++;
        _areas.Add(area);
    }

    internal void Unregister(TriggerArea area)
    {
        if (area.RegistrationId < 0)
        {
            return;
        }

        _areas.Remove(area);
        // No leave call for an area switched off: forget its contacts quietly.
        for (var i = _contacts.Count - 1; i >= 0; i--)
        {
            var (a, b) = _contacts[i];
            if (a == area || b == area)
            {
                // The key is built from both ids, so it must go before RegistrationId is reset
                // below.
                _contactKeys.Remove(Key(a, b));
                _contacts.RemoveAt(i);
            }
        }

        area.RegistrationId = -1;
    }

    internal void Step()
    {
        FindOverlaps();
        Dispatch();
    }

    private void FindOverlaps()
    {
        _previous.Clear();
        _previous.AddRange(_contacts);
        _previousKeys.Clear();
        foreach (var key in _contactKeys)
        {
            _previousKeys.Add(key);
        }

        _contacts.Clear();
        _contactKeys.Clear();

        _candidates.Clear();
        foreach (var area in _areas)
        {
            _candidates.Add(new Candidate(area, area.WorldBounds, HasHandler(area.SceneObject)));
        }

        // Sort and sweep along x: only boxes whose x ranges meet are compared.
        _candidates.Sort(static (a, b) => a.Bounds.Min.X.CompareTo(b.Bounds.Min.X));
        for (var i = 0; i < _candidates.Count; i++)
        {
            var first = _candidates[i];
            for (var j = i + 1; j < _candidates.Count; j++)
            {
                var second = _candidates[j];
                // Sorted by left edge, so later candidates start no further left. With a right
                // edge of 10, a box starting at 10 is still compared and one at 11 ends the loop.
                if (second.Bounds.Min.X > first.Bounds.Max.X)
                {
                    break;
                }

                // One side must listen, and areas on the same object do not meet. Meets comes
                // last, so pictures are consulted only for boxes that already overlap.
                if ((first.Listens || second.Listens)
                    && first.Area.SceneObject != second.Area.SceneObject
                    && first.Bounds.Overlaps(second.Bounds)
                    && first.Area.Meets(second.Bounds)
                    && second.Area.Meets(first.Bounds))
                {
                    var pair = Order(first.Area, second.Area);
                    _contacts.Add(pair);
                    _contactKeys.Add(Key(pair.A, pair.B));
                }
            }
        }
    }

    private void Dispatch()
    {
        foreach (var (a, b) in _previous)
        {
            // _previous still holds areas that a handler unregistered during this loop, hence the
            // id checks.
            if (!_contactKeys.Contains(Key(a, b)) && a.RegistrationId >= 0 && b.RegistrationId >= 0)
            {
                Send(a, b, TriggerCall.Leave);
            }
        }

        // Handlers may switch areas off while we walk: walk a copy.
        _current.Clear();
        _current.AddRange(_contacts);
        foreach (var (a, b) in _current)
        {
            // An earlier call this step may have switched either area off.
            if (a.RegistrationId < 0 || b.RegistrationId < 0)
            {
                continue;
            }

            Send(a, b, _previousKeys.Contains(Key(a, b)) ? TriggerCall.Stay : TriggerCall.Enter);
        }
    }

    private void Send(TriggerArea a, TriggerArea b, TriggerCall call)
    {
        SendTo(a, b, call);
        SendTo(b, a, call);
    }

    private void SendTo(TriggerArea self, TriggerArea other, TriggerCall call)
    {
        // Handlers are gathered before any is called, so a call that adds or removes components
        // does not upset the walk.
        _handlers.Clear();
        var components = self.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerHandler handler && components[i].IsActiveAndEnabled)
            {
                _handlers.Add(handler);
            }
        }

        for (var i = 0; i < _handlers.Count; i++)
        {
            var handler = _handlers[i];
            var component = (Component)handler;
            try
            {
                switch (call)
                {
                    case TriggerCall.Enter: handler.OnTriggerEnter(other); break;
                    case TriggerCall.Stay: handler.OnTriggerStay(other); break;
                    default: handler.OnTriggerLeave(other); break;
                }
            }
            catch (Exception e)
            {
                // A throwing handler is reported and the rest still get their call. The reported
                // name is built from the enum member, as in OnTriggerEnter.
                _engine.ReportFailure(component, "OnTrigger" + call, e);
            }
        }
    }

    /// <summary>
    /// Counts switched-off handlers too, unlike SendTo: the contact is tracked meanwhile, so a
    /// handler enabled during an overlap hears stay, not enter.
    /// </summary>
    private static bool HasHandler(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerHandler)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The lower id goes first, so a pair has the same key whichever box the sweep reached first.
    /// </summary>
    private static (TriggerArea A, TriggerArea B) Order(TriggerArea a, TriggerArea b) =>
        a.RegistrationId < b.RegistrationId ? (a, b) : (b, a);

    /// <summary>
    /// First id in the upper 32 bits, second in the lower: ids 2 and 5 give 2 * 4294967296 + 5 =
    /// 8589934597.
    /// </summary>
    private static long Key(TriggerArea a, TriggerArea b) => ((long)a.RegistrationId << 32) | (uint)b.RegistrationId;

    private enum TriggerCall
    {
        Enter,
        Stay,
        Leave,
    }

    private readonly record struct Candidate(TriggerArea Area, WorldRect Bounds, bool Listens);
}
