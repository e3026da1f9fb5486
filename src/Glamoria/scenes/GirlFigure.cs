using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.Platform.UI;

namespace Glamoria.Scenes;

/// <summary>
/// The girl as layered widgets that share one position: every picture of her frame carries its own origin,
/// so the layers line up at any scale. Back to front: back hair, body, garments, head, make-up, jewellery,
/// the four front locks, the fringe piece, glasses and headwear. The hair locks sit on objects named
/// "BackHairs", "FrontLeft", "FrontRight", "mainFrontLeft" and "mainFrontRight".
/// </summary>
internal sealed class GirlFigure
{
    /// <summary>The tag of locks the player can style.</summary>
    public const string HairTag = "Hair";

    /// <summary>The lock names, in the order the lock widgets are listed.</summary>
    public static readonly string[] LockNames = ["BackHairs", "FrontLeft", "FrontRight", "mainFrontLeft", "mainFrontRight"];

    /// <summary>How many depths the layers take from the figure's base depth on.</summary>
    public const int DepthSpan = 26;

    private const string FringeFolder = "TempHair2/Artificialfront-hairs/";
    private static readonly Color DefaultHairColour = new(0.55f, 0.36f, 0.24f);

    private readonly Engine _engine;

    private GirlFigure(Engine engine, SceneObject root)
    {
        _engine = engine;
        Root = root;
        var depth = 0;
        SpriteWidget Layer(string name) => Make(name, depth++);
        BackHairs = Layer(LockNames[0]);
        Body = Layer("Body");
        Shoes = Layer("Shoes");
        Pants = Layer("Pants");
        Top = Layer("Top");
        Dress = Layer("Dress");
        FullDress = Layer("FullDress");
        Bracelet = Layer("Bracelet");
        Bag = Layer("Bag");
        Head = Layer("Head");
        EyeShades = Layer("EyeShades");
        Eyelense = Layer("Eyelense");
        EyeLashes = Layer("EyeLashes");
        eyelidOnEye = Layer("eyelidOnEye");
        EyeBrows = Layer("EyeBrows");
        Blushon = Layer("Blushon");
        Lips = Layer("Lips");
        Necklace = Layer("Necklace");
        earings = Layer("earings");
        FrontLeft = Layer(LockNames[1]);
        FrontRight = Layer(LockNames[2]);
        MainFrontLeft = Layer(LockNames[3]);
        MainFrontRight = Layer(LockNames[4]);
        artificialHairs = Layer("artificialHairs");
        UIGlasses = Layer("UIGlasses");
        Caps = Layer("Caps");

        // The closed lids show only for the moment of a blink.
        eyelidOnEye.SceneObject.SetActive(false);
    }

    public SceneObject Root { get; }

    public SpriteWidget BackHairs { get; }

    public SpriteWidget Body { get; }

    public SpriteWidget Shoes { get; }

    public SpriteWidget Pants { get; }

    public SpriteWidget Top { get; }

    public SpriteWidget Dress { get; }

    public SpriteWidget FullDress { get; }

    public SpriteWidget Bracelet { get; }

    public SpriteWidget Bag { get; }

    public SpriteWidget Head { get; }

    public SpriteWidget EyeShades { get; }

    public SpriteWidget Eyelense { get; }

    public SpriteWidget EyeLashes { get; }

    /// <summary>The closed eyelids; switched off until a blink shows them.</summary>
    public SpriteWidget eyelidOnEye { get; }

    public SpriteWidget EyeBrows { get; }

    public SpriteWidget Blushon { get; }

    public SpriteWidget Lips { get; }

    public SpriteWidget Necklace { get; }

    public SpriteWidget earings { get; }

    public SpriteWidget FrontLeft { get; }

    public SpriteWidget FrontRight { get; }

    public SpriteWidget MainFrontLeft { get; }

    public SpriteWidget MainFrontRight { get; }

    /// <summary>The fringe piece.</summary>
    public SpriteWidget artificialHairs { get; }

    public SpriteWidget UIGlasses { get; }

    public SpriteWidget Caps { get; }

    /// <summary>The five lock widgets, in the order of <see cref="LockNames"/>.</summary>
    public IReadOnlyList<SpriteWidget> HairLocks => [BackHairs, FrontLeft, FrontRight, MainFrontLeft, MainFrontRight];

    /// <summary>
    /// Lays out a girl under <paramref name="parent"/> at <paramref name="position"/>, shown at
    /// <paramref name="scale"/> of her 800 x 1200 frame, her layers from <paramref name="depth"/> up.
    /// <paramref name="liveLocks"/> tags the locks "Hair" for the styling tools. She starts in skin 0 with
    /// uncut straight hair.
    /// </summary>
    public static GirlFigure Build(Engine engine, SceneObject parent, string name, Vector3 position, float scale, int depth, bool liveLocks)
    {
        var root = SceneBuild.Object(engine, parent, name, position);
        root.LocalScale = new Vector3(scale, scale, 1f);
        var figure = new GirlFigure(engine, root);
        foreach (var (widget, i) in figure.Widgets().Select((w, i) => (w, i)))
        {
            widget.Depth = depth + i;
        }

        if (liveLocks)
        {
            foreach (var hairLock in figure.HairLocks)
            {
                hairLock.SceneObject.Tag = HairTag;
            }
        }

        figure.ShowDefault(0);
        return figure;
    }

