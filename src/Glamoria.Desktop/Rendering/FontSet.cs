using Glamoria.Platform.Assets;
using Raylib_cs;

namespace Glamoria.Desktop.Rendering;

/// <summary>
/// The game's typeface in its regular and bold weights, each rasterised at a few sizes, made the first time
/// it is needed (a weight without a file of its own uses the other one). Text is drawn from the
/// smallest size at least as large as its size in window pixels, so it is only ever scaled down a little
/// and stays crisp. The glyphs go into the pictures' atlases, premultiplied like them, so a label drawn
/// between two sprites does not break the batch.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 96, 128, 192];
    private static readonly int[] Codepoints = MakeCodepoints();

    private readonly string? _regular;
    private readonly string? _bold;
    private readonly PictureTextures _textures;
    private readonly TrueTypeMetrics _regularMetrics;
    private readonly TrueTypeMetrics _boldMetrics;
    private readonly Font?[] _fonts = new Font?[Sizes.Length * 2];
    private readonly Picture?[] _ownSheets = new Picture?[Sizes.Length * 2];

    public FontSet(string? regular, string? bold, PictureTextures textures)
    {
        _regular = regular ?? bold;
        _bold = bold ?? regular;
        _textures = textures;
        _regularMetrics = TrueTypeMetrics.Read(_regular);
        _boldMetrics = _bold == _regular ? _regularMetrics : TrueTypeMetrics.Read(_bold);
    }

    /// <summary>The vertical measures of the face of one weight, to size text by the em as the software painter does.</summary>
    public TrueTypeMetrics Metrics(bool bold) => bold ? _boldMetrics : _regularMetrics;

    /// <summary>Whether text can be drawn at all (a font file was found).</summary>
    public bool IsAvailable => _regular is not null;

    /// <summary>The font for text that covers <paramref name="pixelSize"/> window pixels, in the weight asked for.</summary>
    public Font For(float pixelSize, bool bold)
    {
        var index = Sizes.Length - 1;
        for (var i = 0; i < Sizes.Length; i++)
        {
            if (Sizes[i] >= pixelSize)
            {
                index = i;
                break;
            }
        }

        var slot = bold ? index + Sizes.Length : index;
        if (_ownSheets[slot] is { } sheet && !_textures.AtlasesDeferred)
        {
            // Loaded before the atlases were made: load again so this size batches with the pictures.
            Unload(slot);
            _textures.Forget(sheet);
            _ownSheets[slot] = null;
        }

        return _fonts[slot] ??= Load(slot, bold ? _bold! : _regular!, Sizes[index]);
    }

    public void Dispose()
    {
        for (var i = 0; i < _fonts.Length; i++)
        {
            Unload(i);
        }
    }

    private void Unload(int slot)
    {
        if (_fonts[slot] is { } font)
        {
            // The texture belongs to the picture textures; only the glyph tables are the font's own.
            unsafe
            {
                Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
                Raylib.MemFree(font.Recs);
            }

            _fonts[slot] = null;
        }
    }

    private unsafe Font Load(int slot, string path, int size)
    {
        var font = Raylib.LoadFontEx(path, size, Codepoints, Codepoints.Length);
        var image = Raylib.LoadImageFromTexture(font.Texture);
        var pixels = RgbaPixels(ref image);
        var glyphs = new Picture(image.Width, image.Height, pixels, Vector2.Zero);
        Raylib.UnloadImage(image);
        Raylib.UnloadTexture(font.Texture);

        var region = _textures.Get(glyphs);
        _ownSheets[slot] = _textures.InAtlas(region) ? null : glyphs;
        var offset = region.PixelOrigin;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            font.Recs[i].X += offset.X;
            font.Recs[i].Y += offset.Y;
        }

        font.Texture = new Texture2D
        {
            Id = region.TextureId,
            Width = region.TextureWidth,
            Height = region.TextureHeight,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        return font;
    }

    /// <summary>
    /// The glyph sheet as RGBA. The library keeps it as grey and alpha; its own conversion goes through floats
    /// per channel and takes several times longer than this copy, on the first frame too.
    /// </summary>
    private static unsafe byte[] RgbaPixels(ref Image image)
    {
        var count = image.Width * image.Height;
        if (image.Format != PixelFormat.UncompressedGrayAlpha)
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            return new ReadOnlySpan<byte>(image.Data, count * 4).ToArray();
        }

        var source = new ReadOnlySpan<byte>(image.Data, count * 2);
        var pixels = new byte[count * 4];
        for (int i = 0, j = 0; i < source.Length; i += 2, j += 4)
        {
            var grey = source[i];
            pixels[j] = grey;
            pixels[j + 1] = grey;
            pixels[j + 2] = grey;
            pixels[j + 3] = source[i + 1];
        }

        return pixels;
    }

    private static int[] MakeCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++)
        {
            list.Add(c);
        }

        for (var c = 160; c < 256; c++)
        {
            list.Add(c);
        }

        list.AddRange("–—‘’“”„•…€™←→↑↓★☆♥✓✔✕✖".Select(static c => (int)c));
        return [.. list];
    }
}
