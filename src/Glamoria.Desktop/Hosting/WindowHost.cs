using System.Diagnostics;
using System.Text.Json.Nodes;
using Glamoria.Desktop.Input;
using Glamoria.Desktop.Rendering;
using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Input;
using Glamoria.Platform.Rendering;
using Raylib_cs;

namespace Glamoria.Desktop.Hosting;

/// <summary>
/// The game in its window. Played by hand, frames follow the real clock and read the mouse, touch and keys;
/// driven by a script, each frame advances 1/60 s and input comes only from the script.
/// </summary>
internal sealed class WindowHost : IScriptHost, IScreenshotTaker
{
    private const float LongestFrameSeconds = 0.1f;

    private readonly FramePresenter _frames;
    private RenderTexture2D? _shot;
    private int _loadsSeen;

    public WindowHost(Engine engine, RaylibRenderer renderer)
    {
        Engine = engine;
        Renderer = renderer;
        _frames = new FramePresenter(engine, renderer);
        DumpContributors.Add(new DrawnDump(_frames));
        _loadsSeen = engine.Scenes.LoadCount;
    }

    public Engine Engine { get; }

    /// <summary>The window's renderer: each frame goes through it, and screenshots and the frame bench use its textures.</summary>
    public RaylibRenderer Renderer { get; }

    public int FramesPerSecond => HeadlessHost.Rate;

    public IScreenshotTaker Screenshots => this;

    /// <summary>Sections the game adds to the state dump.</summary>
    public List<IDumpContributor> DumpContributors { get; } = [];

    /// <summary>Raised after each frame is put on screen.</summary>
    public event Action? FrameShown;

    /// <summary>The draw list of the last frame.</summary>
    public DrawList LastFrame => _frames.LastFrame;

    /// <summary>Whether the window was closed or the game asked to quit.</summary>
    public bool IsOver => Engine.QuitRequested || Raylib.WindowShouldClose();

    /// <summary>
    /// Plays until the window is closed or the game quits: at full rate in front, slower behind other
    /// windows, and without drawing while minimised or hidden.
    /// </summary>
    public void RunInteractive(Func<bool> stop)
    {
        ArgumentNullException.ThrowIfNull(stop);
        WindowInput? input = null;
        var pace = new WindowPace();
        var away = new Stopwatch();
        while (!IsOver && !stop())
        {
            if (WindowPace.IsAway)
            {
                away.Restart();
                Thread.Sleep(WindowPace.AwayMilliseconds);
                Raylib.PollInputEvents();
                Engine.RunFrame(Math.Min((float)away.Elapsed.TotalSeconds, LongestFrameSeconds));
                continue;
            }

            pace.Follow(Engine.Log);
            input?.Read(Engine.Input);
            Step(Math.Min(Raylib.GetFrameTime(), LongestFrameSeconds));

            // Hooking the mouse buttons reads the window library's symbol table: not before the first frame is up.
            input ??= new WindowInput(Engine.Log);
        }
    }

    /// <summary>Runs frames of 1/60 s each, drawn and shown; stops early once the window closes or the game quits.</summary>
    public void RunFrames(int count)
    {
        for (var i = 0; i < count && !IsOver; i++)
        {
            Step(HeadlessHost.FrameSeconds);
        }
    }

    public void SetPointer(Vector2 screenPoint, bool held) => Engine.Input.SetPointer(screenPoint, held);

    public void PressKey(Key key) => Engine.Input.PressKey(key);

    public JsonObject BuildDump() => StateDump.Build(Engine, DumpContributors);

    public void TakeScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        _shot ??= Raylib.LoadRenderTexture(VirtualScreen.Width, VirtualScreen.Height);
        var target = _shot.Value;
        Raylib.BeginTextureMode(target);
        Renderer.Draw(_frames.LastFrame, Letterbox.Identity);
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var written = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (!written)
        {
            throw new IOException($"Could not write the screenshot '{full}'.");
        }

        Engine.Log.Info($"Screenshot written to {full}");
    }

    /// <summary>One frame: the engine's frame, the draw list built from the scene, drawn and shown.</summary>
    public void Step(float deltaSeconds)
    {
        Engine.RunFrame(deltaSeconds);
        if (Engine.Scenes.LoadCount != _loadsSeen)
        {
            _loadsSeen = Engine.Scenes.LoadCount;
            FreedMemory.ReturnToSystem();
        }

        Raylib.BeginDrawing();
        _frames.Present();
        Raylib.EndDrawing();
        FrameShown?.Invoke();
    }

    /// <summary>The engine frame and the draw list only, for measuring the parts of a frame separately.</summary>
    public DrawList BuildFrame(float deltaSeconds)
    {
        Engine.RunFrame(deltaSeconds);
        return _frames.Build();
    }

    public void Close()
    {
        if (_shot is { } shot)
        {
            Raylib.UnloadRenderTexture(shot);
            _shot = null;
        }
    }
}
