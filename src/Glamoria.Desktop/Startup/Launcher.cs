using Glamoria.Desktop.Audio;
using Glamoria.Desktop.Bench;
using Glamoria.Desktop.CommandLine;
using Glamoria.Desktop.Hosting;
using Glamoria.Desktop.Logging;
using Glamoria.Desktop.Opening;
using Glamoria.Desktop.Rendering;
using Glamoria.Platform;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Audio;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Opening;
using Glamoria.Platform.Settings;
using Raylib_cs;
using MsLogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Glamoria.Desktop.Startup;

/// <summary>Starts a run as the command line asked: a listing, the art sheets, headless, or the window.</summary>
internal static class Launcher
{
    public const string WindowTitle = "Glamoria";

    public static int Launch(LaunchOptions options, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(options);
        var console = new ConsoleLogger(options.LogLevel);
        if (options.ListAssets)
        {
            foreach (var path in ContactSheetPaths())
            {
                output.WriteLine(path);
            }

            return 0;
        }

        if (options.ReplayFile is { } replay)
        {
            using var signals = new StopSignals();
            return signals.Or(ReplayRun.Run(replay, options.Seed, new GameLog(console), output, () => signals.Requested));
        }

        // An art sheet run is neither a game nor a window: it keeps no log and moves no player's files.
        var gameRun = options.ArtSheetDir is null;
        var windowed = gameRun && !options.Headless;

        // A start without a display leaves the logs of the runs before it alone.
        if (windowed && DisplayCheck.Problem() is { } noWindow)
        {
            Console.Error.WriteLine($"glamoria: {noWindow}");
            return DesktopCommand.UsageError;
        }

        // Whether the display lets the game in is asked on a worker, and waited for before the window opens.
        var door = windowed ? X11Door.Begin() : null;

        // Where an earlier release kept the player's files, they come over before anything opens them.
        var folderNotes = gameRun && options.SettingsDir is null ? PlayerFolders.Settle() : [];
        var dataFolder = gameRun ? SettingsLocation.Resolve(options.SettingsDir) : null;

        // A game run keeps its log in the data folder too, where a parent finds it.
        string? problem = null;
        using var file = dataFolder is null ? null : OpenLogFile(dataFolder, options, out problem);
        var log = new GameLog(file is null ? console : new TeeLogger(console, file));
        foreach (var note in folderNotes)
        {
            if (note.IsWarning)
            {
                log.Warning(note.Text);
            }
            else
            {
                log.Info(note.Text);
            }
        }

        if (problem is not null)
        {
            log.Warning(problem);
        }
        else if (file is null && dataFolder is not null)
        {
            log.Info("Another copy of the game keeps its log in the data folder; this copy writes none.");
        }

        // Headless runs never load the window library: a release folder without it still plays scripts.
        if (windowed)
        {
            if (WindowLibrary.Problem() is { } broken)
            {
                log.Error(broken);
                return DesktopCommand.UsageError;
            }

            RaylibLogLevel.Apply(options.LogLevel);
        }

        StartupClock.Mark(log, "the log is open");
        var early = windowed ? WindowStart.Begin(options, log) : null;
        if (door?.Refusal() is { } refusal)
        {
            Console.Error.WriteLine($"glamoria: {DisplayCheck.Hint(refusal)}");
            return DesktopCommand.UsageError;
        }

        if (windowed && OpenWindow(options, log) is { } failed)
        {
            return failed;
        }

        StartupClock.Mark(log, "the window is open");
        // Opened on a worker: a sound server that never answers must not hold the first frame.
        IAudioDevice audio = windowed ? OpeningAudioDevice.Raylib(log) : new SilentAudioDevice();
        IUrlOpener opener = windowed ? new SystemUrlOpener(log) : new RecordingUrlOpener();
        var ads = new HouseAdNetwork(
            new HouseAdOptions
            {
                Clock = windowed ? AdClockMode.WallClock : AdClockMode.Pumped,
                Failure = options.AdsFail is null ? AdFailurePlan.None : AdFailurePlan.Parse(options.AdsFail, log),
            },
            log);
        using var photos = new Art.Rendering.SoftwareFramePainter();
        var engineOptions = new EngineOptions
        {
            Log = log,
            Settings = early?.Settings ?? GameSetup.CreateSettings(options.SettingsDir, log),
            AssetSources = early?.AssetSources ?? GameSetup.AssetSources(),
            AudioDevice = audio,
            Opener = opener,
            Seed = options.Seed,
            AdNetwork = ads,
            FramePainter = photos,
            SettingsFolder = options.SettingsDir is { } dir ? Path.GetFullPath(dir) : null,
        };
        try
        {
            return early is not null ? RunWindow(options, engineOptions, early, output) : RunHeadless(options, engineOptions, output);
        }
        finally
        {
            ads.Dispose();
            (audio as IDisposable)?.Dispose();
            if (windowed)
            {
                Raylib.CloseWindow();
            }
        }
    }

    private static LogFile? OpenLogFile(string folder, LaunchOptions options, out string? problem)
    {
        var least = options.LogLevel < MsLogLevel.Information ? options.LogLevel : MsLogLevel.Information;
        return LogFile.Open(folder, least, out problem);
    }

