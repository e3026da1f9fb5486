using Glamoria.CopyMode;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Scenes.Hair;
using Glamoria.Shell;
using Glamoria.Styling;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Makeover;

/// <summary>
/// The make-over panel: the girl in the middle, the category bar in sections on the right, the open item list along the
/// bottom, a tool waiting on the left, and, outside the controls that copy mode's next hides, the menus,
/// the next button, the target's thumbnail and the comparison card.
/// </summary>
internal static class MakeoverLayout
{
    /// <summary>
    /// She stands head to toe right of the open list, beside the bar, so what she wears shows down to her shoes:
    /// the list along the bottom ends left of her legs and her widest hair stays clear of the bar.
    /// </summary>
    public static readonly Vector3 GirlPosition = new(148f, 2f, 0f);
    public const float GirlScale = 0.58f;
    private const int GirlDepth = 10;
    private const int BarDepth = MakeoverBar.Depth;

    /// <summary>Where a tool waits for the player, left of her hair; the eye-shade brush waits 180 pixels lower.</summary>
    // Between copy mode's card strip and her hair, above the open list: a waiting tool covers none of them.
    private static readonly Vector3 ToolsPosition = new(-150f, 170f, 0f);

    /// <summary>Where a tool's progress bar fills: above the waiting tools, clear of her hair and inside the screen.</summary>
    private static readonly Vector3 ProgressBarPlace = new(-150f, 300f, 0f);

    /// <summary>The tools offered, in the order of the panel's tool array: the cutters, the seven stylers, the eye-shade brush, the cream and the wipe.</summary>
    public static readonly string[] ToolNames =
        ["Scissor", "Spray", .. HairStage.StylerNames, "EyeShadeBrush", "Cream", "Wipe"];

    /// <summary>The stage slots its locks and eye shade between the figure's layers; every tool waits at one spot.</summary>
    private static readonly HairStageOptions StageOptions = new()
    {
        BackHairDepth = GirlDepth,
        EyeShadeDepth = GirlDepth + 10,
        FaceItemDepth = GirlDepth + 15,
        FrontHairDepth = GirlDepth + 18,

        // A tool in the hand passes over the lists and the category bar, never under them.
        ToolDepth = BarDepth + 50,
        ToolSpacing = 0f,
        HairColor = MakeoverPalette.SkinHair[0].ToColor(),

        // The cream smooths a face mask on and the wipe takes it off again: a treat that leaves the look as it was.
        FadeInPicture = "face/cream",
        FadeOutPicture = null,

        // A rub-on tool's bar fills above her head, where she looks while rubbing her face.
        ProgressBarPosition = ProgressBarPlace - ToolsPosition,
    };

    public static Game_Play Build(Engine engine, SceneObject holder)
    {
        var panel = SceneBuild.PanelTemplate<Game_Play>(engine, holder, GameState.GamePlay.ToString(), p => p.state = GameState.GamePlay);
        panel.SceneObject.AddComponent<Ads.BannerAway>();
        var root = panel.SceneObject;
        SceneBuild.Backdrop(engine, root, "ui/bg_makeover");
        var girl = GirlFigure.Build(engine, root, "Girl", GirlPosition, GirlScale, GirlDepth, liveLocks: false);
        var controls = SceneBuild.Object(engine, root, "UIPanel");

        // The figure's own locks give way to the styling stage's, which the tools work on.
        foreach (var figureLock in girl.HairLocks)
        {
            engine.Destroy(figureLock.SceneObject);
        }

        var tools = SceneBuild.Object(engine, root, "Tools", ToolsPosition);
        var stage = HairStage.Build(engine, girl.Root, tools, StageOptions);
        girl.Face.Tools = [.. stage.ToolHandles];
        LinkGirl(engine, panel, girl, stage);
        panel.UIPanel = controls;
        panel.subScrollView = MakeoverLists.Build(engine, controls, panel);
        panel.screenITems = [.. stage.ToolHandles.Take(ToolNames.Length)];
        foreach (var handle in stage.ToolHandles)
        {
            handle.SetActive(false);
        }

        panel.tableITems = MakeoverBar.Build(engine, controls, panel);
        MakeoverMarks.Build(engine, panel);
        panel.progressBar = ProgressBar(engine, controls);
        Undo(engine, panel, controls);
        Menus(engine, panel);
        CopyModeParts(engine, panel);
        HintLayout.Build(engine, panel);
        return panel;
    }

