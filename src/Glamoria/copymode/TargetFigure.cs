using System.Globalization;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;
using Glamoria.Scenes;

namespace Glamoria.CopyMode;

/// <summary>
/// A girl laid out to show a target look on the detail panel and the thumbnail: she starts with no item and
/// no lock drawn, so whatever the look leaves out stays empty. The side pair shows the front-left lock's
/// pictures and the top pair the top-left lock's, the right-hand locks mirrored, so every lock is as long as
/// the same state and step on the player's girl.
/// </summary>
internal static class TargetFigure
{
    public const int StateCount = 7;
    public const int StepCount = 4;

    public static GirlFigure Build(Engine engine, SceneObject parent, string name, Vector3 position, float scale, int depth)
    {
        var girl = GirlFigure.Build(engine, parent, name, position, scale, depth, liveLocks: false);
        // Garments the look does not name come off, as on the chooser: no vest or jeans under her dress.
        foreach (var widget in new[] { girl.Top, girl.Pants, girl.Dress, girl.Blushon, girl.UIGlasses, girl.earings, girl.Caps, girl.EyeBrows, girl.EyeShades, girl.Necklace, girl.artificialHairs })
        {
            widget.Sprite = null;
        }

        foreach (var hairLock in girl.HairLocks)
        {
            hairLock.Sprite = null;
        }

        Mirror(girl.FrontRight);
        Mirror(girl.MainFrontRight);
        return girl;
    }

    /// <summary>The side locks' pictures by state and step: the front-left lock's.</summary>
    public static Sprite?[][] FrontPictures(Engine engine) => Pictures(engine, "FrontLeft");

    /// <summary>The top locks' pictures by state and step: the top-left lock's.</summary>
    public static Sprite?[][] TopPictures(Engine engine) => Pictures(engine, "mainFrontLeft");

    public static Sprite?[][] BackPictures(Engine engine) => Pictures(engine, "BackHairs");

    private static Sprite?[][] Pictures(Engine engine, string lockName) =>
    [
        .. Enumerable.Range(0, StateCount).Select(state => Enumerable.Range(0, StepCount)
            .Select(step => engine.Assets.GetSprite(string.Create(CultureInfo.InvariantCulture, $"hair/{lockName}/{state}/{step}")))
            .ToArray()),
    ];

    private static void Mirror(SpriteWidget widget) => widget.SceneObject.LocalScale = new Vector3(-1f, 1f, 1f);
}
