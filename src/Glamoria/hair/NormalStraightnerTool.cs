using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// The seven stylers (straighteners, curlers and combs): released over a lock, the tool runs along the
/// lock's straightener markers for its current cut step and gives the lock the style its head's name
/// stands for, at the same length. The state comes from the tool head's scene-object name.
/// </summary>
public class NormalStraightnerTool : StrokeTool
{
    public int hairState;

    protected override bool MutesOthersOnlyWhilePressed => true;

    protected override (string? Enter, string? Leave) ContactLines => ("Enter", "exit");

    /// <summary>A lock already in the style this tool gives has nothing to change: straight hair under the flat iron.</summary>
    protected override bool WorksOn(Hair hair) => StateFor(SceneObject.Name) is not { } given || hair.CheckHairState() != (int)given;

    /// <summary>The style state a tool head of this name gives, or null for a name outside the seven.</summary>
    public static Hair.hairState? StateFor(string toolHeadName) => toolHeadName switch
    {
        "NormalStraightnerTool" => Hair.hairState.normalStright,
        "RollerShiner" => Hair.hairState.normolRolls,
        "DenseCurler" => Hair.hairState.DenseCurcles,
        "BigCurler" => Hair.hairState.BigCurcles,
        "LayerComb" => Hair.hairState.layerer,
        "Comb" => Hair.hairState.SimpleComb,
        "DeadStraightner" => Hair.hairState.DeadStright,
        _ => null,
    };

    /// <summary>The stroke check on release: over a lock, the stroke starts.</summary>
    public override void CheckToolFunction()
    {
        Engine.Log.Debug("I'm working");
        if (ReleasedOverLock() is not { } hair)
        {
            return;
        }

        var handle = Handle;
        MirrorForStroke(tempHairs!);
        LockContact.ClearHighlights(allHairsBackUp);
        var step = hair.CheckHairStep();
        var markers = step >= 0 && step < hair.straightnerPlacementList.Count ? hair.straightnerPlacementList[step]?.NormalStraightner : null;
        if (step < 0 || !HasMarkers(hair, markers, $"straightener entry {step}", "tool"))
        {
            handle.LocalScale = Vector3.One;
            return;
        }

        TakeInput();
        hairStep = step;
        Engine.Log.Debug(hairStep.ToString(System.Globalization.CultureInfo.InvariantCulture));
        MoveToStart(markers!, nameof(PlayOtherStraightnerTween));
    }

    public void PlayOtherStraightnerTween()
    {
        GlideToEnd(h => h.straightnerPlacementList[hairStep].NormalStraightner);
        WorkingMotion()?.PlayForward();
        Schedule(nameof(StopStraightnerAnimation), StrokeSeconds);
    }

    /// <summary>The stroke end: sparkle, the lock takes the tool's style at its length, the handle glides home.</summary>
    public void StopStraightnerAnimation()
    {
        var lockObject = tempHairs;
        var hair = EndStroke(h => h?.NextStepForNormalStraightner());
        WorkingMotion()?.PlayReverse();
        Handle.LocalScale = Vector3.One;
        if (StateFor(SceneObject.Name) is { } given)
        {
            if (hair is not null)
            {
                hair.currentState = given;
            }

            hairState = (int)given;
        }

        hair?.ChangeHair(hairState, hairStep);
        Schedule(nameof(ActiveStraightnerColliders), CoolDownSeconds);
        LockContact.SwitchArea(lockObject, on: true);
        tempHairs = null;
    }

    public void ActiveStraightnerColliders() => RestoreInput();

    /// <summary>The working motion: the first rotation tween on the tool head or below it.</summary>
    private TweenRotation? WorkingMotion() => SceneObject.GetComponentInChildren<TweenRotation>(includeInactive: true);
}
