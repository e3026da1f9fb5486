using Glamoria.CopyMode;
using Glamoria.Feel;
using Glamoria.Platform.UI;
using Glamoria.Scenes;

namespace Glamoria.Makeover;

/// <summary>
/// The first round's guiding hand on the make-over, over everything on the panel and taking no input; it
/// points at the scissors and a side lock, the hair colours, a lipstick and, in copy mode, the thumbnail; in
/// any round it shows a waiting eye-shade brush the way to her eyes.
/// </summary>
internal static class HintLayout
{
    private const int Depth = 450;
    private const int ColourList = 13;
    private const int ItemList = 6;

    // A bright colour on the palette's first page (the first four are the skins' own browns), and a pink lipstick.
    private const int SwatchIndex = 4;
    private const string ItemKey = "2";

    public static FirstRoundHint Build(Engine engine, Game_Play panel)
    {
        var root = panel.SceneObject;
        var ripple = SceneBuild.Sprite(engine, root, "HintRipple", "ui/tap_ring", Vector3.Zero, Depth, new Vector2(90f, 90f));
        var ghost = SceneBuild.Sprite(engine, root, "HintTool", "ui/white", Vector3.Zero, Depth - 1);
        ghost.SceneObject.SetActive(false);
        var hand = SceneBuild.Sprite(engine, root, "HintHand", "ui/hand", Vector3.Zero, Depth + 1);
        hand.SceneObject.LocalEulerAngles = new Vector3(0f, 0f, 18f);
        ripple.SceneObject.SetActive(false);
        hand.SceneObject.SetActive(false);

        var side = panel.girlsHair.FirstOrDefault(w => w?.SceneObject.Name == "FrontRight")?.SceneObject;
        var bar = panel.tableITems.FirstOrDefault()?.Parent;
        return root.AddComponent<FirstRoundHint>(h =>
        {
            h.Panel = panel;
            h.Hand = hand;
            h.Ripple = ripple;
            h.Ghost = ghost;
            h.Thumbnail = panel.thumbnailPanel;
            h.ScissorsButton = bar?.FindChild("Tool0");
            h.Scissors = panel.screenITems.FirstOrDefault();
            h.CutSpot = side?.FindChild("DropSpot");
            // Below the top lock, where the side lock itself shows (a touch tints the lock it shows).
            h.TintSpot = side?.FindChild("TouchSpots")?.FindChild("Spot8");
            h.ColourButton = bar?.FindChild("13");
            h.ColourList = panel.subScrollView[ColourList];
            h.Swatch = Grid(panel, ColourList) is { ChildCount: > SwatchIndex } colours ? colours.GetChild(SwatchIndex) : null;
            h.ItemButton = bar?.FindChild("6");
            h.ItemList = panel.subScrollView[ItemList];
            h.Item = Grid(panel, ItemList)?.FindChild(ItemKey);
            h.Brush = panel.screenITems.FirstOrDefault(t => t?.Name == "EyeShadeBrushHandle");
            h.Eyes = panel.head?.Parent?.FindChild("EyeShade");
            h.Shade = panel.EyeShades;
        });
    }

    private static SceneObject? Grid(Game_Play panel, int list) => panel.subScrollView[list]?.FindChild("View")?.FindChild("Grid");
}
