using Glamoria.Platform.UI;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.Scenes.Hair;

/// <summary>
/// On a rub-on tool's head: while the player holds the tool it works its little animation and the rubbing
/// sound plays (the tool itself stops the sound when she lets go or the work is done).
/// </summary>
public sealed class RubOnFeel : Component
{
    public void StartRubbing()
    {
        // A tool with nothing left to fade does not pretend to work.
        if (GetComponent<ALphaTool>() is { HasWork: false })
        {
            return;
        }

        SoundManager.Instance?.PlayCreamApplySound();
        GetComponent<SpriteAnimation>()?.Play();
    }

    public void StopRubbing() => GetComponent<SpriteAnimation>()?.Stop();

    protected override void OnDisable() => StopRubbing();
}
