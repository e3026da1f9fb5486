using System.Diagnostics;

namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>Runs the built <c>glamoria</c> as a child process with a time limit and collects what it wrote.</summary>
public static class GlamoriaProcess
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static (int Code, string Output, string Error) Run(string? display, params string[] args) =>
        RunIn(Directory.GetCurrentDirectory(), display, args);

    /// <summary>Runs the game with <paramref name="workingDirectory"/> as its current folder.</summary>
    public static (int Code, string Output, string Error) RunIn(string workingDirectory, string? display, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = workingDirectory,
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "glamoria.dll"));
        foreach (var argument in args)
        {
            start.ArgumentList.Add(argument);
        }

        using var home = new OwnDataFolder();
        home.Apply(start);
        if (display is null)
        {
            start.Environment.Remove("DISPLAY");
        }
        else
        {
            start.Environment["DISPLAY"] = display;
        }

        return Collect(start, $"glamoria {string.Join(' ', args)}");
    }

    /// <summary>
    /// Starts <paramref name="start"/> (both outputs redirected) and gives its exit code and what it wrote; past
    /// <see cref="Limit"/> it is killed with all it started, and <paramref name="what"/> names it in the timeout.
    /// </summary>
    public static (int Code, string Output, string Error) Collect(ProcessStartInfo start, string what)
    {
        ArgumentNullException.ThrowIfNull(start);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{what} did not finish within {Limit.TotalSeconds} s.");
        }

        process.WaitForExit();
        return (process.ExitCode, output.Result, error.Result);
    }
}