    /// <summary>The plain girl of a skin: default eyes and lips, lashes "0", vest and jeans, straight uncut hair.</summary>
    public void ShowDefault(int skin)
    {
        ShowSkin(skin);
        foreach (var widget in new[] { Shoes, Dress, FullDress, Bracelet, Bag, EyeShades, EyeBrows, Blushon, Necklace, earings, artificialHairs, UIGlasses, Caps })
        {
            widget.Sprite = null;
        }

        Show(EyeLashes, "Eyeleshes/", "0");
        Show(Top, "top1/", "0");
        Show(Pants, "pant1/", "0");
        for (var i = 0; i < LockNames.Length; i++)
        {
            ShowLock(i, "0", "0", DefaultHairColour);
        }
    }

    /// <summary>
    /// Draws a target look from its two halves: every item by its key in its folder, the skin from
    /// <c>body_number</c>, each lock from its State, Step and Colour, the fringe piece; "-1" draws nothing.
    /// </summary>
    public void ShowLook(DollBaseClass look, Hairbaseclass hair)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(hair);
        ShowSkin(ParseIndex(look.body_number, "body_number", 0, 3));
        Show(Dress, "Dresses/", look.Dress_number);
        Show(Top, "top1/", "-1");
        Show(Pants, "pant1/", "-1");
        Show(Shoes, "shoe1/", "-1");
        Show(FullDress, "Full Dress/", "-1");
        Show(Bracelet, "braclet/", "-1");
        Show(Bag, "bag/", "-1");
        Show(Blushon, "tressique blushon/", look.blushon_number);
        Show(UIGlasses, "Glasses/", look.glasses_number);
        Show(earings, "new earings/", look.earing_number);
        Show(Caps, "headwear/", look.cap_number);
        Show(EyeBrows, "Eyebrow/", look.eye_brownumber);
        Show(EyeShades, "Eyeshade/", look.eye_shadenumber);
        Show(EyeLashes, "Eyeleshes/", look.eye_lashnumber);
        Show(Necklace, "neclacess/", look.necklace_number);
        if (look.lens_number != "-1")
        {
            Show(Eyelense, "Tressique Lens 3/", look.lens_number);
        }

        if (look.Lips_number != "-1")
        {
            Show(Lips, "lips/", look.Lips_number);
        }

        ShowLock(0, hair.BackHair_State, hair.BackHair_Step, hair.BackHair_Color);
        ShowLock(1, hair.Front_Left_State, hair.Front_Left_Step, hair.Front_Left_Color);
        ShowLock(2, hair.Front_Right_State, hair.Front_Right_Step, hair.Front_Right_Color);
        ShowLock(3, hair.Main_Front_Left_State, hair.Main_Front_Left_Step, hair.Main_Front_Left_Color);
        ShowLock(4, hair.Main_Front_Right_State, hair.Main_Front_Right_Step, hair.Main_Front_Right_Color);
        Show(artificialHairs, FringeFolder, hair.Artifical_Hair);
        artificialHairs.Color = ParseColour(hair.artifical_Hair_color);
    }

    /// <summary>The head, body, default eyes, lips and closed lids of skin <paramref name="skin"/> (0 to 3).</summary>
    public void ShowSkin(int skin)
    {
        var folder = $"girl/{skin.ToString(CultureInfo.InvariantCulture)}/";
        Show(Body, folder, "body");
        Show(Head, folder, "head");
        Show(Eyelense, folder, "eyes");
        Show(Lips, folder, "lips");
        Show(eyelidOnEye, folder, "eyelid");
    }

    /// <summary>
    /// A colour from six or eight hexadecimal digits (red, green, blue, then alpha); anything else is
    /// logged and gives white, so the picture still shows.
    /// </summary>
    public static Color ParseColour(string text)
    {
        if (text == "-1")
        {
            return Color.White;
        }

        if (text is { Length: 6 or 8 } && uint.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            var rgba = text.Length == 6 ? (value << 8) | 0xFF : value;
            return new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba).ToColor();
        }

        if (Engine.HasCurrent)
        {
            Engine.Current.Log.Warning($"GirlFigure: \"{text}\" is not a colour of six or eight hexadecimal digits; white is used.");
        }

        return Color.White;
    }

    private void ShowLock(int index, string state, string step, string colour)
    {
        if (state == "-1")
        {
            HairLocks[index].Sprite = null;
            return;
        }

        ShowLock(index, state, step, ParseColour(colour));
    }

    private void ShowLock(int index, string state, string step, Color colour)
    {
        var widget = HairLocks[index];
        var s = ParseIndex(state, $"{LockNames[index]} state", 0, 6);
        var t = ParseIndex(step, $"{LockNames[index]} step", 0, 3);
        widget.Sprite = _engine.Assets.GetSprite(string.Create(CultureInfo.InvariantCulture, $"hair/{LockNames[index]}/{s}/{t}"));
        widget.Color = colour;
    }

    // "-1" is "none": no picture, and no lookup that would log a missing asset.
    private void Show(SpriteWidget widget, string folder, string name) =>
        widget.Sprite = name is "-1" or "" ? null : _engine.Assets.GetSprite(folder + name);

    private int ParseIndex(string text, string what, int min, int max)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max)
        {
            return value;
        }

        _engine.Log.Warning($"GirlFigure: {what} \"{text}\" is not a number from {min} to {max}; {min} is used.");
        return min;
    }

    private SpriteWidget Make(string name, int order)
    {
        var obj = SceneBuild.Object(_engine, Root, name);
        return obj.AddComponent<SpriteWidget>(w => w.Depth = order);
    }

    private IEnumerable<SpriteWidget> Widgets() =>
    [
        BackHairs, Body, Shoes, Pants, Top, Dress, FullDress, Bracelet, Bag, Head, EyeShades, Eyelense, EyeLashes,
        eyelidOnEye, EyeBrows, Blushon, Lips, Necklace, earings, FrontLeft, FrontRight, MainFrontLeft, MainFrontRight,
        artificialHairs, UIGlasses, Caps,
    ];
}
