namespace Glamoria.Platform.Rendering;

/// <summary>
/// The end of every frame in every host: the draw list built from the scene and handed to a renderer. The
/// window hands it to the GPU, headless runs to a renderer that draws nothing, so tests and random play
/// walk the same drawing code the window walks each frame.
/// </summary>
public sealed class FramePresenter
{
    public FramePresenter(Engine engine, IRenderer renderer)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        Builder = new DrawListBuilder(engine);
        Renderer = renderer;
    }

    /// <summary>The builder of the frames; layout checks switch on its <see cref="DrawListBuilder.KeepsSources"/>.</summary>
    public DrawListBuilder Builder { get; }

    public IRenderer Renderer { get; }

    /// <summary>The list the last <see cref="Build"/> or <see cref="Present"/> filled.</summary>
    public DrawList LastFrame => Builder.DrawList;

    /// <summary>Builds this frame's list without drawing it (for measuring the parts of a frame apart).</summary>
    public DrawList Build() => Builder.Build();

    /// <summary>Builds this frame's list and draws it.</summary>
    public DrawList Present()
    {
        var frame = Builder.Build();
        Renderer.Render(frame);
        return frame;
    }
}
