using Glamoria.CopyMode;
using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Makeover;

/// <summary>
/// The first round's guide on the make-over: a hand that shows the first move (the scissors to a lock), then,
/// as the player follows, a colour and an item; in copy mode's first round it first taps the thumbnail of the
/// girl to copy. It never blocks (it takes no input), steps back while the player is busy, and a move of
/// her own that it did not show ends it. Once followed it is kept as done in the stored settings and never
/// shows again. In any round, while the eye-shade brush waits with a shade picked and not yet brushed on, the
/// hand shows the brush going to her eyes.
/// </summary>
public sealed class FirstRoundHint : Component
{
    /// <summary>Stored once the make-over's steps have been followed (or left for a move of the player's own).</summary>
    public const string MakeoverKey = "glamoria.makeoverHintDone";

    /// <summary>Stored once copy mode's thumbnail hint has been followed.</summary>
    public const string CopyKey = "glamoria.copyHintDone";

    /// <summary>How long the pointer rests before the hand comes back.</summary>
    public const float IdleSeconds = 1.5f;

    // A stroke ends 1.5 s after the release; a change this long after the last touch is still the player's.
    private const float TouchMemorySeconds = 3f;
    private const float TapSeconds = 1.6f;
    private const float DragSeconds = 2.6f;
    private static readonly Vector2 ComeFrom = new(70f, -80f);

    private readonly LookMoves _moves = new();
    private HintStep _step = HintStep.Done;
    private bool _started;
    private float _idle;
    private float _sinceTouch = float.MaxValue;
    private float _loop;
    private string _gesture = "";

    [field: SceneValue]
    public Game_Play? Panel { get; set; }

    /// <summary>The hand, its fingertip at its object's position; it carries no trigger area.</summary>
    [field: SceneValue]
    public SpriteWidget? Hand { get; set; }

    /// <summary>The ripple shown where the hand taps.</summary>
    [field: SceneValue]
    public SpriteWidget? Ripple { get; set; }

    /// <summary>A faint copy of the tool the hand carries along a drag.</summary>
    [field: SceneValue]
    public SpriteWidget? Ghost { get; set; }

    [field: SceneValue]
    public SceneObject? Thumbnail { get; set; }

    [field: SceneValue]
    public SceneObject? ScissorsButton { get; set; }

    [field: SceneValue]
    public SceneObject? Scissors { get; set; }

    /// <summary>Where on the lock the hint takes the scissors.</summary>
    [field: SceneValue]
    public SceneObject? CutSpot { get; set; }

    /// <summary>Where on the lock the hint touches with the colour.</summary>
    [field: SceneValue]
    public SceneObject? TintSpot { get; set; }

    [field: SceneValue]
    public SceneObject? ColourButton { get; set; }

    [field: SceneValue]
    public SceneObject? ColourList { get; set; }

    [field: SceneValue]
    public SceneObject? Swatch { get; set; }

    [field: SceneValue]
    public SceneObject? ItemButton { get; set; }

    [field: SceneValue]
    public SceneObject? ItemList { get; set; }

    [field: SceneValue]
    public SceneObject? Item { get; set; }

    /// <summary>The eye-shade brush's handle, which waits once a shade is picked.</summary>
    [field: SceneValue]
    public SceneObject? Brush { get; set; }

    /// <summary>Where the brush paints: her eyes.</summary>
    [field: SceneValue]
    public SceneObject? Eyes { get; set; }

    /// <summary>The picked shade, shown faded out until the brush paints it on.</summary>
    [field: SceneValue]
    public SpriteWidget? Shade { get; set; }

    /// <summary>The step shown now; <see cref="HintStep.Done"/> when the hint is over or was never due.</summary>
    public HintStep Step => _step;

    /// <summary>What the hand is doing: "tap NAME", "drag NAME to NAME", or empty while it rests.</summary>
    public string Gesture => _gesture;

