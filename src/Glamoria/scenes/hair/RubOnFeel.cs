using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Scenes.Hair;

/// <summary>
/// On a rub-on tool's head: while the player holds the tool it works its little animation and the rubbing
/// sound plays (the tool itself stops the sound when she lets go or the work is done).
/// </summary>
public sealed class RubOnFeel : Component
{
    public void StartRubbing()
    {
        SoundManager.Instance?.PlayCreamApplySound();
        GetComponent<SpriteAnimation>()?.Play();
    }

    public void StopRubbing() => GetComponent<SpriteAnimation>()?.Stop();

    protected override void OnDisable() => StopRubbing();
}