    private static void LinkGirl(Engine engine, Game_Play panel, GirlFigure girl, HairStageParts stage)
    {
        var skinHair = MakeoverPalette.SkinHair.Select(c => c.ToColor()).ToArray();
        girl.Link(panel);

        // The brush paints the styling stage's eye shade, slotted between the figure's layers.
        panel.EyeShades = stage.EyeShade;
        girl.EyeShades.SceneObject.SetActive(false);
        stage.EyeShade.SceneObject.SetActive(false);
        girl.Necklace.SceneObject.SetActive(false);

        // Every layer shares the girl's frame, so one place serves every skin and every necklace.
        panel.head = girl.Head.SceneObject;
        panel.headPositions = new Vector3[4];
        panel.lipsPositions = new Vector3[4];
        panel.necklacePos = new Vector3[29];
        string[] skins = ["0", "1", "2", "3"];
        panel.defaulthead = [.. skins.Select(s => engine.Assets.GetSprite($"girl/{s}/head"))];
        panel.defaultBody = [.. skins.Select(s => engine.Assets.GetSprite($"girl/{s}/body"))];
        panel.defaultLips = [.. skins.Select(s => engine.Assets.GetSprite($"girl/{s}/lips"))];
        panel.defaultEyes = [.. skins.Select(s => engine.Assets.GetSprite($"girl/{s}/eyes"))];
        panel.defaultEyesLids = [.. skins.Select(s => engine.Assets.GetSprite($"girl/{s}/eyelid"))];
        panel.DefaultHairsColor = skinHair;
        panel.girlsHair = [.. stage.Locks.Select(l => l.GetComponent<SpriteWidget>())];

        // Every lock shows the colour the look records for it, the back hair too: a skin pick and a touch tint it so.
        foreach (var lockWidget in panel.girlsHair)
        {
            lockWidget!.Color = skinHair[0];
        }

        girl.artificialHairs.Color = skinHair[0];
        var groups = stage.Locks.Select(l => TouchSpots.Build(engine, l.SceneObject)).ToArray();

        // Her body, clothes and face hide the back hair behind them. What she wears on her head does not stop
        // a tint: the hair under a hat or a fringe piece is reached through it.
        var covering = girl.BodyLayers.ToList<SpriteWidget?>();
        girl.Root.AddComponent<TouchHairs>(t =>
            (t.hairs, t.WorldUnitsPerTouchUnit, t.CoveringPictures) = (groups, TouchSpots.WorldUnitsPerTouchUnit, covering));

        // The tools find the lock under their tip by the same rule as the touch.
        foreach (var tool in stage.Stylers.Cast<StrokeTool>().Append(stage.Scissor).Append(stage.Spray))
        {
            tool.CoveringPictures = covering;
        }

        // Every change the player makes pops its part and sparkles there; the face leads when several change.
        girl.Root.AddComponent<Feel.PartAnswer>(a => a.Parts =
        [
            panel.Head, panel.Lips, panel.Eyelense, panel.EyeLashes, panel.EyeBrows, panel.Blushon, panel.EyeShades, panel.UIGlasses,
            panel.earings, panel.Caps, panel.Necklace, panel.artificialHairs, panel.Dress, panel.Body, .. panel.girlsHair,
        ]);
    }

    private static SceneObject ProgressBar(Engine engine, SceneObject controls)
    {
        var frame = SceneBuild.Sprite(engine, controls, "EyeShadeProgress", "ui/loading_frame", ProgressBarPlace, 260, new Vector2(310f, 32f)).SceneObject;
        var fill = SceneBuild.Sprite(engine, frame, "Fill", "ui/loading_fill", new Vector3(-150f, 0f, 0f), 261, new Vector2(300f, 22f));
        fill.Pivot = new Vector2(0f, 0.5f);
        frame.AddComponent<Platform.UI.ProgressBar>(b => (b.Foreground, b.FullWidth) = (fill, 300f));
        frame.SetActive(false);
        return frame;
    }

