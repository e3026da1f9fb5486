namespace Glamoria.Styling;

/// <summary>
/// A tool head shaking "no": a wide wobble with a sideways sway that dies away, then upright again. While it
/// shakes, the tool stays where it was let go (its controller waits), so the answer is seen without sound.
/// </summary>
public sealed class HeadShake : Component
{
    public const float Seconds = 0.8f;
    private const float Degrees = 24f;
    private const float Shakes = 3.5f;
    private const float SwayPixels = 14f;

    private float _time = -1f;
    private Vector3 _rest;

    /// <summary>Whether the head is shaking now.</summary>
    public bool IsShaking => _time >= 0f;

    public void Play()
    {
        if (!IsShaking)
        {
            _rest = SceneObject.LocalPosition;
        }

        _time = 0f;
    }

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
            SceneObject.LocalPosition = _rest;
            return;
        }

        var swing = MathF.Sin(_time * Shakes * MathF.Tau) * (1f - (_time / Seconds));
        SceneObject.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Degrees * swing * MathF.PI / 180f);
        SceneObject.LocalPosition = _rest with { X = _rest.X + (SwayPixels * swing) };
    }
}
