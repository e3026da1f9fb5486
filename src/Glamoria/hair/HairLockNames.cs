using Glamoria.Look;

namespace Glamoria.Styling;

/// <summary>
/// The five hair locks by scene-object name (rows of <see cref="LookLocks"/>): which side of the face each
/// hangs on (tools mirror themselves for a left lock) and which current-look fields record its State and Step.
/// </summary>
public static class HairLockNames
{
    public const string Tag = LookLocks.Tag;
    public const string BackHairs = "BackHairs";
    public const string FrontLeft = "FrontLeft";
    public const string FrontRight = "FrontRight";
    public const string MainFrontLeft = "mainFrontLeft";
    public const string MainFrontRight = "mainFrontRight";

    /// <summary>The five names, back to front.</summary>
    public static IReadOnlyList<string> All { get; } = [.. LookLocks.All.Select(l => l.Name)];

    /// <summary>The handle scale that mirrors a tool for the lock: (-1, 1, 1) left, (1, 1, 1) right, null for another name.</summary>
    public static Vector3? ToolScaleFor(string lockName) => LookLocks.Named(lockName)?.Side switch
    {
        LockSide.Left => new Vector3(-1f, 1f, 1f),
        LockSide.Right => Vector3.One,
        _ => null,
    };
}
