/*
 * Turns one DrawList into a flat list of steps that can be drawn repeatedly. Capture does the
 * lookups up front: atlas regions, premultiplied tints, text layout and clip rectangles. Draw then
 * walks the steps in their recorded order, which must match the frame's order because later items
 * cover earlier ones. FrameBench times Draw against the full renderer.
 */
using Glamoria.Desktop.Rendering;
using Glamoria.Platform.Rendering;
using Raylib_cs;

namespace Glamoria.Desktop.Bench;

/// <summary>
/// A frame's draw calls worked out once (the same atlas textures, the same quads, the same text calls)
/// and sent straight to the window library again and again: what drawing costs with nothing in between.
/// </summary>
internal sealed class RawReplay
{
    /// <summary>
    /// Each step names a range in one of the three lists below, chosen by its kind.
    /// </summary>
    private readonly List<Step> _steps = [];
    private readonly List<RawQuad> _quads = [];
    private readonly List<TextDraw> _texts = [];
    private readonly List<(int X, int Y, int Width, int Height)> _scissors = [];
    private Raylib_cs.Color _background;
    private Letterbox _box;

    public static RawReplay Capture(DrawList frame, RaylibRenderer renderer, Letterbox box)
    {
        ArgumentNullException.ThrowIfNull(frame);
        ArgumentNullException.ThrowIfNull(renderer);
        var replay = new RawReplay { _background = RaylibColor.Opaque(frame.Background), _box = box };
        var painter = new TextPainter(renderer.Fonts);
        // A negative clip means the whole screen area, which Draw sets at the start, so leading
        // unclipped items need no step.
        var clip = -1;
        foreach (var item in frame.Items)
        {
            var itemClip = item.IsText ? frame.Texts[item.Index].Clip : frame.Quads[item.Index].Clip;
            if (itemClip != clip)
            {
                clip = itemClip;
                // Clips -1, -1, 2, 2, -1 record two changes: one to region 2 and one back to the
                // screen.
                replay._scissors.Add(clip >= 0 ? box.ToWindowPixels(frame.Clips[clip]) : box.ScreenPixels);
                replay._steps.Add(new Step(StepKind.Scissor, replay._scissors.Count - 1, 1));
            }

            if (item.IsText)
            {
                // Layout appends to the shared list, so the growth of the list tells how many
                // draws this text took.
                var first = replay._texts.Count;
                painter.Layout(frame.Texts[item.Index], box.Scale, replay._texts);
                replay._steps.Add(new Step(StepKind.Text, first, replay._texts.Count - first));
                continue;
            }

            var quad = frame.Quads[item.Index];
            var region = quad.Picture is null ? renderer.Textures.White : renderer.Textures.Get(quad.Picture);
            replay._quads.Add(new RawQuad(
                region.TextureId,
                RaylibColor.Premultiplied(quad.Tint),
                region.U(quad.Uv.U0),
                region.V(quad.Uv.V0),
                region.U(quad.Uv.U1),
                region.V(quad.Uv.V1),
                quad.TopLeft,
                quad.TopRight,
                quad.BottomRight,
                quad.BottomLeft));
            // A quad joins the last step if that is a quad run with the same texture. Textures A,
            // A, B, A give runs of 2, 1 and 1. A text or scissor step in between also ends the
            // run, which keeps the drawing order.
            if (replay._steps.Count > 0 && replay._steps[^1] is { Kind: StepKind.Quads } run && replay._quads[run.First].Texture == region.TextureId)
            {
                replay._steps[^1] = run with { Count = run.Count + 1 };
            }
            else
            {
                replay._steps.Add(new Step(StepKind.Quads, replay._quads.Count - 1, 1));
            }
        }

        return replay;
    }

    /// <summary>Draws the captured frame; the caller brackets it with BeginDrawing and EndDrawing.</summary>
    public void Draw()
    {
        // The whole window is cleared to black first, then just the screen area to the background,
        // so the letterbox bars stay black.
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var screen = _box.ScreenPixels;
        Raylib.BeginScissorMode(screen.X, screen.Y, screen.Width, screen.Height);
        Raylib.ClearBackground(_background);
        // Quads keep the frame's own coordinates: the camera scales them and adds the box offset.
        // Scissor areas are already in window pixels.
        Raylib.BeginMode2D(new Camera2D(new Vector2(_box.X, _box.Y), Vector2.Zero, 0f, _box.Scale));
        // Matches the premultiplied tints stored by Capture.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Quads whose corners run the other way round would otherwise vanish.
        Rlgl.DisableBackfaceCulling();
        foreach (var step in _steps)
        {
            switch (step.Kind)
            {
                case StepKind.Scissor:
                    var area = _scissors[step.First];
                    Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height);
                    break;
                case StepKind.Text:
                    for (var i = step.First; i < step.First + step.Count; i++)
                    {
                        _texts[i].Issue();
                    }

                    break;
                default:
                    // One texture covers the whole run, and a run holds at least one quad, so
                    // First is valid.
                    Rlgl.SetTexture(_quads[step.First].Texture);
                    Rlgl.Begin(DrawMode.Quads);
                    for (var i = step.First; i < step.First + step.Count; i++)
                    {
                        var q = _quads[i];
                        QuadEmitter.Emit(q.Tint, q.U0, q.V0, q.U1, q.V1, q.TopLeft, q.TopRight, q.BottomRight, q.BottomLeft);
                    }

                    Rlgl.End();
                    break;
            }
        }

        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        // Scissor areas replace each other rather than nest, so a single end is enough.
        Raylib.EndScissorMode();
    }

    private enum StepKind
    {
        Quads,
        Text,
        Scissor,
    }

    private readonly record struct Step(StepKind Kind, int First, int Count);

    private readonly record struct RawQuad(
        uint Texture, Raylib_cs.Color Tint, float U0, float V0, float U1, float V1, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft);
}
