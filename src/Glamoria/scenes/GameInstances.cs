using Glamoria.Ads;
using Glamoria.CopyMode;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.Scenes;

/// <summary>
/// The game's managers keep process-wide instances. A host that starts a new game in the same process
/// (tests, benchmarks, random play) clears them first, so the new scene's managers register themselves.
/// </summary>
public static class GameInstances
{
    public static void Reset()
    {
        GameManager.Instance = null;
        SoundManager.Instance = null;
        GameNavigationController.Instance = null;
        AdManager.Instance = null;
        GDPRManager.Instance = null;
        Game_Play.Instance = null;
        EmitShineParticles.Instance = null;
    }
}
