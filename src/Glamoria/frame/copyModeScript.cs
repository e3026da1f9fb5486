namespace Glamoria.Shell;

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

    /// <summary>Goes to the mode choice by a push: the chooser stays on the stack beneath it.</summary>
    public void onCrossClick()
    {
        MenuCalls.ClickSound();
        MenuCalls.Push(this, GameNavigationController.GameState.SelectionScene);
    }

    protected override void OnFirstFrame()
    {
        if (MenuCalls.Manager(this) is { } manager)
        {
            manager.isCopyModePress = true;
        }
    }
}
