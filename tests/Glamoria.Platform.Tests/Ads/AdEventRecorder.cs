/*
 * Subscribes to an ad's notifications and keeps their names and thread ids in order of arrival,
 * for tests to compare with an expected list.
 */
using System.Collections.Concurrent;
using Glamoria.Platform.Ads;

namespace Glamoria.Platform.Tests.Ads;

/// <summary>Writes down every notification of the ads it watches, with the thread it came on.</summary>
internal sealed class AdEventRecorder
{
    /// <summary>
    /// Handlers add from the thread that raises the notification while a test reads from its own,
    /// so the queue must allow both at once.
    /// </summary>
    private readonly ConcurrentQueue<(string Name, int Thread)> _events = new();

    public IReadOnlyList<string> Names => [.. _events.Select(e => e.Name)];

    public IReadOnlyList<int> Threads => [.. _events.Select(e => e.Thread)];

    /// <summary>
    /// The label goes in front of each name, which tells several ads apart in one recorder.
    /// </summary>
    public AdEventRecorder Watch(IAd ad, string label = "")
    {
        ad.Loaded += (_, _) => Add(label + "Loaded");
        ad.FailedToLoad += (_, e) => Add($"{label}FailedToLoad {e.Reason}");
        if (ad is IFullScreenAd card)
        {
            card.Opened += (_, _) => Add(label + "Opened");
            card.Closed += (_, _) => Add(label + "Closed");
        }

        if (ad is IRewardedVideoAd video)
        {
            video.Rewarded += (_, e) => Add($"{label}Rewarded {e.Type} {e.Amount}");
        }

        return this;
    }

    public void Clear() => _events.Clear();

    private void Add(string name) => _events.Enqueue((name, Environment.CurrentManagedThreadId));
}
