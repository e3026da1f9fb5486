using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;

namespace Glamoria.Feel;

/// <summary>
/// Her face lives: her eyes follow the tool she is styled with, the comb, the brush and the eye-shade brush
/// tickle her into a giggle, the scissors make her wince and then smile, every pick of the child's delights her and a tap
/// on her makes her giggle. An expression is drawn in place of her own mouth and eyes (a stand-in, see
/// <see cref="SpriteWidget.StandIn"/>), so it never becomes part of the look, the undo or the comparison.
/// </summary>
public sealed class GirlFace : Component
{
    private const string Folder = "face/";
    private const float DelightSeconds = 1.4f;

    // How soon after a tap on a list's item a change of her pictures still counts as that pick.
    private const double PickSeconds = 0.5;

    // The turn of her eyes by the angle to the tool, a slice of 45 degrees each, from the right going round anticlockwise.
    private static readonly string[] Looks = ["look right", "look up right", "look up", "look up left", "look left", "look down left", "look down", "look down right"];
    private static readonly string[] Tickles = ["Comb", "LayerComb"];
    private static readonly string[] FaceTools = ["EyeShadeBrush", "Cream", "Wipe"];

    private readonly Queue<(Expression Face, float Seconds)> _next = new();
    private readonly List<object?> _seen = [];
    private float _left;
    private SceneObject? _working;
    private bool _wasStroking;
    private string? _look;

    // What the face was last drawn from: the same again needs no new asset look-ups or paths.
    private (Expression Face, string? Look, object? Head, object? Eyes, object? Lips, object? Brows)? _drawn;

    [field: SceneValue]
    public SpriteWidget? Head { get; set; }

    [field: SceneValue]
    public SpriteWidget? Eyes { get; set; }

    [field: SceneValue]
    public SpriteWidget? Lips { get; set; }

    [field: SceneValue]
    public SpriteWidget? Lashes { get; set; }

    [field: SceneValue]
    public SpriteWidget? Lids { get; set; }

    /// <summary>The brows she wears; they rise, with her head's own faint ones, in surprise and joy.</summary>
    [field: SceneValue]
    public SpriteWidget? Brows { get; set; }

    /// <summary>What she wears and how she is made up: a change of any is a pick that delights her.</summary>
    [field: SceneValue]
    public List<SpriteWidget?> Picks { get; set; } = [];

    /// <summary>The handles of the tools she watches (their objects are named after the tool, "ScissorHandle").</summary>
    [field: SceneValue]
    public List<SceneObject?> Tools { get; set; } = [];

    /// <summary>The face she comes back to between moments.</summary>
    public Expression Resting { get; set; }

    /// <summary>The face she makes now.</summary>
    public Expression Current { get; private set; }

    /// <summary>Makes the faces one after the other for their seconds, then comes back to <see cref="Resting"/>.</summary>
    public void Play(params (Expression Face, float Seconds)[] steps)
    {
        _next.Clear();
        foreach (var step in steps)
        {
            _next.Enqueue(step);
        }

        _left = 0f;
        Advance(0f);
    }

    /// <summary>A delighted smile: a pick made, the stars, the closing screen.</summary>
    public void Delight() => Play((Expression.BigSmile, DelightSeconds));

    protected override void OnEnable()
    {
        // What was played as she came on screen (the closing screen's smile) stays; only what she watched is forgotten.
        (_working, _look, _wasStroking) = (null, null, false);
        _seen.Clear();
        _drawn = null;
        Apply();
    }

    protected override void OnFrame()
    {
        Advance(Engine.Time.DeltaTime);
        WatchTheTool();
        WatchPicks();
        WatchTaps();
        Apply();
    }

    private void Advance(float seconds)
    {
        _left -= seconds;
        if (_left > 0f)
        {
            return;
        }

        (Current, _left) = _next.TryDequeue(out var step) ? step : (Resting, float.MaxValue);
    }

    private void WatchTheTool()
    {
        var held = DragHandle.Held(Engine)?.SceneObject;
        var working = Working(held);
        if (working is null || Head is null)
        {
            (_working, _look, _wasStroking) = (null, null, false);
            return;
        }

        var kind = working.Name.EndsWith("Handle", StringComparison.Ordinal) ? working.Name[..^"Handle".Length] : working.Name;
        var stroking = Stroking(working);
        if (stroking && !(_wasStroking && working == _working))
        {
            // The stroke begins: a cut makes her wince, then she is pleased with it.
            if (kind == "Scissor")
            {
                Play((Expression.Wince, 0.45f), (Expression.Smile, 1.2f));
            }
        }

        var onHerFace = working == held && FaceTools.Contains(kind, StringComparer.Ordinal) && Head.WorldBounds.Contains(new Vector2(working.Position.X, working.Position.Y));
        if (((stroking && Tickles.Contains(kind, StringComparer.Ordinal)) || onHerFace) && Current != Expression.Giggle)
        {
            Play((Expression.Giggle, 1f));
        }

        (_working, _wasStroking) = (working, stroking);
        var face = Head.WorldBounds.Center;
        var to = new Vector2(working.Position.X, working.Position.Y) - face;
        var near = Head.WorldBounds.Size.X * 0.25f;
        _look = to.Length() < near ? null : Looks[(int)MathF.Round(MathF.Atan2(to.Y, to.X) / (MathF.PI / 4) + 8) % 8];
    }

