namespace Glamoria.Styling;

/// <summary>A tool head shaking "no" for half a second: a quick wobble that dies away, then upright again.</summary>
public sealed class HeadShake : Component
{
    private const float Seconds = 0.5f;
    private const float Degrees = 16f;
    private const float Shakes = 3.5f;

    private float _time = -1f;

    /// <summary>Whether the head is shaking now.</summary>
    public bool IsShaking => _time >= 0f;

    public void Play() => _time = 0f;

    protected override void OnFrame()
    {
        if (_time < 0f)
        {
            return;
        }

        _time += Engine.Time.DeltaTime;
        if (_time >= Seconds)
        {
            _time = -1f;
            SceneObject.LocalRotation = Quaternion.Identity;
            return;
        }

        var angle = Degrees * MathF.Sin(_time * Shakes * MathF.Tau) * (1f - (_time / Seconds));
        SceneObject.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
    }
}
