using Glamoria.Shell;

namespace Glamoria.Keepsake;

/// <summary>
/// The main menu's part in keeping the look: the Continue button shows only while a look is stored, brings
/// it back when pressed, and Play forgets it.
/// </summary>
public class ContinueOffer : Component
{
    /// <summary>The Continue button.</summary>
    public SceneObject? button;

    /// <summary>Bound to Continue.</summary>
    public void ContinueClicked()
    {
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        if (LookKeeper.Find()?.Continue() != true)
        {
            button?.SetActive(false);
        }
    }

    /// <summary>Bound to Play beside its own handler: a new game starts afresh.</summary>
    public void PlayClicked() => LookKeeper.Find()?.Forget();

    // Each showing of the menu is a fresh copy: the button follows what is stored now.
    protected override void OnFirstFrame() => button?.SetActive(LookKeeper.Find()?.HasStoredLook == true);
}
