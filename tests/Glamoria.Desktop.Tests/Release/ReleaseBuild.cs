using System.Diagnostics;

namespace Glamoria.Desktop.Tests.Release;

/// <summary>
/// The release as build/release.sh makes it, from the clone the tests run in. Each set of targets is built
/// once for the whole test run and one build at a time: the builds share the projects' intermediate folders.
/// </summary>
internal static class ReleaseBuild
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, (int Code, string Log)> Built = new(StringComparer.Ordinal);

    /// <summary>The Linux archive and the Debian package made from it, built together for every test that needs either.</summary>
    public static readonly string[] Linux = ["linux-x64", "deb"];

    /// <summary>The clone's root folder.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>The folder a platform's release is unpacked into, beside its archive in dist/.</summary>
    public static string Folder(string rid) => Path.Combine(Root, "dist", $"glamoria-{rid}");

    /// <summary>Runs build/release.sh with <paramref name="targets"/> (once) and fails the test with its log when the build failed.</summary>
    public static void Make(params string[] targets)
    {
        var key = string.Join(' ', targets);
        (int Code, string Log) result;
        lock (Gate)
        {
            if (!Built.TryGetValue(key, out result))
            {
                result = Run(Root, null, "bash", ["build/release.sh", .. targets]);
                Built[key] = result;
            }
        }

        Assert.True(result.Code == 0, $"build/release.sh {key} failed:\n{result.Log}");
    }

    /// <summary>
    /// Runs a program to its end (15 minutes at most): its exit code and what it wrote, output then errors.
    /// <paramref name="environment"/> is the program's whole environment; null gives it the tests' own.
    /// </summary>
    public static (int Code, string Log) Run(string directory, IReadOnlyDictionary<string, string>? environment, string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = directory };
        if (environment is not null)
        {
            start.Environment.Clear();
            foreach (var (name, value) in environment)
            {
                start.Environment[name] = value;
            }
        }

        foreach (var argument in args)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(15)))
        {
            process.Kill(entireProcessTree: true);
            return (-1, $"{program} {string.Join(' ', args)} did not finish in 15 minutes\n{output.Result}{error.Result}");
        }

        return (process.ExitCode, output.Result + error.Result);
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "build", "release.sh")))
            {
                return dir.FullName;
            }
        }

        throw new FileNotFoundException("build/release.sh was not found above the test binaries.");
    }
}
