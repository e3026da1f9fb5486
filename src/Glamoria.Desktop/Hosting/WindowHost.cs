using Glamoria.Desktop.Input;
using Glamoria.Desktop.Rendering;
using Glamoria.Platform;
using Glamoria.Platform.Rendering;
using Raylib_cs;

namespace Glamoria.Desktop.Hosting;

/// <summary>
/// The game in its window. Played by hand, frames follow the real clock and read the mouse, touch and keys;
/// driven by a script, each frame advances 1/60 s and input comes only from the script.
/// </summary>
internal sealed class WindowHost : IGameHost
{
    private const float LongestFrameSeconds = 0.1f;

    private readonly FrameComposer _composer = new();
    private readonly DrawList _frame = new();
    private RenderTexture2D? _shot;

    public WindowHost(Engine engine, RaylibRenderer renderer)
    {
        Engine = engine;
        Renderer = renderer;
    }

    public Engine Engine { get; }

    public RaylibRenderer Renderer { get; }

    public bool HasWindow => true;

    /// <summary>The draw list of the last frame.</summary>
    public DrawList LastFrame => _frame;

    /// <summary>Whether the window was closed or the game asked to quit.</summary>
    public bool IsOver => Engine.QuitRequested || Raylib.WindowShouldClose();

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void RunInteractive(Func<bool> stop)
    {
        ArgumentNullException.ThrowIfNull(stop);
        while (!IsOver && !stop())
        {
            HandleWindowKeys();
            WindowInput.Read(Engine.Input);
            Step(Math.Min(Raylib.GetFrameTime(), LongestFrameSeconds));
        }
    }

    public bool RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (IsOver)
            {
                return false;
            }

            Step(HeadlessHost.FrameSeconds);
        }

        return !IsOver;
    }

    public void Screenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        _shot ??= Raylib.LoadRenderTexture(VirtualScreen.Width, VirtualScreen.Height);
        var target = _shot.Value;
        Raylib.BeginTextureMode(target);
        Renderer.Draw(_frame, Letterbox.Identity);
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
        _composer.Compose(Engine, _frame);
        Raylib.BeginDrawing();
        Renderer.Render(_frame);
        Raylib.EndDrawing();
    }

    /// <summary>The engine frame and the draw list only, for measuring the parts of a frame separately.</summary>
    public DrawList BuildFrame(float deltaSeconds)
    {
        Engine.RunFrame(deltaSeconds);
        _composer.Compose(Engine, _frame);
        return _frame;
    }

    public void Close()
    {
        if (_shot is { } shot)
        {
            Raylib.UnloadRenderTexture(shot);
            _shot = null;
        }
    }

    private static void HandleWindowKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }
}
