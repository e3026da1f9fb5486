using Glamoria.Ads;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.CopyMode;

// What the panel asks of the effects and the advertising: the sparkle after a choice and the interstitial
// on the way home.
public partial class Game_Play
{
    private void Sparkle() => EmitShineParticles.Play(this);

    private static void ShowInterstitial() => ManagerLink.Use(AdManager.Instance, "the interstitial")?.ShowInterstitiol();
}
