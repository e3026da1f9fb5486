using Glamoria.Shell;

namespace Glamoria.Menus;

/// <summary>The mode choice: free mode goes straight to the make-over, copy mode to the chooser of target girls.</summary>
public class SelectionScreenPanel : BasePanel
{
    public void onClickFreeMode()
    {
        MenuCalls.ClickSound();
        if (MenuCalls.Manager(this) is { } manager)
        {
            manager.isCopyModePress = false;
        }

        Engine.Log.Debug("pressed", this);
        MenuCalls.Push(this, GameNavigationController.GameState.GamePlay);
    }

    public void onClickCopyMode()
    {
        MenuCalls.ClickSound();
        Engine.Log.Debug("pressed", this);
        MenuCalls.Push(this, GameNavigationController.GameState.CopyModeState);
    }
}
