using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// Gives an effect its own place in the drawing order: a private copy of its drawing settings with
/// <see cref="renderQueue"/>, handed every frame to the drawing-order component of the same object.
/// </summary>
public class SetRenderQueue : Component
{
    public int renderQueue = RenderQueueKey.DefaultKey;

    private RenderMaterial? mMat;
    private RenderQueueKey? ren;

    protected override void OnFirstFrame() => ren = GetComponent<RenderQueueKey>();

    protected override void OnFrame()
    {
        if (ren is not { IsDestroyed: false } renderer)
        {
            return;
        }

        mMat ??= RenderMaterial.CopyOf(renderer);
        mMat.RenderQueue = renderQueue;
        renderer.Key = mMat.RenderQueue;
    }

    protected override void OnDestroy()
    {
        mMat?.Destroy();
        mMat = null;
    }
}
