using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

using (var self = Process.GetCurrentProcess())
{
    var start = self.StartTime.ToUniversalTime();
    long SinceStart() => (long)(DateTime.UtcNow - start).TotalMilliseconds;

    // The game's own window flags, so the floor pays for what the game asks of the window library.
    Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
    var main = SinceStart();
    Raylib.InitWindow(1280, 720, "Glamoria start-up floor");
    var window = SinceStart();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(255, 200, 226, 255));
    Raylib.EndDrawing();
    var frame = SinceStart();
    Raylib.CloseWindow();
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"main {main} ms, window open {window} ms, first frame on screen {frame} ms"));
}
