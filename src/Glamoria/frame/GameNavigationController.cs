using Glamoria.Platform.Input;
using Glamoria.Platform.UI;

namespace Glamoria.Shell;

/// <summary>
/// Shows the panel of the current game state and keeps the stack of states visited, so panels can go
/// forward, back one step or back to an earlier state. The device's back key opens the exit popup once.
/// </summary>
public partial class GameNavigationController : Component
{
    private const string ControllerTag = "GameNavigationController";

    private static readonly EngineInstance<GameNavigationController> Registered = new(static engine => engine.FindComponent<GameNavigationController>());

    public BasePanel[] panels = [];
    public Mode mode;
    private Dictionary<GameState, BasePanel> panelsTable = [];
    private Stack<GameState> navigationStack = new();
    private Dictionary<GameState, BasePanel> createdPanels = [];
    public bool isBackBtnPressed;
    public GameState initialState;

    private event OnGameStateChange? GameStateChanged;

    /// <summary>The running game's controller: the cached one, or else the first active one in its loaded scenes.</summary>
    public static GameNavigationController? Instance
    {
        get => Registered.Value;
        set => Registered.Value = value;
    }

    /// <summary>Adds a listener that hears the new state on every push and pop.</summary>
    public void SubscribeToGameStateChanged(OnGameStateChange handler) => GameStateChanged += handler;

    public void UnsubscribeFromGameStateChanged(OnGameStateChange handler) => GameStateChanged -= handler;

    /// <summary>Tells the listeners of <paramref name="g"/>; shows and hides nothing.</summary>
    public void ChangeGameStateTo(GameState g) => InformStateHandler(g);

    protected override void OnCreate()
    {
        GameStateChanged += HandleGameStateChanged;

        // A reloaded main scene brings a second controller while the first lives on: the newcomer leaves.
        if (Engine.FindAllWithTag(ControllerTag).Count >= 2)
        {
            Engine.Destroy(SceneObject);
            return;
        }

        SceneObject.SurviveSceneLoads();
    }

    protected override void OnFirstFrame()
    {
        PopulatePanelsHashTable();
        InitializeNavigationStack();
        HideAllPanels();
        PushPanel(initialState);
    }

    protected override void OnFrame()
    {
        ShowAgainAfterSceneLoad();
        var keys = Engine.Input.PressedKeys;
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] == Key.Escape)
            {
                BackKey();
            }
        }
    }

    // The back key undoes the nearest thing first: a tool in the hand goes home without working; then the
    // overlay on top (the gate, the album, a dialog, the exit popup, the privacy question, an advertisement)
    // takes it; then the screen closes what it has open (a menu, a list); only a bare screen opens the exit
    // popup, once.
    private void BackKey()
    {
        if (DragHandle.Held(Engine) is { } held)
        {
            held.LetGo();
            return;
        }

        if (BackKeyTarget.OnTop(Engine) is { } overlay)
        {
            overlay.TakeBackKey();
            return;
        }

        if (ShownPanel() is { } panel && panel.CloseWhatIsOpen())
        {
            return;
        }

        var paused = GameManager.Instance is { isPaused: true };
        if (!isBackBtnPressed && !paused)
        {
            isBackBtnPressed = true;
            PushPanel(GameState.ExitPopUp);
        }
    }

    /// <summary>The live panel of the current state: its copy in template mode, the panel itself in object mode.</summary>
    private BasePanel? ShownPanel()
    {
        if (!navigationStack.TryPeek(out var top))
        {
            return null;
        }

        var panel = mode == Mode.Templates ? createdPanels.GetValueOrDefault(top) : GetMenuForState(top);
        return panel is { IsDestroyed: false, IsActiveAndEnabled: true } ? panel : null;
    }

    private void PopulatePanelsHashTable()
    {
        panelsTable = [];
        createdPanels = [];
        foreach (var panel in panels ?? [])
        {
            if (panel is null || panel.IsDestroyed)
            {
                Engine.Log.Error("GameNavigationController: an entry of panels holds no panel; it is left out.", this);
                continue;
            }

            Engine.Log.Debug($"Creating Menu {panel.state}", this);
            if (!panelsTable.TryAdd(panel.state, panel))
            {
                Engine.Log.Error(
                    $"GameNavigationController: '{panel.SceneObject.Path}' and '{panelsTable[panel.state].SceneObject.Path}' both serve {panel.state}; the first one is kept.",
                    this);
                continue;
            }

            // Switching the panel on once runs its creation step before it is first needed.
            panel.SceneObject.SetActive(true);
            panel.SceneObject.SetActive(false);
        }
    }

    private void InitializeNavigationStack() => navigationStack = new Stack<GameState>();

    private void HideAllPanels()
    {
        foreach (var panel in panelsTable.Values)
        {
            HideMenu(panel);
        }
    }

    private void InformStateHandler(GameState g)
    {
        if (GameStateChanged is null)
        {
            return;
        }

        // One failing listener must not leave the stack and the panels shown out of step.
        foreach (var listener in GameStateChanged.GetInvocationList())
        {
            try
            {
                ((OnGameStateChange)listener)(g);
            }
            catch (Exception e)
            {
                Engine.Log.Error($"GameNavigationController: a listener of {g} threw {e.GetType().Name}: {e.Message}", this);
            }
        }
    }

    private void HandleGameStateChanged(GameState g)
    {
    }
}
