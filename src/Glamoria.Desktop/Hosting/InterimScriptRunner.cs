/*
 * Plays a text script against a game host, one step a line, and stops at the first step that
 * fails. Run strips each line down to a verb and an argument; RunStep carries it out and returns
 * null for success or the reason for failure. Run logs that reason with the line number and turns
 * it into the exit code.
 */
using System.Globalization;
using Glamoria.Platform.Input;

namespace Glamoria.Desktop.Hosting;

/// <summary>
/// Runs the simple steps of a script (wait, key, screenshot) until the platform's script runner is wired
/// in through <see cref="Startup.GameSetup.RunScript"/>. Exit codes: 0 every step ran, 2 a step could not run.
/// </summary>
internal static class InterimScriptRunner
{
    public const int Passed = 0;
    public const int CouldNotRun = 2;

    public static int Run(IGameHost host, string scriptPath)
    {
        ArgumentNullException.ThrowIfNull(host);
        var log = host.Engine.Log;
        // Reading happens outside the try below, so an unreadable script throws to the caller
        // instead of giving CouldNotRun.
        var lines = File.ReadAllLines(scriptPath);
        for (var number = 1; number <= lines.Length; number++)
        {
            var line = lines[number - 1];
            // A '#' starts a comment wherever it stands, so an argument cannot contain one.
            var hash = line.IndexOf('#', StringComparison.Ordinal);
            var step = (hash >= 0 ? line[..hash] : line).Trim();
            if (step.Length == 0)
            {
                continue;
            }

            // Only the first space separates, so a file name may have spaces: "screenshot my
            // shot.png" asks for "my shot.png".
            var space = step.IndexOf(' ', StringComparison.Ordinal);
            var verb = space < 0 ? step : step[..space];
            var argument = space < 0 ? "" : step[(space + 1)..].Trim();
            string? failure;
            try
            {
                failure = RunStep(host, verb, argument);
            }
            catch (Exception e) when (e is IOException or InvalidOperationException or UnauthorizedAccessException)
            {
                failure = e.Message;
            }

            if (failure is not null)
            {
                log.Error($"Script {scriptPath} line {number} '{step}': {failure}");
                return CouldNotRun;
            }
        }

        return Passed;
    }

    private static string? RunStep(IGameHost host, string verb, string argument)
    {
        switch (verb)
        {
            case "wait":
                // NaN is not below zero, so the IsFinite test is what refuses it, along with
                // infinity.
                if (!float.TryParse(argument, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || seconds < 0f || !float.IsFinite(seconds))
                {
                    return $"'{argument}' is not a number of seconds.";
                }

                // Seconds become frames of 1/60 s: "wait 0.5" runs 30, and "wait 0" still runs
                // one.
                return host.RunFrames(Math.Max(1, (int)MathF.Round(seconds * 60f))) ? null : "the game ended during the wait.";
            case "key":
                // TryParse also accepts numbers, so IsDefined is needed to refuse one that matches
                // no key. Names must match in case.
                if (!Enum.TryParse<Key>(argument, ignoreCase: false, out var key) || !Enum.IsDefined(key))
                {
                    return $"'{argument}' is not a key; keys: {string.Join(", ", Enum.GetNames<Key>())}.";
                }

                // The press is written first, so that the single frame run next can see it.
                host.Engine.Input.PressKey(key);
                return host.RunFrames(1) ? null : "the game ended after the key.";
            case "screenshot":
                if (argument.Length == 0)
                {
                    return "screenshot needs a file name.";
                }

                // A host without a window throws InvalidOperationException here, which Run reports
                // as this step's failure.
                host.Screenshot(argument);
                return null;
            default:
                return $"the step '{verb}' is not available in this build.";
        }
    }
}
