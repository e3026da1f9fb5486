using Glamoria.Platform.UI;

namespace Glamoria.Shell;

/// <summary>
/// The loading bar of the first scene: it fills by 0.3 a second of frame time (about 3.3 s from empty)
/// and, once full, loads the main scene.
/// </summary>
#pragma warning disable CS8981 // The game's own component name, lower case as it is known.
public class bar : Component
{
    private const float FillPerSecond = 0.3f;

    public FillImage? FilBar;

    private bool _missingBarReported;

    protected override void OnFrame()
    {
        if (FilBar is null || FilBar.IsDestroyed)
        {
            if (!_missingBarReported)
            {
                _missingBarReported = true;
                Engine.Log.Error("bar: FilBar is not set; the main scene loads at once.", this);
            }

            Engine.Scenes.Load(loading.MainSceneName);
            return;
        }

        FilBar.FillAmount += Engine.Time.DeltaTime * FillPerSecond;
        if (FilBar.FillAmount >= 1f)
        {
            Engine.Scenes.Load(loading.MainSceneName);
        }
    }
}
#pragma warning restore CS8981
