using System.Globalization;
using Glamoria.Look;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Styling;

/// <summary>
/// One of the girl's five hair locks: its style state and cut step choose the picture it shows, and every
/// change is written at once into the current look (Step first, then State). The shown step is read back
/// from the name of the picture on display, so every picture is named with its own step.
/// </summary>
public class Hair : Component
{
    /// <summary>The style states, in the order of the sprite lists.</summary>
    public enum hairState
    {
        normalStright = 0,
        normolRolls = 1,
        DenseCurcles = 2,
        BigCurcles = 3,
        layerer = 4,
        SimpleComb = 5,
        DeadStright = 6,
    }

    /// <summary>The pictures of one style state, by cut step.</summary>
    [SceneRecord]
    public sealed class hairsSprites
    {
        public Sprite?[] hairsprites = [];
    }

    /// <summary>Where a scissor stroke starts (element 0) and ends (element 1).</summary>
    [SceneRecord]
    public sealed class ScissorPlacments
    {
        public SceneObject?[] Scissors = [];
    }

    /// <summary>Where a spray stroke starts (element 0) and ends (element 1).</summary>
    [SceneRecord]
    public sealed class SprayPlacement
    {
        public SceneObject?[] Sprays = [];
    }

    /// <summary>Where a straightener stroke starts (element 0) and ends (element 1).</summary>
    [SceneRecord]
    public sealed class StraightnerPlacments
    {
        public SceneObject?[] NormalStraightner = [];
    }

    private const int StateCount = 7;

    // Scene data that nothing reads; kept so the lock's values stay complete.
#pragma warning disable CS0169, CS0414
    [SceneValue]
    private Color defaultColor = Color.White;

    [SceneValue]
    private int hairStateNum;
#pragma warning restore CS0169, CS0414

    public bool spray;
    public hairState currentState;
    public int HairCuttingStep;
    public List<hairsSprites> hairSpritesList = [];
    public List<ScissorPlacments> scissorsPlacmentsLists = [];
    public List<SprayPlacement> sprayPlacmentsLists = [];
    public List<StraightnerPlacments> straightnerPlacementList = [];

    private bool _missingManagerReported;

    /// <summary>The style state, or 0 when it lies outside the seven states.</summary>
    public int CheckHairState()
    {
        var state = (int)currentState;
        return state is >= 0 and < StateCount ? state : 0;
    }

    /// <summary>The step of the picture on display, read from its name; -1 (logged) when it cannot be read.</summary>
    public int CheckHairStep()
    {
        var sprite = GetComponent<SpriteWidget>()?.Sprite;
        if (sprite is not null && int.TryParse(sprite.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var step))
        {
            return step;
        }

        var shown = sprite is null ? "no picture" : $"the picture '{sprite.Name}'";
        Engine.Log.Error($"Hair lock '{SceneObject.Name}' shows {shown}, whose name is not a cut step; the lock is left as it is.", this);
        return -1;
    }

    /// <summary>Shows the picture of that state and step and records both in the current look.</summary>
    public void ChangeHair(int hairState, int hairStep)
    {
        var lockName = SceneObject.Name;
        if (!TryGetSprite(hairState, hairStep, out var sprite))
        {
            Engine.Log.Error(
                $"Hair lock '{lockName}' has no picture for state {hairState} at step {hairStep}; the lock is left as it is.",
                this);
            return;
        }

        if (lockName == HairLockNames.FrontRight)
        {
            Engine.Log.Debug("frontRight");
            Engine.Log.Debug(Text(hairStep));
            Engine.Log.Debug(Text(hairState));
        }

        if (LookLocks.Named(lockName) is { } row && Manager() is { } manager)
        {
            row.Write(manager, LockValue.Step, Text(hairStep));
            row.Write(manager, LockValue.State, Text(hairState));
        }

        if (GetComponent<SpriteWidget>() is { } widget)
        {
            widget.Sprite = sprite;
        }
    }

    /// <summary>One cut shorter; at step 3 nothing changes.</summary>
    public void NextStepForScissor()
    {
        var state = CheckHairState();
        Engine.Log.Debug("Hair State is");
        Engine.Log.Debug(Text(state));
        var step = CheckHairStep();
        if (step is >= 0 and <= 2)
        {
            ChangeHair(state, step + 1);
        }
    }

    /// <summary>One cut step back; at step 0 nothing changes.</summary>
    public void NextStepForSpray()
    {
        var step = CheckHairStep();
        if (step >= 1)
        {
            ChangeHair(CheckHairState(), step - 1);
        }
    }

    /// <summary>Shows the current state at the shown step again.</summary>
    public void NextStepForNormalStraightner()
    {
        var step = CheckHairStep();
        if (step >= 0)
        {
            ChangeHair(CheckHairState(), step);
        }
    }

    public void ChangeHairForNormalStraightner()
    {
        var step = CheckHairStep();
        if (step >= 0)
        {
            ChangeHair(0, step);
        }
    }

    public void ChangeHairForRollerShiner()
    {
        Engine.Log.Debug("ChangeHairForRollerShiner");
        var step = CheckHairStep();
        if (step >= 0)
        {
            ChangeHair(1, step);
        }
    }

    /// <summary>Tints the lock's picture.</summary>
    public void SetDefaultHairColor(Color defaultColor1)
    {
        if (GetComponent<SpriteWidget>() is { } widget)
        {
            widget.Color = defaultColor1;
        }
    }

    protected override void OnFirstFrame()
    {
        HairCuttingStep = 0;
        if (LookLocks.Named(SceneObject.Name) is { } row && Manager() is { } manager)
        {
            row.Write(manager, LockValue.Step, "0");
            row.Write(manager, LockValue.State, "0");
        }
    }

    private bool TryGetSprite(int state, int step, out Sprite? sprite)
    {
        sprite = null;
        if (state < 0 || state >= hairSpritesList.Count || hairSpritesList[state] is not { } entry)
        {
            return false;
        }

        var sprites = entry.hairsprites;
        if (sprites is null || step < 0 || step >= sprites.Length || sprites[step] is null)
        {
            return false;
        }

        sprite = sprites[step];
        return true;
    }

    private GameManager? Manager()
    {
        if (GameManager.Instance is { IsDestroyed: false } manager)
        {
            return manager;
        }

        if (!_missingManagerReported)
        {
            _missingManagerReported = true;
            Engine.Log.Error($"Hair lock '{SceneObject.Name}': there is no GameManager; its changes are not recorded in the current look.", this);
        }

        return null;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
