using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;
using Glamoria.Styling;

namespace Glamoria.Feel;

/// <summary>
/// Makes every change the player brings to the girl answer: the changed part (a lipstick, a dress, a cut or
/// tinted lock) pops, and the sparkle with its sound goes off where it changed. A choice's own sparkle is
/// told the place; a change that played none (a tint) plays one. Changes that no touch brought (a look laid
/// down by the game) stay quiet.
/// </summary>
public sealed class PartAnswer : Component
{
    // A stroke ends 1.5 s after the release, a tint comes with the press.
    private const float TouchMemorySeconds = 2.5f;
    private const double SparkleMemorySeconds = 0.25;

    private readonly List<Look> _looks = [];
    private readonly PartPop _pop = new();
    private float _sinceTouch = float.MaxValue;
    private Vector2 _touch;

    /// <summary>The girl's parts that answer, in the order their place is preferred when several change at once.</summary>
    [field: SceneValue]
    public List<SpriteWidget?> Parts { get; set; } = [];

    /// <summary>The sparkle that answers here; without one, the shared sparkle.</summary>
    [field: SceneValue]
    public EmitShineParticles? Sparkle { get; set; }

    /// <summary>Changes answered so far.</summary>
    public int Answers { get; private set; }

    /// <summary>Puts every popping part back at rest at once (undo reads and writes their resting places).</summary>
    public void SettlePops() => _pop.Stop();

    protected override void OnEnable()
    {
        Settle();
        _sinceTouch = float.MaxValue;
    }

    protected override void OnDisable() => _pop.Stop();

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (input.PointerHeld || input.PointerReleasedThisFrame)
        {
            _sinceTouch = 0f;
            _touch = Engine.ScreenToWorld(input.PointerPosition);
        }
        else
        {
            _sinceTouch += Engine.Time.DeltaTime;
        }

        var changed = Changed();
        if (changed.Count > 0 && _sinceTouch <= TouchMemorySeconds)
        {
            Answer(changed);
        }

        _pop.Advance(Engine.Time.DeltaTime);
    }

    private void Answer(List<SpriteWidget> changed)
    {
        Answers++;

        // Several layers at once (a new skin) pop together as the whole girl, so they stay in register.
        if (changed.Count > 2)
        {
            _pop.Start(SceneObject, null);
        }
        else
        {
            foreach (var part in changed)
            {
                _pop.Start(part.SceneObject, part);
            }
        }

        var first = changed[0];
        var bounds = first.WorldBounds;
        var place = bounds.Contains(_touch) && _sinceTouch < 0.3f ? _touch : bounds.Center;
        if ((Sparkle is { IsDestroyed: false } own ? own : EmitShineParticles.Instance) is not { } sparkle)
        {
            return;
        }

        var recent = Engine.Time.Time - sparkle.LastPlayTime <= SparkleMemorySeconds;
        if (recent && sparkle.AwaitingPlace)
        {
            sparkle.PlaceAt(place);
        }
        else if (!recent)
        {
            sparkle.PlaceAt(place);
            sparkle.EmitTheParticles();
        }
    }

    /// <summary>The parts whose picture, colour or showing changed since the last frame, in preference order.</summary>
    private List<SpriteWidget> Changed()
    {
        var changed = new List<SpriteWidget>();
        if (_looks.Count != Parts.Count)
        {
            Settle();
            return changed;
        }

        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i] is not { IsDestroyed: false } part)
            {
                continue;
            }

            var now = Look.Of(part);
            if (now == _looks[i])
            {
                continue;
            }

            _looks[i] = now;

            // A part that shows nothing yet (an eye shade before the brush) has nothing to answer with.
            if (now.Shown && part.Alpha > 0.05f && part.Sprite is not null)
            {
                changed.Add(part);
            }
        }

        return changed;
    }

    private void Settle()
    {
        _looks.Clear();
        foreach (var part in Parts)
        {
            _looks.Add(part is { IsDestroyed: false } p ? Look.Of(p) : default);
        }
    }

    /// <summary>What a part shows: its picture, its colour (not its fading) and whether it is switched on.</summary>
    private readonly record struct Look(object? Sprite, float R, float G, float B, bool Shown)
    {
        public static Look Of(SpriteWidget w) => new(w.Sprite, w.Color.R, w.Color.G, w.Color.B, w.SceneObject.ActiveSelf);
    }
}
