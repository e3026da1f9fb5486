using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Look;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Makeover;

/// <summary>
/// The make-over panel of both modes: the player picks a skin, make-up, accessories, a dress, a fringe piece
/// and a hair colour; each choice is drawn on the girl at once and written into the look that
/// <see cref="GameManager"/> holds. Each showing starts a new make-over: the look is reset before the
/// panel's first frame.
/// </summary>
public partial class Game_Play : DressingPanel
{
    private static readonly EngineInstance<Game_Play> Registered = new(static engine => engine.FindComponent<Game_Play>(), static shown => !shown.IsDestroyed && shown.SceneObject.ActiveInHierarchy);

    public SceneObject? Nextbtn;
    public SceneObject? UIPanel;
    public SceneObject? progressBar;
    public SceneObject? head;
    public SceneObject? TempTool;
    public BaseItem? itemsToUnlock;
    public bool isToolClicked;
    public SceneObject? tool;
    public SceneObject?[] itemsInCharctersGrid = [];

    // The girl.
    public SpriteWidget? Hairs;

    // The target's thumbnail in copy mode.
    public SceneObject? thumbnailPanel;
    public SceneObject? thumbnailContainer;
    public SpriteWidget? thumbnailGirlHead;
    public SpriteWidget? thumbnailGirlBody;
    public SpriteWidget? thumbnailGirlDress;
    public SpriteWidget? thumbnailGirlLips;
    public SpriteWidget? thumbnailGirlArtificialHairs;
    public SpriteWidget? thumbnailGirlUIGlasses;
    public SpriteWidget? thumbnailGirlBlushon;
    public SpriteWidget? thumbnailGirlCaps;
    public SpriteWidget? thumbnailGirlearings;
    public SpriteWidget? thumbnailGirlEyeBrows;
    public SpriteWidget? thumbnailGirlEyeShades;
    public SpriteWidget? thumbnailGirlEyeLashes;
    public SpriteWidget? thumbnailGirlEyelense;
    public SpriteWidget? thumbnailGirlNecklace;
    public SpriteWidget? thumbnailGirleyelidOnEye;
    public SpriteWidget? Back_Hairs;
    public SpriteWidget? Front_Left;
    public SpriteWidget? Front_right;
    public SpriteWidget? Main_Frontleft;
    public SpriteWidget? MAIN_frontRight;
    public SpriteWidget? artifical_hairs;
    public SceneObject? thumbnailArrow;
    public bool isThumbnailPanelPress;

    /// <summary>Her pieces beside the thumbnail, each ticked as the copy matches it.</summary>
    public CopyProgressStrip? progressStrip;
    public bool isMenuOpened;

    // The comparison in copy mode.
    public SceneObject? comparisonPanel;
    public SpriteWidget? comparisonGirlHead;
    public SpriteWidget? comparisonGirlBody;
    public SpriteWidget? comparisonGirlDress;
    public SpriteWidget? comparisonGirlLips;
    public SpriteWidget? comparisonGirlArtificialHairs;
    public SpriteWidget? comparisonGirlUIGlasses;
    public SpriteWidget? comparisonGirlBlushon;
    public SpriteWidget? comparisonGirlCaps;
    public SpriteWidget? comparisonGirlearings;
    public SpriteWidget? comparisonGirlEyeBrows;
    public SpriteWidget? comparisonGirlEyeShades;
    public SpriteWidget? comparisonGirlEyeLashes;
    public SpriteWidget? comparisonGirlEyelense;
    public SpriteWidget? comparisonGirlNecklace;
    public SpriteWidget? comparisonGirleyelidOnEye;
    public SpriteWidget?[] comparisonGirlsHair = [];

    /// <summary>The list under the stars that shows each of the 29 results.</summary>
    public MatchBreakdown? breakdown;

    public SceneObject?[] subScrollView = [];
    public SceneObject?[] screenITems = [];
    public SceneObject?[] tableITems = [];
    public SceneObject?[] MenuItems = [];

    /// <summary>The drop-down menu button's picture, which shows whether the menu is open.</summary>
    public SpriteWidget? menuButtonPicture;
    public Color hairColor;
    public int characterNumber;
    public bool isColorSelected;
    public int comparisonCounter;
    public SceneObject?[] stars = [];
    public List<NecklaceData> necklace = [];
    public List<EyesData> eyes = [];
    public List<EyelashesData> Eyelashes = [];
    public List<EyelidsData> Eyelids = [];
    public List<EyebrowsData> Eyebrows = [];
    public List<EyesshadesData> Eyesshades = [];
    public List<dressesData> dress = [];
    public List<earingData> earing = [];
    public List<GlassesData> Glasses = [];
    public List<hatsData> hats = [];
    public List<lipsdata> lips = [];
    public List<blushondata> blushon = [];

