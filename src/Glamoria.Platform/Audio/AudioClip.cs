using Glamoria.Platform.Assets;

namespace Glamoria.Platform.Audio;

/// <summary>A sound asset by path; its samples are made the first time they are needed.</summary>
public sealed class AudioClip
{
    private readonly Lazy<SoundData?> _data;

    internal AudioClip(string path, Func<SoundData?> load)
    {
        Path = path;
        Name = Sprite.NameOf(path);
        _data = new Lazy<SoundData?>(load, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>A clip made from samples in memory.</summary>
    public static AudioClip FromData(string path, SoundData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return new AudioClip(path, () => data);
    }

    public string Path { get; }

    public string Name { get; }

    /// <summary>The samples; null when the source could not make them.</summary>
    public SoundData? Data => _data.Value;

    /// <summary>Whether the samples have been made.</summary>
    public bool IsLoaded => _data.IsValueCreated;

    /// <summary>Length in seconds (0 when the sound could not be made).</summary>
    public float Length => Data?.LengthSeconds ?? 0f;

    public override string ToString() => Path;
}