    private static void Menus(Engine engine, Game_Play panel)
    {
        var root = panel.SceneObject;
        var back = SceneBuild.RoundButton(engine, root, "BackButton", "ui/icon_back", new Vector3(570f, 290f, 0f), 320, panel, nameof(BasePanel.BackBtnPressed));
        var menuPicture = SceneBuild.Sprite(engine, root, "DropDownMenuButton", "newdata/Menu/btn  (1)", new Vector3(455f, 290f, 0f), 320, new Vector2(96f, 96f));
        menuPicture.SceneObject.AddComponent<TriggerArea>(a => a.Size = new Vector2(96f, 96f));
        menuPicture.SceneObject.AddComponent<Button>(b => b.AddBinding(panel, nameof(Game_Play.onClickMenuButton), menuPicture));
        // The open menu's home waits left of the bar, in the gap beside her hair, covering none of the bar's buttons.
        var home = SceneBuild.Button(engine, root, "Home", "ui/button_round", new Vector3(290f, 200f, 0f), new Vector2(84f, 84f), 330, panel, nameof(Game_Play.onMenuItemsClick), icon: "ui/icon_home");
        home.ClickBindings[0].Argument = home.SceneObject;
        SceneBuild.Text(engine, home.SceneObject, "Caption", "Home", new Vector3(0f, -55f, 0f), 18f, 331);
        home.SceneObject.SetActive(false);
        panel.MenuItems = [home.SceneObject];
        panel.menuButtonPicture = menuPicture;

        // The in-game menu's home and replay leave the make-over the way its own buttons do.
        var inGame = ButtonsMenuLayout.Build(engine, panel, back.SceneObject, nextButton: null);
        inGame.HomeButton!.GetComponent<Button>()!.AddBinding(panel, nameof(Game_Play.HomeButton));
        inGame.ReplayButton!.GetComponent<Button>()!.AddBinding(panel, nameof(Game_Play.ReplayButton));

        var next = SceneBuild.Button(engine, root, "Nextbtn", "ui/button_green", new Vector3(535f, -318f, 0f), new Vector2(190f, 68f), 320, panel, nameof(Game_Play.onNextButtonClick), icon: "ui/icon_next", caption: "Next");
        next.SceneObject.SetActive(false);
        panel.Nextbtn = next.SceneObject;
    }

    /// <summary>
    /// The undo button, left of the menu button: clear of the category bar below it and of the thumbnail and lists.
    /// It is one of the controls, so it leaves with them when copy mode's comparison comes.
    /// </summary>
    private static void Undo(Engine engine, Game_Play panel, SceneObject controls)
    {
        var button = SceneBuild.Button(
            engine, controls, "UndoButton", "ui/button_round_gold", new Vector3(340f, 290f, 0f), new Vector2(96f, 96f), 320, panel,
            nameof(Game_Play.onClickUndo), icon: "ui/icon_undo");
        button.ClickBindings[0].Argument = button.SceneObject;
        (button.NormalSprite, button.DisabledSprite) = ("ui/button_round_gold", "ui/button_round_grey");
        button.SceneObject.AddComponent<UndoButtonLook>();
        MakeoverMarks.NameLabel(engine, button.SceneObject, "Undo");

        // A tap swings the arrow back the way it points.
        button.SceneObject.FindChild("Icon")!.AddComponent<TweenRotation>(t =>
            (t.From, t.To, t.Duration, t.Easing, t.Enabled) = (Vector3.Zero, new Vector3(0f, 0f, 360f), 0.45f, TweenEasing.EaseOut, false));
    }

    /// <summary>Copy mode's thumbnail of the target, over the girl and below the controls, and the result over both.</summary>
    private static void CopyModeParts(Engine engine, Game_Play panel)
    {
        ThumbnailLayout.Build(engine, panel);
        panel.progressStrip = CopyStripLayout.Build(engine, panel);
        ComparisonLayout.Build(engine, panel);
    }
}