    private static IEnumerable<string> ContactSheetPaths() => Art.ContactSheet.ListAssets(new Art.ProceduralArt());

    private static int RunHeadless(LaunchOptions options, EngineOptions engineOptions, TextWriter output)
    {
        using var host = new HeadlessHost(engineOptions);
        using var screenshots = new Art.Rendering.PaintedScreenshots(host.Engine);
        host.Screenshots = screenshots;
        ((HouseAdNetwork)engineOptions.AdNetwork!).PumpEveryFrame(host.Engine);
        // Sheets need the engine but no scene, so this comes before StartScene.
        if (options.ArtSheetDir is { } sheets)
        {
            return GameSetup.WriteArtSheets(host.Engine, sheets, output) ? 0 : 1;
        }

        if (!StartScene(options, host.Engine))
        {
            return DesktopCommand.UsageError;
        }

        if (options.ScriptFile is { } script)
        {
            using var signals = new StopSignals();
            return GameSetup.RunScript(host, script, options.SettingsDir, output, signals);
        }

        // The command line lets --headless through only with something to drive it.
        return DesktopCommand.UsageError;
    }

    private static int RunWindow(LaunchOptions options, EngineOptions engineOptions, WindowStart early, TextWriter output)
    {
        using var signals = new StopSignals();
        var engine = new Engine(engineOptions);
        if (!StartScene(options, engine))
        {
            return DesktopCommand.UsageError;
        }

        StartupClock.Mark(engine.Log, "the first scene is built");

        using var renderer = early.Renderer;
        StartupClock.Mark(engine.Log, "the typeface is found");
        var host = new WindowHost(engine, renderer);
        host.FrameShown += new StartupClock(engine).FrameShown;

        // The first frame goes up without waiting for an atlas; the icon waits for it too, nobody sees it sooner.
        renderer.Textures.AtlasesDeferred = true;
        void AfterFirstFrame()
        {
            host.FrameShown -= AfterFirstFrame;
            renderer.Textures.AtlasesDeferred = false;
            SetWindowIcon(early.IconPng);
        }

        host.FrameShown += AfterFirstFrame;
        try
        {
            // A script first brings the screen to the state to measure; the bench then measures what it left.
            var code = options.ScriptFile is { } script ? GameSetup.RunScript(host, script, options.SettingsDir, output, signals) : 0;
            if (options.BenchFrames is { } frames)
            {
                if (options.ScriptFile is null)
                {
                    Console.Error.WriteLine($"glamoria: measuring {frames} frames of the scene \"{engine.Scenes.Active.Name}\" as it starts; give --script to bring up another screen first.");
                }

                if (code == 0)
                {
                    FrameBench.Run(host, frames, output, () => signals.Requested);
                }

                return signals.Or(code);
            }

            // Played by hand, a signal is just a way to leave, as closing the window is.
            if (options.ScriptFile is null)
            {
                host.RunInteractive(() => signals.Requested);
            }

            return code;
        }
        finally
        {
            host.Close();
            engine.Shutdown();
        }
    }

    private static bool StartScene(LaunchOptions options, Engine engine)
    {
        GameSetup.RegisterScenes(engine);
        // An unknown name given by the user ends in false, which both callers turn into the usage
        // error code.
        var scene = options.Scene ?? GameSetup.FirstScene(engine);
        if (!engine.Scenes.IsRegistered(scene))
        {
            Console.Error.WriteLine($"glamoria: there is no scene '{scene}'; the scenes are: {string.Join(", ", engine.Scenes.RegisteredNames)}.");
            return false;
        }

        engine.Scenes.LoadNow(scene);
        return true;
    }

    /// <summary>Null when the window is open; otherwise the exit code.</summary>
    private static int? OpenWindow(LaunchOptions options, GameLog log)
    {
        // Always run: left to itself the window library waits for events while the window is minimised, and
        // the game would freeze (music, timers, Ctrl+C) instead of resting as the host's loop lets it.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(options.Size.Width, options.Size.Height, WindowTitle);
        if (!Raylib.IsWindowReady())
        {
            log.Error("The window could not be opened (is there a display? try --headless --script FILE).");
            return 1;
        }

        // A window larger than the screen cannot be seen whole, nor its close button reached.
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screenWidth > 0 && screenHeight > 0 && (options.Size.Width > screenWidth || options.Size.Height > screenHeight))
        {
            Console.Error.WriteLine($"glamoria: --size {options.Size} is larger than the display ({screenWidth}x{screenHeight}).");
            Raylib.CloseWindow();
            return DesktopCommand.UsageError;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetTargetFPS(60);
        if (options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        return null;
    }

    /// <summary>The same picture a release installs as the desktop icon.</summary>
    private static void SetWindowIcon(byte[] png)
    {
        // The extension tells raylib how to decode the bytes. The image lives in unmanaged memory,
        // so it is unloaded by hand once the icon is set.
        var icon = Raylib.LoadImageFromMemory(".png", png);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }
}
