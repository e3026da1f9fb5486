using Glamoria.CopyMode;
using Glamoria.Look;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Makeover;

// Copy mode's thumbnail of the target girl: drawn when the make-over starts, enlarged and shrunk by a tap,
// slid away by its cross and brought back by the arrow.
public partial class Game_Play
{
    private static readonly Vector3 EnlargedPosition = new(263f, 166f, 0f);
    private static readonly Vector3 HiddenPosition = new(-348f, -26f, 0f);

    /// <summary>Her pieces beside the thumbnail, each ticked as the copy matches it.</summary>
    public CopyProgressStrip? progressStrip;

    /// <summary>Set by copy mode's next: from then on the thumbnail belongs to the result.</summary>
    private bool comparisonBegun;

    /// <summary>Draws the target girl into the thumbnail.</summary>
    public void LoadThumbnailGirl()
    {
        if (!TargetLookDrawing.TryFind(this, nameof(LoadThumbnailGirl), out var d, out var h))
        {
            return;
        }

        var girl = ThumbnailGirl();
        TargetLookDrawing.DrawItems(this, girl, d, h);
        TargetLookDrawing.DrawSkin(this, girl, d);
        TargetLookDrawing.DrawHair(this, girl, h);
        if (progressStrip is not null)
        {
            progressStrip.SceneObject.SetActive(true);
            progressStrip.Show(d, h);
        }
    }

    /// <summary>A tap on the thumbnail: the small one grows over the hidden controls, the big one shrinks back.</summary>
    public void ThumbnailPanelClick(SceneObject obj, SceneObject cross)
    {
        if (obj is null)
        {
            Engine.Log.Error("Game_Play.ThumbnailPanelClick: the binding gives no thumbnail; nothing moves.", this);
            return;
        }

        if (!isThumbnailPanelPress)
        {
            isThumbnailPanelPress = true;
            UIPanel?.SetActive(false);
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
            isThumbnailPanelPress = false;
            obj.GetComponent<TweenScale>()?.PlayReverse();
            obj.GetComponent<TweenRotation>()?.PlayReverse();
            obj.GetComponent<TweenPosition>()?.PlayReverse();
            cross?.SetActive(true);
            UIPanel?.SetActive(true);
        }
    }

    /// <summary>The form a button binding takes: the thumbnail frame, then its cross.</summary>
    public void ThumbnailPanelClick(SceneObject?[] objects)
    {
        ArgumentNullException.ThrowIfNull(objects);
        if (objects.Length != 2)
        {
            Engine.Log.Error($"Game_Play.ThumbnailPanelClick: the binding gives {objects.Length} objects where two are needed; nothing moves.", this);
            return;
        }

        ThumbnailPanelClick(objects[0]!, objects[1]!);
    }

    /// <summary>The thumbnail's cross slides it out of the way; the arrow shows 0.4 s later.</summary>
    public void ThumbnailCrossClick(SceneObject obj)
    {
        if (obj?.GetComponent<TweenPosition>() is { } move)
        {
            move.To = HiddenPosition;
            move.PlayForward();
        }

        Schedule(nameof(activeArrow), 0.4f);
    }

    /// <summary>The arrow brings the thumbnail back to its corner and hides itself.</summary>
    public void ActiveThumbnail(SceneObject obj)
    {
        obj?.GetComponent<TweenPosition>()?.PlayReverse();
        thumbnailArrow?.SetActive(false);
    }

    private void activeArrow()
    {
        // After copy mode's next the thumbnail stands beside the result; an arrow there would slide it away.
        if (comparisonBegun)
        {
            return;
        }

        thumbnailArrow?.SetActive(true);
    }

    private TargetGirl ThumbnailGirl() => new()
    {
        Owner = "Game_Play thumbnail",
        Item = new Dictionary<LookItem, SpriteWidget?>
        {
            [LookItems.Blushon] = thumbnailGirlBlushon,
            [LookItems.Lens] = thumbnailGirlEyelense,
            [LookItems.EyeShade] = thumbnailGirlEyeShades,
            [LookItems.EyeLashes] = thumbnailGirlEyeLashes,
            [LookItems.EyeBrows] = thumbnailGirlEyeBrows,
            [LookItems.Lips] = thumbnailGirlLips,
            [LookItems.Glasses] = thumbnailGirlUIGlasses,
            [LookItems.Earrings] = thumbnailGirlearings,
            [LookItems.Caps] = thumbnailGirlCaps,
            [LookItems.Necklace] = thumbnailGirlNecklace,
            [LookItems.Dress] = thumbnailGirlDress,
        }.GetValueOrDefault,
        Body = thumbnailGirlBody,
        Head = thumbnailGirlHead,
        Bodies = defaultBody,
        Heads = defaulthead,
        Hair = new()
        {
            BackHairs = Back_Hairs,
            FrontLeft = Front_Left,
            FrontRight = Front_right,
            MainFrontLeft = Main_Frontleft,
            MainFrontRight = MAIN_frontRight,
            Fringe = artifical_hairs,
        },
        Pictures = this,
    };
}
