/*
 * Builds the object tree of a make-over panel in code and returns its Game_Play component with the
 * fields linked. Build makes the switched-off root, the girl and her head first, then the locks
 * with their touch spots, the eye shade and the controls. Game_Play is added last, and its setup
 * callback links what exists by then and creates the remaining layers and hidden objects. The name
 * and position tables are public, so tests can hold the panel's state against the values it was
 * built from.
 */
using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Scenes.Hair;
using Glamoria.Styling;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.CopyMode;

/// <summary>The make-over panel of <see cref="MakeoverWorld"/>: the girl, her locks and every link the panel needs.</summary>
internal static class MakeoverPanel
{
    /// <summary>
    /// Build makes one hidden object per name in this order, so an index here is also the index in
    /// subScrollView: SkinScrollView is 0 and haircolorscrollview is 13.
    /// </summary>
    public static readonly string[] ListNames =
    [
        "SkinScrollView", "blushonscrollview", "eyelensscrollview", "eyeshadescrollview", "eyelashes", "eyebrowscroll", "lipsscrollview",
        "Glassesscrollview", "earingscrollview", "capsscrollview", "necklacescrollview", "Dressscrollview", "hairscrollview", "haircolorscrollview",
    ];

    /// <summary>
    /// Neighbouring entries differ by one unit, so a position read back tells which index was used:
    /// y = 202 can only be entry 2. The lips positions do the same with x.
    /// </summary>
    public static readonly Vector3[] HeadPositions = [new(0f, 200f, 0f), new(0f, 201f, 0f), new(0f, 202f, 0f), new(0f, 203f, 0f)];

    public static readonly Vector3[] LipsPositions = [new(0f, -80f, 0f), new(1f, -80f, 0f), new(2f, -80f, 0f), new(3f, -80f, 0f)];

    /// <summary>
    /// Runs parallel to MakeoverWorld.LockNames, as Build reads both with one index: BackHairs sits
    /// at (0, 0) and mainFrontRight at (80, 120). A lock name added there needs a position here.
    /// </summary>
    public static readonly Vector2[] LockPositions = [new(0f, 0f), new(-150f, -50f), new(150f, -50f), new(-80f, 120f), new(80f, 120f)];

    /// <summary>
    /// Gives every necklace a height of its own: index 0 lies at y = -10 and index 28, the last
    /// that Build asks for, at y = -38.
    /// </summary>
    public static Vector3 NecklacePosition(int index) => new(0f, -10f - index, 0f);

    public static Game_Play Build(Engine engine, SceneObject holder)
    {
        var root = engine.CreateObject("GamePlay", holder);
        // The root is switched off before anything is put under it and Build does not switch it on
        // again, so the panel stays hidden until the navigation controller shows it.
        root.SetActive(false);
        var girl = engine.CreateObject("Girl", root);
        var head = engine.CreateObject("head", girl);
        // Without a picture the widget starts with a null sprite, as for items the girl does not
        // wear yet. Each layer gets depth 5, so a caller that wants another depth sets it
        // afterwards, as the locks do.
        SpriteWidget Layer(string name, SceneObject parent, string? picture = null, bool shown = true)
        {
            var obj = engine.CreateObject(name, parent);
            obj.SetActive(shown);
            return obj.AddComponent<SpriteWidget>(w => (w.Sprite, w.Depth) = (picture is null ? null : engine.Assets.GetSprite(picture), 5));
        }

        var locks = new SpriteWidget[MakeoverWorld.LockNames.Length];
        var groups = new SceneObject[locks.Length];
        for (var i = 0; i < locks.Length; i++)
        {
            var name = MakeoverWorld.LockNames[i];
            var lockWidget = Layer(name, girl, $"hair/{name}/0/0");
            lockWidget.Depth = 10;
            locks[i] = lockWidget;
            var lockObject = lockWidget.SceneObject;
            lockObject.Tag = "Hair";
            lockObject.LocalPosition = new Vector3(LockPositions[i], 0f);
            // The area is centred 50 below the lock's origin and is 160 tall, so it reaches from
            // 30 above the origin to 130 below it, and 20 to either side.
            lockObject.AddComponent<TriggerArea>(a => (a.Size, a.Center) = (new Vector2(40f, 160f), new Vector2(0f, -50f)));
            // MakeoverWorld.Spot finds the spots by child index, so this group must stay the
            // lock's first child, with Top made before Bottom.
            groups[i] = engine.CreateObject("Spots", lockObject);
            var (top, bottom) = SpotsOnHair(LockLayout.All.Single(l => l.Name == name));
            engine.CreateObject("Top", groups[i]).LocalPosition = top;
            engine.CreateObject("Bottom", groups[i]).LocalPosition = bottom;
        }

        // The groups are in the same order as the lock widgets given to girlsHair, so one index
        // means the same lock in both.
        girl.AddComponent<TouchHairs>(t => (t.hairs, t.WorldUnitsPerTouchUnit) = (groups, MakeoverWorld.TouchUnit));
        var eyeShades = Layer("EyeShades", head, shown: false);
        eyeShades.SceneObject.Tag = "EyeShade";
        // The trigger area and the fade are both added disabled, so the eye shade takes no touch
        // and does not fade until something enables them.
        eyeShades.SceneObject.AddComponent<TriggerArea>(a => (a.Enabled, a.Size) = (false, new Vector2(10f, 10f)));
        eyeShades.SceneObject.AddComponent<TweenAlpha>(t => (t.Enabled, t.From, t.To) = (false, 0f, 1f));

        var controls = engine.CreateObject("UIPanel", root);
        // MakeoverWorld.MakeButton looks this object up by name to hang its buttons on, and throws
        // if it is not found.
        engine.CreateObject("Buttons", controls);
        SceneObject Hidden(string name, SceneObject parent)
        {
            var obj = engine.CreateObject(name, parent);
            obj.SetActive(false);
            return obj;
        }

        SceneObject[] Icons(int count)
        {
            var entries = new SceneObject[count];
            for (var i = 0; i < count; i++)
            {
                entries[i] = engine.CreateObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture), controls);
                // The entries stand 30 apart, at x = 500, 530 and 560 for three, while their areas
                // are 20 wide. The gap of 10 keeps a click from meeting two of them.
                entries[i].LocalPosition = new Vector3(500f + (30f * i), -330f, 0f);
                entries[i].AddComponent<TriggerArea>(a => a.Size = new Vector2(20f, 20f));
                var icon = engine.CreateObject("icon", entries[i]);
                icon.AddComponent<TweenRotation>(t => (t.Enabled, t.To) = (false, new Vector3(0f, 0f, 360f)));
            }

