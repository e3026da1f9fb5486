using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Girl;

/// <summary>
/// The face mask the cream smooths on: thick mint dabs on the forehead, both cheeks and the nose, with
/// white swirls in them, clear of the eyes and the mouth so she still looks out and smiles through it.
/// </summary>
internal static class FaceCream
{
    private static readonly SKColor Edge = new(120, 190, 150);

    public static void AddTo(PictureCatalog catalog) =>
        catalog.Add("face/cream", () => Render.GirlLayer(new SKRectI(300, 110, 500, 300), Draw));

    private static void Draw(SKCanvas c)
    {
        Dab(c, new SKRect(350, 128, 450, 166), swirls: 2);
        // A little in from the cheeks' middles, so the side locks leave the dabs in view.
        foreach (var (cheek, inward) in new[] { (GirlFrame.CheekLeft, 6f), (GirlFrame.CheekRight, -6f) })
        {
            Dab(c, new SKRect(cheek.X + inward - 30, cheek.Y - 21, cheek.X + inward + 30, cheek.Y + 19), swirls: 1);
        }

        Dab(c, new SKRect(GirlFrame.Nose.X - 11, GirlFrame.Nose.Y - 22, GirlFrame.Nose.X + 11, GirlFrame.Nose.Y - 4), swirls: 0);
    }

    // One dab of cream: a soft-edged mound, a thin darker rim so it shows on the palest skin, and white curls.
    private static void Dab(SKCanvas c, SKRect box, int swirls)
    {
        using var blur = Ink.Soft(Palette.WithAlpha(Palette.MintCream, 200), 5);
        c.DrawOval(box, blur);
        using var body = Ink.Fill(Palette.MintCream);
        var inner = SKRect.Inflate(box, -3, -3);
        c.DrawOval(inner, body);
        using var rim = Ink.Stroke(Palette.WithAlpha(Edge, 170), 2f);
        c.DrawOval(inner, rim);
        using var curl = Ink.Stroke(new SKColor(255, 255, 255, 235), 3f);
        for (var k = 0; k < swirls; k++)
        {
            var w = inner.Width / (swirls + 1);
            var x = inner.Left + (w * (k + 1));
            c.DrawArc(new SKRect(x - (w * 0.35f), inner.MidY - 8, x + (w * 0.35f), inner.MidY + 6), 190, 220, false, curl);
        }

        using var shine = Ink.Fill(new SKColor(255, 255, 255, 200));
        c.DrawOval(new SKRect(inner.Left + (inner.Width * 0.18f), inner.Top + 3, inner.Left + (inner.Width * 0.42f), inner.Top + 8), shine);
    }
}
