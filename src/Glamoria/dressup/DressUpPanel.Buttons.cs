using System.Globalization;
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.DressUp;

/// <summary>The category tabs, the background, home and Next buttons, and the closing screen's buttons.</summary>
public partial class DressUpPanel
{
    private const string AllGridsClosedTab = "8";
    private const int GridCount = 8;
    private const int LastBackground = 5;

    /// <summary>Switches the visible item grid; tab "8" closes them all to show the girl whole.</summary>
    public void GridITemClick(SceneObject obj)
    {
        PlayClick();
        if (obj is null)
        {
            Engine.Log.Error("DressUpPanel: a category tab is bound without its tab object; nothing changes.", this);
            return;
        }

        Log(obj.Name);
        if (obj.Name == AllGridsClosedTab)
        {
            for (var i = 0; i < GridCount; i++)
            {
                ShowGrid(i, false);
            }

            return;
        }

        if (Number(obj.Name) is not { } index || index >= Mainscrollviews.Length)
        {
            Engine.Log.Error($"DressUpPanel: the tab '{obj.Path}' names no grid of Mainscrollviews (0 to {Mainscrollviews.Length - 1}); nothing changes.", this);
            return;
        }

        if (previousscroll != -1)
        {
            ShowGrid(previousscroll, false);
        }

        ShowGrid(index, true);
        previousscroll = index;
    }

    /// <summary>Turns the panel into its closing screen: the dressed girl on the first background.</summary>
    public void NextButton()
    {
        // The round is over: Continue no longer brings it back.
        Keepsake.LookKeeper.Find()?.RoundFinished();
        SetPicture(bg, "bgs/0");
        ManagerLink.Use(SoundManager.Instance, "the long sparkle sound")?.PlaylongSparkleSound();
        PlayClick();
        foreach (var item in itemsToDeactive)
        {
            Switch(item, false, nameof(itemsToDeactive));
        }

        foreach (var item in itemsToActivate)
        {
            Switch(item, true, nameof(itemsToActivate));
        }
    }

    /// <summary>Shows the next of the six backgrounds, round and round.</summary>
    public void BgButtonClick()
    {
        PlayClick();
        SetPicture(bg, "bgs/" + bgCounter.ToString(CultureInfo.InvariantCulture));
        bgCounter = bgCounter + 1 > LastBackground ? 0 : bgCounter + 1;
    }

    /// <summary>Back to the main menu.</summary>
    public void HomeButtonClick()
    {
        PlayClick();
        Navigation()?.PopMenuToState(GameState.MainMenu);
    }

    /// <summary>The closing screen: "rateUsButton" opens the rating dialog, "moreGameButton" starts the game again.</summary>
    public void FinalPanelButtonClick(SceneObject obj)
    {
        PlayClick();
        switch (obj?.Name)
        {
            case "rateUsButton":
                Navigation()?.PushPanel(GameState.RateUS);
                break;
            case "moreGameButton":
                StartAgain();
                break;
        }
    }

    private void StartAgain()
    {
        ShowInterstitial();

        // The surviving controller must be gone before the reloaded scene's controller is created, or that one leaves.
        if (Engine.FindObject("GameNavigationController") is { } controller)
        {
            Engine.Destroy(controller);
        }
        else
        {
            Engine.Log.Warning("DressUpPanel: there is no GameNavigationController object to remove before the reload.", this);
        }

        Engine.Scenes.Load("MainScene");
    }

    private void ShowGrid(int index, bool active)
    {
        if (index < 0 || index >= Mainscrollviews.Length)
        {
            Engine.Log.Error($"DressUpPanel: Mainscrollviews has no grid {index.ToString(CultureInfo.InvariantCulture)} ({Mainscrollviews.Length} slots).", this);
            return;
        }

        Switch(Mainscrollviews[index], active, $"Mainscrollviews[{index.ToString(CultureInfo.InvariantCulture)}]");
    }
}
