using System.Collections.Concurrent;
using System.Diagnostics;

namespace Glamoria.Platform.Tests.Settings;

/// <summary>The settings writer (a separate process saving round after round) started on a folder.</summary>
internal sealed class SettingsWriterProcess : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(20);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _errors = new();

    /// <summary>Starts it and waits until it has loaded the folder and saves.</summary>
    public SettingsWriterProcess(string folder, Action<string>? errorLine = null)
    {
        var writerDll = Path.Combine(AppContext.BaseDirectory, "Glamoria.Platform.Tests.SettingsWriter.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { writerDll, folder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                _errors.Enqueue(e.Data);
                errorLine?.Invoke(e.Data);
            }
        };
        _process.BeginErrorReadLine();

        // Once it says ready it has loaded the file and is saving round after round.
        var ready = _process.StandardOutput.ReadLineAsync();
        if (!ready.Wait(StartTimeout) || ready.Result != "ready")
        {
            _process.Kill();
            Assert.Fail($"the writer did not start: {(ready.IsCompleted ? ready.Result : "no answer")}");
        }
    }

    /// <summary>What it has written to standard error so far.</summary>
    public IReadOnlyCollection<string> Errors => _errors;

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            Kill();
        }

        _process.Dispose();
    }
}
