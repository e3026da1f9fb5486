using System.Text.Encodings.Web;
using System.Text.Json;
using Glamoria.Platform.Files;

namespace Glamoria.Platform.Hosting;

/// <summary>
/// Runs a script against a host, step by step, and stops at the first step that fails. Exit codes are
/// those of <see cref="ScriptExitCode"/>: 0 when every step passed, 1 when an <c>expect</c> failed, 2 when
/// a step could not run (the whole script is checked for syntax before anything runs; a step after the
/// game asked to quit cannot run either).
/// </summary>
/// <remarks>
/// <c>screenshot</c> needs a host with a window; elsewhere it is skipped with a note, so one script serves
/// both the windowed and the headless run. <c>expect active</c> fails with 1 when nothing active matches
/// and with 2 when several do. Relative file names of <c>dump</c> and <c>screenshot</c> are taken from
/// <see cref="OutputDirectory"/>.
/// </remarks>
public sealed class ScriptRunner
{
    private static readonly JsonSerializerOptions DumpFormat = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A script file larger than this is not read: scripts are typed or generated, never this long.</summary>
    public const long MaxScriptBytes = 16 * 1024 * 1024;

    private readonly IScriptHost _host;
    private readonly TextWriter _output;

    /// <param name="host">What the steps drive.</param>
    /// <param name="output">Where notes and the outcome are written; nowhere when null.</param>
    public ScriptRunner(IScriptHost host, TextWriter? output = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        _host = host;
        _output = output ?? TextWriter.Null;
    }

    /// <summary>
    /// Asked between steps and between the frames of a wait: once true the script ends with
    /// <see cref="ScriptExitCode.Stopped"/>, the step it was on left unfinished.
    /// </summary>
    public Func<bool> StopRequested { get; init; } = static () => false;

    /// <summary>
    /// The folder relative dump and screenshot files go to; the current folder when not set. Null for a run
    /// with no folder of its own (no home folder): relative names are then refused before anything runs.
    /// </summary>
    public string? OutputDirectory { get; init; } = Directory.GetCurrentDirectory();

    /// <summary>
    /// The game's own files (its settings, its logs, the script itself), full paths: a dump or screenshot
    /// step naming one is refused before anything runs.
    /// </summary>
    public IReadOnlyCollection<string> GameFiles { get; init; } = [];

