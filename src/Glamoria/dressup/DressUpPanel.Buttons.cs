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
    private const string RoomFolder = "bgs/";
    private const string Bedroom = RoomFolder + "0";

    /// <summary>The room she chose on the dress-up (a picture of "bgs/"), or null while the panel's own backdrop shows.</summary>
    public string? ChosenRoom => bg?.Sprite?.Path is { } path && RoomNumber(path) is not null ? path : null;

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

    /// <summary>The back key closes the open item grid first, so she shows whole, as her own tab does.</summary>
    public override bool CloseWhatIsOpen()
    {
        if (!Array.Exists(Mainscrollviews, g => g is { IsDestroyed: false, ActiveInHierarchy: true }))
        {
            return false;
        }

        PlayClick();
        for (var i = 0; i < Mainscrollviews.Length; i++)
        {
            if (Mainscrollviews[i] is { ActiveSelf: true })
            {
                ShowGrid(i, false);
            }
        }

        return true;
    }

    /// <summary>Turns the panel into its closing screen: the dressed girl in the room she chose, the bedroom if she chose none.</summary>
    public void NextButton()
    {
        // The round is over: Continue no longer brings it back.
        Keepsake.LookKeeper.Find()?.RoundFinished();
        SetPicture(bg, ChosenRoom ?? Bedroom);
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
        SetPicture(bg, RoomFolder + bgCounter.ToString(CultureInfo.InvariantCulture));
        bgCounter = bgCounter + 1 > LastBackground ? 0 : bgCounter + 1;
    }

    /// <summary>Shows the room <paramref name="room"/> again (a look brought back), the background button going on from it.</summary>
    public void ShowRoom(string room)
    {
        if (RoomNumber(room) is not { } number)
        {
            Engine.Log.Warning($"DressUpPanel: '{room}' is none of the rooms {Bedroom} to {RoomFolder}{LastBackground}; the background stays.", this);
            return;
        }

        SetPicture(bg, room);
        bgCounter = number + 1 > LastBackground ? 0 : number + 1;
    }

    private static int? RoomNumber(string path) =>
        path.StartsWith(RoomFolder, StringComparison.Ordinal)
        && int.TryParse(path.AsSpan(RoomFolder.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n <= LastBackground
            ? n
            : null;

    /// <summary>Back to the make-over to change her hair or face, the look kept as it is.</summary>
    public void BackToMakeover()
    {
        PlayClick();
        if (Keepsake.LookKeeper.Find() is { } keeper && keeper.BackToMakeover())
        {
            return;
        }

        // Without a keeper the make-over still comes back, starting afresh.
        Engine.Log.Warning("DressUpPanel: no look keeper is running; the make-over starts afresh.", this);
        Navigation()?.PopMenu();
    }

    /// <summary>Back to the main menu.</summary>
    public void HomeButtonClick()
    {
        PlayClick();
        Navigation()?.PopMenuToState(GameState.MainMenu);
    }

    /// <summary>
    /// The closing screen: "moreGameButton" starts the game again, "homeButton" goes to the main menu and
    /// "rateUsButton" opens the rating dialog after the grown-ups' gate.
    /// </summary>
    public void FinalPanelButtonClick(SceneObject obj)
    {
        PlayClick();
        switch (obj?.Name)
        {
            case "rateUsButton":
                Ads.GrownUpsRating.Open(Engine);
                break;
            case "homeButton":
                Navigation()?.PopMenuToState(GameState.MainMenu);
                break;
            case "moreGameButton":
                StartAgain();
                break;
        }
    }

    private void StartAgain()
    {
        ShowInterstitial();
        SceneRestart.Run(this);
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
