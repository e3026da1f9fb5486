using System.Collections.Concurrent;

namespace Glamoria.Platform.Assets;

/// <summary>
/// An asset source that starts making a few of another source's pictures on worker threads at once, so a
/// screen that must show them soon finds them ready; everything else comes from the other source as asked.
/// Pictures wanted later (a screen a few taps away) are made after those, one at a time on one quiet
/// worker, so they take nothing from the start. A picture made ahead is handed out once and then forgotten
/// (the asset library keeps it).
/// </summary>
public sealed class PicturesMadeAhead : IAssetSource
{
    private readonly IAssetSource _inner;
    private readonly ConcurrentDictionary<string, Task<Picture?>> _ahead = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<string, Later> _later = new(StringComparer.OrdinalIgnoreCase);

    public PicturesMadeAhead(IAssetSource inner, IEnumerable<string> paths, IEnumerable<string>? later = null)
    {
        ArgumentNullException.ThrowIfNull(inner);
        ArgumentNullException.ThrowIfNull(paths);
        _inner = inner;
        foreach (var path in paths)
        {
            _ahead.GetOrAdd(path, p => Task.Run(() => inner.LoadPicture(p)));
        }

        var queue = new List<(string Path, Later Entry)>();
        foreach (var path in later ?? [])
        {
            if (!_ahead.ContainsKey(path) && _later.TryAdd(path, new Later()))
            {
                queue.Add((path, _later[path]));
            }
        }

        if (queue.Count > 0)
        {
            var first = _ahead.Values.ToArray<Task>();
            new Thread(() => MakeLater(first, queue))
            {
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
                Name = "Pictures made ahead",
            }.Start();
        }
    }

    public string Name => _inner.Name;

    public IReadOnlyCollection<string> PicturePaths => _inner.PicturePaths;

    public IReadOnlyCollection<string> SoundPaths => _inner.SoundPaths;

    public Picture? LoadPicture(string path)
    {
        // Waits for one still being made; its failure comes out as the other source's own exception.
        if (path is not null && _ahead.TryRemove(path, out var made))
        {
            return made.GetAwaiter().GetResult();
        }

        // One wanted later that the worker has not begun is made here and now, not waited for.
        if (path is not null && _later.TryRemove(path, out var later) && !later.Claim())
        {
            return later.Done.Task.GetAwaiter().GetResult();
        }

        return _inner.LoadPicture(path!);
    }

    public SoundData? LoadSound(string path) => _inner.LoadSound(path);

    private void MakeLater(Task[] first, List<(string Path, Later Entry)> queue)
    {
        try
        {
            Task.WaitAll(first);
        }
        catch (AggregateException)
        {
            // Their failures are told when they are asked for.
        }

        foreach (var (path, entry) in queue)
        {
            if (!entry.Claim())
            {
                continue;
            }

            try
            {
                entry.Done.SetResult(_inner.LoadPicture(path));
            }
            catch (Exception failure)
            {
                entry.Done.SetException(failure);
            }
        }
    }

    /// <summary>A picture wanted later: made once, by the worker or by whoever asks for it before the worker begins it.</summary>
    private sealed class Later
    {
        private int _claimed;

        public TaskCompletionSource<Picture?> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Takes the making on: true for the first to ask only.</summary>
        public bool Claim() => Interlocked.Exchange(ref _claimed, 1) == 0;
    }
}
