namespace Glamoria.Shell;

/// <summary>
/// The base of every panel: the game state it serves and whether it opens over the current panel.
/// The navigation controller shows and hides it and calls its appear and disappear operations around that.
/// </summary>
public class BasePanel : Component
{
    public GameNavigationController.GameState state;
    public bool isPopup;

    /// <summary>The panel's in-game button menu, linked in the scene; nothing reads it.</summary>
    public BaseButtonsMenu? baseButtonsMenu;

    /// <summary>
    /// Follows the four appear and disappear calls by name, for the state dump and tests; panels themselves
    /// add no behaviour to those calls. Not copied with the panel.
    /// </summary>
    internal Action<BasePanel, string>? AppearanceCallObserved;

    /// <summary>Goes back one step; back buttons in the scene are bound to it.</summary>
    public virtual void BackBtnPressed()
    {
        if (GameNavigationController.Instance is { } controller)
        {
            controller.PopMenu();
        }
        else
        {
            Engine.Log.Error("Back button pressed but there is no active GameNavigationController.", this);
        }
    }

    /// <summary>
    /// The back key's turn on this screen: closes what the screen has open (a menu, a list) and says whether
    /// it closed anything. Only then does the key leave the screen alone.
    /// </summary>
    public virtual bool CloseWhatIsOpen() => false;

    public void MenuWillAppear() => AppearanceCallObserved?.Invoke(this, nameof(MenuWillAppear));

    public void MenuDidAppear() => AppearanceCallObserved?.Invoke(this, nameof(MenuDidAppear));

    public void MenuWillDisappear() => AppearanceCallObserved?.Invoke(this, nameof(MenuWillDisappear));

    public void MenuDidDisappear() => AppearanceCallObserved?.Invoke(this, nameof(MenuDidDisappear));
}