            return entries;
        }

        var progress = engine.CreateObject("progressBar", controls);
        progress.AddComponent<SpriteWidget>(w => w.Sprite = engine.Assets.GetSprite("ui/white"));
        progress.AddComponent<ProgressBar>(b => b.Value = 0.6f);

        return root.AddComponent<Game_Play>(p =>
        {
            p.state = GameState.GamePlay;
            p.Nextbtn = Hidden("Nextbtn", root);
            p.UIPanel = controls;
            p.progressBar = progress;
            p.headPositions = HeadPositions;
            p.lipsPositions = LipsPositions;
            p.head = head;
            p.Head = Layer("Head", head, "girl/0/head");
            p.Body = Layer("Body", girl, "girl/0/body");
            p.Dress = Layer("Dress", girl);
            p.Lips = Layer("Lips", head, "girl/0/lips");
            p.artificialHairs = Layer("artificialHairs", girl);
            p.UIGlasses = Layer("UIGlasses", head, shown: false);
            p.Blushon = Layer("Blushon", head);
            p.Caps = Layer("Caps", head, shown: false);
            p.earings = Layer("earings", head, shown: false);
            p.EyeBrows = Layer("EyeBrows", head, shown: false);
            p.EyeShades = eyeShades;
            p.EyeLashes = Layer("EyeLashes", head, "Eyeleshes/0", shown: false);
            p.Eyelense = Layer("Eyelense", head, "girl/0/eyes");
            p.Necklace = Layer("Necklace", girl, shown: false);
            p.eyelidOnEye = Layer("eyelidOnEye", head, "girl/0/eyelid");
            p.thumbnailPanel = engine.CreateObject("thumbnailPanel", root);
            p.thumbnailContainer = Hidden("thumbnailContainer", root);
            p.comparisonPanel = Hidden("comparisonPanel", root);
            // The stars are made as children of comparisonPanel, so that field has to be assigned
            // on the line before.
            p.stars = [Hidden("star0", p.comparisonPanel), Hidden("star1", p.comparisonPanel), Hidden("star2", p.comparisonPanel)];
            // In each of these five arrays the index is the skin number, so entry 2 here is the
            // sprite "girl/2/head".
            p.defaulthead = Skins(engine, "head");
            p.defaultBody = Skins(engine, "body");
            p.defaultLips = Skins(engine, "lips");
            p.defaultEyes = Skins(engine, "eyes");
            p.defaultEyesLids = Skins(engine, "eyelid");
            p.girlsHair = locks;
            p.DefaultHairsColor = MakeoverWorld.SkinHairColors;
            p.subScrollView = [.. ListNames.Select(name => Hidden(name, controls))];
            p.screenITems = [.. Enumerable.Range(0, 10).Select(i => Hidden($"tool{i}", root))];
            p.tableITems = Icons(3);
            p.MenuItems = [Hidden("Home", root), Hidden("Sound", root)];
            p.necklacePos = [.. Enumerable.Range(0, 29).Select(NecklacePosition)];
        });
    }

    /// <summary>
    /// Two spots on the uncut lock's spine, a third of the way down and 100 pixels below that, where its
    /// picture is drawn well round them: a press a tenth away along the lock still lands on its hair.
    /// </summary>
    private static (Vector3 Top, Vector3 Bottom) SpotsOnHair(LockLayout layout)
    {
        // Layout heights grow downwards. With a root at y = 0 and an uncut end at 300, the top
        // spot would be at 100 and the bottom one at 200. SpineX is asked at each height, so both
        // spots follow a bent spine, and ToLocal turns them into positions under the lock.
        var y = layout.Root.Y + ((layout.StepBottoms[0] - layout.Root.Y) / 3f);
        return (LockLayout.ToLocal(new Vector2(layout.SpineX(y), y)), LockLayout.ToLocal(new Vector2(layout.SpineX(y + 100f), y + 100f)));
    }

    private static Platform.Assets.Sprite?[] Skins(Engine engine, string layer) =>
        [.. Enumerable.Range(0, 4).Select(s => engine.Assets.GetSprite($"girl/{s}/{layer}"))];
}
