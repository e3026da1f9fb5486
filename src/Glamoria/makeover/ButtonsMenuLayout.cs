/*
 * Builds the corner menu as one root object whose buttons all call back into a single
 * BaseButtonsMenu component. Build creates that component first, because each button is bound to
 * one of its operations by name, then stores the finished buttons on it and hands the menu to the
 * panel. FoldOut and PopTween attach their tweens disabled, so nothing moves or scales until a
 * tween is enabled elsewhere.
 */
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;

namespace Glamoria.Makeover;

/// <summary>
/// The in-game button menu in the top-left corner: the menu button folds home, replay and sound out
/// below it. The menu button's scale tween gives the menu its click back when it ends.
/// </summary>
internal static class ButtonsMenuLayout
{
    /// <summary>
    /// Base depth of the fold-outs. The replay icon sits one above it and the menu button ten
    /// above, so the menu button covers the stacked buttons and the icon while they are folded.
    /// </summary>
    private const int Depth = 300;
    private const float Step = 118f;
    private static readonly Vector3 MenuPosition = new(-570f, 290f, 0f);

    public static BaseButtonsMenu Build(Engine engine, BasePanel panel, SceneObject? backButton, SceneObject? nextButton)
    {
        var root = SceneBuild.Object(engine, panel.SceneObject, "ButtonsMenu");
        var menu = root.AddComponent<BaseButtonsMenu>(m =>
        {
            // The back button counts as visible only when the caller supplies one; the next button
            // starts as not visible even when one is passed.
            m.isBackButtonVisible = backButton is not null;
            m.isNextButtonVisible = false;
            m.backButton = backButton;
            m.nextButton = nextButton;
        });

        menu.HomeButton = FoldOut(engine, root, "HomeButton", "ui/button_home", 1, menu, nameof(BaseButtonsMenu.OnHomeButtonClicked));
        menu.ReplayButton = FoldOut(engine, root, "ReplayButton", "ui/button_round", 2, menu, nameof(BaseButtonsMenu.OnReplayButtonClicked));
        SceneBuild.Sprite(engine, menu.ReplayButton, "Icon", "ui/icon_replay", Vector3.Zero, Depth + 1, new Vector2(76f, 76f));
        menu.SoundButton = FoldOut(engine, root, "SoundButton", null, 3, menu, nameof(BaseButtonsMenu.OnSoundButtonClicked));

        var menuButton = SceneBuild.Button(
            engine, root, "MenuButton", "ui/button_game_menu", MenuPosition, new Vector2(110f, 110f), Depth + 10,
            menu, nameof(BaseButtonsMenu.OnMenuButtonClicked));
        var pop = PopTween(menuButton.SceneObject);
        // Only the menu button's pop gets a finish binding; the fold-outs' pops end without
        // calling the menu.
        pop.FinishedBindings.Add(new OperationBinding(menu, nameof(BaseButtonsMenu.toogleEnable)));
        menu.MenuButton = menuButton.SceneObject;
        panel.baseButtonsMenu = menu;
        return menu;
    }

    // A fold-out button waits behind the menu button and moves out to its place below it.
    private static SceneObject FoldOut(Engine engine, SceneObject root, string name, string? path, int place, BaseButtonsMenu menu, string operation)
    {
        var size = new Vector2(100f, 100f);
        Button button;
        if (path is not null)
        {
            button = SceneBuild.Button(engine, root, name, path, MenuPosition, size, Depth, menu, operation);
        }
        else
        {
            // The sound button shows a named picture of the interface atlas, which the menu swaps.
            var obj = SceneBuild.Object(engine, root, name, MenuPosition);
            obj.AddComponent<SpriteNameWidget>(w =>
            {
                w.Atlas = "ui";
                w.SpriteName = "button_sound";
                w.Width = size.X;
                w.Height = size.Y;
                w.Depth = Depth;
            });
            // This branch assembles the button by hand, so it adds its own click area, matching
            // the picture's size.
            obj.AddComponent<Platform.Physics.TriggerArea>(a => a.Size = size);
            button = obj.AddComponent<Button>(b => b.NormalSprite = "button_sound");
            button.AddBinding(menu, operation);
        }

        var obj2 = button.SceneObject;
        obj2.AddComponent<TweenPosition>(t =>
        {
            t.From = MenuPosition;
            // Places count down from the menu button: place 2 ends at y = 290 - 236 = 54 and takes
            // 0.35 s, so lower buttons travel further and arrive slightly later.
            t.To = MenuPosition - new Vector3(0f, Step * place, 0f);
            t.Duration = 0.25f + (0.05f * place);
            t.Easing = TweenEasing.EaseOut;
            t.Enabled = false;
        });
        PopTween(obj2);
        return obj2;
    }

    private static TweenScale PopTween(SceneObject obj) => obj.AddComponent<TweenScale>(t =>
    {
        t.From = new Vector3(0.8f, 0.8f, 1f);
        // Ends at full size; BackOut overshoots it briefly before settling.
        t.To = Vector3.One;
        t.Duration = 0.25f;
        t.Easing = TweenEasing.BackOut;
        t.Enabled = false;
    });
}
