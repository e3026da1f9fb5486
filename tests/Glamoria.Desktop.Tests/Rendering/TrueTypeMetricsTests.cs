/*
 * Reads line height and ascent from real font files, and checks that an unreadable one yields
 * TrueTypeMetrics.Typical instead of an exception.
 */
using Glamoria.Desktop.Rendering;

namespace Glamoria.Desktop.Tests.Rendering;

public sealed class TrueTypeMetricsTests
{
    [SkippableFact]
    public void The_game_faces_measure_their_line_height_and_ascent_per_em_from_their_header()
    {
        // The measures need both installed files, so a machine without them skips the test rather
        // than failing it.
        Skip.IfNot(File.Exists(FontLocator.FallbackPath) && File.Exists(FontLocator.BoldFallbackPath), "DejaVu Sans is not installed");

        foreach (var path in new[] { FontLocator.FallbackPath, FontLocator.BoldFallbackPath })
        {
            var metrics = TrueTypeMetrics.Read(path);
            Assert.InRange(metrics.LineHeightPerEm, 1.1f, 1.25f);
            Assert.InRange(metrics.AscentPerEm, 0.85f, 1f);
        }
    }

    [Fact]
    public void A_file_that_is_no_typeface_gives_the_typical_measures()
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "not a font");
            Assert.Equal(TrueTypeMetrics.Typical, TrueTypeMetrics.Read(path));
            // A path that does not exist takes the same fallback as bad content.
            Assert.Equal(TrueTypeMetrics.Typical, TrueTypeMetrics.Read(path + ".missing"));
        }
        finally
        {
            // GetTempFileName creates the file on disk, so it is removed even when an assertion
            // throws.
            File.Delete(path);
        }
    }
}
