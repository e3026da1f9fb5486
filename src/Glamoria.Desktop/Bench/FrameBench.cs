using System.Diagnostics;
using System.Globalization;
using Glamoria.Desktop.Hosting;
using Glamoria.Desktop.Rendering;
using Glamoria.Platform.Hosting;
using Raylib_cs;

namespace Glamoria.Desktop.Bench;

/// <summary>
/// Measures the window on what is on screen, in one run and interleaved so the ratios hold on a noisy
/// machine: our frame (engine, draw list, drawing, swap), the same draw calls replayed straight, and an
/// empty frame; and the time spent before the swap of our frame. Vertical sync is off while measuring.
/// </summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 30;

    /// <summary>The most frames one run measures: five arrays of them stay within a few tens of megabytes.</summary>
    public const int MaxFrames = 1_000_000;

    /// <summary>Measures and prints one line; prints nothing when <paramref name="stop"/> ends it first.</summary>
    public static void Run(WindowHost host, int frames, TextWriter output, Func<bool> stop)
    {
        ArgumentNullException.ThrowIfNull(stop);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(frames, MaxFrames);
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(output);
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(0);

        var textures = host.Renderer.Textures;
        var uploadBefore = textures.UploadTime;
        var first = Stopwatch.StartNew();
        host.Step(HeadlessHost.FrameSeconds);
        first.Stop();
        host.Engine.Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"Textures: {textures.PictureCount} pictures packed into {textures.AtlasCount} atlas textures in {(textures.UploadTime - uploadBefore).TotalMilliseconds:0.0} ms; first frame {first.Elapsed.TotalMilliseconds:0.0} ms"));
        for (var i = 0; i < WarmUpFrames && !stop(); i++)
        {
            host.Step(HeadlessHost.FrameSeconds);
        }

        var box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var replay = RawReplay.Capture(host.LastFrame, host.Renderer, box);
        var ours = new double[frames];
        var raw = new double[frames];
        var empty = new double[frames];
        var cpu = new double[frames];
        var rawCpu = new double[frames];
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            if (stop())
            {
                return;
            }

            clock.Restart();
            host.BuildFrame(HeadlessHost.FrameSeconds);
            Raylib.BeginDrawing();
            host.Renderer.Render(host.LastFrame);
            Rlgl.DrawRenderBatchActive();
            cpu[i] = clock.Elapsed.TotalMilliseconds;
            Raylib.EndDrawing();
            ours[i] = clock.Elapsed.TotalMilliseconds;

            clock.Restart();
            Raylib.BeginDrawing();
            replay.Draw();
            Rlgl.DrawRenderBatchActive();
            rawCpu[i] = clock.Elapsed.TotalMilliseconds;
            Raylib.EndDrawing();
            raw[i] = clock.Elapsed.TotalMilliseconds;

            clock.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.EndDrawing();
            empty[i] = clock.Elapsed.TotalMilliseconds;
        }

        // The same share of the raw replay: what the graphics driver costs before the swap on its own.
        host.Engine.Log.Info(string.Create(CultureInfo.InvariantCulture, $"raw-cpu-median {Percentile(rawCpu, 0.5):0.000} ms"));
        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"frame-ms median {Percentile(ours, 0.5):0.000} p95 {Percentile(ours, 0.95):0.000} raw-median {Percentile(raw, 0.5):0.000} empty-median {Percentile(empty, 0.5):0.000} cpu-median {Percentile(cpu, 0.5):0.000}"));
    }

    internal static double Percentile(double[] values, double fraction)
    {
        if (values.Length == 0)
        {
            return 0;
        }

        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        var index = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }
}
