/*
 * Paints interface pieces on a canvas the caller supplies, each from a rectangle or a centre with
 * a size. The methods are independent and keep no state. Each works from back to front, with
 * highlights or details last, so reordering the calls buries them. Pill, Round and Card inset
 * their layers by fixed amounts and need room for them, while Padlock scales wholly with its size.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

/// <summary>Candy-style buttons, panels and frames.</summary>
internal static class Widgets
{
    public static void Pill(SKCanvas canvas, SKRect r, SKColor colour)
    {
        var radius = r.Height / 2;
        using var shadow = Ink.Soft(new SKColor(80, 30, 80, 70), 4);
        canvas.DrawRoundRect(new SKRect(r.Left + 2, r.Top + 6, r.Right - 2, r.Bottom), radius, radius, shadow);
        // The body stops 7 above the bottom of r while the shadow reaches it, which leaves a strip
        // of shadow below and makes the button look raised.
        var body = new SKRect(r.Left + 3, r.Top + 3, r.Right - 3, r.Bottom - 7);
        using var fill = Ink.Vertical(Palette.Lighter(colour, 0.35f), Palette.Darker(colour, 0.1f), body.Top, body.Bottom);
        // The corner radius exceeds half the body's height, and Skia shrinks it to fit, giving
        // fully round ends. For a height of 60 the body is 50 high, and 27 is cut to 25.
        canvas.DrawRoundRect(body, radius - 3, radius - 3, fill);
        using var edge = Ink.Stroke(Palette.Darker(colour, 0.45f), 3);
        canvas.DrawRoundRect(body, radius - 3, radius - 3, edge);
        using var gloss = Ink.Vertical(new SKColor(255, 255, 255, 170), new SKColor(255, 255, 255, 20), body.Top, body.MidY);
        // The gloss covers only the upper half and is drawn in by half the radius at both ends,
        // which keeps it clear of the round caps.
        canvas.DrawRoundRect(new SKRect(body.Left + (radius * 0.5f), body.Top + 5, body.Right - (radius * 0.5f), body.MidY), radius * 0.4f, radius * 0.4f, gloss);
    }

    public static void Round(SKCanvas canvas, SKPoint c, float r, SKColor colour)
    {
        using var shadow = Ink.Soft(new SKColor(80, 30, 80, 80), 4);
        // The shadow is centred 4 below c and the button 2 above it, so the shadow shows along the
        // lower rim.
        canvas.DrawCircle(c.X, c.Y + 4, r - 2, shadow);
        using var fill = Ink.Vertical(Palette.Lighter(colour, 0.35f), Palette.Darker(colour, 0.1f), c.Y - r, c.Y + r);
        canvas.DrawCircle(c.X, c.Y - 2, r - 5, fill);
        using var edge = Ink.Stroke(Palette.Darker(colour, 0.45f), 3);
        canvas.DrawCircle(c.X, c.Y - 2, r - 5, edge);
        using var white = Ink.Stroke(new SKColor(255, 255, 255, 200), 3);
        // The ring needs r above 10. Its stroke spans r - 11.5 to r - 8.5 and the edge r - 6.5 to
        // r - 3.5, so 2 units of fill show between them.
        canvas.DrawCircle(c.X, c.Y - 2, r - 10, white);
        using var gloss = Ink.Fill(new SKColor(255, 255, 255, 90));
        canvas.DrawOval(new SKRect(c.X - (r * 0.55f), c.Y - (r * 0.8f), c.X + (r * 0.55f), c.Y - (r * 0.15f)), gloss);
    }

    public static void Card(SKCanvas canvas, SKRect r, SKColor colour)
    {
        using var shadow = Ink.Soft(new SKColor(80, 30, 80, 80), 8);
        canvas.DrawRoundRect(new SKRect(r.Left + 6, r.Top + 12, r.Right - 6, r.Bottom - 2), 36, 36, shadow);
        var body = new SKRect(r.Left + 8, r.Top + 6, r.Right - 8, r.Bottom - 12);
        using var fill = Ink.Vertical(SKColors.White, Palette.Lighter(colour, 0.75f), body.Top, body.Bottom);
        canvas.DrawRoundRect(body, 32, 32, fill);
        // A stroke is centred on its path, so this one reaches 4 beyond the body. The body's
        // insets of 8 at the sides and 6 at the top keep it within r.
        using var edge = Ink.Stroke(colour, 8);
        canvas.DrawRoundRect(body, 32, 32, edge);
        using var inner = Ink.Stroke(new SKColor(255, 255, 255, 220), 3);
        canvas.DrawRoundRect(new SKRect(body.Left + 10, body.Top + 10, body.Right - 10, body.Bottom - 10), 24, 24, inner);
        using var spark = Ink.Fill(SKColors.White);
        using var s1 = Shapes.Sparkle(new SKPoint(body.Right - 30, body.Top + 26), 12);
        canvas.DrawPath(s1, spark);
    }

    public static void Padlock(SKCanvas canvas, SKPoint c, float s)
    {
        // All parts are fractions of h. With s = 100, h is 50: the shackle's arc tops out 45 above
        // c and the body runs from 10 above to 45 below.
        var h = s / 2;
        using var shackle = Ink.Stroke(new SKColor(150, 150, 170), s * 0.12f);
        canvas.DrawArc(new SKRect(c.X - (h * 0.5f), c.Y - (h * 0.9f), c.X + (h * 0.5f), c.Y + (h * 0.1f)), 180, 180, false, shackle);
        // The legs carry on from the arc's ends at 0.4 h above c and stop at 0.1 h, inside the
        // body, which is drawn afterwards and hides their ends.
        canvas.DrawLine(c.X - (h * 0.5f), c.Y - (h * 0.4f), c.X - (h * 0.5f), c.Y - (h * 0.1f), shackle);
        canvas.DrawLine(c.X + (h * 0.5f), c.Y - (h * 0.4f), c.X + (h * 0.5f), c.Y - (h * 0.1f), shackle);
        using var body = Shapes.RoundRect(c.X - (h * 0.8f), c.Y - (h * 0.2f), h * 1.6f, h * 1.1f, h * 0.25f);
        using var gold = Ink.Vertical(new SKColor(255, 226, 120), new SKColor(240, 170, 40), c.Y - (h * 0.2f), c.Y + (h * 0.9f));
        Ink.FillAndOutline(canvas, body, gold, new SKColor(160, 100, 20), s * 0.04f);
        using var hole = Ink.Fill(new SKColor(120, 70, 20));
        canvas.DrawCircle(c.X, c.Y + (h * 0.28f), h * 0.14f, hole);
        canvas.DrawRect(c.X - (h * 0.05f), c.Y + (h * 0.3f), h * 0.1f, h * 0.3f, hole);
    }
}
