/*
 * Paints the styling tools as four-frame animations, with frame 0 as the tool at rest. Draw picks
 * one private method by the tool's name, and that method paints the whole picture onto the canvas
 * it is given. Nothing is kept between calls, so the shapes depend only on the name and the frame;
 * scattered dots come from remainders of a loop counter, not from random numbers. Methods that
 * turn or scale the canvas save it first and restore it before they return. Later shapes cover
 * earlier ones, so the order of the drawing calls matters.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

/// <summary>Draws one styling tool at one animation frame, in a 180 x 180 square.</summary>
internal static class ToolPainter
{
    private static readonly SKColor Line = new(90, 60, 100);

    // The irons and wands are their icons' drawings, made this much bigger to fill the tool's square.
    private const float IconScale = 1.7f;

    /// <summary>
    /// The frame must be 0 to 3: Scissor and Straightener use it as an index into arrays of four
    /// and throw on any other value. Tool names are matched with their exact case.
    /// </summary>
    public static void Draw(SKCanvas c, string tool, int frame)
    {
        switch (tool)
        {
            case "Scissor": Scissor(c, frame); break;
            case "Spray": Spray(c, frame); break;
            case "NormalStraightnerTool": Straightener(c, frame, ToolColours.FlatIron, false); break;
            case "DeadStraightner": Straightener(c, frame, ToolColours.HotIron, true); break;
            case "RollerShiner": Roller(c, frame); break;
            case "DenseCurler": Curler(c, frame, ToolColours.SmallCurls, 7f, clamp: false); break;
            case "BigCurler": Curler(c, frame, ToolColours.BigCurls, 13f, clamp: true); break;
            case "LayerComb": Comb(c, frame, Palette.Green, true); break;
            case "Comb": Comb(c, frame, Palette.Pink, false); break;
            case "EyeShadeBrush": Brush(c, frame); break;
            case "Cream": Jar(c, frame); break;
            // "Wipe" has no case of its own and lands here, as does any name not matched above, so
            // a misspelled tool gives a sponge and not an error.
            default: Sponge(c, frame); break;
        }
    }

    private static void Scissor(SKCanvas c, int frame)
    {
        // Degrees each blade leans from upright: the blades close to 2 on frame 2 and are half
        // open again on frame 3, ready to return to 22.
        float[] openings = [22, 12, 2, 14];
        var open = openings[frame];
        // Each pass draws one blade with its handle, turned about the pivot at (90, 100). The ring
        // sits on the opposite side from the tip, so for side 1 the tip leans right while the ring
        // is at x = 68, and the halves cross like real scissors.
        foreach (var side in new[] { -1, 1 })
        {
            c.Save();
            c.RotateDegrees(side * open, 90, 100);
            using var blade = Shapes.Polygon(new SKPoint(86, 100), new SKPoint(94, 100), new SKPoint(92 + (side * 4), 14), new SKPoint(88 + (side * 4), 18));
            using var steel = Ink.Horizontal(new SKColor(230, 235, 245), new SKColor(160, 170, 190), 84, 98);
            Ink.FillAndOutline(c, blade, steel, Line, 2.5f);
            using var ring = Ink.Stroke(Palette.Pink, 9);
            c.DrawCircle(90 - (side * 22), 140, 18, ring);
            using var handle = Ink.Stroke(Palette.Pink, 9);
            c.DrawLine(90, 100, 90 - (side * 14), 124, handle);
            c.Restore();
        }

        // Drawn after both halves so that it covers the point where they cross.
        using var pin = Ink.Fill(Palette.Gold);
        c.DrawCircle(90, 100, 6, pin);
    }

    private static void Spray(SKCanvas c, int frame)
    {
        using var can = Shapes.RoundRect(62, 60, 56, 110, 16);
        using var paint = Ink.Horizontal(new SKColor(140, 200, 255), new SKColor(70, 130, 220), 62, 118);
        Ink.FillAndOutline(c, can, paint, Line, 3);
        using var cap = Shapes.RoundRect(72, 36, 36, 28, 6);
        Ink.FillAndOutline(c, cap, SKColors.White, Line, 3);
        using var nozzle = Ink.Fill(Line);
        c.DrawRect(104, 42, 14, 8, nozzle);
        using var label = Ink.Fill(new SKColor(255, 255, 255, 200));
        using var star = Shapes.Star(new SKPoint(90, 112), 16, 7, 5);
        c.DrawPath(star, label);
        if (frame > 0)
        {
            using var mist = Ink.Soft(new SKColor(200, 230, 255, 200), 4);
            // Three more dots for each frame, up to nine. The remainders scatter them within 40
            // units across and 30 down: k = 7 gives 42 % 40 = 2, so that dot falls back near the
            // nozzle.
            for (var k = 0; k < frame * 3; k++) c.DrawCircle(128 + (k * 6 % 40), 46 + (((k * 13) % 30) - 15), 4 + (k % 3 * 2), mist);
        }
    }

    // The iron of its icon, without the lock: it closes on frames 1 to 3 as it presses the hair, and the
    // flat iron steams while the hot one flares.
    private static void Straightener(SKCanvas c, int frame, SKColor colour, bool dead)
    {
        // Gap between the plates on each frame; 7 comes both before and after the tightest 2, so
        // the press opens the way it closed.
        float[] spreads = [13, 7, 2, 7];
        c.Save();
        // Puts the icon's point (50, 50) at the square's centre: 90 - 50 x 1.7 = 5, and 5 + 85 =
        // 90. The move must come before the scaling, or the offset would be enlarged as well.
        c.Translate(90 - (50 * IconScale), 90 - (50 * IconScale));
        c.Scale(IconScale);
        // Flames grow from 0.4 on frame 0 to 1.0 on frame 3 for the hot iron, and stay at 0 for
        // the flat one.
        BarIcons.Iron(c, colour, dead, spreads[frame], flames: dead ? 0.4f + (frame * 0.2f) : 0f);
        c.Restore();
        if (frame > 0 && !dead)
        {
            using var steam = Ink.Stroke(new SKColor(255, 255, 255, 200), 4);
            // Runs after the restore, so these numbers are in the 180-unit square and not in icon
            // units. Each frame adds one half circle, 12 right of and 8 below the last.
            for (var k = 0; k < frame; k++) c.DrawArc(new SKRect(120 + (k * 12), 10 + (k * 8), 150 + (k * 12), 40 + (k * 8)), 180, 180, false, steam);
        }
    }

    // The roller of its icon, lying across: a bristly open tube with a lock of hair wound round it, the lock's
    // bands moving on from frame to frame as the roller turns.
    private static void Roller(SKCanvas c, int frame)
    {
        var colour = new SKColor(130, 200, 255);
        var tube = new SKRect(22, 62, 158, 118);
        using var bristles = Ink.Stroke(Palette.Darker(colour, 0.35f), 3);
        for (var x = tube.Left + 12; x < tube.Right - 12; x += 10)
        {
            c.DrawLine(x, tube.Top - 7, x + 3, tube.Top + 3, bristles);
            c.DrawLine(x, tube.Bottom + 7, x + 3, tube.Bottom - 3, bristles);
        }

        using var body = Shapes.RoundRect(tube.Left, tube.Top, tube.Width, tube.Height, tube.Height / 2);
        using var paint = Ink.Vertical(Palette.Lighter(colour, 0.55f), colour, tube.Top, tube.Bottom);
        Ink.FillAndOutline(c, body, paint, Line, 3);
        using var dots = Ink.Fill(Palette.Darker(colour, 0.3f));
        for (var x = tube.Left + 14; x < tube.Right - 24; x += 12)
        {
            for (var row = 0; row < 3; row++)
            {
                // The middle row is shifted by 6, half the 12 between columns, which staggers the
                // dots.
                c.DrawCircle(x + (row % 2 * 6), tube.Top + 14 + (row * 14), 2.5f, dots);
            }
        }

        // The lock: down from above, then round the tube in slanting bands.
        using var hairEdge = Ink.Stroke(Line, 20);
        using var hair = Ink.Stroke(new SKColor(205, 140, 80), 13);
        using var wound = new SKPath();
        // Slides the bands 5 units a frame, 15 at most, which stays below the 26 between bands.
        var turn = frame * 5;
        wound.MoveTo(66, 14);
        // Ends exactly where the first band starts, at x = 58 + turn on the tube's top edge, so
        // the hanging lock runs into the winding without a break. Change both together.
        wound.CubicTo(50, 30, 76 + turn, 44, 58 + turn, tube.Top);
        for (var k = 0; k < 3; k++)
        {
            var x = 58 + (k * 26) + turn;
            wound.MoveTo(x, tube.Top);
            wound.LineTo(x + 14, tube.Bottom);
        }

        // The whole path is stroked wide and dark first, then narrower in the hair colour, which
        // leaves a 3.5 unit edge on each side and no dark line where the pieces meet.
        c.DrawPath(wound, hairEdge);
        c.DrawPath(wound, hair);
        var h = tube.Height / 2;
        // The open end goes on after the lock, so a band that has slid far right passes behind it.
        using var end = new SKPath();
        end.AddOval(new SKRect(tube.Right - h, tube.Top, tube.Right, tube.Bottom));
        Ink.FillAndOutline(c, end, Palette.Lighter(colour, 0.3f), Line, 3);
        using var hole = new SKPath();
        hole.AddOval(new SKRect(tube.Right - (h * 0.75f), tube.Top + (h * 0.45f), tube.Right - (h * 0.25f), tube.Bottom - (h * 0.45f)));
        Ink.FillAndOutline(c, hole, Palette.Darker(colour, 0.45f), Line, 2.5f);
        using var spark = Ink.Fill(SKColors.White);
        using var s = Shapes.Sparkle(new SKPoint(132 + (frame * 6), 34), 10 + (frame * 3));
        c.DrawPath(s, spark);
    }

    // The wand of its icon, without the lock, standing in the middle: white bands run down the barrel from
    // frame to frame as it turns.
    private static void Curler(SKCanvas c, int frame, SKColor colour, float barrel, bool clamp)
    {
        c.Save();
        // Brings the wand's own axis, not the icon's middle, to x = 90; vertically the icon's 50
        // lands on 90.
        c.Translate(90 - (BarIcons.WandX * IconScale), 90 - (50 * IconScale));
        c.Scale(IconScale);
        BarIcons.Wand(c, colour, barrel, clamp);
        using var coil = Ink.Stroke(new SKColor(255, 255, 255, 200), 2.2f);
        const int turns = 5;
        for (var k = 0; k < turns; k++)
        {
            // Bands are 56 / 5 = 11.2 apart and move a quarter of that, 2.8, each frame. Band 1
            // goes from 21.2 to 29.6 by frame 3, and one more step gives 32.4, where band 2 stands
            // on frame 0, so the animation repeats without a jump.
            var y = 10 + (((k * 56f / turns) + (frame * 56f / turns / 4)) % 56);
            c.DrawLine(BarIcons.WandX - barrel + 3, y, BarIcons.WandX + barrel - 3, y + 5, coil);
        }

        c.Restore();
    }

    private static void Comb(SKCanvas c, int frame, SKColor colour, bool layered)
    {
        c.Save();
        // Rocks the comb through -8, -2, 4 and 10 degrees.
        c.RotateDegrees(-8 + (frame * 6), 90, 90);
        using var spine = Shapes.RoundRect(20, 60, 140, 30, 12);
        using var paint = Ink.Vertical(Palette.Lighter(colour, 0.3f), colour, 60, 90);
        Ink.FillAndOutline(c, spine, paint, Line, 3);
        using var tooth = Ink.Stroke(colour, 5);
        using var toothEdge = Ink.Stroke(Line, 8);
        for (var x = 28; x < 156; x += layered ? 14 : 9)
        {
            // Layered teeth start at 28 and step by 14, so x / 14 counts 2, 3, 4 and the lengths
            // alternate 60, 36, 60. The start and step must stay multiples of 14 for this to hold.
            var len = layered ? (x / 14 % 2 == 0 ? 60 : 36) : 46;
            c.DrawLine(x, 90, x, 90 + len, toothEdge);
            c.DrawLine(x, 90, x, 90 + len, tooth);
        }

        c.Restore();
    }

    private static void Brush(SKCanvas c, int frame)
    {
        c.Save();
        // Swings from 30 degrees towards upright, reaching 6 on frame 3.
        c.RotateDegrees(30 - (frame * 8), 90, 90);
        using var handle = Shapes.RoundRect(82, 70, 16, 104, 8);
        Ink.FillAndOutline(c, handle, new SKColor(200, 140, 240), Line, 3);
        using var ferrule = Shapes.RoundRect(78, 52, 24, 22, 4);
        Ink.FillAndOutline(c, ferrule, new SKColor(220, 225, 240), Line, 3);
        using var tuft = new SKPath();
        tuft.MoveTo(78, 54);
        tuft.QuadTo(70, 10, 90, 6);
        tuft.QuadTo(110, 10, 102, 54);
        tuft.Close();
        using var tuftPaint = Ink.Vertical(new SKColor(255, 150, 200), new SKColor(240, 220, 200), 6, 54);
        Ink.FillAndOutline(c, tuft, tuftPaint, Line, 3);
        c.Restore();
        // The canvas is already restored, so the powder hangs in place while the brush turns.
        if (frame > 0)
        {
            using var powder = Ink.Soft(new SKColor(255, 150, 210, 180), 3);
            for (var k = 0; k < frame * 3; k++) c.DrawCircle(40 + (k * 9), 30 + ((k * 17) % 20), 4, powder);
        }
    }

    private static void Jar(SKCanvas c, int frame)
    {
        using var jar = Shapes.RoundRect(46, 80, 88, 80, 20);
        using var glass = Ink.Vertical(new SKColor(255, 220, 240), new SKColor(250, 160, 200), 80, 160);
        Ink.FillAndOutline(c, jar, glass, Line, 3);
        using var lid = Shapes.RoundRect(40, 62, 100, 26, 10);
        Ink.FillAndOutline(c, lid, Palette.Gold, Line, 3);
        using var cream = new SKPath();
        cream.MoveTo(60, 62);
        // The curve reaches only halfway to its control point, so the heap's top is at 41 on frame
        // 0 and rises 2 a frame, not 4. The swirl below also rises 2 a frame to keep with it.
        cream.QuadTo(90, 20 - (frame * 4), 120, 62);
        Ink.FillAndOutline(c, cream, Palette.MintCream, Line, 2.5f);
        using var swirl = Ink.Stroke(SKColors.White, 3);
        c.DrawArc(new SKRect(76, 36 - (frame * 2), 104, 60), frame * 60, 240, false, swirl);
        using var heart = Shapes.Heart(new SKPoint(90, 122), 26);
        using var hp = Ink.Fill(SKColors.White);
        c.DrawPath(heart, hp);
    }

    private static void Sponge(SKCanvas c, int frame)
    {
        c.Save();
        // Sways wider each frame, to alternate sides: 0, 6, -12, then 18 degrees.
        c.RotateDegrees((frame % 2 == 0 ? -1 : 1) * frame * 6, 90, 90);
        using var sponge = Shapes.RoundRect(40, 60, 100, 70, 24);
        using var paint = Ink.Vertical(new SKColor(160, 230, 255), new SKColor(100, 190, 240), 60, 130);
        Ink.FillAndOutline(c, sponge, paint, Line, 3);
        using var hole = Ink.Fill(new SKColor(255, 255, 255, 140));
        for (var k = 0; k < 7; k++) c.DrawCircle(56 + (k * 12), 80 + ((k * 19) % 30), 4, hole);
        c.Restore();
        using var bubble = Ink.Stroke(new SKColor(140, 200, 255), 2.5f);
        // None at rest, then two more each frame, in radii 6, 9 and 12; they do not tilt with the
        // sponge.
        for (var k = 0; k < frame * 2; k++) c.DrawCircle(40 + (k * 22), 40 - ((k * 11) % 24), 6 + (k % 3 * 3), bubble);
    }
}
