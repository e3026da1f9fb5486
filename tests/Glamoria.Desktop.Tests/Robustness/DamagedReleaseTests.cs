using System.Diagnostics;
using Glamoria.Desktop.Tests.Hosting;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary>
/// The built game in a folder of its own (links to the build's files) with the window library missing or
/// cut short: headless runs play on, the window says what is wrong in one line and exits 2.
/// </summary>
public class DamagedReleaseTests
{
    [SkippableTheory]
    [InlineData("missing", true, 0, "passed (1 step)")]
    [InlineData("missing", false, 2, "The window library libraylib.so is missing")]
    [InlineData("cut short", false, 2, "is damaged (it is")]
    public void A_damaged_window_library_stops_only_the_window_and_says_so(string damage, bool headless, int expected, string message)
    {
        using var folder = new TempFolder();
        var game = folder.File("game");
        Skip.If(Run("cp", "-rs", AppContext.BaseDirectory, game) != 0, "the build's files cannot be linked");

        // The game's own files are copied: through a link the runtime would take the build's folder for its own.
        foreach (var own in Directory.GetFiles(AppContext.BaseDirectory, "glamoria.*"))
        {
            var copy = Path.Combine(game, Path.GetFileName(own));
            File.Delete(copy);
            File.Copy(own, copy);
        }

        var library = Path.Combine(game, "runtimes", "linux-x64", "native", "libraylib.so");
        var original = new FileInfo(library).ResolveLinkTarget(returnFinalTarget: true)!.FullName;
        File.Delete(library);
        if (damage == "cut short")
        {
            using var source = File.OpenRead(original);
            using var cut = File.Create(library);
            var half = new byte[source.Length / 2];
            source.ReadExactly(half);
            cut.Write(half);
        }

        using var display = new PrivateXvfbDisplay();
        Skip.If(!headless && display.SkipReason is not null, display.SkipReason);
        string[] args = [Path.Combine(game, "glamoria.dll"), "--settings-dir", folder.File("data"), "--script", folder.Script("wait 1"), .. headless ? new[] { "--headless" } : []];
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in args)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["DISPLAY"] = display.Display ?? "";
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(GlamoriaProcess.Limit), "the game did not finish");

        Assert.True(process.ExitCode == expected, $"exit code {process.ExitCode}: {output.Result}{error.Result}");
        Assert.Contains(message, output.Result + error.Result, StringComparison.Ordinal);
    }

    private static int Run(string program, params string[] args)
    {
        using var process = Process.Start(program, args);
        process.WaitForExit();
        return process.ExitCode;
    }
}
