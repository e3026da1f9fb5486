using Glamoria.Desktop.Audio;
using Glamoria.Desktop.Bench;
using Glamoria.Desktop.CommandLine;
using Glamoria.Desktop.Hosting;
using Glamoria.Desktop.Logging;
using Glamoria.Desktop.Opening;
using Glamoria.Desktop.Rendering;
using Glamoria.Platform;
using Glamoria.Platform.Audio;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Opening;
using Raylib_cs;

namespace Glamoria.Desktop.Startup;

/// <summary>Starts a run as the command line asked: a listing, the art sheets, headless, or the window.</summary>
internal static class Launcher
{
    public const string WindowTitle = "Glamoria";

    public static int Launch(LaunchOptions options, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(options);
        var log = new GameLog(new ConsoleLogger(options.LogLevel));
        var windowed = !options.Headless && !options.ListAssets && options.ArtSheetDir is null;
        RaylibLogLevel.Apply(options.LogLevel);
        if (windowed && !OpenWindow(options, log))
        {
            return 1;
        }

        var audio = windowed ? RaylibAudioDevice.Open(log) : new SilentAudioDevice();
        IUrlOpener opener = windowed ? new SystemUrlOpener(log) : new RecordingUrlOpener();
        var engine = new Engine(new EngineOptions
        {
            Log = log,
            Settings = GameSetup.CreateSettings(options.SettingsDir, log),
            AssetSources = GameSetup.AssetSources(),
            AudioDevice = audio,
            Opener = opener,
            Seed = options.Seed,
        });
        try
        {
            return Run(options, engine, output, windowed);
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
            if (windowed)
            {
                Raylib.CloseWindow();
            }
        }
    }

    private static int Run(LaunchOptions options, Engine engine, TextWriter output, bool windowed)
    {
        GameSetup.RegisterScenes(engine);
        if (options.ListAssets)
        {
            foreach (var path in engine.Assets.PicturePaths.Concat(engine.Assets.SoundPaths).Order(StringComparer.Ordinal))
            {
                output.WriteLine(path);
            }

            return 0;
        }

        if (options.ArtSheetDir is { } sheets)
        {
            return GameSetup.WriteArtSheets(engine, sheets) ? 0 : 1;
        }

        var scene = options.Scene ?? GameSetup.FirstScene(engine);
        if (!engine.Scenes.IsRegistered(scene))
        {
            Console.Error.WriteLine($"glamoria: there is no scene '{scene}'; the scenes are: {string.Join(", ", engine.Scenes.RegisteredNames)}.");
            return DesktopCommand.UsageError;
        }

        engine.Scenes.LoadNow(scene);
        var stop = false;
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop = true;
        };

        int code;
        if (!windowed)
        {
            var headless = new HeadlessHost(engine);
            code = options.ScriptFile is { } script ? GameSetup.RunScript(headless, script) : RunHeadless(headless, () => stop);
        }
        else
        {
            code = RunWindow(options, engine, output, () => stop);
        }

        engine.Shutdown();
        return code;
    }

    private static int RunHeadless(HeadlessHost host, Func<bool> stop)
    {
        host.RunUntilQuit(stop);
        return 0;
    }

    private static int RunWindow(LaunchOptions options, Engine engine, TextWriter output, Func<bool> stop)
    {
        var textures = new PictureTextures();
        using var renderer = new RaylibRenderer(textures, new FontSet(FontLocator.Find(engine.Log), textures));
        var host = new WindowHost(engine, renderer);
        try
        {
            if (options.BenchFrames is { } frames)
            {
                FrameBench.Run(host, frames, output);
                return 0;
            }

            if (options.ScriptFile is { } script)
            {
                return GameSetup.RunScript(host, script);
            }

            host.RunInteractive(stop);

            return 0;
        }
        finally
        {
            host.Close();
        }
    }

    private static bool OpenWindow(LaunchOptions options, GameLog log)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.Size.Width, options.Size.Height, WindowTitle);
        if (!Raylib.IsWindowReady())
        {
            log.Error("The window could not be opened (is there a display? try --headless).");
            return false;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetTargetFPS(60);
        if (options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        return true;
    }
}
