/*
 * Builds the mode choice screen: a title, two clickable cards and a back button, all bound to one
 * SelectionScreenPanel. Card makes the shared frame, click area and banner, and Build then hangs a
 * girl on each card. The free card keeps the default girl; the copy card gets a finished look and
 * three stars, which are handed to a BestStarsBadge.
 */
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Menus;

/// <summary>The mode choice: two cards, free mode with a plain girl and copy mode with a finished look.</summary>
internal static class SelectionLayout
{
    /// <summary>
    /// Used for both the picture and the click area, so the two stay equal. With centres at -250
    /// and 250, a width of 440 leaves 60 between the cards.
    /// </summary>
    private static readonly Vector2 CardSize = new(440f, 520f);

    public static SelectionScreenPanel Build(Engine engine, SceneObject holder)
    {
        var panel = SceneBuild.PanelTemplate<SelectionScreenPanel>(engine, holder, "SelectionScene", p => p.state = GameState.SelectionScene);
        var root = panel.SceneObject;
        SceneBuild.Backdrop(engine, root, "ui/bg_menu");
        SceneBuild.Text(engine, root, "Title", "How would you like to play?", new Vector3(0f, 305f, 0f), 46f, 120);

        var free = Card(engine, root, "FreeModeButton", -250f, panel, nameof(SelectionScreenPanel.onClickFreeMode), "Free Mode", "Style her your way");
        // GirlFigure.Build already shows skin 0 with uncut hair, so no look is set here. At 0.29
        // her 800 x 1200 frame is 232 x 348, and her layers take depths 120 to 146, between the
        // card at 110 and the banner at 150.
        GirlFigure.Build(engine, free, "Girl", new Vector3(0f, 42f, 0f), 0.29f, 120, liveLocks: false);

        var copy = Card(engine, root, "CopyModeButton", 250f, panel, nameof(SelectionScreenPanel.onClickCopyMode), "Copy Mode", "Copy a look, win stars");
        var girl = GirlFigure.Build(engine, copy, "Girl", new Vector3(0f, 42f, 0f), 0.29f, 120, liveLocks: false);
        // Replaces the default girl with a target look; key "7" must be in both the doll and the
        // hair dictionary.
        girl.ShowLook(DataStore.GetDollDictionary()["7"], Hair_Dictionary.GetHairDictionary()["7"]);
        // What the child has earned so far: her best round's stars, outlines before her first copy.
        var stars = new SpriteWidget?[3];
        for (var i = 0; i < stars.Length; i++)
        {
            // The stars stand at x -150, -110 and -70, with the middle one 12 lower (198 against
            // 210). Being 52 wide but 40 apart, they overlap by 12. Depth 150 keeps them in front
            // of the girl.
            stars[i] = SceneBuild.Sprite(engine, copy, $"Star{i}", "ui/star_empty", new Vector3(-150f + (i * 40f), 210f - (i == 1 ? 12f : 0f), 0f), 150, new Vector2(52f, 52f));
        }

        // Added after the loop because the badge is given the filled array, along with the full
        // and empty pictures.
        copy.AddComponent<BestStarsBadge>(b => (b.stars, b.earned, b.notYet) = (stars, engine.Assets.GetSprite("ui/star_full"), engine.Assets.GetSprite("ui/star_empty")));

        SceneBuild.RoundButton(engine, root, "BackButton", "ui/icon_back", new Vector3(-570f, 290f, 0f), 130, panel, nameof(BasePanel.BackBtnPressed));
        return panel;
    }

    /// <summary>
    /// Returns the card's object, so whatever the caller adds is placed relative to the card and
    /// moves with it.
    /// </summary>
    private static SceneObject Card(Engine engine, SceneObject root, string name, float x, Component panel, string operation, string caption, string line)
    {
        var card = SceneBuild.Sprite(engine, root, name, "ui/panel_small", new Vector3(x, -20f, 0f), 110, CardSize).SceneObject;
        card.AddComponent<TriggerArea>(a => a.Size = CardSize);
        // The binding carries no argument, which fits the two mode handlers, as they take none.
        card.AddComponent<Button>().AddBinding(panel, operation);
        var banner = SceneBuild.Sprite(engine, card, "Banner", "ui/button_pink", new Vector3(0f, -190f, 0f), 150, new Vector2(340f, 96f)).SceneObject;
        // The caption and the line hang on the banner, so their offsets of 12 and -24 count from
        // its centre; depth 152 puts them over its 150.
        SceneBuild.Text(engine, banner, "Caption", caption, new Vector3(0f, 12f, 0f), 40f, 152, Color.White)
            .EffectColor = new Color(0.55f, 0.15f, 0.4f, 0.9f);
        SceneBuild.Text(engine, banner, "Line", line, new Vector3(0f, -24f, 0f), 22f, 152, Color.White)
            .EffectColor = new Color(0.55f, 0.15f, 0.4f, 0.9f);
        return card;
    }
}
