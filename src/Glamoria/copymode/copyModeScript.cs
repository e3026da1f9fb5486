using Glamoria.Shell;

namespace Glamoria.CopyMode;

/// <summary>
/// The copy-mode chooser: its buttons are the twenty target girls, each named with her catalogue key.
/// </summary>
public class copyModeScript : BasePanel
{
    public void onClickCharacter(SceneObject obj)
    {
        if (MenuCalls.Manager(this) is { } manager)
        {
            manager.characterNumber = obj.Name;
        }

        MenuCalls.ClickSound();
        MenuCalls.Push(this, GameNavigationController.GameState.CopyDetailState);
    }

    /// <summary>
    /// Back to the mode choice the child came from. A push would leave the chooser beneath it, and the mode
    /// choice's back arrow would bring the chooser back, round and round.
    /// </summary>
    public void onCrossClick()
    {
        MenuCalls.ClickSound();
        MenuCalls.BackTo(this, GameNavigationController.GameState.SelectionScene);
    }

    protected override void OnFirstFrame()
    {
        if (MenuCalls.Manager(this) is { } manager)
        {
            manager.isCopyModePress = true;
        }
    }
}
