using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// The scissor and the spray, told apart by the name of the drag handle that carries this tool head
/// ("Spray" is the spray, any other name a scissor). Released over a lock, the tool plays its stroke along
/// the lock's markers; at the stroke end the lock is cut one step shorter (scissor) or grown one step back
/// (spray), a sparkle plays and the handle glides home, usable again 0.7 s later. A spray on uncut hair and
/// a fourth cut answer "nope" at once.
/// </summary>
public class Tool : StrokeTool
{
    public const string SprayHandleName = "Spray";

    private const float SprayEndSeconds = 2f;
    private const float SprayTiltSeconds = 0.25f;

    public Color tempHairColor;
    public RenderMaterial? hairsMaterial;

    private bool IsSpray => Handle.Name == SprayHandleName;

    /// <summary>The spray grows a cut lock back; the scissor cuts a lock not yet at its shortest.</summary>
    protected override bool WorksOn(Hair hair) => IsSpray ? hair.HairCuttingStep >= 1 : hair.HairCuttingStep <= 2;

    /// <summary>The stroke check on release: over a lock, the stroke starts (or, with nothing to do, ends at once).</summary>
    public override void CheckToolFunction()
    {
        if (ReleasedOverLock() is not { } hair)
        {
            return;
        }

        var handle = Handle;
        var spray = IsSpray;
        LockContact.ClearHighlights(allHairsBackUp);
        if (!spray)
        {
            Engine.Log.Debug("notSpray");
            MirrorForStroke(tempHairs!);
        }

        if (!HasMarkers(hair, spray, hair.HairCuttingStep))
        {
            handle.LocalScale = Vector3.One;
            return;
        }

        TakeInput();
        GetComponent<SpriteAnimation>()?.Play();

        hairStep = hair.HairCuttingStep;
        if (spray)
        {
            MoveToStart(hair.sprayPlacmentsLists[0].Sprays, nameof(PlayOtherSprayTween));
            Schedule(nameof(PlaySprayRotation), SprayTiltSeconds);
        }
        else
        {
            MoveToStart(hair.scissorsPlacmentsLists[hairStep].Scissors, nameof(PlayOtherScissorTween));
        }
    }

    public void PlayOtherScissorTween()
    {
        GlideToEnd(h => h.scissorsPlacmentsLists[hairStep].Scissors);
        Engine.Log.Debug("hairPArticle");
        Schedule(nameof(StopToolAnimation), StrokeSeconds);
    }

    public void PlayOtherSprayTween()
    {
        GlideToEnd(h => h.sprayPlacmentsLists[0].Sprays);

        // The spray rests at the end point for the last 0.7 s.
        Schedule(nameof(StopToolAnimation), SprayEndSeconds);
    }

    public void PlaySprayRotation()
    {
        if (!isPressed)
        {
            Handle.GetComponent<TweenRotation>()?.PlayForward();
        }
    }

    /// <summary>The stroke end: sparkle, the lock changes, the handle glides home.</summary>
    public void StopToolAnimation()
    {
        var handle = Handle;
        var spray = IsSpray;
        var hair = EndStroke(h =>
        {
            if (spray)
            {
                h?.NextStepForSpray();
                if (handle.GetComponent<TweenRotation>() is { } tilt)
                {
                    tilt.Play(forward: false);
                    tilt.Enabled = false;
                }
            }
            else
            {
                h?.NextStepForScissor();
            }
        });

        if (!spray)
        {
            handle.LocalScale = Vector3.One;
        }

        if (hair is not null)
        {
            if (!spray && hair.HairCuttingStep <= 2)
            {
                hair.HairCuttingStep++;
            }
            else if (spray && hair.HairCuttingStep >= 1)
            {
                hair.HairCuttingStep--;
            }
        }

        Schedule(nameof(ActiveColliders), CoolDownSeconds);
    }

    public void ActiveColliders() => RestoreInput();

    /// <summary>Whether the lock has both markers of the stroke about to play; logs the lock when not.</summary>
    private bool HasMarkers(Hair hair, bool spray, int step)
    {
        SceneObject?[]? markers = spray
            ? (hair.sprayPlacmentsLists.Count > 0 ? hair.sprayPlacmentsLists[0]?.Sprays : null)
            : (step >= 0 && step < hair.scissorsPlacmentsLists.Count ? hair.scissorsPlacmentsLists[step]?.Scissors : null);
        return HasMarkers(hair, markers, spray ? "spray entry 0" : $"scissor entry {step}", spray ? "spray" : "scissor");
    }
}
