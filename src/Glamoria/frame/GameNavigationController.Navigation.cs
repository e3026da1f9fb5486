namespace Glamoria.Shell;

/// <summary>Moving through the stack of states: forward, back one step, back to a state.</summary>
public partial class GameNavigationController
{
    /// <summary>Goes forward to <paramref name="g"/>; a popup opens over the current panel.</summary>
    public void PushPanel(GameState g)
    {
        var panel = GetMenuForState(g);
        if (panel is null or { IsDestroyed: true })
        {
            Engine.Log.Error($"GameNavigationController: PushPanel({g}) found no panel for {g}; nothing changes.", this);
            return;
        }

        if (!panel.isPopup && navigationStack.Count > 0)
        {
            HideMenuAtState(navigationStack.Peek());
        }

        navigationStack.Push(g);
        InformStateHandler(g);
        ShowPanel(panel);
    }

    /// <summary>Goes back one step; the state below is shown again, even when it lay visible under a popup.</summary>
    public void PopMenu()
    {
        if (navigationStack.Count < 2)
        {
            Engine.Log.Error(
                $"GameNavigationController: PopMenu needs two states on the navigation stack but it holds {navigationStack.Count}; nothing changes.",
                this);
            return;
        }

        HideMenuAtState(navigationStack.Pop());
        var s = navigationStack.Peek();
        InformStateHandler(s);
        ShowMenuAtState(s);
    }

    /// <summary>Goes back to the nearest <paramref name="g"/> on the stack, hiding every panel on the way, its own included.</summary>
    public void PopMenuToState(GameState g)
    {
        if (!navigationStack.Contains(g))
        {
            Engine.Log.Error($"GameNavigationController: PopMenuToState({g}) found no {g} on the navigation stack; nothing changes.", this);
            return;
        }

        HideMenuAtState(navigationStack.Peek());
        while (navigationStack.Peek() != g)
        {
            navigationStack.Pop();
            HideMenuAtState(navigationStack.Peek());
        }

        InformStateHandler(g);
        ShowMenuAtState(g);
    }

    /// <summary>The current state: the top of the stack.</summary>
    public GameState NavigationStackPeek()
    {
        if (navigationStack.TryPeek(out var top))
        {
            return top;
        }

        Engine.Log.Error($"GameNavigationController: the navigation stack is empty; {initialState} stands in for its top.", this);
        return initialState;
    }

    /// <summary>The states on the stack, bottom first, for the state dump.</summary>
    public IReadOnlyList<GameState> StackedStates => [.. navigationStack.Reverse()];

    /// <summary>The top of the stack without a log line when it is empty; does not allocate, for per-frame checks.</summary>
    public bool TryPeekState(out GameState top) => navigationStack.TryPeek(out top);

    /// <summary>Empties the stack; shows and hides nothing and tells no listener.</summary>
    public void PurgeNavigationStack() => navigationStack.Clear();

    private BasePanel? GetMenuForState(GameState g) => panelsTable.GetValueOrDefault(g);
}