    // Copy mode's thumbnail of the target and its comparison at the end; both work on the fields above.
    private readonly TargetThumbnail _thumbnail;
    private readonly CopyComparison _comparison;

    public Game_Play()
    {
        _thumbnail = new(this);
        _comparison = new(this);
    }

    /// <summary>
    /// The running game's make-over panel on screen: the registered one while it is live and shown, else the
    /// first active one in the loaded scenes (a hidden template never counts), else the registered one as it is.
    /// </summary>
    public static Game_Play? Instance
    {
        get => Registered.Value;
        set => Registered.Value = value;
    }

    /// <summary>The results of the last comparison, in the order of the pairs.</summary>
    internal ReadOnlySpan<bool> MatchResults => _comparison.MatchResults;

    /// <summary>What the last comparison's results mean to the child, in the order of the pairs.</summary>
    internal ReadOnlySpan<PairResult> Results => _comparison.Results;

    /// <summary>Draws the target girl into the thumbnail.</summary>
    public void LoadThumbnailGirl() => _thumbnail.Draw();

    /// <summary>A tap on the thumbnail enlarges or shrinks it.</summary>
    public void ThumbnailPanelClick(SceneObject obj, SceneObject cross) => _thumbnail.Tap(obj, cross);

    /// <summary>The form a button binding takes: the thumbnail frame, then its cross.</summary>
    public void ThumbnailPanelClick(SceneObject?[] objects) => _thumbnail.Tap(objects);

    /// <summary>The thumbnail's cross slides it out of the way; the arrow shows 0.4 s later.</summary>
    public void ThumbnailCrossClick(SceneObject obj)
    {
        _thumbnail.SlideAway(obj);
        Schedule(nameof(activeArrow), 0.4f);
    }

    /// <summary>The arrow brings the thumbnail back to its corner.</summary>
    public void ActiveThumbnail(SceneObject obj) => _thumbnail.BringBack(obj);

    /// <summary>Shows the next button; a delayed call 5 s after the panel starts.</summary>
    public void Active_Nextbtn() => Nextbtn?.SetActive(true);

    protected override void OnFirstFrame()
    {
        Schedule(nameof(Active_Nextbtn), 5f);

        // A new round: nothing of an earlier one to take back.
        History.Clear();
        if (Manager(nameof(OnFirstFrame)) is not { } manager)
        {
            return;
        }

        manager.skinNumber = "0";
        if (At(headPositions, 0, nameof(headPositions)) is { } headPosition && head is not null)
        {
            head.LocalPosition = headPosition;
        }

        if (At(lipsPositions, 0, nameof(lipsPositions)) is { } lipsPosition && Lips is not null)
        {
            Lips.SceneObject.LocalPosition = lipsPosition;
        }

        isColorSelected = false;
        isToolClicked = false;
        Schedule(nameof(DeactiveBLinks), 0.5f);
        if (manager.isCopyModePress)
        {
            thumbnailContainer?.SetActive(true);
            LoadThumbnailGirl();
        }

        ResetLook(manager);
        _comparison.RememberStart(manager);
    }

    /// <summary>Copy mode's end, a delayed call 2 s after next.</summary>
    private void ComparisonPanel() => _comparison.Show();

    private void activeArrow() => _thumbnail.ShowArrow();

    /// <summary>Leaving the panel, whichever way, puts every tool away.</summary>
    protected override void OnDisable() => PutAwayTools();

    /// <summary>The reset record of a new make-over; the girl's widgets keep what the scene gives them.</summary>
    private void ResetLook(GameManager manager)
    {
        if (At(DefaultHairsColor, 0, nameof(DefaultHairsColor)) is not { } skinColor)
        {
            return;
        }

        var d = ColorToHex(ColorText.To8Bit(skinColor));
        foreach (var row in LookLocks.All)
        {
            row.Write(manager, LockValue.Color, d);
            row.Write(manager, LockValue.State, "0");
            row.Write(manager, LockValue.Step, "0");
        }

        // No choice is what every reader of the fringe piece takes for none; the lashes start as pair "0".
        manager.CurrentArtifical_Hair = LookItems.NoChoice;
        manager.Currentartifical_Hair_color = d;
        foreach (var item in LookItems.MakeoverItems)
        {
            item.Write(manager, LookItems.NoChoice);
        }

        manager.CurrenteyeLashesName = "0";
    }

    /// <summary>Opens the eyes; they close again for half a second after 1.5 to 2.5 s, as long as the panel lives.</summary>
    private void DeactiveBLinks()
    {
        eyelidOnEye?.SceneObject.SetActive(false);
        Schedule(nameof(ActiveEyeLids), Engine.Random.Range(1.5f, 2.5f));
    }

    private void ActiveEyeLids()
    {
        eyelidOnEye?.SceneObject.SetActive(true);
        Schedule(nameof(DeactiveBLinks), 0.5f);
    }
}
