using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Styling;

/// <summary>
/// A rub-on tool: held and rubbed over the area tagged <see cref="BodyITemTag"/>, it fades its pictures
/// out (or in) by 0.003 each physics step while a progress bar fills; once the first picture is fully
/// faded it sparkles and takes itself off the screen 0.1 s later, resting where it finished so the sparkle
/// bursts under it. Letting go keeps what was done. With nothing left to fade (a wipe with no cream to take
/// off, cream already on) it changes nothing: on the face it shakes its head and says "nope".
/// </summary>
public class ALphaTool : Component, ITriggerHandler
{
    private const float StepAmount = 0.003f;
    private const float RemoveDelaySeconds = 0.1f;

    public SceneObject? guesture;
    public SceneObject? myparticle;
    public SpriteWidget?[] BodyITem = [];
    public SceneObject? progressBar;
    public int ToolNumber;
    public string BodyITemTag = "";
    public bool DecreaseAlpha;
    public bool toolUsed;
    public bool istoolUsed;
    public bool pressed;
    public bool progressCheck;
    public bool conditionCompleted;

    private bool _missingSoundReported;
    private bool _rubbed;
    private bool _answered;

    /// <summary>Whether a picture is left to fade: one not yet fully faded out (or in).</summary>
    public bool HasWork => BodyITem.Any(w => w is { IsDestroyed: false } && (DecreaseAlpha ? w.Alpha > 0.001f : w.Alpha < 0.999f));

    public void OnParentPress()
    {
        (_rubbed, _answered) = (false, false);
        pressed = true;
        if (!HasWork)
        {
            return;
        }

        myparticle?.SetActive(true);
        if (!progressCheck)
        {
            progressBar?.Parent?.SetActive(true);
            if (Bar() is { } bar)
            {
                bar.Value = 0f;
            }

            progressCheck = true;
        }

        if (!toolUsed)
        {
            guesture?.SetActive(false);
        }
    }

    public void OnParentRelease()
    {
        myparticle?.SetActive(false);
        StopInGameLoop();
        pressed = false;
        if (!toolUsed)
        {
            guesture?.SetActive(true);
        }
    }

    public void OnTriggerStay(TriggerArea other)
    {
        if (other.SceneObject.Tag != BodyITemTag || !pressed || istoolUsed)
        {
            return;
        }

        if (!HasWork)
        {
            if (!_answered)
            {
                _answered = true;
                NothingToDo.Answer(this);
            }

            return;
        }

        // A rub, from the first change to the release, is one step to undo.
        if (!_rubbed)
        {
            _rubbed = true;
            Makeover.MakeoverHistory.Of(this)?.Record();
        }

        var bar = Bar();
        var change = DecreaseAlpha ? -StepAmount : StepAmount;
        foreach (var widget in BodyITem)
        {
            if (widget is { IsDestroyed: false })
            {
                widget.Alpha += change;
            }
        }

        if (bar is not null)
        {
            bar.Value += StepAmount;
        }

        if (BodyITem.Length > 0 && BodyITem[0] is { IsDestroyed: false } first
            && (DecreaseAlpha ? first.Alpha < 0.001f : first.Alpha > 0.999f))
        {
            conditionCompleted = true;
            istoolUsed = true;
        }

        if (conditionCompleted && !toolUsed)
        {
            toolUsed = true;
            StopInGameLoop();
            myparticle?.SetActive(false);
            progressBar?.Parent?.SetActive(false);
            Handle()?.FollowPointer = false;
            EmitShineParticles.Play(this);
            Schedule(nameof(ActiveNextTool1), RemoveDelaySeconds);
        }
    }

    public void ActiveNextTool1()
    {
        pressed = false;
        (SceneObject.Parent ?? SceneObject).SetActive(false);
    }

    protected override void OnEnable()
    {
        istoolUsed = false;
        progressCheck = false;
        toolUsed = false;
        conditionCompleted = false;
        myparticle?.SetActive(false);
        Handle()?.FollowPointer = true;
    }

    // Put away while held, the tool hears no release: it lets go here, so neither its sound nor its bar stays behind.
    protected override void OnDisable()
    {
        if (pressed)
        {
            pressed = false;
            StopInGameLoop();
        }

        myparticle?.SetActive(false);
        if (progressBar is { IsDestroyed: false, Parent: { } frame })
        {
            frame.SetActive(false);
        }
    }

    private DragHandle? Handle() => SceneObject.Parent?.GetComponent<DragHandle>();

    private ProgressBar? Bar() => progressBar is { IsDestroyed: false } ? progressBar.GetComponent<ProgressBar>() : null;

    private void StopInGameLoop()
    {
        if (SoundManager.Instance is { IsDestroyed: false } sound)
        {
            sound.StopInGameLoop();
        }
        else if (!_missingSoundReported)
        {
            _missingSoundReported = true;
            Engine.Log.Warning($"{SceneObject.Name}: there is no SoundManager to stop the in-game loop.", this);
        }
    }
}
