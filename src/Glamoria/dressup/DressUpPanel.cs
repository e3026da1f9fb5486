using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.DressUp;

/// <summary>
/// The last play panel of free mode: the girl as the current look describes her, dressed from the item
/// grids, on a background of the player's choice; Next turns it into the closing screen (rate, start again).
/// Every choice lives in the game manager's current look; the panel itself stores nothing.
/// </summary>
public partial class DressUpPanel : DressingPanel
{
    // Flow.
    public SceneObject? Nextbtn;
    public SceneObject?[] Mainscrollviews = new SceneObject?[9];
    public int previousscroll;
    public SceneObject?[] itemsToDeactive = [];
    public SceneObject?[] itemsToActivate = [];
    public SpriteWidget? bg;
    public int bgCounter;
    public EmitShineParticles? sparkle;

    // Widgets that item clicks change.
    public SpriteWidget? Pant;
    public SpriteWidget? Top;
    public SpriteWidget? Bracelet;
    public SpriteWidget? shoes;
    public SpriteWidget? Full_Dress;
    public SpriteWidget? bag;
    public SpriteWidget? earing;

    // The five locks, drawn from the hair pictures by style state and cut step.
    public SpriteWidget? backHairs;
    public SpriteWidget? frontLeftHairs;
    public SpriteWidget? frontRightHairs;
    public SpriteWidget? mainfrontleftHairs;
    public SpriteWidget? mainfrontRightHairs;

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
