using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// On a tool's drag handle: whenever the handle is not held it glides back to its start position, 8 % of
/// the remaining distance each frame, and takes its recorded rotation at once. While its head shakes "no" it
/// waits where it was let go, so the answer is seen there. Switched off during a stroke, so the stroke's
/// moves have the handle to themselves.
/// </summary>
public class ToolController : Component
{
    private const float GlidePerFrame = 0.08f;
    private const float RecordDelaySeconds = 1f;
    private const float RecordAgainDelaySeconds = 2f;

    public Vector3 initialPosition;
    public Quaternion initialRotation = Quaternion.Identity;
    public Vector3 startPos;
    public bool isPress = true;
    public bool initial_pos_flag;

    private bool _poseRecorded;
    private bool _startRecorded;
    private HeadShake? _head;

    /// <summary>The drag handle's press notification.</summary>
    public void OnPress(bool isPressed) => isPress = isPressed;

    /// <summary>Records the pose again; the start position follows 2 s later.</summary>
    public void SeeToolInitialPosition()
    {
        RecordPose();
        Schedule(nameof(SetStartPosition), RecordAgainDelaySeconds);
    }

    public void SetStartPosition()
    {
        startPos = initialPosition;
        _startRecorded = true;
    }

    /// <summary>
    /// Takes the handle's place now as its home, unless it has one already: a tool handed straight to the finger
    /// on its first showing still comes back to where it waits.
    /// </summary>
    public void KeepHomeHere()
    {
        if (!_poseRecorded)
        {
            RecordPose();
        }

        if (!_startRecorded)
        {
            SetStartPosition();
        }
    }

    protected override void OnFirstFrame()
    {
        _head = SceneObject.GetComponentInChildren<HeadShake>(includeInactive: true);
        if (initial_pos_flag && !_poseRecorded)
        {
            RecordPose();
            Schedule(nameof(SetStartPosition), RecordDelaySeconds);
        }
    }

    protected override void OnFrame()
    {
        if (isPress || _head is { IsShaking: true })
        {
            return;
        }

        var obj = SceneObject;
        var position = obj.LocalPosition;
        obj.LocalPosition = new Vector3(
            position.X + ((startPos.X - position.X) * GlidePerFrame),
            position.Y + ((startPos.Y - position.Y) * GlidePerFrame),
            position.Z);
        obj.LocalRotation = initialRotation;
    }

    /// <summary>
    /// Takes the tool off the screen at its place: any move under way stops, the handle stands at its start
    /// position, upright and at its size, and is hidden. A stroke under way still finishes its change.
    /// </summary>
    public void PutAway()
    {
        var obj = SceneObject;
        if (obj.GetComponent<MoveTo>() is { } move)
        {
            move.Enabled = false;
        }

        if (_poseRecorded)
        {
            obj.LocalPosition = _startRecorded ? startPos : initialPosition;
            obj.LocalRotation = initialRotation;
        }

        obj.LocalScale = Vector3.One;
        obj.SetActive(false);
    }

    private void RecordPose()
    {
        initialPosition = SceneObject.LocalPosition;
        initialRotation = SceneObject.LocalRotation;
        _poseRecorded = true;
    }
}
