using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// The glow on the lock a held tool is about to change: a copy of the lock's own picture in a lighter shade
/// of its colour laid over it, breathing softly, so the lock looks lit. The lock itself stays as it is, fully opaque and in its colour, so nothing behind it
/// shows through and the glow has the lock's outline, never a box.
/// </summary>
public sealed class LockGlow : Component
{
    private const float Seconds = 0.9f;
    private const float Faintest = 0.2f;
    private const float Brightest = 0.6f;

    /// <summary>How far the copy's colour lies from the lock's towards white: the same hair, lit.</summary>
    private const float Lift = 0.6f;

    private float _time;

    /// <summary>The copy over the lock, hidden while the lock rests.</summary>
    public SpriteWidget? Glow;

    /// <summary>Whether the lock glows now.</summary>
    public bool Shown => Glow is { IsDestroyed: false, SceneObject.ActiveSelf: true };

    public void Show()
    {
        if (Glow is not { IsDestroyed: false } glow || Shown)
        {
            return;
        }

        _time = 0f;
        Follow(glow);
        glow.SceneObject.SetActive(true);
    }

    /// <summary>Puts the glow out; the copy keeps nothing of the lock, so a girl remembered for undo is the same with or without a glow before.</summary>
    public void Hide()
    {
        if (Glow is { IsDestroyed: false } glow)
        {
            glow.SceneObject.SetActive(false);
            (glow.Sprite, glow.Color, glow.Alpha) = (null, Color.White, 1f);
        }
    }

    protected override void OnFirstFrame() => Hide();

    protected override void OnFrame()
    {
        if (Shown)
        {
            _time += Engine.Time.DeltaTime;
            Follow(Glow!);
        }
    }

    /// <summary>The copy takes the lock's picture, side and place in the drawing order (a side lock may come forward).</summary>
    private void Follow(SpriteWidget glow)
    {
        if (GetComponent<SpriteWidget>() is not { } picture)
        {
            return;
        }

        glow.Sprite = picture.CurrentSprite;
        glow.FlipX = picture.FlipX;
        glow.Pivot = picture.Pivot;
        glow.Depth = picture.Depth;
        var colour = picture.Color;
        glow.Color = new Color(Lifted(colour.R), Lifted(colour.G), Lifted(colour.B));
        var breath = 0.5f - (0.5f * MathF.Cos(_time / Seconds * MathF.Tau));
        glow.Alpha = Faintest + ((Brightest - Faintest) * breath);
    }

    private static float Lifted(float channel) => channel + ((1f - channel) * Lift);
}
