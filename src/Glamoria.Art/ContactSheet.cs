/*
 * Turns the art into PNG sheets for review. WriteAll is the main way in: it writes a grid for each
 * asset folder through WriteFolder, then hair sheets and dressed girls, and returns the paths in
 * the order written. Folder grids shrink each picture to fit its cell, whereas the hair and girl
 * sheets stack pictures through DrawPicture, which lines them up by their origins. StateByStep
 * supplies the shared grid of hair states and cut steps. ToImage brings art pixels into Skia, and
 * WritePng is the one way out to disk.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Glamoria.Art.Drawing;
using Glamoria.Platform.Files;
using SkiaSharp;

namespace Glamoria.Art;

/// <summary>
/// Review sheets: one labelled PNG per asset folder, plus a few fully dressed girls, so a person can judge
/// the art at a glance.
/// </summary>
public static class ContactSheet
{
    /// <summary>
    /// Cells are 170 pixels square with a caption strip of 22 beneath, so rows in WriteFolder are
    /// 192 apart.
    /// </summary>
    private const int Cell = 170;
    private const int Label = 22;

    /// <summary>The locks before her face, drawn over the head.</summary>
    private static readonly string[] FrontLocks = ["FrontLeft", "FrontRight", "mainFrontLeft", "mainFrontRight"];

    /// <summary>Writes one sheet per folder (and "_composed girls.png") into <paramref name="directory"/>; returns the files.</summary>
    public static IReadOnlyList<string> WriteAll(ProceduralArt art, string directory)
    {
        ArgumentNullException.ThrowIfNull(art);
        Directory.CreateDirectory(directory);
        // Ordinal grouping and sorting keep the folders and their order independent of the
        // machine's culture.
        var folders = art.PicturePaths.GroupBy(FolderOf, StringComparer.Ordinal).OrderBy(g => g.Key, StringComparer.Ordinal).ToList();
        var files = new List<string>();
        foreach (var folder in folders)
        {
            // The folder key becomes a file name, so its inner slashes must go: "girl/0/" gives
            // "girl_0.png". The leading underscore of the later sheets marks them as not coming
            // from a folder.
            var name = folder.Key.Length == 0 ? "(root)" : folder.Key.TrimEnd('/').Replace('/', '_');
            var file = Path.Combine(directory, name + ".png");
            WriteFolder(art, folder.Key, [.. folder], file);
            files.Add(file);
        }

        var styles = Path.Combine(directory, "_hair styles.png");
        WritePng(HairOverview(art), styles);
        files.Add(styles);
        foreach (var lockName in new[] { "FrontLeft", "mainFrontLeft", "BackHairs" })
        {
            var single = Path.Combine(directory, $"_one lock {lockName}.png");
            WritePng(OneLock(art, lockName), single);
            files.Add(single);
        }

        var close = Path.Combine(directory, "_hair close up.png");
        WritePng(HairCloseUp(art), close);
        files.Add(close);
        var composed = Path.Combine(directory, "_composed girls.png");
        WritePng(ComposedGirls(art), composed);
        files.Add(composed);
        return files;
    }

    /// <summary>Every picture and sound path, sorted, one a line.</summary>
    public static IReadOnlyList<string> ListAssets(ProceduralArt art) => art?.AllPathsSorted() ?? [];

    /// <summary>
    /// The slash stays on the result: "girl/0/body" gives "girl/0/", and a path without a slash
    /// gives the empty string. WriteFolder relies on this when it cuts the folder's length off a
    /// path to get the caption.
    /// </summary>
    internal static string FolderOf(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? string.Empty : path[..(slash + 1)];
    }

    /// <summary>
    /// Needs at least one path, because the column count is also a divisor; the groups WriteAll
    /// passes are never empty. Each path must start with the folder. For 23 paths there are 10
    /// columns and (23 + 9) / 10 = 3 rows, so the sheet is 1700 by 3 × 192 + 40 = 616.
    /// </summary>
    internal static void WriteFolder(ProceduralArt art, string folder, IReadOnlyList<string> paths, string file)
    {
        var columns = Math.Min(paths.Count, 10);
        var rows = (paths.Count + columns - 1) / columns;
        var info = new SKImageInfo(columns * Cell, (rows * (Cell + Label)) + 40, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(250, 246, 250));
        using var text = Ink.Fill(new SKColor(60, 40, 70));
        Fonts.DrawLeft(canvas, folder.Length == 0 ? "(no folder)" : folder, 8, 28, 22, text);
        var pictures = new Picture?[paths.Count];
        // Loading runs in parallel, so LoadPicture has to bear concurrent calls. Each task writes
        // only its own slot, which needs no lock and keeps the order of the paths; drawing waits
        // until all are loaded because it shares one canvas.
        Parallel.For(0, paths.Count, i => pictures[i] = art.LoadPicture(paths[i]));
        for (var i = 0; i < paths.Count; i++)
        {
            var x = i % columns * Cell;
            var y = 40 + (i / columns * (Cell + Label));
            // Adding the row number shifts the pattern by one on each row. Without it, ten columns
            // would give every row the same shades and so make stripes.
            using var checker = Ink.Fill((i + (i / columns)) % 2 == 0 ? new SKColor(200, 200, 215) : new SKColor(170, 170, 190));
            canvas.DrawRect(x + 2, y + 2, Cell - 4, Cell - 4, checker);
            // A path that yields no picture leaves a bare square without a caption, and the others
            // keep their places.
            if (pictures[i] is { } p)
            {
                using var image = ToImage(p);
                // The limit of 1 stops small pictures from being enlarged. One of 400 by 200 gets
                // min(162 / 400, 162 / 200) = 0.405 and is drawn 162 by 81, centred in its cell.
                var scale = MathF.Min(1, MathF.Min((Cell - 8f) / p.Width, (Cell - 8f) / p.Height));
                var w = p.Width * scale;
                var h = p.Height * scale;
                using var paint = new SKPaint { IsAntialias = true };
                canvas.DrawImage(image, new SKRect(x + ((Cell - w) / 2), y + ((Cell - h) / 2), x + ((Cell + w) / 2), y + ((Cell + h) / 2)), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
                Fonts.DrawLeft(canvas, $"{paths[i][folder.Length..]}  {p.Width}x{p.Height}", x + 4, y + Cell + 16, 13, text);
            }
        }

        WritePng(bitmap, file);
    }

    /// <summary>
    /// Each look gets a column 560 wide. The origin moves to the column's centre before scaling,
    /// since DrawPicture places layers around the origin; restoring the canvas then drops clip and
    /// transform before the next column.
    /// </summary>
    internal static SKBitmap ComposedGirls(ProceduralArt art)
    {
        // The arguments are positional, so check them against the Look record. The first girl
        // wears dress 4, the second and fourth full dresses 1 and 10, and the third top 5 with
        // pants 3; garments that lose out are still listed but not drawn.
        var looks = new[]
        {
            new Look(0, 0, 3, new SKColor(250, 210, 120), 5, 12, 3, 0, 7, 9, 4, 2, 14, 3, -1, 2, -1, 1, 6, 2),
            new Look(1, 3, 1, new SKColor(120, 70, 50), 22, 30, 14, 8, 11, 2, 15, 10, 23, 16, 1, -1, 9, -1, 8, 4),
            new Look(2, 2, 2, new SKColor(70, 40, 40), 40, 55, 26, 17, 22, 11, -1, 5, 3, 21, -1, 19, -1, 12, 3, 7),
            new Look(3, 6, 0, new SKColor(40, 30, 40), 61, 8, 35, 4, 30, 14, 40, 13, 18, 7, 10, 9, 14, -1, 14, 9),
        };
        const int w = 560, h = 1000;
        var bitmap = new SKBitmap(new SKImageInfo(w * looks.Length, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var bg = art.LoadPicture("bgs/1") is { } back ? ToImage(back) : null;
        for (var k = 0; k < looks.Length; k++)
        {
            canvas.Save();
            canvas.ClipRect(new SKRect(k * w, 0, (k + 1) * w, h));
            // The backdrop is 2.2 columns wide, and the clip above keeps it off the neighbours. If
            // it failed to load, the column stays transparent.
            if (bg is not null) canvas.DrawImage(bg, new SKRect(k * w, 0, (k * w) + (w * 2.2f), h));
            canvas.Translate((k * w) + (w / 2f), h / 2f);
            canvas.Scale(0.82f);
            DrawLook(canvas, art, looks[k]);
            canvas.Restore();
        }

        return bitmap;
    }

    /// <summary>All five locks together on a head: one row per style state, one column per cut step.</summary>
    internal static SKBitmap HairOverview(ProceduralArt art)
    {
        var tint = new SKColor(200, 120, 80);
        return StateByStep(220, 155, 0.24f, (state, step) => $"state {state} step {step}", (canvas, suffix) =>
        {
            DrawPicture(canvas, art, "hair/BackHairs" + suffix, tint);
            DrawPicture(canvas, art, "girl/1/body", null);
            DrawPicture(canvas, art, "girl/1/head", null);
            DrawPicture(canvas, art, "girl/1/eyes", null);
            foreach (var lk in FrontLocks) DrawPicture(canvas, art, $"hair/{lk}{suffix}", tint);
        });
    }

    /// <summary>The whole head of hair from the crown to the waist, large enough to judge tips, shine and curls.</summary>
    internal static SKBitmap HairCloseUp(ProceduralArt art)
    {
        var tint = new SKColor(150, 90, 60);
        return StateByStep(300, 0, 0.5f, (state, step) => $"state {state} step {step}", (canvas, suffix) =>
        {
            // The shift is applied inside the 0.5 scale, so the origin ends up 280 pixels below
            // the cell's top. A cell of 300 by 300 then shows 600 by 600 units, nearly all of them
            // above the origin.
            canvas.Translate(0, 560);
            DrawPicture(canvas, art, "hair/BackHairs" + suffix, tint);
            DrawPicture(canvas, art, "girl/1/body", null);
            DrawPicture(canvas, art, "girl/1/head", null);
            DrawPicture(canvas, art, "girl/1/eyes", null);
            foreach (var lk in FrontLocks) DrawPicture(canvas, art, $"hair/{lk}{suffix}", tint);
        });
    }

    /// <summary>One lock alone on the girl: one row per style state, one column per cut step.</summary>
    internal static SKBitmap OneLock(ProceduralArt art, string lockName)
    {
        var tint = new SKColor(200, 120, 80);
        // Indexed by style state, so it must hold a name for each of the seven rows StateByStep
        // draws.
        string[] names = ["straight", "rolls", "dense curls", "big curls", "layers", "combed", "blunt"];
        return StateByStep(200, 160, 0.25f, (state, step) => $"{names[state]}, step {step}", (canvas, suffix) =>
        {
            // The back hair hangs behind her, the front locks before her.
            var hair = $"hair/{lockName}{suffix}";
            var behind = lockName == "BackHairs";
            if (behind) DrawPicture(canvas, art, hair, tint);
            DrawPicture(canvas, art, "girl/0/body", null);
            DrawPicture(canvas, art, "girl/0/head", null);
            DrawPicture(canvas, art, "girl/0/eyes", null);
            if (!behind) DrawPicture(canvas, art, hair, tint);
        });
    }

    /// <summary>
    /// A labelled cell for each of the seven style states (rows) and four cut steps (columns), 300 high and
    /// <paramref name="width"/> wide; <paramref name="draw"/> paints one, given the "/state/step" of its
    /// pictures, on a canvas scaled by <paramref name="scale"/> round a point <paramref name="down"/> from the cell's top.
    /// </summary>
    private static SKBitmap StateByStep(int width, float down, float scale, Func<int, int, FormattableString> label, Action<SKCanvas, string> draw)
    {
        // Cell height is fixed while width comes from the caller. With width 220, state 3 and step
        // 2 fill x 440 to 660 and y 900 to 1200, and the callback gets "/3/2" to append to a
        // lock's path.
        const int h = 300;
        var bitmap = new SKBitmap(new SKImageInfo(width * 4, h * 7, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(236, 230, 245));
        using var text = Ink.Fill(new SKColor(60, 40, 70));
        for (var state = 0; state < 7; state++)
        {
            for (var step = 0; step < 4; step++)
            {
                // Save and Restore confine the clip, the scale and any shift the callback adds to
                // one cell. The label comes after Restore so that it is drawn at full size and on
                // top.
                canvas.Save();
                canvas.ClipRect(new SKRect(step * width, state * h, (step + 1) * width, (state + 1) * h));
                canvas.Translate((step * width) + (width / 2f), (state * h) + down);
                canvas.Scale(scale);
                draw(canvas, string.Create(CultureInfo.InvariantCulture, $"/{state}/{step}"));
                canvas.Restore();
                Fonts.DrawLeft(canvas, FormattableString.Invariant(label(state, step)), (step * width) + 6, (state * h) + 18, 14, text);
            }
        }

        return bitmap;
    }

    /// <summary>
    /// Drawing at minus the picture's origin puts that origin at the canvas's current zero, so
    /// layers of different sizes line up. A path without a picture is skipped silently.
    /// </summary>
    private static void DrawPicture(SKCanvas canvas, ProceduralArt art, string path, SKColor? tint)
    {
        if (art.LoadPicture(path) is not { } p) return;
        using var image = ToImage(p);
        using var paint = new SKPaint { IsAntialias = true };
        // Modulate multiplies each channel by the tint, so white takes the tint itself and shading
        // survives: a grey of 128 under a tint channel of 200 becomes about 100.
        if (tint is { } t) paint.ColorFilter = SKColorFilter.CreateBlendMode(t, SKBlendMode.Modulate);
        canvas.DrawImage(image, -p.Origin.X, -p.Origin.Y, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    /// <summary>
    /// The calls run from back to front, and their order is what makes the layers cover each other
    /// properly: back hair before the body, make-up after the head, front locks over the earrings,
    /// glasses over the hair. Only hair layers are tinted.
    /// </summary>
    private static void DrawLook(SKCanvas canvas, ProceduralArt art, Look l)
    {
        string N(int v) => v.ToString(CultureInfo.InvariantCulture);
        void Layer(string path, SKColor? tint = null) => DrawPicture(canvas, art, path, tint);

        var hair = $"/{N(l.HairState)}/{N(l.HairStep)}";
        Layer("hair/BackHairs" + hair, l.Hair);
        Layer($"girl/{N(l.Skin)}/body");
        Layer("shoe1/" + N(l.Shoes));
        // A full dress wins over a dress, and a dress over top and pants; a negative number means
        // the garment is not worn.
        if (l.FullDress >= 0)
        {
            Layer("Full Dress/" + N(l.FullDress));
        }
        else if (l.Dress >= 0)
        {
            Layer("Dresses/" + N(l.Dress));
        }
        else
        {
            Layer("pant1/" + N(l.Pants));
            Layer("top1/" + N(l.Top));
        }

        Layer("braclet/" + N(l.Bracelet));
        Layer("bag/" + N(l.Bag));
        Layer($"girl/{N(l.Skin)}/head");
        Layer("Eyeshade/" + N(l.Shade));
        Layer("Tressique Lens 3/" + N(l.Lens));
        Layer("Eyeleshes/" + N(l.Lashes));
        Layer("Eyebrow/" + N(l.Brows));
        Layer("tressique blushon/" + N(l.Blush));
        Layer("lips/" + N(l.Lips));
        Layer("neclacess/" + N(l.Necklace));
        Layer("new earings/" + N(l.Earrings));
        foreach (var lk in FrontLocks) Layer($"hair/{lk}{hair}", l.Hair);
        Layer("TempHair2/Artificialfront-hairs/" + N(l.Fringe), l.Hair);
        if (l.Glasses >= 0) Layer("Glasses/" + N(l.Glasses));
        Layer("headwear/" + N(l.Headwear));
    }

    /// <summary>
    /// Expects four bytes per pixel, red first, with straight alpha and no padding between rows.
    /// The array is pinned because Skia reads it through a raw address. FromPixelCopy makes its own
    /// copy, so the pin can be released as soon as it returns, and the finally block releases it on
    /// failure as well.
    /// </summary>
    internal static SKImage ToImage(Picture p)
    {
        var info = new SKImageInfo(p.Width, p.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(p.Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), p.Width * 4);
            return SKImage.FromPixelCopy(pixmap);
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>
    /// Encoding comes first, so a bitmap that cannot be encoded throws before anything is written
    /// to the target path.
    /// </summary>
    internal static void WritePng(SKBitmap bitmap, string file)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90)
            ?? throw new IOException($"The contact sheet '{file}' could not be encoded.");
        TemporaryFile.WriteWhole(file, data.SaveTo, replace: true);
    }

    /// <summary>
    /// Each number is the last part of an asset path. DrawLook tests FullDress, Dress and Glasses
    /// for negative values; Headwear and Fringe go into their paths unchecked, so -1 there asks for
    /// "headwear/-1" and draws nothing only if LoadPicture returns null.
    /// </summary>
    private sealed record Look(
        int Skin, int HairState, int HairStep, SKColor Hair, int Lips, int Lens, int Shade, int Lashes, int Brows, int Blush,
        int Dress, int Top, int Pants, int Necklace, int FullDress, int Glasses, int Headwear, int Fringe, int Shoes, int Bracelet)
    {
        /// <summary>
        /// AccessoryItems registers 29 necklaces but 25 earrings, so the number wraps: necklace 27
        /// goes with earrings 2.
        /// </summary>
        public int Earrings => Necklace % 25;

        /// <summary>
        /// Follows from the shoes, so shoes 6 come with bag 7; new looks need a bag of that number
        /// to exist.
        /// </summary>
        public int Bag => Shoes + 1;
    }
}
