using Glamoria.CopyMode;
using Glamoria.Scenes;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.CopyMode;

/// <summary>
/// The target-detail panel: the chosen girl full size in the middle, a title beside her, the close button in
/// the top corner and the next button that starts her make-over. The girl stands so that the lips' world
/// positions, one per skin, fall on her mouth.
/// </summary>
internal static class CopyDetailLayout
{
    public const float GirlScale = 0.52f;
    private const int GirlDepth = 20;

    /// <summary>The mouth of the girl, halfway between the four lip places (none is more than about 5 pixels off).</summary>
    public static readonly Vector2 Mouth = new(0.315f, 188.34f);

    public static CopyDetailPanel Build(Engine engine, SceneObject holder)
    {
        var panel = SceneBuild.PanelTemplate<CopyDetailPanel>(engine, holder, GameState.CopyDetailState.ToString(), p => p.state = GameState.CopyDetailState);
        var root = panel.SceneObject;
        SceneBuild.Backdrop(engine, root, "ui/bg_chooser");
        SceneBuild.Sprite(engine, root, "Stage", "ui/thumbnail_frame", new Vector3(0f, 18f, 0f), 5, new Vector2(420f, 650f));
        var position = new Vector3(Mouth.X, Mouth.Y - (MouthPivot.MouthAboveCentre * GirlScale), 0f);
        var girl = TargetFigure.Build(engine, root, "Girl", position, GirlScale, GirlDepth);
        girl.Lips.SceneObject.AddComponent<MouthPivot>();
        SceneBuild.Text(engine, root, "Title", "Copy her look!", new Vector3(-420f, 150f, 0f), 46f, 120);
        SceneBuild.Text(engine, root, "Hint", "Look closely: hair, make-up\nand every accessory count.", new Vector3(-420f, 50f, 0f), 24f, 120);
        SceneBuild.RoundButton(engine, root, "BackButton", "ui/icon_close", new Vector3(570f, 290f, 0f), 130, panel, nameof(CopyDetailPanel.OnCrossClick));
        SceneBuild.Button(engine, root, "NextButton", "ui/button_green", new Vector3(440f, -280f, 0f), new Vector2(260f, 84f), 130, panel, nameof(CopyDetailPanel.NextButton), icon: "ui/icon_next", caption: "Let's go");

        girl.Link(panel);
        panel.Eye_lid = girl.eyelidOnEye;
        (panel.Back_Hairs, panel.Front_Left, panel.Front_right) = (girl.BackHairs, girl.FrontLeft, girl.FrontRight);
        (panel.Main_Frontleft, panel.MAIN_frontRight, panel.artifical_hairs) = (girl.MainFrontLeft, girl.MainFrontRight, girl.artificialHairs);

        string[] skins = ["0", "1", "2", "3"];
        panel.Head_array = [.. skins.Select(s => engine.Assets.GetSprite($"girl/{s}/head"))];
        panel.Body_array = [.. skins.Select(s => engine.Assets.GetSprite($"girl/{s}/body"))];
        panel.Eyelids_Array = [.. skins.Select(s => engine.Assets.GetSprite($"girl/{s}/eyelid"))];
        panel.hairSpritesList = [.. TargetFigure.FrontPictures(engine).Select(p => new CopyDetailPanel.hairsSprites { hairsprites = p })];
        panel.BackhairSpritesList = [.. TargetFigure.BackPictures(engine).Select(p => new CopyDetailPanel.backhairs { backhairsprites = p })];
        panel.mainHairSpritesList = [.. TargetFigure.TopPictures(engine).Select(p => new CopyDetailPanel.hairsSprites { hairsprites = p })];
        return panel;
    }
}
