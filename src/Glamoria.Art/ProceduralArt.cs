using Glamoria.Art.Accessories;
using Glamoria.Art.Girl;
using Glamoria.Art.Hair;
using Glamoria.Art.Interface;
using Glamoria.Art.Sounds;
using Glamoria.Art.Wardrobe;

namespace Glamoria.Art;

/// <summary>
/// Every picture and sound of the game, drawn and synthesised by code. Listing is cheap; a picture or sound
/// is made only when loaded, the same bytes every time, from any thread.
/// </summary>
public sealed class ProceduralArt : IAssetSource
{
    private readonly PictureCatalog _pictures = BuildPictures();
    private readonly SoundCatalog _sounds = new();

    public string Name => "procedural art";

    public IReadOnlyCollection<string> PicturePaths => _pictures.Paths;

    public IReadOnlyCollection<string> SoundPaths => _sounds.Paths;

    /// <summary>Every picture and sound path, sorted ordinally.</summary>
    public IReadOnlyList<string> AllPathsSorted() =>
        [.. _pictures.Paths.Concat(_sounds.Paths).Order(StringComparer.Ordinal)];

    public Picture? LoadPicture(string path) => path is null ? null : _pictures.Find(path)?.Invoke();

    public SoundData? LoadSound(string path) => path is null ? null : _sounds.Load(path);

    private static PictureCatalog BuildPictures()
    {
        var catalog = new PictureCatalog();
        GirlLayers.AddTo(catalog);
        FaceItems.AddTo(catalog);
        FaceExpressions.AddTo(catalog);
        FaceCream.AddTo(catalog);
        AccessoryItems.AddTo(catalog);
        Garments.AddTo(catalog);
        HairPictures.AddTo(catalog);
        Backgrounds.AddTo(catalog);
        InterfacePictures.AddTo(catalog);
        ToolPictures.AddTo(catalog);
        return catalog;
    }
}
