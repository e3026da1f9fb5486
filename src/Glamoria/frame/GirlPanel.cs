using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;

// The record names are the scene data's own, lower-case ones included.
#pragma warning disable CS8981

namespace Glamoria.Shell;

/// <summary>
/// A panel that shows the girl: the widgets of her face, make-up and accessories under the names the scene
/// links them by, and her hair pictures by style state and cut step (the side pair's, the top pair's and
/// the back hair's).
/// The make-over, the dress-up and the copy-mode detail panel all draw her through these.
/// </summary>
public abstract class GirlPanel : BasePanel
{
    public SpriteWidget? Head;
    public SpriteWidget? Body;
    public SpriteWidget? Dress;
    public SpriteWidget? Lips;
    public SpriteWidget? artificialHairs;
    public SpriteWidget? UIGlasses;
    public SpriteWidget? Blushon;
    public SpriteWidget? Caps;
    public SpriteWidget? earings;
    public SpriteWidget? EyeBrows;
    public SpriteWidget? EyeShades;
    public SpriteWidget? EyeLashes;
    public SpriteWidget? Eyelense;
    public SpriteWidget? Necklace;
    public SpriteWidget? eyelidOnEye;

    public List<hairsSprites> hairSpritesList = [];
    public List<backhairs> BackhairSpritesList = [];

    /// <summary>The top pair's own pictures by state, so they are as long as on the make-over; empty, the shared front list serves.</summary>
    public List<hairsSprites> mainHairSpritesList = [];

    /// <summary>A front lock's picture by style state and cut step; not found past the lists' end.</summary>
    internal (bool Found, Sprite? Sprite) FrontLockPicture(int state, int step) =>
        state < hairSpritesList.Count && step < hairSpritesList[state].hairsprites.Length ? (true, hairSpritesList[state].hairsprites[step]) : (false, null);

    /// <summary>The back hair's picture by style state and cut step; not found past the lists' end.</summary>
    internal (bool Found, Sprite? Sprite) BackLockPicture(int state, int step) =>
        state < BackhairSpritesList.Count && step < BackhairSpritesList[state].backhairsprites.Length ? (true, BackhairSpritesList[state].backhairsprites[step]) : (false, null);

    /// <summary>A top lock's picture by style state and cut step; not found past the lists' end.</summary>
    internal (bool Found, Sprite? Sprite) TopLockPicture(int state, int step) =>
        state < mainHairSpritesList.Count && step < mainHairSpritesList[state].hairsprites.Length ? (true, mainHairSpritesList[state].hairsprites[step]) : (false, null);

    /// <summary>The pictures of one style state of a front lock, by cut step.</summary>
    [SceneRecord]
    public class hairsSprites
    {
        public Sprite?[] hairsprites = [];
    }

    /// <summary>The pictures of one style state of the back hair, by cut step.</summary>
    [SceneRecord]
    public class backhairs
    {
        public Sprite?[] backhairsprites = [];
    }
}
