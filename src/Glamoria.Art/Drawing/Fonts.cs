using SkiaSharp;

namespace Glamoria.Art.Drawing;

/// <summary>
/// The typefaces for lettering. The native Skia build carries no font manager, so a TrueType file is
/// loaded from the usual system folders; without one, text is simply left out.
/// </summary>
internal static class Fonts
{
    private static readonly Lazy<SKTypeface?> RegularFace = new(() => Load("DejaVuSans.ttf"));
    private static readonly Lazy<SKTypeface?> BoldFace = new(() => Load("DejaVuSans-Bold.ttf") ?? RegularFace.Value);

    public static SKTypeface? Regular => RegularFace.Value;

    public static SKTypeface? Bold => BoldFace.Value;

    /// <summary>
    /// Draws centred text if a typeface is available; with a <paramref name="maxWidth"/>, a line that would be
    /// wider is set smaller to fit (typefaces differ in width from machine to machine).
    /// </summary>
    public static void DrawCentered(SKCanvas canvas, string text, float x, float baseline, float size, SKPaint paint, bool bold = true, float maxWidth = 0f)
    {
        var face = bold ? Bold : Regular;
        if (face is null) return;
        using var font = new SKFont(face, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        var width = font.MeasureText(text);
        if (maxWidth > 0f && width > maxWidth)
        {
            font.Size = size * maxWidth / width;
        }

        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, paint);
    }

    public static void DrawLeft(SKCanvas canvas, string text, float x, float baseline, float size, SKPaint paint)
    {
        if (Regular is null) return;
        using var font = new SKFont(Regular, size) { Edging = SKFontEdging.Antialias };
        canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, paint);
    }

    private static SKTypeface? Load(string fileName)
    {
        string[] roots = ["/usr/share/fonts", "/usr/local/share/fonts", "/Library/Fonts", "/System/Library/Fonts", @"C:\Windows\Fonts"];
        foreach (var root in roots)
        {
            if (!Directory.Exists(root)) continue;
            try
            {
                var file = Directory.EnumerateFiles(root, fileName, SearchOption.AllDirectories).Order(StringComparer.Ordinal).FirstOrDefault();
                if (file is not null) return SKTypeface.FromFile(file);
            }
            catch (IOException)
            {
            }
            catch (UnauthorizedAccessException)
            {
            }
        }

        return null;
    }
}
