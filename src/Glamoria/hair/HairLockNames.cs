using Glamoria.Shell;

namespace Glamoria.Styling;

/// <summary>
/// The five hair locks by scene-object name: which side of the face each hangs on (tools mirror
/// themselves for a left lock) and which current-look fields record its State and Step.
/// </summary>
public static class HairLockNames
{
    public const string Tag = "Hair";
    public const string BackHairs = "BackHairs";
    public const string FrontLeft = "FrontLeft";
    public const string FrontRight = "FrontRight";
    public const string MainFrontLeft = "mainFrontLeft";
    public const string MainFrontRight = "mainFrontRight";

    /// <summary>The five names, back to front.</summary>
    public static IReadOnlyList<string> All { get; } = [BackHairs, FrontLeft, FrontRight, MainFrontLeft, MainFrontRight];

    /// <summary>The handle scale that mirrors a tool for the lock: (-1, 1, 1) left, (1, 1, 1) right, null for another name.</summary>
    public static Vector3? ToolScaleFor(string lockName) => lockName switch
    {
        FrontLeft or MainFrontLeft or BackHairs => new Vector3(-1f, 1f, 1f),
        FrontRight or MainFrontRight => Vector3.One,
        _ => null,
    };

    /// <summary>The current-look fields of the lock, or null for a name that is not one of the five.</summary>
    internal static LockFields? Fields(string lockName) => lockName switch
    {
        BackHairs => new LockFields(static (m, v) => m.CurrentBackHair_Step = v, static (m, v) => m.CurrentBackHair_State = v),
        FrontLeft => new LockFields(static (m, v) => m.CurrentFront_Left_Step = v, static (m, v) => m.CurrentFront_Left_State = v),
        FrontRight => new LockFields(static (m, v) => m.CurrentFront_Right_Step = v, static (m, v) => m.CurrentFront_Right_State = v),
        MainFrontLeft => new LockFields(static (m, v) => m.CurrentMain_Front_Left_Step = v, static (m, v) => m.CurrentMain_Front_Left_State = v),
        MainFrontRight => new LockFields(static (m, v) => m.CurrentMain_Front_Right_Step = v, static (m, v) => m.CurrentMain_Front_Right_State = v),
        _ => null,
    };

    internal readonly record struct LockFields(Action<GameManager, string> SetStep, Action<GameManager, string> SetState);
}
