using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Feel;
using Glamoria.Look;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Scenes;

/// <summary>
/// The girl as layered widgets that share one position: every picture of her frame carries its own origin,
/// so the layers line up at any scale. Back to front: back hair, body, garments, head, make-up, the necklace,
/// the four front locks, the earrings, the fringe piece, glasses and headwear (whose brim lies over the fringe). The hair locks sit on objects named
/// "BackHairs", "FrontLeft", "FrontRight", "mainFrontLeft" and "mainFrontRight".
/// </summary>
internal sealed class GirlFigure
{
    /// <summary>The tag of locks the player can style.</summary>
    public const string HairTag = LookLocks.Tag;

    /// <summary>The lock names, in the order the lock widgets are listed.</summary>
    public static readonly string[] LockNames = [.. LookLocks.All.Select(l => l.Name)];

    /// <summary>How many depths the layers take from the figure's base depth on.</summary>
    public const int DepthSpan = 27;

    private static readonly Color DefaultHairColour = new(0.55f, 0.36f, 0.24f);

    private readonly Engine _engine;
    private readonly Dictionary<string, SpriteWidget> _layers = new(StringComparer.Ordinal);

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
        FrontLeft = Layer(LockNames[1]);
        FrontRight = Layer(LockNames[2]);
        MainFrontLeft = Layer(LockNames[3]);
        MainFrontRight = Layer(LockNames[4]);

        // Earrings hang over the locks at the ear, so they show through long hair.
        earings = Layer("earings");
        artificialHairs = Layer("artificialHairs");
        BrowsOverFringe = Layer("BrowsOverFringe");
        UIGlasses = Layer("UIGlasses");
        Caps = Layer("Caps");

        // The closed lids show only for the moment of a blink.
        eyelidOnEye.SceneObject.SetActive(false);
    }

    public SceneObject Root { get; }

    /// <summary>What makes her face live: her expressions and where she looks.</summary>
    public GirlFace Face { get; private set; } = null!;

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

    /// <summary>Her brows again, softly over a fringe (see <see cref="BrowsThroughFringe"/>); never part of the look.</summary>
    public SpriteWidget BrowsOverFringe { get; }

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

    /// <summary>Her body, clothes, face and make-up: the layers drawn between the back hair and the front locks.</summary>
    public IEnumerable<SpriteWidget> BodyLayers => Widgets().SkipWhile(w => w != BackHairs).Skip(1).TakeWhile(w => w != FrontLeft);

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

        root.AddComponent<DressCovers>(c => (c.Top, c.Pants, c.Dress, c.FullDress) = (figure.Top, figure.Pants, figure.Dress, figure.FullDress));
        figure.Face = root.AddComponent<GirlFace>(f =>
        {
            (f.Head, f.Eyes, f.Lips, f.Lashes, f.Lids, f.Brows) = (figure.Head, figure.Eyelense, figure.Lips, figure.EyeLashes, figure.eyelidOnEye, figure.EyeBrows);
            f.Picks = [.. figure.Widgets().Except([.. figure.HairLocks, figure.eyelidOnEye, figure.Head, figure.Body, figure.BrowsOverFringe])];
        });
        root.AddComponent<BrowsThroughFringe>(b => (b.Brows, b.Fringe, b.Through) = (figure.EyeBrows, figure.artificialHairs, figure.BrowsOverFringe));
        // A side lock cut shorter than the top lock over it comes out in front of it.
        root.AddComponent<Hair.SideLockOrder>();
        figure.ShowDefault(0);
        return figure;
    }

    /// <summary>The plain girl of a skin: default eyes and lips, lashes "0", vest and jeans, straight uncut hair.</summary>
    public void ShowDefault(int skin)
    {
        ShowSkin(skin);
        foreach (var item in LookItems.All.Where(i => !i.OverSkin))
        {
            Layer(item).Sprite = null;
        }

        Show(EyeLashes, LookItems.EyeLashes.Folder, "0");
        Show(Top, LookItems.Top.Folder, "0");
        Show(Pants, LookItems.Pants.Folder, "0");
        for (var i = 0; i < LockNames.Length; i++)
        {
            ShowLock(i, "0", "0", DefaultHairColour);
        }
    }

    /// <summary>
    /// Draws a target look from its two halves: every item by its key in its folder, the skin from
    /// <c>body_number</c>, each lock from its State, Step and Colour, the fringe piece; no choice draws nothing.
    /// </summary>
    public void ShowLook(DollBaseClass look, Hairbaseclass hair)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(hair);
        ShowSkin(ParseIndex(look.body_number, "body_number", 0, 3));

        // Garments no target names come off; lips and eyes stay the skin's own unless the look chooses.
        foreach (var item in LookItems.All)
        {
            var key = item.Target?.Invoke(look, hair) ?? LookItems.NoChoice;
            if (!(item.OverSkin && key == LookItems.NoChoice))
            {
                Show(Layer(item), item.Folder, key);
            }
        }

        for (var i = 0; i < LookLocks.All.Length; i++)
        {
            var row = LookLocks.All[i];
            ShowLock(i, row.ReadTarget(hair, LockValue.State), row.ReadTarget(hair, LockValue.Step), row.ReadTarget(hair, LockValue.Color));
        }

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

    /// <summary>The picture of a lock in a style state at a cut step.</summary>
    public static string LockPicture(string lockName, int state, int step) =>
        string.Create(CultureInfo.InvariantCulture, $"hair/{lockName}/{state}/{step}");

    /// <summary>A colour text of the look or a target (see <see cref="ColorText.FromHex"/>); no choice and bad text give white, so the picture still shows.</summary>
    public static Color ParseColour(string text) => ColorText.OrWhite(text, nameof(GirlFigure));

    private void ShowLock(int index, string state, string step, string colour)
    {
        if (state == LookItems.NoChoice)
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
        widget.Sprite = _engine.Assets.GetSprite(LockPicture(LockNames[index], s, t));
        widget.Color = colour;
    }

    /// <summary>
    /// Links a panel's girl to these layers: head, body, closed lids and the layer of every item the panel
    /// draws (the garments only on the dress-up panel).
    /// </summary>
    public void Link(GirlPanel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        (panel.Head, panel.Body, panel.eyelidOnEye) = (Head, Body, eyelidOnEye);
        foreach (var item in LookItems.All.Where(i => i.Makeover is not null || panel is DressUp.DressUpPanel))
        {
            item.Widget(panel) = Layer(item);
        }
    }

    /// <summary>The layer that shows a kind of item.</summary>
    public SpriteWidget Layer(LookItem item) => _layers[item.Layer];

    // No choice is "none": no picture, and no lookup that would log a missing asset.
    private void Show(SpriteWidget widget, string folder, string name) =>
        widget.Sprite = name is LookItems.NoChoice or "" ? null : _engine.Assets.GetSprite(folder + name);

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
        var widget = obj.AddComponent<SpriteWidget>(w => w.Depth = order);
        _layers[name] = widget;
        return widget;
    }

    public IEnumerable<SpriteWidget> Widgets() =>
    [
        BackHairs, Body, Shoes, Pants, Top, Dress, FullDress, Bracelet, Bag, Head, EyeShades, Eyelense, EyeLashes,
        eyelidOnEye, EyeBrows, Blushon, Lips, Necklace, FrontLeft, FrontRight, MainFrontLeft, MainFrontRight, earings,
        artificialHairs, BrowsOverFringe, UIGlasses, Caps,
    ];
}
