namespace Glamoria.Platform.Hosting;

/// <summary>How a script run ended.</summary>
/// <param name="ExitCode">One of <see cref="ScriptExitCode"/>.</param>
/// <param name="Message">What happened, naming the script and line of a failure.</param>
/// <param name="Line">The line of the step that failed, or 0.</param>
/// <param name="StepsRun">The steps that ran to the end.</param>
public sealed record ScriptResult(int ExitCode, string Message, int Line, int StepsRun)
{
    public bool Passed => ExitCode == ScriptExitCode.Passed;
}
