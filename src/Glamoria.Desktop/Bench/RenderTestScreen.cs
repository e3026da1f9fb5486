/*
 * Builds a repeatable drawing load for timing the window. Placements and texts are worked out once
 * per component, from a fixed seed and plain arithmetic. Draw then adds them to the list each
 * frame, with a sideways sway taken from the engine time. Pictures, clips and texts are
 * interleaved so that the renderer has to keep switching between them.
 */
using Glamoria.Platform;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Rendering;

namespace Glamoria.Desktop.Bench;

/// <summary>
/// A busy screen for measuring the window: 600 quads of 64 to 256 pixels from ten pictures in mixed order,
/// 40 texts and 4 clipped regions, gently moving so no two frames are the same.
/// </summary>
internal sealed class RenderTestScreen : Component, IDrawable
{
    public const string SceneName = "rendertest";
    public const int QuadCount = 600;
    public const int TextCount = 40;
    public const int ClipCount = 4;

    /// <summary>
    /// Made at the first Draw and shared by all instances, so that frame also bears the cost of
    /// making them.
    /// </summary>
    private static readonly Lazy<Picture[]> Pictures = new(TestPictures.Make);
    private static readonly Color Backdrop = new(0.99f, 0.9f, 0.94f);

    private readonly Placement[] _quads = MakeQuads();
    private readonly TextCommand[] _texts = MakeTexts();

    public int DrawDepth => 0;

    public static void Build(Engine engine) =>
        engine.CreateObject("RenderTest").AddComponent<RenderTestScreen>();

    public void Draw(DrawList list, int clip)
    {
        ArgumentNullException.ThrowIfNull(list);
        list.Background = Backdrop;
        var pictures = Pictures.Value;
        var time = (float)Engine.Time.Time;
        Span<int> clips = stackalloc int[ClipCount];
        for (var c = 0; c < ClipCount; c++)
        {
            // Clip numbers belong to the list they were added to, so they are requested again each
            // frame. The regions start at x 40, 350, 660 and 970; MakeQuads repeats these numbers
            // and must change with them.
            clips[c] = list.AddClip(new ClipRect(40 + (c * 310), 420, 270, 260));
        }

        var textIndex = 0;
        for (var i = 0; i < _quads.Length; i++)
        {
            var q = _quads[i];
            var sway = MathF.Sin(time + (i * 0.37f)) * 6f;
            list.Add(Corners(pictures[q.Picture], q.Center + new Vector2(sway, 0f), q.Size, q.Angle, q.Clip < 0 ? clip : clips[q.Clip], q.Tint));

            // The texts fall between the last quads, as labels do on buttons.
            if (i >= QuadCount - (TextCount * 5) && i % 5 == 1 && textIndex < _texts.Length)
            {
                var text = _texts[textIndex++];
                var inClip = q.Clip < 0 ? clip : clips[q.Clip];
                list.Add(text with { Clip = inClip });
            }
        }
    }

    private static DrawCommand Corners(Picture picture, Vector2 center, Vector2 size, float angle, int clip, Color tint)
    {
        var (sin, cos) = MathF.SinCos(angle);
        // Half-size vectors along the turned sides. A 100 by 60 quad at angle 0 gives (50, 0) and
        // (0, 30), so its top left is the centre minus (50, 30).
        var x = new Vector2(cos, sin) * (size.X / 2f);
        var y = new Vector2(-sin, cos) * (size.Y / 2f);
        return new DrawCommand(picture, center - x - y, center + x - y, center + x + y, center - x + y, UvRect.Full, tint, clip);
    }

    private static Placement[] MakeQuads()
    {
        // The seed fixes the scene only while the random calls keep their number and order; an
        // added call shifts all later quads and makes timings incomparable.
        var random = new Random(1234);
        var quads = new Placement[QuadCount];
        for (var i = 0; i < QuadCount; i++)
        {
            // Every fifth quad sits in one of the clipped regions, in runs, as a scroll view's items do.
            var clip = i % 5 == 0 ? (i / 150) % ClipCount : -1;
            // Next excludes its limit, so sides run from 64 to 256.
            var side = 64 + random.Next(193);
            var center = clip < 0
                ? new Vector2(random.Next(1280), random.Next(720))
                : new Vector2(40 + (clip * 310) + random.Next(270), 420 + random.Next(260));
            var angle = i % 7 == 0 ? (float)(random.NextDouble() * MathF.Tau) : 0f;
            var tint = i % 9 == 0 ? new Color(1f, 1f, 1f, 0.6f) : Color.White;
            quads[i] = new Placement(random.Next(TestPictures.Count), center, new Vector2(side, side * (0.8f + (0.4f * (float)random.NextDouble()))), angle, clip, tint);
        }

        return quads;
    }

    private static TextCommand[] MakeTexts()
    {
        var plum = new Color(0.45f, 0.16f, 0.38f);
        var texts = new TextCommand[TextCount];
        for (var i = 0; i < TextCount; i++)
        {
            // Sizes go from 14 to 59 in steps of 5 and repeat after ten labels.
            var size = 14f + ((i * 5) % 50);
            var outline = i % 3 == 0 ? Color.White : Color.Clear;
            // Multiplying and wrapping scatters the labels without random numbers: label 6 lands
            // at (82, 348). The clip of -1 is replaced in Draw.
            texts[i] = new TextCommand(
                i % 4 == 0 ? $"Label {i}\nsecond line" : $"Glamoria label {i}",
                new Vector2(60 + ((i * 197) % 1160), 30 + ((i * 53) % 660)),
                size,
                plum,
                (TextAlignment)(i % 3),
                outline,
                2f,
                i % 10 == 0 ? -12f : 0f,
                -1);
        }

        return texts;
    }

    private readonly record struct Placement(int Picture, Vector2 Center, Vector2 Size, float Angle, int Clip, Color Tint);
}
