namespace Glamoria.Shell;

/// <summary>Ends the application cleanly; the exit popup's quit button is bound to it.</summary>
public class GameExit : Component
{
    public void QuitGame()
    {
        MenuCalls.ClickSound();
        Engine.Log.Debug("Quit pressed", this);
        Engine.Quit();
    }
}
