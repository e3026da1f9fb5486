using System.Diagnostics;
using Raylib_cs;

namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>
/// The real executable played in its window with real X input: xdotool moves, clicks and types, ImageMagick's
/// <c>import</c> reads the window back. Without a script the game takes its input from the window alone, as
/// a player's. <see cref="SkipReason"/> says when the tools are missing.
/// </summary>
public sealed class WindowedGame : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);
    private readonly Process? _game;
    private readonly string _display;
    private readonly string _window = "";
    private readonly List<string> _errors = [];

    private WindowedGame(string display, ProcessStartInfo start)
    {
        _display = display;
        start.UseShellExecute = false;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        var started = new ManualResetEventSlim();
        _game = Process.Start(start)!;
        _game.OutputDataReceived += (_, _) => { };
        _game.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null)
            {
                return;
            }

            lock (_errors)
            {
                _errors.Add(e.Data);
            }

            if (e.Data.Contains("\"MainScene\" takes input", StringComparison.Ordinal))
            {
                started.Set();
            }
        };
        _game.BeginOutputReadLine();
        _game.BeginErrorReadLine();
        if (!started.Wait(StartLimit))
        {
            throw new TimeoutException($"The game did not take input within {StartLimit.TotalSeconds} s:\n{Log}");
        }

        // Wine makes hidden windows of its own for the process too: the game's is the one shown.
        _window = Tool("xdotool", "search", "--sync", "--onlyvisible", "--pid", _game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
    }

    /// <summary>Why the window cannot be played by real X input here, or null.</summary>
    public static string? SkipReason(XvfbDisplay x)
    {
        ArgumentNullException.ThrowIfNull(x);
        return x.Display is null ? x.SkipReason
            : OnPath("xdotool") is null ? "xdotool is not installed (apt-get install xdotool)."
            : OnPath("import") is null ? "ImageMagick's import is not installed (apt-get install imagemagick)."
            : null;
    }

    /// <summary>Starts the game in a window on <paramref name="display"/> and waits until its main scene takes input.</summary>
    public static WindowedGame Start(string display, string settingsDir)
    {
        var start = new ProcessStartInfo("dotnet");
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "glamoria.dll"), "--settings-dir", settingsDir, "--log-level", "info" })
        {
            start.ArgumentList.Add(argument);
        }

        return new(display, start);
    }

    /// <summary>
    /// Starts the game as <paramref name="start"/> says (another build, another way of starting it; with
    /// "--log-level info" among its arguments) on <paramref name="display"/>, and waits until its main scene takes input.
    /// </summary>
    public static WindowedGame Start(string display, ProcessStartInfo start)
    {
        ArgumentNullException.ThrowIfNull(start);
        return new(display, start);
    }

    /// <summary>What the game has logged so far.</summary>
    public string Log
    {
        get
        {
            lock (_errors)
            {
                return string.Join('\n', _errors);
            }
        }
    }

    /// <summary>Whether the game writes a log line containing <paramref name="text"/> within a while.</summary>
    public bool Logs(string text)
    {
        for (var i = 0; i < 100; i++)
        {
            if (Log.Contains(text, StringComparison.Ordinal))
            {
                return true;
            }

            Thread.Sleep(150);
        }

        return false;
    }

    /// <summary>Runs xdotool with the window's id where the arguments name "{window}".</summary>
    public void Xdo(params string[] arguments) => Tool("xdotool", [.. arguments.Select(a => a == "{window}" ? _window : a)]);

    /// <summary>The window's size in pixels, as the X server has it now.</summary>
    public string Size()
    {
        var geometry = Tool("xdotool", "getwindowgeometry", _window);
        return geometry.Split('\n').Single(line => line.Contains("Geometry:", StringComparison.Ordinal)).Split(':')[1].Trim();
    }

    /// <summary>A click at a window point, the button going down and up with no time between.</summary>
    public void QuickClick(int x, int y) => Xdo("mousemove", "--window", "{window}", $"{x}", $"{y}", "click", "1");

    /// <summary>A click at a window point held down for a tenth of a second, as a careful hand gives it.</summary>
    public void SlowClick(int x, int y) => Xdo("mousemove", "--window", "{window}", $"{x}", $"{y}", "mousedown", "1", "sleep", "0.1", "mouseup", "1");

    /// <summary>Reads the window back; the pixels of <paramref name="area"/> as RGB triples.</summary>
    public byte[] Pixels((int X, int Y, int Width, int Height) area) => Pixels([area])[0];

    /// <summary>Reads the window back once; the pixels of each of <paramref name="areas"/> as RGB triples.</summary>
    public byte[][] Pixels(IReadOnlyList<(int X, int Y, int Width, int Height)> areas)
    {
        ArgumentNullException.ThrowIfNull(areas);
        var file = Path.Combine(Path.GetTempPath(), $"glamoria-window-{Guid.NewGuid():N}.png");
        try
        {
            Tool("import", "-window", _window, file);
            var image = Raylib.LoadImage(file);
            try
            {
                return [.. areas.Select(area => Read(image, area))];
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>Whether the areas come to pass the test within a while (15 s): a loaded machine may take a moment per frame.</summary>
    public bool Becomes(IReadOnlyList<(int X, int Y, int Width, int Height)> areas, Func<byte[][], bool> test)
    {
        ArgumentNullException.ThrowIfNull(test);
        for (var i = 0; i < 100; i++)
        {
            if (test(Pixels(areas)))
            {
                return true;
            }

            Thread.Sleep(150);
        }

        return false;
    }

    /// <summary>Whether the area comes to pass the test within a while.</summary>
    public bool Becomes((int X, int Y, int Width, int Height) area, Func<byte[], bool> test) =>
        Becomes([area], areas => test(areas[0]));

    /// <summary>The area once two readings a fifth of a second apart agree: buttons and panels have finished moving.</summary>
    public byte[] Settled((int X, int Y, int Width, int Height) area)
    {
        var previous = Pixels(area);
        for (var i = 0; i < 40; i++)
        {
            Thread.Sleep(200);
            var now = Pixels(area);
            if (Difference(previous, now) < 0.5)
            {
                return now;
            }

            previous = now;
        }

        return previous;
    }

    /// <summary>How far apart two readings of one area are: the mean difference of a colour channel, 0 to 255.</summary>
    public static double Difference(byte[] a, byte[] b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        return a.Zip(b, (p, q) => Math.Abs(p - q)).Average();
    }

    public void Dispose()
    {
        if (_game is null)
        {
            return;
        }

        try
        {
            if (!_game.HasExited)
            {
                _game.Kill(entireProcessTree: true);
                _game.WaitForExit(10_000);
            }
        }
        catch (InvalidOperationException)
        {
        }

        _game.Dispose();
    }

    private string Tool(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["DISPLAY"] = _display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            process.Kill();
            throw new TimeoutException($"{program} {string.Join(' ', arguments)} did not finish.");
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed ({process.ExitCode}): {error.Result}");
        }

        return output.Result;
    }

    private static byte[] Read(Image image, (int X, int Y, int Width, int Height) area)
    {
        var pixels = new byte[area.Width * area.Height * 3];
        for (var y = 0; y < area.Height; y++)
        {
            for (var x = 0; x < area.Width; x++)
            {
                var colour = Raylib.GetImageColor(image, area.X + x, area.Y + y);
                var at = ((y * area.Width) + x) * 3;
                (pixels[at], pixels[at + 1], pixels[at + 2]) = (colour.R, colour.G, colour.B);
            }
        }

        return pixels;
    }

    private static string? OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
