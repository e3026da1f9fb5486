using Glamoria.Platform.Audio;
using Glamoria.Platform.Logging;

namespace Glamoria.Platform.Assets;

/// <summary>
/// Finds pictures and sounds by path without regard to letter case, asking each source in turn (the first
/// that lists a path wins, so an override folder placed first replaces any picture). A path that names no
/// asset gives null, with one warning per path. Handles are cached: asking twice gives the same one.
/// </summary>
/// <remarks>
/// The game writes "-1" for "nothing chosen" and loads "folder/-1" to show nothing; no source has such a
/// picture, and asking for one is not a fault, so it gives null without a warning.
/// </remarks>
public sealed class AssetLibrary
{
    private readonly IReadOnlyList<IAssetSource> _sources;
    private readonly GameLog _log;
    private readonly Lock _gate = new();
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.OrdinalIgnoreCase);
    private Dictionary<string, (IAssetSource Source, string Path)>? _pictureIndex;
    private Dictionary<string, (IAssetSource Source, string Path)>? _soundIndex;

    public AssetLibrary(IReadOnlyList<IAssetSource> sources, GameLog log)
    {
        _sources = sources ?? [];
        _log = log;
    }

    /// <summary>The sources, in the order they are asked.</summary>
    public IReadOnlyList<IAssetSource> Sources => _sources;

    /// <summary>Every picture path that can be loaded, sorted.</summary>
    public IEnumerable<string> PicturePaths
    {
        get
        {
            EnsureIndex();
            return _pictureIndex!.Values.Select(v => v.Path).Order(StringComparer.Ordinal);
        }
    }

    /// <summary>Every sound path that can be loaded, sorted.</summary>
    public IEnumerable<string> SoundPaths
    {
        get
        {
            EnsureIndex();
            return _soundIndex!.Values.Select(v => v.Path).Order(StringComparer.Ordinal);
        }
    }

    public bool HasPicture(string path)
    {
        EnsureIndex();
        return _pictureIndex!.ContainsKey(path);
    }

    public bool HasSound(string path)
    {
        EnsureIndex();
        return _soundIndex!.ContainsKey(path);
    }

    /// <summary>The picture at <paramref name="path"/>, or null (logged once) when no source has it.</summary>
    public Sprite? GetSprite(string? path)
    {
        if (string.IsNullOrEmpty(path) || MeansNothing(path))
        {
            return null;
        }

        EnsureIndex();
        lock (_gate)
        {
            if (_sprites.TryGetValue(path, out var cached))
            {
                return cached;
            }

            if (!_pictureIndex!.TryGetValue(path, out var entry))
            {
                ReportMissing("picture", path);
                return null;
            }

            var sprite = new Sprite(entry.Path, () => LoadPicture(entry.Source, entry.Path));
            _sprites[path] = sprite;
            return sprite;
        }
    }

    /// <summary>The sound at <paramref name="path"/>, or null (logged once) when no source has it.</summary>
    public AudioClip? GetClip(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        EnsureIndex();
        lock (_gate)
        {
            if (_clips.TryGetValue(path, out var cached))
            {
                return cached;
            }

            if (!_soundIndex!.TryGetValue(path, out var entry))
            {
                ReportMissing("sound", path);
                return null;
            }

            var clip = new AudioClip(entry.Path, () => LoadSound(entry.Source, entry.Path));
            _clips[path] = clip;
            return clip;
        }
    }

    /// <summary>Every picture handed out so far that has been made, for memory accounting.</summary>
    public long LoadedPictureBytes
    {
        get
        {
            lock (_gate)
            {
                return _sprites.Values.Where(s => s.IsLoaded).Sum(s => (long)(s.Picture?.Pixels.Length ?? 0));
            }
        }
    }

    /// <summary>Every sound handed out so far whose samples have been made, for memory accounting.</summary>
    public long LoadedSoundBytes
    {
        get
        {
            lock (_gate)
            {
                return _clips.Values.Where(c => c.IsLoaded).Sum(c => (long)(c.Data?.Samples.Length ?? 0) * sizeof(float));
            }
        }
    }

    /// <summary>The name that stands for nothing chosen.</summary>
    public const string NothingName = "-1";

    private static bool MeansNothing(string path) => Sprite.NameOf(path) == NothingName;

    private Picture? LoadPicture(IAssetSource source, string path)
    {
        try
        {
            var picture = source.LoadPicture(path);
            if (picture is null)
            {
                ReportMissing("picture", path);
            }

            return picture;
        }
        catch (Exception e)
        {
            _log.Warning($"Picture '{path}' from {source.Name} could not be made: {e.Message}");
            return null;
        }
    }

    private SoundData? LoadSound(IAssetSource source, string path)
    {
        try
        {
            var sound = source.LoadSound(path);
            if (sound is null)
            {
                ReportMissing("sound", path);
            }

            return sound;
        }
        catch (Exception e)
        {
            _log.Warning($"Sound '{path}' from {source.Name} could not be made: {e.Message}");
            return null;
        }
    }

    private void ReportMissing(string kind, string path)
    {
        bool first;
        lock (_gate)
        {
            first = _reportedMissing.Add(kind + ":" + path);
        }

        if (first)
        {
            _log.Warning($"Missing {kind}: '{path}'");
        }
    }

    private void EnsureIndex()
    {
        if (_pictureIndex is not null)
        {
            return;
        }

        lock (_gate)
        {
            if (_pictureIndex is not null)
            {
                return;
            }

            var pictures = new Dictionary<string, (IAssetSource, string)>(StringComparer.OrdinalIgnoreCase);
            var sounds = new Dictionary<string, (IAssetSource, string)>(StringComparer.OrdinalIgnoreCase);
            foreach (var source in _sources)
            {
                foreach (var path in source.PicturePaths)
                {
                    pictures.TryAdd(path, (source, path));
                }

                foreach (var path in source.SoundPaths)
                {
                    sounds.TryAdd(path, (source, path));
                }
            }

            _soundIndex = sounds;
            _pictureIndex = pictures;
        }
    }
}
