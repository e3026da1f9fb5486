using Glamoria.Ads;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.Makeover;

// What the panel asks of the effects and the advertising: the sparkle after a choice and the interstitial
// on the way home.
public partial class Game_Play
{
    // The sparkle flies out of the part of the girl the choice changed.
    private void Sparkle() => EmitShineParticles.PlayForChange(this);

    private static void ShowInterstitial() => ManagerLink.Use(AdManager.Instance, "the interstitial")?.ShowInterstitiol();
}
