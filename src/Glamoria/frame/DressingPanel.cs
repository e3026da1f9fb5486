using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;

namespace Glamoria.Shell;

/// <summary>
/// A girl panel where the player changes her: the per-skin tables, indexed by the skin number, her five
/// lock widgets and where the necklace sits for each necklace number.
/// </summary>
public abstract class DressingPanel : GirlPanel
{
    public Sprite?[] defaulthead = [];
    public Sprite?[] defaultBody = [];
    public Sprite?[] defaultLips = [];
    public Sprite?[] defaultEyes = [];
    public Sprite?[] defaultEyesLids = [];
    public Vector3[] headPositions = [];
    public Vector3[] lipsPositions = [];
    public Color[] DefaultHairsColor = [];
    public SpriteWidget?[] girlsHair = [];

    /// <summary>The necklace widget's local position for each necklace number.</summary>
    public Vector3[] necklacePos = [];
}
