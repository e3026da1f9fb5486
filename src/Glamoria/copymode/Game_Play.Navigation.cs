using Glamoria.Platform.UI;
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.CopyMode;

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
        comparisonBegun = true;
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

    public void HomeButton()
    {
        ClickSound();
        Navigation(nameof(HomeButton))?.PopMenuToState(GameState.MainMenu);
    }

    /// <summary>Opens or closes the drop-down menu; <paramref name="obj"/> is the menu button's picture.</summary>
    public void onClickMenuButton(SpriteWidget obj)
    {
        ClickSound();
        isMenuOpened = !isMenuOpened;
        if (obj is not null)
        {
            obj.Sprite = Engine.Assets.GetSprite(isMenuOpened ? MenuOpenSprite : MenuClosedSprite);
        }

        SetAllActive(MenuItems, isMenuOpened);
    }

    public void onMenuItemsClick(SceneObject obj)
    {
        ClickSound();
        if (obj?.Name != "Home")
        {
            return;
        }

        ShowInterstitial();
        Navigation(nameof(onMenuItemsClick))?.PushPanel(GameState.MainMenu);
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
