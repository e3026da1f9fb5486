namespace Glamoria.Shell;

public partial class GameNavigationController
{
    /// <summary>The game's states; each is served by the panel whose <c>state</c> names it.</summary>
    public enum GameState
    {
        MainMenu = 0,
        SelectionScene = 1,
        LevelSelection = 2,
        ExitPopUp = 3,
        CopyModeState = 4,
        CopyDetailState = 5,
        tempGamePlay = 6,
        GamePlay = 7,
        DressUp = 8,
        RateUS = 9,
    }

    /// <summary>How panels are shown: fresh copies of templates, or the scene objects themselves.</summary>
    public enum Mode
    {
        Templates = 0,
        Objects = 1,
    }

    /// <summary>Hears of the new state on every push and pop.</summary>
    public delegate void OnGameStateChange(GameState g);
}
