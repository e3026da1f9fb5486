using Glamoria.Desktop.Rendering;
using Glamoria.Platform;
using Glamoria.Platform.Rendering;

namespace Glamoria.Desktop.Hosting;

/// <summary>The game without a window: frames on a simulated clock, as fast as the machine runs them.</summary>
internal sealed class HeadlessHost : IGameHost
{
    public const float FrameSeconds = 1f / 60f;

    private readonly FrameComposer _composer = new();
    private readonly DrawList _frame = new();
    private readonly NullRenderer _renderer = new();

    public HeadlessHost(Engine engine)
    {
        Engine = engine;
    }

    public Engine Engine { get; }

    public bool HasWindow => false;

    public bool RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (Engine.QuitRequested)
            {
                return false;
            }

            Engine.RunFrame(FrameSeconds);

            // The widgets draw as they would in the window, so a fault in drawing shows here too.
            _composer.Compose(Engine, _frame);
            _renderer.Render(_frame);
        }

        return !Engine.QuitRequested;
    }

    public void Screenshot(string path) =>
        throw new InvalidOperationException("Screenshots need the window: run without --headless.");

    /// <summary>Runs until the game quits or <paramref name="stop"/> is set (Ctrl+C).</summary>
    public void RunUntilQuit(Func<bool> stop)
    {
        while (!stop() && RunFrames(1))
        {
        }
    }
}
