namespace Glamoria.CopyMode;

// What the panel asks of the effects and the advertising: the sparkle after a choice and the interstitial
// on the way home.
public partial class Game_Play
{
    private void Sparkle()
    {
        // The sparkle object of the hair tools plays here once it is part of the game.
    }

    private void ShowInterstitial()
    {
        // The advertising manager shows its interstitial here once it is part of the game.
    }
}
