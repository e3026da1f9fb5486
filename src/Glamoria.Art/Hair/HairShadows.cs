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
            // Soft-edged by gradients rather than blurs: the back hair is the largest picture of all.
            canvas.Save();
            canvas.Scale(1, 1.2f, 400, 200);
            using (var head = Ink.Radial(new SKPoint(400, 200), 150, HairTones.Deep.WithAlpha(150), HairTones.Deep.WithAlpha(0)))
            {
                canvas.DrawCircle(400, 200, 150, head);
            }

            canvas.Restore();
            using var body = Ink.Horizontal(HairTones.Deep.WithAlpha(0), HairTones.Deep.WithAlpha(130), 250, 330);
            canvas.DrawRect(new SKRect(250, 330, 400, 900), body);
            using var other = Ink.Horizontal(HairTones.Deep.WithAlpha(130), HairTones.Deep.WithAlpha(0), 470, 550);
            canvas.DrawRect(new SKRect(400, 330, 550, 900), other);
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
        using var parting = Ink.SoftStroke(HairTones.Shadow.WithAlpha(170), 10, 5);
        using var line = new SKPath();
        var start = g.Points[0];
        line.MoveTo(start.X, start.Y - 10);
        line.LineTo(g.Across(g.IndexAt(40), 0.9f));
        canvas.DrawPath(line, parting);
    }
}
