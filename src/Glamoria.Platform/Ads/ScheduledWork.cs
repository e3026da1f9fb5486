namespace Glamoria.Platform.Ads;

/// <summary>Work waiting on the network's thread; cancelling it keeps it from running.</summary>
internal sealed class ScheduledWork(Action work)
{
    private volatile bool _cancelled;

    public bool IsCancelled => _cancelled;

    public void Cancel() => _cancelled = true;

    public void Run() => work();
}
