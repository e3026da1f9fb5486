using Glamoria.Platform.Input;

namespace Glamoria.Platform.Hosting;

/// <summary>
/// Picks scene objects for scripts and tests. Two forms:
/// <list type="bullet">
/// <item>A path of object names with "/" between them, matched against an object's path from its root:
/// <c>*</c> stands for exactly one name, <c>**</c> for any number of names (none included). The path is
/// anchored at a root, so <c>Menu/Play</c> is the child "Play" of the root "Menu"; start it with
/// <c>**/</c> to match anywhere (<c>**/Play</c>). Names compare exactly, letter case included.</item>
/// <item><c>@Operation</c>: the object with an active <see cref="IBindsOperations"/> component that calls
/// that operation; <c>@Operation:NAME</c>: such an object named NAME.</item>
/// </list>
/// Only objects active in the hierarchy are matched.
/// </summary>
public sealed class ObjectSelector
{
    private const int MaxListed = 20;

    private readonly string[] _segments;
    private readonly string? _operation;
    private readonly string? _operationObjectName;

    private ObjectSelector(string text, string[] segments, string? operation, string? operationObjectName)
    {
        Text = text;
        _segments = segments;
        _operation = operation;
        _operationObjectName = operationObjectName;
    }

    /// <summary>The selector as written.</summary>
    public string Text { get; }

    /// <summary>Reads a selector; throws <see cref="FormatException"/> with the reason when it is malformed.</summary>
    public static ObjectSelector Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var trimmed = text.Trim();
        if (trimmed.Length == 0)
        {
            throw new FormatException("The selector is empty.");
        }

        if (trimmed[0] == '@')
        {
            var body = trimmed[1..];
            var colon = body.IndexOf(':', StringComparison.Ordinal);
            var operation = colon < 0 ? body : body[..colon];
            var name = colon < 0 ? null : body[(colon + 1)..];
            if (operation.Length == 0)
            {
                throw new FormatException($"'{trimmed}' names no operation after '@'.");
            }

            if (name is { Length: 0 })
            {
                throw new FormatException($"'{trimmed}' names no object after ':'.");
            }

            return new ObjectSelector(trimmed, [], operation, name);
        }

        var segments = trimmed.Split('/');
        if (Array.Exists(segments, s => s.Length == 0))
        {
            throw new FormatException($"'{trimmed}' has an empty name between slashes.");
        }

        return new ObjectSelector(trimmed, segments, null, null);
    }

    /// <summary>The objects among <paramref name="objects"/> that the selector picks, in the given order.</summary>
    public List<SceneObject> Match(IEnumerable<SceneObject> objects)
    {
        ArgumentNullException.ThrowIfNull(objects);
        var found = new List<SceneObject>();
        foreach (var obj in objects)
        {
            if (Matches(obj))
            {
                found.Add(obj);
            }
        }

        return found;
    }

    /// <summary>
    /// The one active object the selector picks; throws <see cref="ScriptStepException"/> listing the
    /// candidates when it picks none or several.
    /// </summary>
    public SceneObject FindOne(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var found = Match(engine.ActiveObjects());
        return found.Count switch
        {
            1 => found[0],
            0 => throw new ScriptStepException(DescribeNoMatch(engine)),
            _ => throw new ScriptStepException(
                $"'{Text}' matches {found.Count} active objects: {List(found.Select(o => o.Path))}."),
        };
    }

    /// <summary>Why nothing matched, with what might have been meant.</summary>
    public string DescribeNoMatch(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var inactive = engine.AllObjects().Where(o => !o.ActiveInHierarchy && !o.IsDestroyed && Fits(o, live: false)).ToList();
        if (inactive.Count > 0)
        {
            return $"'{Text}' matches no active object; inactive matches: {List(inactive.Select(o => o.Path))}.";
        }

        if (_operation is not null)
        {
            var operations = engine.ActiveObjects()
                .SelectMany(o => o.Components.Where(c => c.IsActiveAndEnabled).OfType<IBindsOperations>())
                .SelectMany(b => b.BoundOperations)
                .Distinct(StringComparer.Ordinal)
                .Order(StringComparer.Ordinal);
            return $"'{Text}' matches no active object; operations bound by active objects: {List(operations)}.";
        }

        var lastName = _segments[^1];
        if (lastName is "*" or "**")
        {
            return $"'{Text}' matches no active object.";
        }

        var sameName = engine.ActiveObjects().Where(o => o.Name == lastName).Select(o => o.Path);
        return $"'{Text}' matches no active object; active objects named '{lastName}': {List(sameName)}.";
    }

    private bool Matches(SceneObject obj) => obj.ActiveInHierarchy && !obj.IsDestroyed && Fits(obj, live: true);

    // With live false, bindings of components on inactive objects count too (for the hints).
    private bool Fits(SceneObject obj, bool live)
    {
        if (_operation is not null)
        {
            return (_operationObjectName is null || obj.Name == _operationObjectName) && CallsOperation(obj, _operation, live);
        }

        var names = new List<string>();
        for (var node = obj; node is not null; node = node.Parent)
        {
            names.Add(node.Name);
        }

        names.Reverse();
        return MatchAll(names);
    }

    // Which names the segments so far can have used up, segment after segment: time grows with the number
    // of segments times the depth, however many "**" there are.
    private bool MatchAll(List<string> names)
    {
        var count = names.Count + 1;
        Span<bool> reached = count <= 128 ? stackalloc bool[count] : new bool[count];
        Span<bool> next = count <= 128 ? stackalloc bool[count] : new bool[count];
        reached[0] = true;
        foreach (var pattern in _segments)
        {
            next.Clear();
            if (pattern == "**")
            {
                // Any number of names, none included: every count from the first one reached on.
                var any = false;
                for (var used = 0; used < count; used++)
                {
                    any |= reached[used];
                    next[used] = any;
                }
            }
            else
            {
                for (var used = 0; used < names.Count; used++)
                {
                    next[used + 1] = reached[used] && (pattern == "*" || pattern == names[used]);
                }
            }

            next.CopyTo(reached);
        }

        return reached[names.Count];
    }

    private static bool CallsOperation(SceneObject obj, string operation, bool live)
    {
        foreach (var component in obj.Components)
        {
            if (component is IBindsOperations binds && (live ? component.IsActiveAndEnabled : component.Enabled)
                && binds.BoundOperations.Contains(operation, StringComparer.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    private static string List(IEnumerable<string> items)
    {
        var all = items.ToList();
        if (all.Count == 0)
        {
            return "none";
        }

        var shown = string.Join(", ", all.Take(MaxListed));
        return all.Count > MaxListed ? $"{shown} and {all.Count - MaxListed} more" : shown;
    }

    public override string ToString() => Text;
}
