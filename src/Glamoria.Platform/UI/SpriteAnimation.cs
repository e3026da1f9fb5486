using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>
/// Shows <see cref="Frames"/> one after another on the <see cref="SpriteWidget"/> of its object, at
/// <see cref="FramesPerSecond"/> of scaled game time, looped or once. Switching it off pauses it.
/// </summary>
public sealed class SpriteAnimation : Component
{
    [SceneValue]
    private float _framesPerSecond = 10f;

    private float _time;

    /// <summary>The pictures, in order.</summary>
    [field: SceneValue]
    public List<Sprite> Frames { get; set; } = [];

    public float FramesPerSecond
    {
        get => _framesPerSecond;
        set => _framesPerSecond = KitLog.Clamp(this, nameof(FramesPerSecond), value, 0f, 1000f, 10f);
    }

    /// <summary>Whether it starts over after the last frame; otherwise it stops there.</summary>
    [field: SceneValue]
    public bool Loop { get; set; } = true;

    /// <summary>Whether it plays by itself before its first frame.</summary>
    [field: SceneValue]
    public bool PlayOnStart { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>The index of the frame shown.</summary>
    public int FrameIndex { get; private set; }

    /// <summary>Plays from the first frame, switching the animation on.</summary>
    public void Play()
    {
        FrameIndex = 0;
        _time = 0f;
        IsPlaying = true;
        Enabled = true;
        Show();
    }

    /// <summary>Stops on the frame shown.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnFirstFrame()
    {
        if (PlayOnStart && !IsPlaying)
        {
            Play();
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Frames.Count == 0 || _framesPerSecond <= 0f)
        {
            return;
        }

        _time += Engine.Time.DeltaTime;
        var frameLength = 1f / _framesPerSecond;
        while (_time >= frameLength && IsPlaying)
        {
            _time -= frameLength;
            if (FrameIndex + 1 < Frames.Count)
            {
                FrameIndex++;
            }
            else if (Loop)
            {
                FrameIndex = 0;
            }
            else
            {
                IsPlaying = false;
            }
        }

        Show();
    }

    private void Show()
    {
        if (Frames.Count > 0 && GetComponent<SpriteWidget>() is { } widget)
        {
            widget.Sprite = Frames[Math.Min(FrameIndex, Frames.Count - 1)];
        }
    }
}
