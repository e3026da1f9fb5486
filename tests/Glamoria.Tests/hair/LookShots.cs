using Glamoria.Platform.Rendering;

namespace Glamoria.Tests.Hair;

/// <summary>Writes what the scene shows now as a PNG under the test output's "hair-shots" folder.</summary>
internal static class LookShots
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "hair-shots");

    public static string Save(HairScene scene, string name)
    {
        var builder = new DrawListBuilder(scene.Engine);
        using var painter = new DrawListPainter();
        var path = Path.Combine(Folder, name + ".png");
        painter.Paint(builder.Build(), path);
        return path;
    }
}
