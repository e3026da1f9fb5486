using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// The hint hand a tool shows when it has nothing to do where it was let go: it glides from there to a lock
/// the tool works on, taps twice and goes. It sets off a little way towards that lock, so it does not
/// cover the tool shaking its head.
/// </summary>
public sealed class WhereItWorks : Component
{
    private const float GlideSeconds = 0.6f;
    private const float TapSeconds = 0.8f;
    private const float ClearOfTool = 100f;

    private Vector2 _from;
    private Vector2 _to;
    private float _time = -1f;

    /// <summary>The hand's picture, hidden while it rests.</summary>
    public SpriteWidget? Hand;

    /// <summary>Where the hand points now (world), or null while it rests.</summary>
    public Vector2? Target => _time >= 0f ? _to : null;

    public void Show(Vector2 from, Vector2 to)
    {
        var way = to - from;
        var length = way.Length();
        var start = length > 0f ? from + (way / length * MathF.Min(ClearOfTool, length)) : from;
        (_from, _to, _time) = (start, to, 0f);
        Hand?.SceneObject.SetActive(true);
        Place(0f);
    }

    protected override void OnFirstFrame() => Hand?.SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        if (_time < 0f)
        {
            return;
        }

        _time += Engine.Time.DeltaTime;
        if (_time >= GlideSeconds + TapSeconds)
        {
            _time = -1f;
            Hand?.SceneObject.SetActive(false);
            return;
        }

        Place(_time);
    }

    private void Place(float time)
    {
        if (Hand is null)
        {
            return;
        }

        var t = MathF.Min(1f, time / GlideSeconds);
        var eased = 1f - ((1f - t) * (1f - t));
        var at = Vector2.Lerp(_from, _to, eased);
        Hand.SceneObject.Position = new Vector3(at, 0f);

        // Two taps on the spot: the hand presses in and springs back.
        var tap = time > GlideSeconds ? MathF.Abs(MathF.Sin((time - GlideSeconds) / TapSeconds * MathF.Tau)) : 0f;
        var size = 1f - (0.18f * tap);
        Hand.SceneObject.LocalScale = new Vector3(size, size, 1f);
    }
}
