using System.Diagnostics;
using Glamoria.Platform.Assets;
using Raylib_cs;

namespace Glamoria.Desktop.Rendering;

/// <summary>
/// Puts pictures on the graphics card the first time they are drawn and remembers where (by picture
/// reference). Pictures share a few large atlas textures, so consecutive sprites batch into one draw call;
/// a picture too large for an atlas gets a texture of its own. Pixels are stored premultiplied.
/// </summary>
internal sealed class PictureTextures : IDisposable
{
    public const int AtlasSize = 4096;
    public const int Padding = 2;
    private const int WhiteSize = 4;

    private readonly Dictionary<Picture, TextureRegion> _regions = new(ReferenceEqualityComparer.Instance);
    private readonly List<(uint Id, ShelfPacker Packer)> _atlases = [];
    private readonly List<uint> _ownTextures = [];
    private readonly Stopwatch _uploading = new();
    private TextureRegion? _white;

    /// <summary>A white spot for quads without a picture, in the first atlas.</summary>
    public TextureRegion White => _white ??= MakeWhite();

    /// <summary>
    /// While set, a picture that would need a new atlas gets a texture of its own. Making an empty atlas
    /// takes about 40 ms under a software renderer, too long for the first frame of the title.
    /// </summary>
    public bool AtlasesDeferred { get; set; }

    public int PictureCount => _regions.Count;

    public int AtlasCount => _atlases.Count;

    /// <summary>Time spent copying pictures to the graphics card so far.</summary>
    public TimeSpan UploadTime => _uploading.Elapsed;

    public TextureRegion Get(Picture picture)
    {
        if (_regions.TryGetValue(picture, out var region))
        {
            return region;
        }

        _uploading.Start();
        region = Upload(picture);
        _uploading.Stop();
        _regions.Add(picture, region);
        return region;
    }

    /// <summary>Whether the picture at <paramref name="region"/> shares an atlas (or has a texture of its own).</summary>
    public bool InAtlas(TextureRegion region) => _atlases.Exists(atlas => atlas.Id == region.TextureId);

    /// <summary>Takes a picture with a texture of its own off the graphics card; the next <see cref="Get"/> puts it up anew.</summary>
    public void Forget(Picture picture)
    {
        if (_regions.TryGetValue(picture, out var region) && !InAtlas(region))
        {
            Rlgl.UnloadTexture(region.TextureId);
            _ownTextures.Remove(region.TextureId);
            _regions.Remove(picture);
        }
    }

    public void Dispose()
    {
        foreach (var (id, _) in _atlases)
        {
            Rlgl.UnloadTexture(id);
        }

        foreach (var id in _ownTextures)
        {
            Rlgl.UnloadTexture(id);
        }

        _atlases.Clear();
        _ownTextures.Clear();
        _regions.Clear();
        _white = null;
    }

    private TextureRegion Upload(Picture picture)
    {
        var probe = new ShelfPacker(AtlasSize, AtlasSize, Padding);
        if (!probe.CanEverFit(picture.Width, picture.Height) || (AtlasesDeferred && _atlases.Count == 0))
        {
            return UploadOwn(picture);
        }

        var (id, placed) = Place(picture.Width, picture.Height);

        // The padding goes up with the picture as transparent pixels, so filtering at the edge stays clean.
        var outerWidth = picture.Width + (2 * Padding);
        var outerHeight = picture.Height + (2 * Padding);
        var pixels = new byte[outerWidth * outerHeight * 4];
        Premultiplied.CopyInto(picture.Pixels, picture.Width, picture.Height, pixels, outerWidth, Padding, Padding);
        UpdateRegion(id, placed.X - Padding, placed.Y - Padding, outerWidth, outerHeight, pixels);
        return new TextureRegion(
            id,
            AtlasSize,
            AtlasSize,
            (float)placed.X / AtlasSize,
            (float)placed.Y / AtlasSize,
            (float)(placed.X + placed.Width) / AtlasSize,
            (float)(placed.Y + placed.Height) / AtlasSize);
    }

    private (uint Id, PackedRect Placed) Place(int width, int height)
    {
        foreach (var (id, packer) in _atlases)
        {
            if (packer.TryPack(width, height, out var placed))
            {
                return (id, placed);
            }
        }

        var atlas = (Id: NewTexture(AtlasSize, AtlasSize, null), Packer: new ShelfPacker(AtlasSize, AtlasSize, Padding));
        _atlases.Add(atlas);
        atlas.Packer.TryPack(width, height, out var first);
        return (atlas.Id, first);
    }

    private TextureRegion UploadOwn(Picture picture)
    {
        // An opaque picture (a backdrop) is its own premultiplied copy.
        var pixels = picture.Pixels;
        if (!Premultiplied.IsOpaque(pixels))
        {
            pixels = new byte[picture.Pixels.Length];
            Premultiplied.CopyInto(picture.Pixels, picture.Width, picture.Height, pixels, picture.Width, 0, 0);
        }

        var id = NewTexture(picture.Width, picture.Height, pixels);
        _ownTextures.Add(id);
        return new TextureRegion(id, picture.Width, picture.Height, 0f, 0f, 1f, 1f);
    }

    private TextureRegion MakeWhite()
    {
        var (id, placed) = Place(WhiteSize, WhiteSize);
        var outer = WhiteSize + (2 * Padding);
        var pixels = new byte[outer * outer * 4];
        Array.Fill(pixels, (byte)255);
        UpdateRegion(id, placed.X - Padding, placed.Y - Padding, outer, outer, pixels);

        // The centre of the block: filtering there sees only white.
        var u = (placed.X + (WhiteSize / 2f)) / AtlasSize;
        var v = (placed.Y + (WhiteSize / 2f)) / AtlasSize;
        return new TextureRegion(id, AtlasSize, AtlasSize, u, v, u, v);
    }

    private static unsafe uint NewTexture(int width, int height, byte[]? pixels)
    {
        uint id;
        fixed (byte* data = pixels)
        {
            id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        }

        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return id;
    }

    private static unsafe void UpdateRegion(uint id, int x, int y, int width, int height, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            Rlgl.UpdateTexture(id, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
        }
    }
}
