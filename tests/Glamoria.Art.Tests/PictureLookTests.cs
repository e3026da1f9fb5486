using SkiaSharp;

namespace Glamoria.Art.Tests;

public sealed class PictureLookTests(ArtFixture fixture) : IClassFixture<ArtFixture>
{
    private const int Thumb = 64;

    [Fact]
    public void No_two_pictures_of_a_folder_look_alike()
    {
        var failures = new List<string>();
        // Her passing expressions ("face/") are never offered side by side: each stands in for a picture that is.
        foreach (var folder in fixture.Art.PicturePaths.Where(p => !(p.StartsWith("face/", StringComparison.Ordinal) && ContactSheet.FolderOf(p) != "face/")).GroupBy(ContactSheet.FolderOf))
        {
            // The earrings only a target wears are drawn as the gold hoops a list offers, on purpose.
            var paths = folder.Where(p => p != "new earings/24").ToList();
            if (paths.Count < 2) continue;
            var thumbs = Thumbnails(paths);
            for (var a = 0; a < paths.Count; a++)
            {
                for (var b = a + 1; b < paths.Count; b++)
                {
                    var d = MeanDifference(thumbs[a], thumbs[b]);
                    if (d < 1.5) failures.Add($"{paths[a]} ~ {paths[b]} ({d:F2})");
                }
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void Drawing_is_deterministic_across_runs_and_threads()
    {
        var sample = fixture.Art.PicturePaths.GroupBy(ContactSheet.FolderOf).Select(g => g.Last()).ToList();
        var fresh = new ProceduralArt();
        var again = new Picture?[sample.Count];
        Parallel.For(0, sample.Count, i => again[i] = fresh.LoadPicture(sample[i]));
        for (var i = 0; i < sample.Count; i++)
        {
            var first = fixture.Pictures[sample[i]]!;
            Assert.Equal(first.Origin, again[i]!.Origin);
            Assert.True(first.Pixels.AsSpan().SequenceEqual(again[i]!.Pixels), sample[i]);
        }
    }

    [Fact]
    public void Pictures_are_straight_alpha_with_no_colour_under_full_transparency()
    {
        var p = fixture.Pictures["hair/BackHairs/0/0"]!;
        for (var i = 0; i < p.Pixels.Length; i += 4)
        {
            if (p.Pixels[i + 3] == 0) Assert.Equal(0, p.Pixels[i] | p.Pixels[i + 1] | p.Pixels[i + 2]);
        }

        // Hair is drawn light so a tint colours it: its opaque pixels are grey-white.
        var opaque = Enumerable.Range(0, p.Pixels.Length / 4).Where(i => p.Pixels[(i * 4) + 3] == 255).Select(i => p.Pixels[i * 4]).ToList();
        Assert.True(opaque.Average(v => v) > 180);
    }

    private List<byte[]> Thumbnails(List<string> paths)
    {
        // Every picture of a folder is placed by its origin into the folder's common box, then shrunk.
        var pics = paths.Select(p => fixture.Pictures[p]!).ToList();
        var left = pics.Min(p => -p.Origin.X);
        var top = pics.Min(p => -p.Origin.Y);
        var right = pics.Max(p => p.Width - p.Origin.X);
        var bottom = pics.Max(p => p.Height - p.Origin.Y);
        var result = new List<byte[]>();
        foreach (var p in pics)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(Thumb, Thumb, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Thumb / (right - left), Thumb / (bottom - top));
            canvas.Translate(-left, -top);
            using var image = ContactSheet.ToImage(p);
            canvas.DrawImage(image, new SKRect(-p.Origin.X, -p.Origin.Y, p.Width - p.Origin.X, p.Height - p.Origin.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            result.Add(bitmap.GetPixelSpan().ToArray());
        }

        return result;
    }

    /// <summary>Mean channel difference over the pixels that either picture covers, so small items count fully.</summary>
    private static double MeanDifference(byte[] a, byte[] b)
    {
        long sum = 0;
        var covered = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            if (a[i + 3] == 0 && b[i + 3] == 0) continue;
            covered++;
            for (var c = 0; c < 4; c++) sum += Math.Abs(a[i + c] - b[i + c]);
        }

        return covered == 0 ? 0 : sum / (covered * 4.0);
    }
}
