using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Scenes;

namespace Glamoria.CopyMode;

/// <summary>
/// Copy mode's thumbnail of the target on the make-over panel: a framed girl low in the left corner that a
/// tap enlarges (spinning once) to stand beside the make-over girl, a cross on its corner that slides it off
/// the left edge, and an arrow there that brings it back. The holder sits where the thumbnail's moves
/// (enlarged, hidden, beside the copy on the result) land in the right places.
/// </summary>
internal static class ThumbnailLayout
{
    public const int Depth = 150;
    public const float SmallScale = 0.75f;
    public const float LargeScale = 1.4f;
    public const float Seconds = 0.35f;
    public static readonly Vector2 FrameSize = new(260f, 360f);

    /// <summary>How big the girl is drawn in the frame, and where her frame centre sits: her hair's top just under the frame's top.</summary>
    private const float GirlScale = 0.4f;
    private const float GirlY = -60f;

    /// <summary>The frame's inside, within its border.</summary>
    private static readonly Vector2 InnerSize = new(232f, 332f);

    /// <summary>The holder's place: the thumbnail's moves are relative to it.</summary>
    public static readonly Vector3 HolderPosition = new(-658f, -176f, 0f);

    /// <summary>The small thumbnail's place in the holder: (-530, 0) on the screen, on the left, under the waiting tools and above the lists' arrows.</summary>
    public static readonly Vector3 CornerPosition = new(128f, 176f, 0f);

    public static void Build(Engine engine, Game_Play panel)
    {
        var root = panel.SceneObject;
        var container = SceneBuild.Object(engine, root, "thumbnailContainer", HolderPosition);
        var (thumbnail, girl) = FramedGirl(engine, container, "thumbnailPanel", CornerPosition, SmallScale, Depth, target: true);
        thumbnail.AddComponent<TriggerArea>(a => a.Size = FrameSize);
        thumbnail.AddComponent<TweenScale>(t => (t.From, t.To, t.Duration, t.Easing, t.Enabled) = (new Vector3(SmallScale, SmallScale, 1f), new Vector3(LargeScale, LargeScale, 1f), Seconds, TweenEasing.EaseOut, false));
        thumbnail.AddComponent<TweenRotation>(t => (t.From, t.To, t.Duration, t.Easing, t.Enabled) = (Vector3.Zero, new Vector3(0f, 0f, 360f), Seconds, TweenEasing.EaseOut, false));
        thumbnail.AddComponent<TweenPosition>(t => (t.From, t.To, t.Duration, t.Easing, t.Enabled) = (CornerPosition, CornerPosition, Seconds, TweenEasing.EaseOut, false));

        var cross = SceneBuild.Button(engine, thumbnail, "thumbnailCross", "ui/icon_close", new Vector3(112f, 162f, 0f), new Vector2(70f, 70f), Depth + 30, panel, nameof(Game_Play.ThumbnailCrossClick), thumbnail).SceneObject;
        thumbnail.AddComponent<Button>(b => b.AddBinding(panel, nameof(Game_Play.ThumbnailPanelClick), new SceneObject?[] { thumbnail, cross }));
        var arrow = SceneBuild.Button(engine, root, "thumbnailArrow", "ui/arrow_right", new Vector3(-592f, -120f, 0f), new Vector2(96f, 96f), Depth + 30, panel, nameof(Game_Play.ActiveThumbnail), thumbnail).SceneObject;
        arrow.SetActive(false);
        container.SetActive(false);

        panel.thumbnailContainer = container;
        panel.thumbnailPanel = thumbnail;
        panel.thumbnailArrow = arrow;
        (panel.thumbnailGirlHead, panel.thumbnailGirlBody, panel.thumbnailGirlDress, panel.thumbnailGirlLips) = (girl.Head, girl.Body, girl.Dress, girl.Lips);
        (panel.thumbnailGirlUIGlasses, panel.thumbnailGirlBlushon, panel.thumbnailGirlCaps, panel.thumbnailGirlearings) = (girl.UIGlasses, girl.Blushon, girl.Caps, girl.earings);
        (panel.thumbnailGirlEyeBrows, panel.thumbnailGirlEyeShades, panel.thumbnailGirlEyeLashes) = (girl.EyeBrows, girl.EyeShades, girl.EyeLashes);
        (panel.thumbnailGirlEyelense, panel.thumbnailGirlNecklace, panel.thumbnailGirleyelidOnEye) = (girl.Eyelense, girl.Necklace, girl.eyelidOnEye);
        (panel.Back_Hairs, panel.Front_Left, panel.Front_right) = (girl.BackHairs, girl.FrontLeft, girl.FrontRight);
        (panel.Main_Frontleft, panel.MAIN_frontRight, panel.artifical_hairs) = (girl.MainFrontLeft, girl.MainFrontRight, girl.artificialHairs);

        // No operation draws the thumbnail's second fringe widget: it stays hidden.
        var spare = SceneBuild.Object(engine, girl.Root, "thumbnailGirlArtificialHairs");
        spare.SetActive(false);
        panel.thumbnailGirlArtificialHairs = spare.AddComponent<SpriteWidget>();

        panel.hairSpritesList = [.. TargetFigure.FrontPictures(engine).Select(p => new Game_Play.hairsSprites { hairsprites = p })];
        panel.BackhairSpritesList = [.. TargetFigure.BackPictures(engine).Select(p => new Game_Play.backhairs { backhairsprites = p })];
        panel.mainHairSpritesList = [.. TargetFigure.TopPictures(engine).Select(p => new Game_Play.hairsSprites { hairsprites = p })];
        panel.Nextbtn!.GetComponent<Button>()!.ClickBindings[0].Argument = new SceneObject?[] { panel.Nextbtn, panel.UIPanel, cross, arrow };
    }

    /// <summary>
    /// A girl in a thumbnail frame, the frame at <paramref name="depth"/> and her layers above it; a target
    /// girl starts with nothing drawn, the player's copy as the make-over girl starts. She is shown from the
    /// top of her hair to her knees, large enough to read every lock, cut off at the frame's inner edge.
    /// </summary>
    public static (SceneObject Frame, GirlFigure Girl) FramedGirl(Engine engine, SceneObject parent, string name, Vector3 position, float scale, int depth, bool target)
    {
        var frame = SceneBuild.Sprite(engine, parent, name, "ui/thumbnail_frame", position, depth, FrameSize).SceneObject;
        frame.LocalScale = new Vector3(scale, scale, 1f);
        var girlPosition = new Vector3(0f, GirlY, 0f);
        var girl = target
            ? TargetFigure.Build(engine, frame, "Girl", girlPosition, GirlScale, depth + 1)
            : GirlFigure.Build(engine, frame, "Girl", girlPosition, GirlScale, depth + 1, liveLocks: false);
        girl.Root.AddComponent<Panel>(p => (p.Clipping, p.ClipSize, p.ClipCenter) = (true, InnerSize / GirlScale, new Vector2(0f, -GirlY / GirlScale)));
        return (frame, girl);
    }
}
