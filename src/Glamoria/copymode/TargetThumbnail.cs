using Glamoria.Look;
using Glamoria.Makeover;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.CopyMode;

/// <summary>
/// Copy mode's thumbnail of the target girl on the make-over: drawn when the make-over starts, enlarged and
/// shrunk by a tap, slid away by its cross and brought back by the arrow. Its widgets are the panel's own,
/// as the scene links them.
/// </summary>
internal sealed class TargetThumbnail(Game_Play panel)
{
    private static readonly Vector3 EnlargedPosition = new(263f, 166f, 0f);
    private static readonly Vector3 HiddenPosition = new(-348f, -26f, 0f);

    /// <summary>Set by copy mode's next: from then on the thumbnail belongs to the result.</summary>
    public bool ComparisonBegun { get; set; }

    /// <summary>Draws the target girl into the thumbnail, and her pieces into the strip beside it.</summary>
    public void Draw()
    {
        if (!TargetLookDrawing.TryFind(panel, nameof(Game_Play.LoadThumbnailGirl), out var d, out var h))
        {
            return;
        }

        var girl = Girl();
        TargetLookDrawing.DrawItems(panel, girl, d, h);
        TargetLookDrawing.DrawSkin(panel, girl, d);
        TargetLookDrawing.DrawHair(panel, girl, h);
        if (panel.progressStrip is { } strip)
        {
            strip.SceneObject.SetActive(true);
            strip.Show(d, h);
        }
    }

    /// <summary>A tap on the thumbnail: the small one grows over the hidden controls, the big one shrinks back.</summary>
    public void Tap(SceneObject obj, SceneObject cross)
    {
        if (obj is null)
        {
            panel.Engine.Log.Error("Game_Play.ThumbnailPanelClick: the binding gives no thumbnail; nothing moves.", panel);
            return;
        }

        if (!panel.isThumbnailPanelPress)
        {
            panel.isThumbnailPanelPress = true;
            panel.UIPanel?.SetActive(false);
            obj.GetComponent<TweenScale>()?.PlayForward();
            obj.GetComponent<TweenRotation>()?.PlayForward();
            if (obj.GetComponent<TweenPosition>() is { } move)
            {
                move.To = EnlargedPosition;
                move.PlayForward();
            }

            cross?.SetActive(false);
        }
        else
        {
            panel.isThumbnailPanelPress = false;
            obj.GetComponent<TweenScale>()?.PlayReverse();
            obj.GetComponent<TweenRotation>()?.PlayReverse();
            obj.GetComponent<TweenPosition>()?.PlayReverse();
            cross?.SetActive(true);
            panel.UIPanel?.SetActive(true);
        }
    }

    /// <summary>The form a button binding takes: the thumbnail frame, then its cross.</summary>
    public void Tap(SceneObject?[] objects)
    {
        ArgumentNullException.ThrowIfNull(objects);
        if (objects.Length != 2)
        {
            panel.Engine.Log.Error($"Game_Play.ThumbnailPanelClick: the binding gives {objects.Length} objects where two are needed; nothing moves.", panel);
            return;
        }

        Tap(objects[0]!, objects[1]!);
    }

    /// <summary>The cross slides the thumbnail out of the way.</summary>
    public void SlideAway(SceneObject obj)
    {
        if (obj?.GetComponent<TweenPosition>() is { } move)
        {
            move.To = HiddenPosition;
            move.PlayForward();
        }
    }

    /// <summary>The arrow brings the thumbnail back to its corner and hides itself.</summary>
    public void BringBack(SceneObject obj)
    {
        obj?.GetComponent<TweenPosition>()?.PlayReverse();
        panel.thumbnailArrow?.SetActive(false);
    }

    /// <summary>Shows the arrow that brings the slid-away thumbnail back.</summary>
    public void ShowArrow()
    {
        // After copy mode's next the thumbnail stands beside the result; an arrow there would slide it away.
        if (ComparisonBegun)
        {
            return;
        }

        panel.thumbnailArrow?.SetActive(true);
    }

    private TargetGirl Girl() => new()
    {
        Owner = "Game_Play thumbnail",
        Item = new Dictionary<LookItem, SpriteWidget?>
        {
            [LookItems.Blushon] = panel.thumbnailGirlBlushon,
            [LookItems.Lens] = panel.thumbnailGirlEyelense,
            [LookItems.EyeShade] = panel.thumbnailGirlEyeShades,
            [LookItems.EyeLashes] = panel.thumbnailGirlEyeLashes,
            [LookItems.EyeBrows] = panel.thumbnailGirlEyeBrows,
            [LookItems.Lips] = panel.thumbnailGirlLips,
            [LookItems.Glasses] = panel.thumbnailGirlUIGlasses,
            [LookItems.Earrings] = panel.thumbnailGirlearings,
            [LookItems.Caps] = panel.thumbnailGirlCaps,
            [LookItems.Necklace] = panel.thumbnailGirlNecklace,
            [LookItems.Dress] = panel.thumbnailGirlDress,
        }.GetValueOrDefault,
        Body = panel.thumbnailGirlBody,
        Head = panel.thumbnailGirlHead,
        Bodies = panel.defaultBody,
        Heads = panel.defaulthead,
        Hair = new()
        {
            BackHairs = panel.Back_Hairs,
            FrontLeft = panel.Front_Left,
            FrontRight = panel.Front_right,
            MainFrontLeft = panel.Main_Frontleft,
            MainFrontRight = panel.MAIN_frontRight,
            Fringe = panel.artifical_hairs,
        },
        Pictures = panel,
    };
}