    protected override void OnEnable() => ShowHand(false);

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { IsDestroyed: false } manager)
        {
            return;
        }

        // The panel's own start has reset the look before the first frame call: the guide starts from there.
        if (!_started)
        {
            _started = true;
            _moves.Settle(manager);
            _step = FirstStep(manager);
        }

        TrackPointer();
        if (_step != HintStep.Done)
        {
            Follow(manager);
        }

        if (_step != HintStep.Done || BrushWaits)
        {
            Animate(Engine.Time.DeltaTime);
        }
        else if (Hand is { SceneObject.ActiveSelf: true })
        {
            ShowHand(false);
        }
    }

    // Once the brush has begun to paint, the shade fades in and the hand has nothing more to show.
    private bool BrushWaits => Brush is { ActiveInHierarchy: true } && Eyes is not null && Shade is { SceneObject.ActiveInHierarchy: true, Alpha: < 0.05f };

    private void TrackPointer()
    {
        var input = Engine.Input;
        if (input.PointerHeld || input.PointerReleasedThisFrame)
        {
            _idle = 0f;
            _sinceTouch = 0f;
        }
        else
        {
            _idle += Engine.Time.DeltaTime;
            _sinceTouch += Engine.Time.DeltaTime;
        }
    }

    private HintStep FirstStep(GameManager manager)
    {
        if (manager.isCopyModePress && Engine.Settings.GetInt(CopyKey) == 0)
        {
            return HintStep.Thumbnail;
        }

        return Engine.Settings.GetInt(MakeoverKey) == 0 ? HintStep.Cut : HintStep.Done;
    }

    /// <summary>Moves the guide on as the player follows it, and ends it at a move it did not show.</summary>
    private void Follow(GameManager manager)
    {
        var move = _moves.Take(manager);

        // A look laid down by the game itself (a continued look) is nobody's move.
        if (move == LookMoves.Move.None || _sinceTouch > TouchMemorySeconds)
        {
            if (_step == HintStep.Thumbnail && Panel is { isThumbnailPanelPress: true })
            {
                Finish(CopyKey, Engine.Settings.GetInt(MakeoverKey) == 0 ? HintStep.Cut : HintStep.Done);
            }

            return;
        }

        var expected = _step switch
        {
            HintStep.Cut => LookMoves.Move.Styled,
            HintStep.Colour => LookMoves.Move.Tinted,
            HintStep.Item => LookMoves.Move.Picked,
            _ => LookMoves.Move.None,
        };
        if (_step == HintStep.Thumbnail)
        {
            Finish(CopyKey, HintStep.Done);
        }
        else if (move == expected && _step != HintStep.Item)
        {
            GoTo(_step + 1);
        }
        else
        {
            Finish(MakeoverKey, HintStep.Done);
        }
    }

    private void Finish(string key, HintStep next)
    {
        Engine.Settings.SetInt(key, 1);
        Engine.Log.Info($"First-round hint: {_step} done.", this);
        GoTo(next);
    }

    private void GoTo(HintStep step)
    {
        _step = step;
        _loop = 0f;
        if (step == HintStep.Done)
        {
            ShowHand(false);
        }
    }

    private void Animate(float delta)
    {
        // Copy mode's result covers the controls: nothing to point at there.
        if (_idle < IdleSeconds || Panel?.UIPanel is { ActiveInHierarchy: false })
        {
            _loop = 0f;
            ShowHand(false);
            return;
        }

        var (from, to) = Targets();
        if (from is null)
        {
            ShowHand(false);
            return;
        }

        _gesture = to is null ? $"tap {from.Name}" : $"drag {from.Name} to {to.Name}";
        var period = to is null ? TapSeconds : DragSeconds;
        _loop = (_loop + delta) % period;
        var a = Flat(from);
        var b = to is null ? a : Flat(to);
        Pose(_loop, a, b, to is not null);
        Carry(to is null ? null : from);
    }

    /// <summary>Along a drag, a faint copy of what is dragged goes with the fingertip.</summary>
    private void Carry(SceneObject? dragged)
    {
        if (Ghost is null || Hand is null)
        {
            return;
        }

        // The tool picture is the handle's last child, after its waiting glow.
        var picture = dragged?.Children.Select(c => c.GetComponent<SpriteWidget>()).LastOrDefault(w => w is { Sprite: not null });
        var shown = picture is not null && Hand.SceneObject.ActiveSelf;
        if (Ghost.SceneObject.ActiveSelf != shown)
        {
            Ghost.SceneObject.SetActive(shown);
        }

        if (shown)
        {
            Ghost.Sprite = picture!.Sprite;
            Ghost.SceneObject.Position = Hand.SceneObject.Position;
            Ghost.SceneObject.LocalScale = picture.SceneObject.LocalScale;
            Ghost.Alpha = Hand.Alpha * 0.55f;
        }
    }

    /// <summary>What the hand shows now: a tap on one object, or a drag from one to another.</summary>
    private (SceneObject? From, SceneObject? To) Targets() => BrushWaits ? (Brush, Eyes) : _step switch
    {
        HintStep.Thumbnail => (Thumbnail, null),
        HintStep.Cut when Scissors is { ActiveInHierarchy: true } => (Scissors, CutSpot),
        HintStep.Cut => (ScissorsButton, null),
        HintStep.Colour when ColourList is not { ActiveInHierarchy: true } => (ColourButton, null),
        HintStep.Colour when Panel is not { isColorSelected: true } => (Swatch, null),
        HintStep.Colour => (TintSpot, null),
        HintStep.Item when ItemList is not { ActiveInHierarchy: true } => (ItemButton, null),
        HintStep.Item => (Item, null),
        _ => (null, null),
    };

    /// <summary>
    /// The hand at time <paramref name="t"/> of its loop: it glides in to <paramref name="a"/>, presses, for a
    /// drag carries on to <paramref name="b"/>, lets go and fades away.
    /// </summary>
    private void Pose(float t, Vector2 a, Vector2 b, bool drag)
    {
        if (Hand is null)
        {
            return;
        }

        var travel = drag ? 1.2f : 0f;
        var arrive = 0.45f;
        var pressAt = arrive + 0.15f;
        var releaseAt = pressAt + 0.25f + travel;
        var fadeAt = releaseAt + 0.3f;
        var end = drag ? DragSeconds : TapSeconds;

        Vector2 place;
        if (t < arrive)
        {
            place = Vector2.Lerp(a + ComeFrom, a, EaseOut(t / arrive));
        }
        else if (drag && t >= pressAt + 0.1f && t < releaseAt)
        {
            place = Vector2.Lerp(a, b, EaseInOut((t - pressAt - 0.1f) / (releaseAt - pressAt - 0.1f)));
        }
        else
        {
            place = t < pressAt + 0.1f ? a : b;
        }

        var pressed = t >= pressAt && t < releaseAt;
        var alpha = t < arrive ? t / arrive : t > fadeAt ? Math.Max(0f, 1f - ((t - fadeAt) / (end - fadeAt))) : 1f;
        ShowHand(true);
        Hand.SceneObject.Position = new Vector3(place, 0f);
        var scale = pressed ? 0.86f : 1f;
        Hand.SceneObject.LocalScale = new Vector3(scale, scale, 1f);
        Hand.Alpha = alpha;

        if (Ripple is not null)
        {
            var since = t - pressAt;
            var rippling = since is >= 0f and < 0.5f;
            Ripple.SceneObject.SetActive(rippling);
            if (rippling)
            {
                var grow = 0.4f + (since / 0.5f * 0.8f);
                Ripple.SceneObject.Position = new Vector3(a, 0f);
                Ripple.SceneObject.LocalScale = new Vector3(grow, grow, 1f);
                Ripple.Alpha = 1f - (since / 0.5f);
            }
        }
    }

    private void ShowHand(bool shown)
    {
        if (!shown)
        {
            _gesture = "";
        }

        if (Hand is { } hand && hand.SceneObject.ActiveSelf != shown)
        {
            hand.SceneObject.SetActive(shown);
        }

        foreach (var extra in new[] { Ripple, Ghost })
        {
            if (!shown && extra is { } widget && widget.SceneObject.ActiveSelf)
            {
                widget.SceneObject.SetActive(false);
            }
        }
    }

    private static Vector2 Flat(SceneObject obj) => new(obj.Position.X, obj.Position.Y);

    private static float EaseOut(float u) => 1f - ((1f - u) * (1f - u));

    private static float EaseInOut(float u) => u < 0.5f ? 2f * u * u : 1f - (MathF.Pow((-2f * u) + 2f, 2f) / 2f);
}
