using Glamoria.Shell;

namespace Glamoria.Ads;

/// <summary>
/// The way to the rate dialog from the main menu, the closing screen and the grown-ups' settings: the
/// grown-ups' gate first, the stars after it, so a child is never asked to rate.
/// </summary>
public class GrownUpsRating : Component
{
    public void OpenRating() => Open(Engine);

    public static void Open(Engine engine) =>
        ParentalGate.Pass(engine, () => ManagerLink.Use(GameNavigationController.Instance, "the rate dialog")?.PushPanel(GameNavigationController.GameState.RateUS));
}
