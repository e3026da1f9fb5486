namespace Glamoria.Platform.Hosting;

/// <summary>What a script run ends with; the executable returns it as its exit code.</summary>
public static class ScriptExitCode
{
    /// <summary>Every step ran and every expectation held.</summary>
    public const int Passed = 0;

    /// <summary>An <c>expect</c> step found the game in another state.</summary>
    public const int ExpectationFailed = 1;

    /// <summary>A step could not run: bad syntax, an unknown verb, a selector matching none or many, a missing file.</summary>
    public const int CouldNotRun = 2;

    /// <summary>The run was asked to stop (a signal) before the script ended; the executable exits as that signal asks.</summary>
    public const int Stopped = 3;
}
