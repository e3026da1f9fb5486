using Glamoria.Platform.UI;
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Makeover;

// Leaving the make-over: next (dress-up in free mode, the comparison in copy mode), replay, home and the
// drop-down menu.
public partial class Game_Play
{
    private const string MenuClosedSprite = "newdata/Menu/btn  (1)";
    private const string MenuOpenSprite = "newdata/Menu/btn  (10)";

    /// <summary>The next button; in copy mode the look is compared 2 s later.</summary>
    public void onNextButtonClick(SceneObject thisButton, SceneObject uiPanel, SceneObject thumbnailCross, SceneObject thubnailActiveButton)
    {
        PutAwayTools();
        if (Manager(nameof(onNextButtonClick)) is not { isCopyModePress: true })
        {
            Navigation(nameof(onNextButtonClick))?.PushPanel(GameState.DressUp);
            return;
        }

        thisButton?.SetActive(false);
        uiPanel?.SetActive(false);
        thumbnailPanel?.SetActive(false);
        thubnailActiveButton?.SetActive(false);
        _thumbnail.ComparisonBegun = true;
        Sparkle();
        Schedule(nameof(ComparisonPanel), 2f);
        thumbnailCross?.SetActive(false);
    }

    /// <summary>
    /// The form a button binding takes: the four objects in the order of the operation's parameters (the
    /// button, the controls, the thumbnail's cross and its button).
    /// </summary>
    public void onNextButtonClick(SceneObject?[] objects)
    {
        ArgumentNullException.ThrowIfNull(objects);
        if (objects.Length != 4)
        {
            Engine.Log.Error($"Game_Play.onNextButtonClick: the binding gives {objects.Length} objects where four are needed; nothing happens.", this);
            return;
        }

        onNextButtonClick(objects[0]!, objects[1]!, objects[2]!, objects[3]!);
    }

    public void ReplayButton()
    {
        ClickSound();
        Navigation(nameof(ReplayButton))?.PopMenuToState(GameState.SelectionScene);
    }

    /// <summary>The result card's "Again": the same girl from the start, a fresh make-over beside her thumbnail.</summary>
    public void PlayAgain()
    {
        ClickSound();
        if (Navigation(nameof(PlayAgain)) is not { } navigation)
        {
            return;
        }

        // Her page gave way to the make-over, so the chooser lies beneath: back to it and straight on, as her page's next goes.
        if (!navigation.StackedStates.Contains(GameState.CopyModeState))
        {
            Engine.Log.Warning("Game_Play.PlayAgain: the chooser does not lie under the make-over; back to the choice of mode instead.", this);
            navigation.PopMenuToState(GameState.SelectionScene);
            return;
        }

        navigation.PopMenuToState(GameState.CopyModeState);
        navigation.PushPanel(GameState.GamePlay);
    }

    /// <summary>The result card's "Girls": back to the twenty girls to choose another.</summary>
    public void ChooseAnotherGirl()
    {
        ClickSound();
        if (Navigation(nameof(ChooseAnotherGirl)) is { } navigation)
        {
            navigation.PopMenuToState(navigation.StackedStates.Contains(GameState.CopyModeState) ? GameState.CopyModeState : GameState.SelectionScene);
        }
    }

    public void HomeButton()
    {
        ClickSound();
        Navigation(nameof(HomeButton))?.PopMenuToState(GameState.MainMenu);
    }

    /// <summary>Opens or closes the drop-down menu; <paramref name="obj"/> is the menu button's picture.</summary>
    public void onClickMenuButton(SpriteWidget obj)
    {
        ClickSound();
        ShowMenu(!isMenuOpened, obj);
    }

    /// <summary>The back key closes an open menu (the drop-down or the folded-out one), else the open list, else puts away the tool that is out.</summary>
    public override bool CloseWhatIsOpen()
    {
        if (isMenuOpened)
        {
            ClickSound();
            ShowMenu(false, menuButtonPicture);
            return true;
        }

        if (baseButtonsMenu is { IsMenuExpanded: true, IsEnable: true } folded)
        {
            ClickSound();
            folded.OnMenuButtonClicked();
            return true;
        }

        if (!AnyActive(subScrollView) && !AnyActive(screenITems))
        {
            return false;
        }

        ClickSound();
        SetAllActive(subScrollView, false);
        PutAwayTools();
        return true;
    }

    // A press anywhere but on the menu closes it, as a child expects of a menu that dropped down.
    protected override void OnFrame()
    {
        if (!isMenuOpened)
        {
            return;
        }

        var events = Engine.Input.PointerEvents;
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i].Kind == Platform.Input.PointerEventKind.Press && !IsOnMenu(Engine.PointerInput.HitTest(events[i].Position)?.SceneObject))
            {
                ShowMenu(false, menuButtonPicture);
                return;
            }
        }
    }

    private bool IsOnMenu(SceneObject? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node == menuButtonPicture?.SceneObject || Array.IndexOf(MenuItems, node) >= 0)
            {
                return true;
            }
        }

        return false;
    }

    private void ShowMenu(bool open, SpriteWidget? picture)
    {
        isMenuOpened = open;
        if (picture is not null)
        {
            picture.Sprite = Engine.Assets.GetSprite(open ? MenuOpenSprite : MenuClosedSprite);
        }

        SetAllActive(MenuItems, open);
    }

    private static bool AnyActive(SceneObject?[] objects) => Array.Exists(objects, o => o is { IsDestroyed: false, ActiveInHierarchy: true });

    public void onMenuItemsClick(SceneObject obj)
    {
        ClickSound();
        if (obj?.Name != "Home")
        {
            return;
        }

        // Back down to the main menu, not a second one on top: from there no back arrow leads anywhere odd.
        ShowInterstitial();
        if (Navigation(nameof(onMenuItemsClick)) is { } controller)
        {
            ShowMenu(false, menuButtonPicture);
            controller.PopMenuToState(GameState.MainMenu);
        }
    }

    private GameNavigationController? Navigation(string handler)
    {
        if (GameNavigationController.Instance is { } controller)
        {
            return controller;
        }

        Engine.Log.Error($"Game_Play.{handler}: there is no active GameNavigationController; the panel stays.", this);
        return null;
    }
}
