using System.Diagnostics;
using Glamoria.Desktop.Tests.Hosting;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary>The built <c>glamoria</c> started as a child process that a test may kill at any moment.</summary>
internal sealed class GlamoriaChild : IDisposable
{
    private readonly OwnDataFolder _home = new();
    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _error;

    public GlamoriaChild(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        // A suite run under nohup hands its children a hang-up that is ignored, and a game started that way
        // rightly keeps ignoring it; the child gets the default back, as a game started from a terminal has.
        var start = new ProcessStartInfo("env")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("--default-signal=HUP");
        start.ArgumentList.Add("dotnet");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "glamoria.dll"));
        foreach (var argument in args)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment.Remove("DISPLAY");
        _home.Apply(start);
        foreach (var (name, value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        _process = Process.Start(start)!;
        _output = _process.StandardOutput.ReadToEndAsync();
        _error = _process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => _process.HasExited;

    /// <summary>The processor time the game has used so far (all its threads): how far it got, on a machine however busy.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            try
            {
                _process.Refresh();
                return _process.TotalProcessorTime;
            }
            catch (InvalidOperationException)
            {
                return TimeSpan.Zero;
            }
        }
    }

    /// <summary>Sends SIGKILL unless the game has ended already; gives whether it was still running.</summary>
    public bool Kill()
    {
        if (_process.HasExited)
        {
            return false;
        }

        _process.Kill();
        _process.WaitForExit();
        return true;
    }

    /// <summary>Sends SIGTERM, as a desktop does when the session ends, or another signal by name (HUP).</summary>
    public void Terminate(string signal = "TERM")
    {
        using var kill = Process.Start("kill", ["-" + signal, _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    /// <summary>Waits for the end and gives the exit code and what was written.</summary>
    public (int Code, string Output, string Error) Wait(TimeSpan limit)
    {
        if (!_process.WaitForExit(limit))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException($"glamoria did not finish within {limit.TotalSeconds} s.");
        }

        _process.WaitForExit();
        return (_process.ExitCode, _output.Result, _error.Result);
    }

    public void Dispose()
    {
        _process.Dispose();
        _home.Dispose();
    }
}
