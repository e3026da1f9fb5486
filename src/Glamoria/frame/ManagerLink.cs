namespace Glamoria.Shell;

/// <summary>
/// The calls that go through a manager's <c>Instance</c>: without that manager in the scene, the work is
/// left out and the game says so once, as it does for a missing scene link, instead of skipping it unseen.
/// </summary>
internal static class ManagerLink
{
    // What has been reported per game: the manager's type and the work left out.
    private static readonly EngineLocal<HashSet<string>> Reported = new(() => new HashSet<string>(StringComparer.Ordinal));

    /// <summary>The manager when it is there; else null, after one warning per game and work.</summary>
    public static T? Use<T>(T? manager, string work)
        where T : Component
    {
        if (manager is { IsDestroyed: false })
        {
            return manager;
        }

        if (Engine.HasCurrent && Reported.Value.Add($"{typeof(T).Name}: {work}"))
        {
            Engine.Current.Log.Warning($"There is no {typeof(T).Name} in the scene; {work} is left out.");
        }

        return null;
    }
}