    // The tool held or stroking now; a plain loop, as this runs every frame and a lambda would allocate each time.
    private SceneObject? Working(SceneObject? held)
    {
        foreach (var tool in Tools)
        {
            if (tool is { IsDestroyed: false, ActiveInHierarchy: true } && (tool == held || Stroking(tool)))
            {
                return tool;
            }
        }

        return null;
    }

    // A tool plays its stroke with its handle's input switched off.
    private static bool Stroking(SceneObject handle) => handle.ActiveInHierarchy && handle.GetComponent<DragHandle>() is { Enabled: false };

    private void WatchPicks()
    {
        var first = _seen.Count != Picks.Count;
        for (var i = 0; i < Picks.Count; i++)
        {
            var now = Picks[i] is { IsDestroyed: false } p && p.SceneObject.ActiveSelf ? p.Sprite : null;
            if (first)
            {
                _seen.Add(now);
            }
            else if (!ReferenceEquals(now, _seen[i]))
            {
                _seen[i] = now;
                if (_working is null && ChildJustPicked())
                {
                    Delight();
                }
            }
        }
    }

    // A child's pick is a tap on an item of one of the lists a moment ago; the game laying her pictures itself
    // (the dress-up's start, a look brought back, undo) is none.
    private bool ChildJustPicked()
    {
        var (target, time) = Engine.PointerInput.LastClick;
        return target is { IsDestroyed: false } item && Engine.Time.UnscaledTime - time <= PickSeconds
            && Ads.BadgeKeys.ScrollViewOf(item) is { } list && Ads.BadgeKeys.ScrollViews.Contains(list.Name);
    }

    private void WatchTaps()
    {
        var input = Engine.Input;
        if (input.PointerPressedThisFrame && _working is null && DragHandle.Held(Engine) is null && Head is { Sprite: not null }
            && Head.WorldBounds.Contains(Engine.ScreenToWorld(input.PointerPosition)))
        {
            Play((Expression.Surprised, 0.3f), (Expression.Giggle, 0.9f), (Expression.Smile, 0.6f));
        }
    }

    private void Apply()
    {
        var drawing = (Current, _look, (object?)Head?.Sprite, (object?)Eyes?.Sprite, (object?)Lips?.Sprite, (object?)Brows?.Sprite);
        if (_drawn == drawing)
        {
            return;
        }

        _drawn = drawing;
        var mouth = Current switch
        {
            Expression.Smile => "smile",
            Expression.BigSmile or Expression.Giggle => "grin",
            Expression.Surprised or Expression.Wince => "oh",
            _ => null,
        };
        var shut = Current switch
        {
            Expression.Giggle => "giggle",
            Expression.Wince => "wince",
            _ => null,
        };
        StandIn(Lips, mouth is null ? null : Folder + mouth + "/" + Lips?.Sprite?.Path);

        // Surprise and joy lift her brows.
        var raised = Current is Expression.Surprised or Expression.BigSmile or Expression.Giggle;
        StandIn(Head, raised ? Folder + "raised/" + Head?.Sprite?.Path : null);
        StandIn(Brows, raised ? Folder + "raised/" + Brows?.Sprite?.Path : null);
        var skin = Skin();
        if (shut is not null && skin is not null)
        {
            StandIn(Eyes, $"{Folder}{shut}/girl/{skin}/eyes");
            Lashes?.StandIn(null);
            Lids?.StandIn(null);
        }
        else
        {
            StandIn(Eyes, Current == Expression.BigSmile && skin is not null ? Squint(skin) : _look is null ? null : Folder + _look + "/" + Eyes?.Sprite?.Path);
            Lashes?.EndStandIn();
            Lids?.EndStandIn();
        }
    }

    // Her eyes squint happily over a big smile: her own, "face/squint/girl/2/eyes", or a lens, "face/squint/2/Tressique Lens 3/5".
    private string? Squint(string skin) =>
        Eyes?.Sprite?.Path is not { } eyes ? null
        : eyes.StartsWith("girl/", StringComparison.Ordinal) ? $"{Folder}squint/{eyes}"
        : $"{Folder}squint/{skin}/{eyes}";

    // The variant of the picture the widget holds, when there is one; otherwise her own picture shows.
    private void StandIn(SpriteWidget? widget, string? path)
    {
        if (widget is null)
        {
            return;
        }

        if (path is not null && widget.Sprite is not null && Engine.Assets.HasPicture(path))
        {
            widget.StandIn(Engine.Assets.GetSprite(path));
        }
        else
        {
            widget.EndStandIn();
        }
    }

    // Her skin from her head's picture, "girl/<skin>/head".
    private string? Skin() =>
        Head?.Sprite?.Path.Split('/') is ["girl", var skin, "head"] ? skin : null;
}
