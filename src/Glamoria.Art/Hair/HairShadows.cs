using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// The shade a lock is in where something lies on it: the head, neck and body on the back hair, the top lock
/// on the front lock's root, the parting on the top lock. Drawn inside the lock, so its outline stays its own.
/// </summary>
internal static class HairShadows
{
    public static void Under(SKCanvas canvas, LockGeometry g)
    {
        if (g.Shape.IsBack)
        {
            using var shade = Ink.Soft(HairTones.Deep.WithAlpha(150), 16);
            canvas.DrawOval(new SKRect(286, 70, 514, 340), shade);
            canvas.DrawRect(new SKRect(362, 280, 438, 400), shade);
            using var body = new SKPath();
            body.AddPoly([new(292, 390), new(508, 390), new(470, 900), new(330, 900)], true);
            canvas.DrawPath(body, shade);
            return;
        }

        if (g.Shape.Spine[0].Y > 150)
        {
            // The front lock hangs from under the top lock: its root is in shade.
            var top = g.Points[0].Y;
            using var root = Ink.Vertical(HairTones.Deep.WithAlpha(170), HairTones.Deep.WithAlpha(0), top, top + 140);
            canvas.DrawRect(new SKRect(200, top - 20, 420, top + 140), root);
            return;
        }

        // The top lock: a soft shade along the parting and round the face, where it lies close to the head.
        using var parting = Ink.Stroke(HairTones.Shadow.WithAlpha(170), 10);
        parting.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        using var line = new SKPath();
        var start = g.Points[0];
        line.MoveTo(start.X, start.Y - 10);
        line.LineTo(g.Across(g.IndexAt(40), 0.9f));
        canvas.DrawPath(line, parting);
    }
}
