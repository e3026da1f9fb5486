using System.Diagnostics;

namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>
/// An X display for the window tests: the one in DISPLAY when there is one (unless the tests need a display
/// of their own), else a private virtual display on a number the server picks itself, so test runs side by
/// side never share one. <see cref="SkipReason"/> says why there is none.
/// </summary>
public class XvfbDisplay : IDisposable
{
    private readonly Process? _server;

    public XvfbDisplay()
        : this(privateOnly: false)
    {
    }

    protected XvfbDisplay(bool privateOnly, params string[] serverArguments)
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current) && !privateOnly)
        {
            Display = current;
            return;
        }

        var xvfb = FindOnPath("Xvfb");
        if (xvfb is null)
        {
            SkipReason = "No DISPLAY is set and Xvfb is not installed (apt-get install xvfb).";
            return;
        }

        // -displayfd: the server takes the first free number itself and writes it out once it accepts clients.
        var start = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", .. serverArguments];
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        var server = Process.Start(start)!;
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (number.Wait(TimeSpan.FromSeconds(20)) && int.TryParse(number.Result, out var display) && !server.HasExited)
        {
            _server = server;
            Display = $":{display}";
        }
        else
        {
            StopServer(server);
        }

        SkipReason = Display is null ? "Xvfb could not start a display." : null;
    }

    /// <summary>The display to run the window on, or null when there is none.</summary>
    public string? Display { get; }

    public string? SkipReason { get; }

    public void Dispose()
    {
        if (_server is not null)
        {
            StopServer(_server);
        }

        GC.SuppressFinalize(this);
    }

    private static void StopServer(Process server)
    {
        try
        {
            if (!server.HasExited)
            {
                server.Kill();
                server.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
        }

        server.Dispose();
    }

    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