    /// <summary>Reads and runs the script file at <paramref name="path"/>.</summary>
    public ScriptResult RunFile(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        string text;
        try
        {
            text = RegularFile.ReadAllText(path, MaxScriptBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Finish(new ScriptResult(ScriptExitCode.CouldNotRun, $"{path}: cannot read the script: {e.Message}", 0, 0));
        }

        return Run(text, path, Path.GetFullPath(path));
    }

    /// <summary>Runs <paramref name="script"/>; <paramref name="scriptName"/> names it in messages.</summary>
    public ScriptResult Run(string script, string scriptName = "script") => Run(script, scriptName, null);

    private ScriptResult Run(string script, string scriptName, string? scriptFile)
    {
        ArgumentNullException.ThrowIfNull(script);
        var (steps, errors) = ScriptParser.Parse(script);
        errors = [.. errors, .. OutputsRefused(steps, scriptFile)];
        if (errors.Count > 0)
        {
            var lines = errors.OrderBy(e => e.Line).Select(e => $"{Environment.NewLine}  line {e.Line}: {e.Message}");
            var message = $"{scriptName}: the script cannot run:{string.Concat(lines)}";
            return Finish(new ScriptResult(ScriptExitCode.CouldNotRun, message, errors.Min(e => e.Line), 0));
        }

        // A script that does nothing passing would hide a wrong file name or an empty generated script.
        if (steps.Count == 0)
        {
            return Finish(new ScriptResult(ScriptExitCode.CouldNotRun, $"{scriptName}: the script cannot run: it has no steps.", 0, 0));
        }

        var done = 0;
        foreach (var step in steps)
        {
            if (_host.Engine.QuitRequested)
            {
                return Finish(CouldNotRun(step, scriptName, "the game quit before this step.") with { StepsRun = done });
            }

            if (StopRequested())
            {
                return Finish(Stopped(step, scriptName, "stopped before this step: the game was asked to stop.") with { StepsRun = done });
            }

            var failure = RunGuarded(step, scriptName);
            if (failure is not null)
            {
                return Finish(failure with { StepsRun = done });
            }

            if (StopRequested())
            {
                return Finish(Stopped(step, scriptName, "stopped during this step: the game was asked to stop.") with { StepsRun = done });
            }

            done++;
        }

        return Finish(new ScriptResult(ScriptExitCode.Passed, $"{scriptName}: passed ({done} {(done == 1 ? "step" : "steps")}).", 0, done));
    }

    private IEnumerable<(int Line, string Message)> OutputsRefused(List<ScriptStep> steps, string? scriptFile)
    {
        var own = new HashSet<string>(GameFiles.Select(Path.GetFullPath), StringComparer.Ordinal);
        if (scriptFile is not null)
        {
            own.Add(scriptFile);
        }

        foreach (var step in steps)
        {
            var file = step switch
            {
                ScreenshotStep shot => shot.File,
                DumpStep dump => dump.File,
                _ => null,
            };
            if (file is not null && OutputDirectory is null && !Path.IsPathFullyQualified(file))
            {
                yield return (step.Line, $"'{file}' names no folder, and this run has no data folder to put it in; give a full path.");
            }
            else if (file is not null && own.Contains(OutputPath(file)))
            {
                yield return (step.Line, $"'{file}' is one of the game's own files; write to another name.");
            }
        }
    }

    private ScriptResult? RunGuarded(ScriptStep step, string scriptName)
    {
        try
        {
            var expectation = RunStep(step, scriptName);
            return expectation is null
                ? null
                : new ScriptResult(ScriptExitCode.ExpectationFailed, $"{scriptName} line {step.Line}: {step.Source}: {expectation}", step.Line, 0);
        }
        catch (ScriptStepException e)
        {
            return CouldNotRun(step, scriptName, e.Message);
        }
        catch (Exception e)
        {
            return CouldNotRun(step, scriptName, $"{e.GetType().Name}: {e.Message}");
        }
    }

    private static ScriptResult Stopped(ScriptStep step, string scriptName, string why) =>
        new(ScriptExitCode.Stopped, $"{scriptName} line {step.Line}: {step.Source}: {why}", step.Line, 0);

    private static ScriptResult CouldNotRun(ScriptStep step, string scriptName, string why) =>
        new(ScriptExitCode.CouldNotRun, $"{scriptName} line {step.Line}: {step.Source}: {why}", step.Line, 0);

    /// <summary>Runs one step; returns why an expectation failed, or null.</summary>
    private string? RunStep(ScriptStep step, string scriptName)
    {
        var engine = _host.Engine;
        switch (step)
        {
            case WaitStep wait:
                // Frame by frame, so a long wait ends as soon as the game is asked to stop.
                var frames = (int)Math.Round(wait.Seconds * _host.FramesPerSecond, MidpointRounding.AwayFromZero);
                for (var i = 0; i < frames && !StopRequested(); i++)
                {
                    _host.RunFrames(1);
                }

                return null;
            case ClickStep click:
                PointerGestures.Click(_host, click.Target.FindOne(engine));
                return null;
            case TapStep tap:
                PointerGestures.Tap(_host, tap.Target.FindOne(engine));
                return null;
            case TouchStep touch:
                var (touched, touchPoint) = touch.Target.Resolve(engine);
                if (touched is null)
                {
                    PointerGestures.Touch(_host, touchPoint);
                }
                else
                {
                    PointerGestures.Touch(_host, touched);
                }

                return null;
            case DragStep drag:
                var from = drag.From.FindOne(engine);
                var (to, toPoint) = drag.To.Resolve(engine);
                if (to is null)
                {
                    PointerGestures.Drag(_host, from, toPoint);
                }
                else
                {
                    PointerGestures.Drag(_host, from, to);
                }

                return null;
            case KeyStep key:
                foreach (var pressed in key.Keys)
                {
                    _host.PressKey(pressed);
                }

                _host.RunFrames(1);
                return null;
            case ScreenshotStep shot:
                Screenshot(shot, scriptName);
                return null;
            case DumpStep dump:
                WriteDump(dump.File);
                return null;
            case ExpectValueStep expect:
                return ExpectValue(expect);
            case ExpectActiveStep active:
                return ExpectActive(active);
            case ExpectLogStep log:
                return engine.Log.HasLine(log.Text) ? null : $"no log line so far reads \"{log.Text}\".";
            default:
                throw new ScriptStepException($"{step.GetType().Name} has no runner.");
        }
    }

    private void Screenshot(ScreenshotStep step, string scriptName)
    {
        if (_host.Screenshots is not { } taker)
        {
            _output.WriteLine($"{scriptName} line {step.Line}: {step.Source}: skipped, this host has no window.");
            return;
        }

        taker.TakeScreenshot(OutputPath(step.File));
    }

    private void WriteDump(string file)
    {
        var path = OutputPath(file);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, _host.BuildDump().ToJsonString(DumpFormat) + Environment.NewLine);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptStepException($"cannot write the dump to '{path}': {e.Message}", e);
        }
    }

    private string? ExpectValue(ExpectValueStep expect)
    {
        if (!DumpPath.TryResolve(_host.BuildDump(), expect.Path, out var value, out var problem))
        {
            return $"{problem}.";
        }

        var actual = DumpPath.Text(value);
        return actual == expect.Expected ? null : $"the value is {Show(actual)}, expected {Show(expect.Expected)}.";
    }

    private string? ExpectActive(ExpectActiveStep expect)
    {
        var engine = _host.Engine;
        var found = expect.Target.Match(engine.ActiveObjects());
        return found.Count switch
        {
            1 => null,
            0 => expect.Target.DescribeNoMatch(engine),
            _ => throw new ScriptStepException(
                $"'{expect.Target.Text}' matches {found.Count} active objects: {string.Join(", ", found.Select(o => o.Path))}."),
        };
    }

    private string OutputPath(string file) => Path.GetFullPath(OutputDirectory is null ? file : Path.Combine(OutputDirectory, file));

    private static string Show(string text) => $"\"{text}\"";

    private ScriptResult Finish(ScriptResult result)
    {
        _output.WriteLine(result.Message);
        return result;
    }
}
