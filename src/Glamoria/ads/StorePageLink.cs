namespace Glamoria.Ads;

/// <summary>
/// The main menu's rate and shop buttons: the game's store page, behind the grown-ups' gate. The star dialog
/// belongs to the end of a round, where the player has just seen what she made; nothing is sold in the game.
/// </summary>
public class StorePageLink : Component
{
    public void OpenStorePage() => ParentalGate.Open(Engine, Deployment.Current.StorePageUrl);
}
