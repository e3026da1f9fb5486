using Glamoria.Platform.Rendering;
using Raylib_cs;

namespace Glamoria.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list into the window (or a picture of the virtual screen): the virtual screen
/// scaled with letterboxing, quads in order through the batched immediate mode with one texture per atlas,
/// clip rectangles as scissor boxes, and text from a real typeface. Blending is premultiplied throughout.
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly PictureTextures _textures;
    private readonly TextPainter _text;
    private readonly FontSet _fonts;

    public RaylibRenderer(PictureTextures textures, FontSet fonts)
    {
        _textures = textures;
        _fonts = fonts;
        _text = new TextPainter(fonts);
    }

    public PictureTextures Textures => _textures;

    public FontSet Fonts => _fonts;

    /// <summary>Draws into the window; the caller brackets it with BeginDrawing and EndDrawing.</summary>
    public void Render(DrawList frame) =>
        Draw(frame, Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Draws the frame with the virtual screen placed at <paramref name="box"/> of the current target.</summary>
    public void Draw(DrawList frame, Letterbox box)
    {
        ArgumentNullException.ThrowIfNull(frame);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var screen = box.ScreenPixels;
        Raylib.BeginScissorMode(screen.X, screen.Y, screen.Width, screen.Height);
        Raylib.ClearBackground(RaylibColor.Opaque(frame.Background));
        Raylib.BeginMode2D(new Camera2D(new Vector2(box.X, box.Y), Vector2.Zero, 0f, box.Scale));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();

        var clip = -1;
        var texture = uint.MaxValue;
        var quads = frame.Quads;
        var texts = frame.Texts;
        foreach (var item in frame.Items)
        {
            var itemClip = item.IsText ? texts[item.Index].Clip : quads[item.Index].Clip;
            if (itemClip != clip)
            {
                if (texture != uint.MaxValue)
                {
                    Rlgl.End();
                    texture = uint.MaxValue;
                }

                clip = itemClip;
                var area = clip >= 0 && clip < frame.Clips.Count ? box.ToWindowPixels(frame.Clips[clip]) : screen;
                Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height);
            }

            if (item.IsText)
            {
                if (texture != uint.MaxValue)
                {
                    Rlgl.End();
                    texture = uint.MaxValue;
                }

                _text.Draw(texts[item.Index], box.Scale);
                continue;
            }

            var quad = quads[item.Index];
            var region = quad.Picture is null ? _textures.White : _textures.Get(quad.Picture);
            if (region.TextureId != texture)
            {
                if (texture != uint.MaxValue)
                {
                    Rlgl.End();
                }

                texture = region.TextureId;
                Rlgl.SetTexture(texture);
                Rlgl.Begin(DrawMode.Quads);
            }

            QuadEmitter.Emit(quad, region);
        }

        if (texture != uint.MaxValue)
        {
            Rlgl.End();
        }

        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        _fonts.Dispose();
        _textures.Dispose();
    }
}
