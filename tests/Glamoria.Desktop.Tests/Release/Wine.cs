using System.Diagnostics;

namespace Glamoria.Desktop.Tests.Release;

/// <summary>
/// Wine standing in for Windows, which CI does not have: a Wine prefix of the test's own, made at the first
/// run and taken down (its server stopped, its folder deleted) at the end.
/// </summary>
internal sealed class Wine : IDisposable
{
    private readonly TempFolder _folder = new("glamoria-wine-");

    /// <summary>Why Windows programs cannot be run here, or null.</summary>
    public static string? SkipReason =>
        OnPath("wine") is null ? "Wine is not installed (apt-get install wine; .ci/run installs it)." : null;

    private string Prefix => _folder.File("prefix");

    /// <summary>The Windows user's profile folder (%USERPROFILE%) in the prefix; there once a program has run.</summary>
    public string Profile => Path.Combine(Prefix, "drive_c", "users", System.Environment.UserName);

    /// <summary>The Windows name of a file or folder of this machine (Wine shows the root folder as drive Z:).</summary>
    public static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path);

    /// <summary>Runs a Windows program to its end, without a display: its exit code and what it wrote.</summary>
    public (int Code, string Log) Run(string directory, string exe, params string[] args) =>
        ReleaseBuild.Run(directory, Environment(), "wine", [exe, .. args]);

    /// <summary>How to start a Windows program that opens a window (the display is the starter's to set).</summary>
    public ProcessStartInfo Start(string exe, params string[] args)
    {
        var start = new ProcessStartInfo("wine");
        start.Environment.Clear();
        foreach (var (name, value) in Environment())
        {
            start.Environment[name] = value;
        }

        start.ArgumentList.Add(exe);
        foreach (var argument in args)
        {
            start.ArgumentList.Add(argument);
        }

        return start;
    }

    public void Dispose()
    {
        ReleaseBuild.Run(_folder.Path, Environment(), "wineserver", "-k");
        _folder.Dispose();
    }

    // The tests' own environment, with a display only where a starter sets one.
    private Dictionary<string, string> Environment()
    {
        var environment = System.Environment.GetEnvironmentVariables().Cast<System.Collections.DictionaryEntry>()
            .ToDictionary(e => (string)e.Key, e => (string)e.Value!, StringComparer.Ordinal);
        environment["WINEPREFIX"] = Prefix;
        environment["WINEDEBUG"] = "-all";

        // No web browser engine: the prefix is made without offering to install one.
        environment["WINEDLLOVERRIDES"] = "mshtml=";
        environment.Remove("DISPLAY");

        return environment;
    }

    private static string? OnPath(string program) =>
        (System.Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
