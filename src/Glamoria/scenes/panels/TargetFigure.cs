using System.Globalization;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;

namespace Glamoria.Scenes.Panels;

/// <summary>
/// A girl laid out to show a target look on the detail panel and the thumbnail: she starts with no item and
/// no lock drawn, so whatever the look leaves out stays empty. One list of pictures serves her four front
/// locks, as the front-left lock's pictures: the right-hand locks show them mirrored, and the main pair is
/// shortened and tilted up to the crown, where those locks lie on the make-over girl.
/// </summary>
internal static class TargetFigure
{
    public const int StateCount = 7;
    public const int StepCount = 4;

    /// <summary>Where the front-left pictures' root, (322, 226) on the girl's frame, goes for the main pair, and how they are sized and tilted.</summary>
    private static readonly Vector2 FrontRoot = new(322f, 226f);
    private static readonly Vector2 MainRoot = new(352f, 84f);
    private static readonly Vector2 MainScale = new(1.1f, 0.62f);
    private const float MainTilt = -11f;

    public static GirlFigure Build(Engine engine, SceneObject parent, string name, Vector3 position, float scale, int depth)
    {
        var girl = GirlFigure.Build(engine, parent, name, position, scale, depth, liveLocks: false);
        foreach (var widget in new[] { girl.Dress, girl.Blushon, girl.UIGlasses, girl.earings, girl.Caps, girl.EyeBrows, girl.EyeShades, girl.Necklace, girl.artificialHairs })
        {
            widget.Sprite = null;
        }

        foreach (var hairLock in girl.HairLocks)
        {
            hairLock.Sprite = null;
        }

        Mirror(girl.FrontRight);
        PlaceMain(girl.MainFrontLeft, mirrored: false);
        PlaceMain(girl.MainFrontRight, mirrored: true);
        return girl;
    }

    /// <summary>The front locks' pictures by state and step: the front-left lock's.</summary>
    public static Sprite?[][] FrontPictures(Engine engine) => Pictures(engine, "FrontLeft");

    public static Sprite?[][] BackPictures(Engine engine) => Pictures(engine, "BackHairs");

    private static Sprite?[][] Pictures(Engine engine, string lockName) =>
    [
        .. Enumerable.Range(0, StateCount).Select(state => Enumerable.Range(0, StepCount)
            .Select(step => engine.Assets.GetSprite(string.Create(CultureInfo.InvariantCulture, $"hair/{lockName}/{state}/{step}")))
            .ToArray()),
    ];

    private static void Mirror(SpriteWidget widget) => widget.SceneObject.LocalScale = new Vector3(-1f, 1f, 1f);

    /// <summary>Shortens and tilts a front picture so its root sits at the main lock's root near the crown.</summary>
    private static void PlaceMain(SpriteWidget widget, bool mirrored)
    {
        var side = mirrored ? -1f : 1f;
        var obj = widget.SceneObject;
        var tilt = MainTilt * side;
        obj.LocalScale = new Vector3(MainScale.X * side, MainScale.Y, 1f);
        obj.LocalEulerAngles = new Vector3(0f, 0f, tilt);

        // The picture's root, scaled and turned about the widget's place, must land on the main root.
        var root = Local(FrontRoot);
        var scaled = new Vector2(root.X * MainScale.X * side, root.Y * MainScale.Y);
        var radians = tilt * MathF.PI / 180f;
        var turned = new Vector2(
            (scaled.X * MathF.Cos(radians)) - (scaled.Y * MathF.Sin(radians)),
            (scaled.X * MathF.Sin(radians)) + (scaled.Y * MathF.Cos(radians)));
        var target = Local(mirrored ? new Vector2(800f - MainRoot.X, MainRoot.Y) : MainRoot);
        obj.LocalPosition = new Vector3(target - turned, 0f);
    }

    /// <summary>A point of the girl's 800 x 1200 frame in her local units (centre 400, 600; y up).</summary>
    private static Vector2 Local(Vector2 frame) => new(frame.X - 400f, 600f - frame.Y);
}
