using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Platform.Hosting.RandomPlay;

/// <summary>
/// Makes the next event of a seeded stream from what the game shows now: mostly clicks on buttons a player
/// can reach (the topmost area at the button's centre is the button's own), some clicks anywhere, drags of
/// tools and of anything else (lists scroll that way), the back key, waits, and now and then a reload.
/// </summary>
public sealed class PlayEventSource
{
    private readonly Random _random;

    public PlayEventSource(int seed)
    {
        _random = new Random(seed);
    }

    /// <summary>The next event for the game as it stands in <paramref name="engine"/>.</summary>
    public PlayEvent Next(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var roll = _random.Next(1000);
        return roll switch
        {
            < 450 => ClickButton(engine) ?? ClickAnywhere(),
            < 550 => ClickAnywhere(),
            < 700 => DragTool(engine) ?? DragAnywhere(),
            < 780 => DragAnywhere(),
            < 850 => PlayEvent.Back(),
            < 995 => PlayEvent.Wait(WaitFrames()),
            _ => PlayEvent.Reload(),
        };
    }

    private PlayEvent? ClickButton(Engine engine)
    {
        var reachable = new List<(Vector2 Point, SceneObject Target)>();
        foreach (var button in engine.FindComponents<Button>())
        {
            if (Reachable(engine, button.SceneObject) is { } point)
            {
                reachable.Add((point, button.SceneObject));
            }
        }

        if (reachable.Count == 0)
        {
            return null;
        }

        var (at, target) = reachable[_random.Next(reachable.Count)];
        return PlayEvent.Click(at, target.Path);
    }

    private PlayEvent? DragTool(Engine engine)
    {
        var tools = new List<(Vector2 Point, SceneObject Target)>();
        foreach (var handle in engine.FindComponents<DragHandle>())
        {
            if (Reachable(engine, handle.SceneObject) is { } point)
            {
                tools.Add((point, handle.SceneObject));
            }
        }

        if (tools.Count == 0)
        {
            return null;
        }

        var (from, target) = tools[_random.Next(tools.Count)];
        return PlayEvent.Drag(from, AnyPoint(), target.Path);
    }

    private PlayEvent ClickAnywhere() => PlayEvent.Click(AnyPoint());

    private PlayEvent DragAnywhere() => PlayEvent.Drag(AnyPoint(), AnyPoint());

    /// <summary>Mostly short waits, sometimes a few seconds: long enough for delayed calls, ads and saves to happen.</summary>
    private int WaitFrames() => _random.Next(10) switch
    {
        < 6 => _random.Next(1, 30),
        < 9 => _random.Next(30, 150),
        _ => _random.Next(150, 420),
    };

    private Vector2 AnyPoint() => new(_random.Next(VirtualScreen.Width + 1), _random.Next(VirtualScreen.Height + 1));

    /// <summary>The whole-pixel point a click on the object's area aims at, when the object is topmost there.</summary>
    private static Vector2? Reachable(Engine engine, SceneObject target)
    {
        var area = target.GetComponent<TriggerArea>();
        if (area is null || !area.IsActiveAndEnabled)
        {
            return null;
        }

        var centre = PointerGestures.ScreenCentre(engine, area);
        var point = new Vector2(MathF.Round(centre.X), MathF.Round(centre.Y));
        if (point.X < 0f || point.X > VirtualScreen.Width || point.Y < 0f || point.Y > VirtualScreen.Height)
        {
            return null;
        }

        return engine.PointerInput.HitTest(point)?.SceneObject == target ? point : null;
    }
}
