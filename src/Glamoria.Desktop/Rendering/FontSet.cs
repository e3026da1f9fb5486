using Glamoria.Platform.Assets;
using Raylib_cs;

namespace Glamoria.Desktop.Rendering;

/// <summary>
/// One typeface rasterised at a few sizes, each made the first time it is needed. Text is drawn from the
/// smallest size at least as large as its size in window pixels, so it is only ever scaled down a little
/// and stays crisp. The glyphs go into the pictures' atlases, premultiplied like them, so a label drawn
/// between two sprites does not break the batch.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 96, 128, 192];
    private static readonly int[] Codepoints = MakeCodepoints();

    private readonly string? _path;
    private readonly PictureTextures _textures;
    private readonly Font?[] _fonts = new Font?[Sizes.Length];

    public FontSet(string? path, PictureTextures textures)
    {
        _path = path;
        _textures = textures;
    }

    /// <summary>Whether text can be drawn at all (a font file was found).</summary>
    public bool IsAvailable => _path is not null;

    /// <summary>The font for text that covers <paramref name="pixelSize"/> window pixels.</summary>
    public Font For(float pixelSize)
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

        return _fonts[index] ??= Load(Sizes[index]);
    }

    public void Dispose()
    {
        for (var i = 0; i < _fonts.Length; i++)
        {
            if (_fonts[i] is { } font)
            {
                // The texture belongs to the atlas; only the glyph tables are the font's own.
                unsafe
                {
                    Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
                    Raylib.MemFree(font.Recs);
                }

                _fonts[i] = null;
            }
        }
    }

    private unsafe Font Load(int size)
    {
        var font = Raylib.LoadFontEx(_path!, size, Codepoints, Codepoints.Length);
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        var glyphs = new Picture(image.Width, image.Height, pixels, Vector2.Zero);
        Raylib.UnloadImage(image);
        Raylib.UnloadTexture(font.Texture);

        var region = _textures.Get(glyphs);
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
