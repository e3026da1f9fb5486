using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.DressUp;

/// <summary>
/// The last play panel of free mode: the girl as the current look describes her, dressed from the item
/// grids, on a background of the player's choice; Next turns it into the closing screen (rate, start again).
/// Every choice lives in the game manager's current look; the panel itself stores nothing.
/// </summary>
public partial class DressUpPanel : BasePanel
{
    private const string None = "-1";

    // Flow.
    public SceneObject? Nextbtn;
    public SceneObject?[] Mainscrollviews = new SceneObject?[9];
    public int previousscroll;
    public SceneObject?[] itemsToDeactive = [];
    public SceneObject?[] itemsToActivate = [];
    public SpriteWidget? bg;
    public int bgCounter;

    // Widgets that item clicks change.
    public SpriteWidget? Pant;
    public SpriteWidget? Top;
    public SpriteWidget? Bracelet;
    public SpriteWidget? shoes;
    public SpriteWidget? Full_Dress;
    public SpriteWidget? bag;
    public SpriteWidget? Necklace;
    public SpriteWidget? earing;
    public SpriteWidget? UIGlasses;

    // Widgets of the girl drawn at start, besides Necklace, Top, Pant, Full_Dress and UIGlasses.
    public SpriteWidget? Head;
    public SpriteWidget? Body;
    public SpriteWidget? Lips;
    public SpriteWidget? artificialHairs;
    public SpriteWidget? Blushon;
    public SpriteWidget? Caps;
    public SpriteWidget? earings;
    public SpriteWidget? EyeBrows;
    public SpriteWidget? EyeShades;
    public SpriteWidget? EyeLashes;
    public SpriteWidget? Eyelense;
    public SpriteWidget? eyelidOnEye;

    // Per-skin tables, indexed by the skin number.
    public Sprite?[] defaulthead = [];
    public Sprite?[] defaultBody = [];
    public Sprite?[] defaultLips = [];
    public Sprite?[] defaultEyes = [];
    public Sprite?[] defaultEyesLids = [];
    public Vector3[] headPositions = [];
    public Vector3[] lipsPositions = [];
    public Color[] DefaultHairsColor = [];
    public SpriteWidget?[] girlsHair = [];

    // Hair pictures by style state, then by cut step; one list serves the four front locks.
    public List<hairsSprites> hairSpritesList = [];
    public List<backhairs> BackhairSpritesList = [];
    public SpriteWidget? backHairs;
    public SpriteWidget? frontLeftHairs;
    public SpriteWidget? frontRightHairs;
    public SpriteWidget? mainfrontleftHairs;
    public SpriteWidget? mainfrontRightHairs;

    /// <summary>The necklace widget's local position for each necklace number.</summary>
    public Vector3[] necklacePos = [];

    /// <summary>The pictures of one style state of a front lock, by cut step.</summary>
    [SceneRecord]
    public class hairsSprites
    {
        public Sprite?[] hairsprites = [];
    }

    // The scene's record names are kept, all lower case as they are.
#pragma warning disable CS8981

    /// <summary>The pictures of one style state of the back hair, by cut step.</summary>
    [SceneRecord]
    public class backhairs
    {
        public Sprite?[] backhairsprites = [];
    }
#pragma warning restore CS8981

    protected override void OnFirstFrame()
    {
        Schedule(nameof(Active_Nextbtn), 5f);
        bgCounter = 0;
        previousscroll = -1;
        SetGirl();
    }

    /// <summary>Shows the Next button; called five seconds after the panel starts.</summary>
    public void Active_Nextbtn() => Switch(Nextbtn, true);
}
