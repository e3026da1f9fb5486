/*
 * Paints the make-over's icons by name. Draw looks the name up in Painters, maps the painters'
 * 100-unit square onto the target square and runs the painter, which then works in fixed units
 * whatever the size. A painter lays its parts from back to front, so the order of its calls
 * decides what covers what. They share the canvas and its transform and clip, so a tilt or clip is
 * closed with Restore before anything that must stand upright or uncut. Circle, Oval and Poly
 * build paths, Shape fills and outlines them, and Gloss and Shine go on top as highlights. Wand
 * and Iron can also be called without Draw, and then rely on the transform their caller has set.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

/// <summary>
/// The make-over's category and tool icons: one bold picture of the very thing (a lipstick, a pair of
/// scissors, a flat iron with a straight lock between its plates...), drawn on a 100-unit square with thick
/// outlines and few parts, so each still reads at 48 pixels.
/// </summary>
internal static partial class BarIcons
{
    /// <summary>
    /// The outline colour that both Shape overloads use, and that the hand-drawn strokes repeat, so
    /// a change here reaches outlines, eyes and smiles alike.
    /// </summary>
    private static readonly SKColor Ink0 = new(78, 44, 86);
    /// <summary>
    /// The outline's width in icon units, so it shrinks with the icon: at 48 pixels it is 4.5 ×
    /// 0.48, about 2.2 pixels. It has to stay a constant because it is a default argument of Shape;
    /// small parts pass a thinner width.
    /// </summary>
    private const float Edge = 4.5f;

    /// <summary>Each icon's name and its painter, on the 100-unit square.</summary>
    private static readonly Dictionary<string, Action<SKCanvas>> Painters = new()
    {
        ["skin"] = Skin,
        ["blush"] = Blush,
        ["lens"] = Lens,
        ["eyeshade"] = Palette6,
        ["lashes"] = Lashes,
        ["brows"] = Brows,
        ["lips"] = Lipstick,
        ["glasses"] = Glasses,
        ["earrings"] = Earrings,
        ["headwear"] = Hat,
        ["necklace"] = Necklace,
        ["dress"] = Dress,
        ["fulldress"] = BallGown,
        ["pants"] = Trousers,
        ["bracelet"] = Bracelet,
        ["shoes"] = Shoes,
        ["bag"] = Handbag,
        ["all"] = Mirror,
        ["fringe"] = Fringe,
        ["haircolor"] = HairColour,
        ["Scissor"] = Scissors,
        ["Spray"] = SprayCan,
        ["NormalStraightnerTool"] = c => FlatIron(c, ToolColours.FlatIron, hot: false),
        ["DeadStraightner"] = c => FlatIron(c, ToolColours.HotIron, hot: true),
        ["RollerShiner"] = Rollers,
        ["DenseCurler"] = c => Curler(c, ToolColours.SmallCurls, 7f, small: true),
        ["BigCurler"] = c => Curler(c, ToolColours.BigCurls, 13f, small: false),
        ["LayerComb"] = c => Comb(c, new SKColor(95, 205, 140), layered: true),
        ["Comb"] = c => Comb(c, new SKColor(255, 130, 185), layered: false),
        ["EyeShadeBrush"] = MakeupBrush,
        ["Cream"] = CreamPot,
        ["Wipe"] = WipeSponge,
    };

    /// <summary>
    /// Tells whether Draw would paint anything for this name. The dictionary compares names
    /// exactly, capitals included, so "Comb" is found and "comb" is not; a null name throws.
    /// </summary>
    public static bool Has(string name) => Painters.ContainsKey(name);

    /// <summary>Draws the icon <paramref name="name"/> to fill a square of side <paramref name="size"/> centred on <paramref name="centre"/>.</summary>
    public static void Draw(SKCanvas c, string name, SKPoint centre, float size)
    {
        // Keeps the caller's transform, so that the Restore at the end undoes both the move and
        // the scaling.
        c.Save();
        // The move comes before the scaling so that it counts in the caller's units. With centre
        // (100, 100) and size 48 the icon's corner lands on (76, 76), and its middle on 76 + 50 ×
        // 0.48 = 100. The other way round, the offset itself would shrink by 0.48.
        c.Translate(centre.X - (size / 2), centre.Y - (size / 2));
        // Nothing clips to the square, so a painter that goes past 0 or 100 draws over whatever
        // lies beside the icon.
        c.Scale(size / 100f);
        // An unknown name leaves the canvas as it was and raises no error; a caller that needs a
        // picture can ask Has first.
        if (Painters.TryGetValue(name, out var paint))
        {
            paint(c);
        }

        c.Restore();
    }

    /// <summary>
    /// For flat colours. The path stays the caller's, who may still clip to it or stroke it
    /// afterwards and must dispose it.
    /// </summary>
    private static void Shape(SKCanvas c, SKPath path, SKColor fill, float width = Edge)
    {
        Ink.FillAndOutline(c, path, fill, Ink0, width);
    }

    /// <summary>
    /// For gradients. The caller makes and disposes the paint, and gives the gradient's ends in the
    /// same icon units as the path, so moving a part means moving its gradient too.
    /// </summary>
    private static void Shape(SKCanvas c, SKPath path, SKPaint fill, float width = Edge)
    {
        Ink.FillAndOutline(c, path, fill, Ink0, width);
    }

    /// <summary>
    /// A sparkle without an outline, about 90% opaque (230 of 255), centred on (x, y).
    /// </summary>
    private static void Shine(SKCanvas c, float x, float y, float r)
    {
        using var white = Ink.Fill(new SKColor(255, 255, 255, 230));
        using var s = Shapes.Sparkle(new SKPoint(x, y), r);
        c.DrawPath(s, white);
    }

    /// <summary>
    /// A highlight about 59% opaque (150 of 255), so the colour beneath shows through; call it
    /// after the Shape it lies on, or that shape will cover it. The rectangle is the oval's bounds.
    /// </summary>
    private static void Gloss(SKCanvas c, SKRect r)
    {
        using var white = Ink.Fill(new SKColor(255, 255, 255, 150));
        c.DrawOval(r, white);
    }

    /// <summary>
    /// Gives a path and not a direct draw, because Shape and ClipPath need one. The caller owns it
    /// and must dispose it.
    /// </summary>
    private static SKPath Circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }

    /// <summary>
    /// Takes the four edges, not a width and height: (14, 10, 74, 46) is 60 wide and 36 high. The
    /// caller disposes the path.
    /// </summary>
    private static SKPath Oval(float l, float t, float r, float b)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(l, t, r, b));
        return p;
    }

    /// <summary>
    /// Takes the corners as x, y pairs in order round the outline: six numbers make a triangle. The
    /// caller disposes the path.
    /// </summary>
    private static SKPath Poly(params float[] xy)
    {
        // Whole-number division: an odd number left over at the end is ignored.
        var points = new SKPoint[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new SKPoint(xy[2 * i], xy[(2 * i) + 1]);
        }

        return Shapes.Polygon(points);
    }

    // A face split into a light and a deep half: the skin to choose.
    private static void Skin(SKCanvas c)
    {
        // One circle serves both halves and the rim, so the three cannot drift apart.
        using var face = Circle(50, 52, 38);
        c.Save();
        // A clip can only narrow the one before it, so this one must be restored before the right
        // half is set; the two together would leave nothing to draw in.
        c.ClipRect(new SKRect(0, 0, 50, 100));
        using var light = Ink.Fill(new SKColor(255, 222, 196));
        c.DrawPath(face, light);
        c.Restore();
        c.Save();
        c.ClipRect(new SKRect(50, 0, 100, 100));
        using var deep = Ink.Fill(new SKColor(150, 96, 64));
        c.DrawPath(face, deep);
        c.Restore();
        // The rim goes on after both clips are gone, so it runs unbroken across the seam and
        // covers the fills' edges.
        using var edge = Ink.Stroke(Ink0, Edge);
        c.DrawPath(face, edge);
        using var eye = Ink.Fill(Ink0);
        c.DrawCircle(36, 46, 5, eye);
        c.DrawCircle(64, 46, 5, eye);
        using var smile = Ink.Stroke(Ink0, 4.5f);
        // Angles run clockwise from the right because y grows downwards: from 20 to 160 degrees
        // the arc passes through the bottom, which makes a smile.
        c.DrawArc(new SKRect(34, 48, 66, 72), 20, 140, false, smile);
        using var cheek = Ink.Fill(new SKColor(255, 120, 150, 150));
        c.DrawCircle(28, 60, 6, cheek);
        c.DrawCircle(72, 60, 6, cheek);
    }

    // A round compact of pink powder with a fluffy brush across it.
    private static void Blush(SKCanvas c)
    {
        // The lid goes first: it reaches down to 46 and the body starts at 40, so the body hides
        // the lid's lower edge and the two look joined.
        using var lid = Oval(14, 10, 74, 46);
        Shape(c, lid, new SKColor(255, 215, 120));
        using var mirror = Ink.Fill(new SKColor(215, 240, 255));
        c.DrawOval(new SKRect(22, 16, 66, 40), mirror);
        using var body = Oval(10, 40, 78, 88);
        Shape(c, body, new SKColor(255, 205, 110));
        using var powder = Oval(19, 47, 69, 81);
        // The light centre (40, 60) is up and left of the powder's own middle (44, 64), so the
        // powder looks lit from that side.
        using var pink = Ink.Radial(new SKPoint(40, 60), 30, new SKColor(255, 160, 190), new SKColor(245, 80, 130));
        Shape(c, powder, pink, 3f);
        using var heart = Shapes.Heart(new SKPoint(44, 64), 16);
        using var light = Ink.Fill(new SKColor(255, 200, 220));
        c.DrawPath(heart, light);

        // The brush leans across the compact, its pink tip on the powder.
        c.Save();
        c.RotateDegrees(38, 72, 56);
        using var handle = Shapes.RoundRect(66, 40, 12, 52, 6);
        Shape(c, handle, new SKColor(170, 115, 230));
        using var tuft = new SKPath();
        tuft.MoveTo(64, 42);
        tuft.CubicTo(56, 22, 66, 6, 72, 6);
        tuft.CubicTo(78, 6, 88, 22, 80, 42);
        tuft.Close();
        Shape(c, tuft, new SKColor(255, 150, 190));
        c.Restore();
    }

    // An open eye with a big bright iris.
    private static void Lens(SKCanvas c)
    {
        using var eye = new SKPath();
        eye.MoveTo(8, 52);
        // A quadratic curve goes only halfway to its control point here: the top of the eye is at
        // (52 + 8) / 2 = 30 and the bottom at 72.
        eye.QuadTo(50, 8, 92, 52);
        eye.QuadTo(50, 92, 8, 52);
        eye.Close();
        Shape(c, eye, SKColors.White);
        c.Save();
        // The iris spans 29 to 75 while the eye spans 30 to 72, so the clip trims it to the lids.
        c.ClipPath(eye);
        using var iris = Ink.Radial(new SKPoint(50, 52), 24, new SKColor(120, 220, 255), new SKColor(30, 110, 220));
        c.DrawCircle(50, 52, 23, iris);
        using var ring = Ink.Stroke(Ink0, 3f);
        c.DrawCircle(50, 52, 23, ring);
        using var pupil = Ink.Fill(new SKColor(25, 20, 45));
        c.DrawCircle(50, 52, 10, pupil);
        using var shine = Ink.Fill(SKColors.White);
        c.DrawCircle(58, 44, 6, shine);
        c.Restore();
        // The iris has painted over the inner half of the first outline at top and bottom, so the
        // outline is drawn again once the clip is off.
        using var edge = Ink.Stroke(Ink0, Edge);
        c.DrawPath(eye, edge);
    }

    // An eye-shadow palette: a case of six coloured pans.
    private static void Palette6(SKCanvas c)
    {
        using var box = Shapes.RoundRect(8, 20, 84, 62, 12);
        Shape(c, box, new SKColor(70, 60, 90));
        SKColor[] pans =
        [
            new(255, 120, 170), new(170, 120, 250), new(100, 190, 255),
            new(255, 200, 90), new(110, 215, 150), new(250, 150, 110),
        ];
        for (var k = 0; k < pans.Length; k++)
        {
            // Three pans to a row: the remainder gives the column and the whole-number quotient
            // the row. Pan 4 is in column 1 of row 1, at (50, 64). A seventh colour would start a
            // third row at y 90, below the case, which ends at 82.
            var x = 24 + (k % 3 * 26);
            var y = 38 + (k / 3 * 26);
            using var pan = Circle(x, y, 10.5f);
            Shape(c, pan, pans[k], 2.5f);
            using var gloss = Ink.Fill(new SKColor(255, 255, 255, 140));
            c.DrawCircle(x - 3, y - 3, 3.5f, gloss);
        }
    }

    // A closed eye with five long, thick lashes.
    private static void Lashes(SKCanvas c)
    {
        using var lid = Ink.Stroke(Ink0, 7f);
        // The lower part of an ellipse centred on (50, 46) with radii 38 and 24. The lashes' roots
        // are worked out from the same numbers, so change them together.
        c.DrawArc(new SKRect(12, 22, 88, 70), 20, 140, false, lid);
        using var lash = Ink.Stroke(new SKColor(40, 28, 50), 6.5f);
        for (var k = 0; k < 5; k++)
        {
            // The lashes stand at 40, 65, 90, 115 and 140 degrees, inside the lid's 20 to 160.
            var a = (40 + (k * 25)) * MathF.PI / 180f;
            var x = 50 + (38 * MathF.Cos(a));
            var y = 46 + (24 * MathF.Sin(a));
            var dx = MathF.Cos(a);
            var dy = MathF.Sin(a);
            using var p = new SKPath();
            p.MoveTo(x, y);
            // Each lash leaves along its angle and bends outwards at the tip, with 6 more units
            // sideways for the outer ones. For k = 0 the root is near (79, 61) and the tip near
            // (96, 78).
            p.QuadTo(x + (dx * 12), y + (dy * 14), x + (dx * 14) + (dx < 0 ? -6 : dx > 0.1f ? 6 : 0), y + (dy * 26));
            c.DrawPath(p, lash);
        }

        Shine(c, 82, 22, 9);
    }

    // A thick arched brow over a small eye.
    private static void Brows(SKCanvas c)
    {
        using var brow = new SKPath();
        brow.MoveTo(8, 50);
        // The upper edge runs left to right and the lower edge comes back beneath it; the gap
        // between them is the brow's thickness.
        brow.CubicTo(26, 18, 62, 12, 92, 34);
        brow.CubicTo(88, 40, 86, 40, 82, 40);
        brow.CubicTo(62, 28, 34, 30, 14, 56);
        brow.Close();
        Shape(c, brow, new SKColor(130, 82, 52));
        using var eye = new SKPath();
        eye.MoveTo(26, 70);
        // The lids reach 61 and 78 and the iris spans 63 to 77, so it fits without the clip that
        // the lens icon needs.
        eye.QuadTo(50, 52, 74, 70);
        eye.QuadTo(50, 86, 26, 70);
        eye.Close();
        Shape(c, eye, SKColors.White, 3.5f);
        using var iris = Ink.Fill(new SKColor(90, 60, 40));
        c.DrawCircle(50, 70, 7, iris);
    }

    // A lipstick: a gold tube and a slanted red tip.
    private static void Lipstick(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(18, 50, 50);
        using var bullet = new SKPath();
        bullet.MoveTo(36, 44);
        bullet.LineTo(36, 24);
        // The left side stops at 24 and the right at 8, which gives the tip its slant.
        bullet.QuadTo(38, 8, 64, 8);
        bullet.LineTo(64, 44);
        bullet.Close();
        using var red = Ink.Horizontal(new SKColor(255, 90, 130), new SKColor(210, 20, 70), 36, 64);
        Shape(c, bullet, red);
        // The collar overlaps the bullet by 2 units and the tube overlaps the collar by 2, so no
        // gap shows where the parts meet.
        using var collar = Shapes.RoundRect(31, 42, 38, 14, 3);
        using var gold = Ink.Horizontal(new SKColor(255, 232, 140), new SKColor(225, 160, 40), 31, 69);
        Shape(c, collar, gold);
        using var tube = Shapes.RoundRect(28, 54, 44, 40, 5);
        using var pink = Ink.Horizontal(new SKColor(255, 170, 205), new SKColor(235, 90, 150), 28, 72);
        Shape(c, tube, pink);
        Gloss(c, new SKRect(34, 60, 42, 88));
        Gloss(c, new SKRect(40, 16, 46, 38));
        c.Restore();
    }

    // Sunglasses with tinted lenses.
    private static void Glasses(SKCanvas c)
    {
        // Arms and bridge go under the lenses, which cover their inner ends.
        using var arms = Ink.Stroke(Ink0, 5f);
        c.DrawLine(8, 44, 2, 34, arms);
        c.DrawLine(92, 44, 98, 34, arms);
        using var bridge = Ink.Stroke(Ink0, 6f);
        c.DrawArc(new SKRect(40, 38, 60, 54), 200, 140, false, bridge);
        foreach (var x in new[] { 27f, 73f })
        {
            // Centres 27 and 73 are mirror images about 50: the lenses span 6 to 48 and 52 to 94,
            // and the bridge joins them across the gap.
            using var lens = Shapes.RoundRect(x - 21, 36, 42, 34, 14);
            using var tint = Ink.Vertical(new SKColor(255, 130, 190), new SKColor(150, 70, 200), 36, 70);
            Shape(c, lens, tint, 6f);
            Gloss(c, new SKRect(x - 14, 41, x - 4, 52));
        }
    }

    // A pair of drop earrings: hook, gold ring, gem.
    private static void Earrings(SKCanvas c)
    {
        foreach (var (x, gem) in new[] { (30f, new SKColor(255, 100, 160)), (70f, new SKColor(90, 180, 255)) })
        {
            using var hook = Ink.Stroke(new SKColor(200, 150, 40), 4.5f);
            c.DrawArc(new SKRect(x - 8, 6, x + 8, 26), 180, 200, false, hook);
            // A narrower gold stroke over a wide dark one leaves an outline of (9 - 5) / 2 = 2
            // units on both sides of the ring, which a single stroke cannot have.
            using var ring = Ink.Stroke(Ink0, 9f);
            c.DrawCircle(x, 38, 10, ring);
            using var gold = Ink.Stroke(new SKColor(255, 210, 80), 5f);
            c.DrawCircle(x, 38, 10, gold);
            using var drop = new SKPath();
            // The gem starts at 50, inside the ring's lower edge, and is drawn after it, so it
            // seems to hang from the ring.
            drop.MoveTo(x, 50);
            drop.CubicTo(x + 18, 66, x + 14, 90, x, 90);
            drop.CubicTo(x - 14, 90, x - 18, 66, x, 50);
            drop.Close();
            Shape(c, drop, gem);
            Gloss(c, new SKRect(x - 7, 66, x - 1, 78));
        }
    }

    // A wide-brimmed sun hat with a bow.
    private static void Hat(SKCanvas c)
    {
        // The brim lies under the crown, and the band then hides the middle of the crown's
        // straight base.
        using var brim = Oval(4, 52, 96, 84);
        Shape(c, brim, new SKColor(255, 214, 120));
        using var crown = new SKPath();
        crown.MoveTo(26, 66);
        crown.CubicTo(24, 26, 76, 26, 74, 66);
        crown.Close();
        Shape(c, crown, new SKColor(255, 200, 95));
        using var band = new SKPath();
        band.MoveTo(26, 56);
        band.CubicTo(40, 62, 60, 62, 74, 56);
        band.LineTo(74, 66);
        band.CubicTo(60, 72, 40, 72, 26, 66);
        band.Close();
        Shape(c, band, new SKColor(255, 100, 160), 3.5f);
        using var bow = Poly(66, 62, 84, 52, 84, 74);
        Shape(c, bow, new SKColor(255, 100, 160), 3.5f);
        Gloss(c, new SKRect(36, 36, 46, 50));
    }

    // A string of pearls with a heart pendant.
    private static void Necklace(SKCanvas c)
    {
        // Counts to 10 inclusive, so eleven beads run from 180 degrees to 0 in steps of 18 and
        // both ends get one. Bead 5 is at 90 degrees, the lowest point, (50, 66).
        for (var k = 0; k <= 10; k++)
        {
            var a = (180 - (k * 18)) * MathF.PI / 180f;
            var x = 50 + (38 * MathF.Cos(a));
            var y = 20 + (46 * MathF.Sin(a));
            using var bead = Circle(x, y, 6.5f);
            Shape(c, bead, new SKColor(250, 245, 255), 3f);
        }

        using var heart = Shapes.Heart(new SKPoint(50, 80), 28);
        Shape(c, heart, new SKColor(255, 80, 140));
        Shine(c, 56, 74, 5);
    }

    // A party dress: straps, a fitted top and a wide skirt.
    private static void Dress(SKCanvas c)
    {
        // The straps end at 22, just inside the neckline, so the dress painted over them hides
        // their ends.
        using var straps = Ink.Stroke(Ink0, 5f);
        c.DrawLine(38, 8, 36, 22, straps);
        c.DrawLine(62, 8, 64, 22, straps);
        using var dress = new SKPath();
        dress.MoveTo(34, 20);
        dress.QuadTo(50, 28, 66, 20);
        dress.LineTo(62, 46);
        dress.CubicTo(76, 60, 88, 76, 92, 92);
        dress.QuadTo(50, 100, 8, 92);
        dress.CubicTo(12, 76, 24, 60, 38, 46);
        dress.Close();
        // The gradient ends at 96 because the hem, drawn from 92 towards a control point at 100,
        // sags just that far.
        using var pink = Ink.Vertical(new SKColor(255, 150, 200), new SKColor(230, 70, 150), 20, 96);
        Shape(c, dress, pink);
        using var waist = Ink.Stroke(new SKColor(255, 225, 120), 6f);
        c.DrawLine(39, 46, 61, 46, waist);
        using var fold = Ink.Stroke(new SKColor(200, 50, 130), 3f);
        c.DrawLine(40, 56, 28, 88, fold);
        c.DrawLine(60, 56, 72, 88, fold);
        Shine(c, 50, 34, 6);
    }

    // A face under a fringe of bangs.
    private static void Fringe(SKCanvas c)
    {
        using var face = Circle(50, 58, 30);
        Shape(c, face, new SKColor(255, 222, 196));
        using var eye = Ink.Fill(Ink0);
        c.DrawCircle(40, 64, 4, eye);
        c.DrawCircle(60, 64, 4, eye);
        // The hair comes after the face and eyes. Its scallops reach down to about 55 and the eyes
        // start at 60, so the fringe covers the brow and leaves the eyes clear.
        using var hair = new SKPath();
        hair.MoveTo(14, 66);
        hair.CubicTo(8, 14, 92, 14, 86, 66);
        hair.LineTo(80, 50);
        hair.QuadTo(74, 56, 70, 52);
        hair.QuadTo(64, 58, 58, 52);
        hair.QuadTo(50, 58, 44, 52);
        hair.QuadTo(36, 58, 30, 52);
        hair.QuadTo(24, 56, 20, 50);
        hair.Close();
        using var brown = Ink.Vertical(new SKColor(205, 140, 85), new SKColor(150, 90, 50), 18, 66);
        Shape(c, hair, brown);
        Gloss(c, new SKRect(30, 26, 44, 34));
    }

    // A wavy lock in three bright bands, the colours to tint with.
    private static void HairColour(SKCanvas c)
    {
        using var lockPath = new SKPath();
        lockPath.MoveTo(30, 8);
        lockPath.CubicTo(60, 24, 10, 50, 40, 70);
        lockPath.CubicTo(52, 80, 44, 92, 38, 96);
        lockPath.CubicTo(64, 90, 70, 74, 58, 62);
        lockPath.CubicTo(36, 44, 84, 26, 56, 8);
        lockPath.Close();
        c.Save();
        // The bands are plain rectangles; only this clip gives them the lock's wavy edge.
        c.ClipPath(lockPath);
        SKColor[] bands = [new(255, 110, 170), new(170, 110, 250), new(90, 190, 255), new(255, 200, 80)];
        for (var k = 0; k < bands.Length; k++)
        {
            using var band = Ink.Fill(bands[k]);
            // Four bands stand 25 units apart but are 26 high: the overlap of 1 keeps a thin pale
            // seam from showing between them when the icon is scaled.
            c.DrawRect(0, k * 25, 100, 26, band);
        }

        c.Restore();
        // Drawn after the clip is restored, since inside it the outer half of the line would be
        // cut away.
        using var edge = Ink.Stroke(Ink0, Edge);
        c.DrawPath(lockPath, edge);
        using var drop = new SKPath();
        drop.MoveTo(80, 48);
        drop.CubicTo(94, 64, 92, 78, 80, 78);
        drop.CubicTo(68, 78, 66, 64, 80, 48);
        drop.Close();
        Shape(c, drop, new SKColor(255, 110, 170));
        Gloss(c, new SKRect(74, 62, 79, 70));
    }

    // Open scissors: two long steel blades crossing at the pin, a pink finger ring under each.
    private static void Scissors(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Each blade runs from its tip through the pin to the ring on the other side.
            var tipX = 50 + (side * 24);
            // The opposite sign to the tip puts the ring across the pin: with side 1 the tip is at
            // 74 and the ring at 28. The second pass, side 1, lies on top of the first.
            var ringX = 50 - (side * 22);
            using var blade = Poly(50 - (side * 5), 58, 50 + (side * 5), 52, tipX + (side * 3), 6, tipX - (side * 4), 8);
            using var steel = Ink.Horizontal(new SKColor(245, 248, 255), new SKColor(150, 162, 185), 30, 70);
            Shape(c, blade, steel);
            // Both dark strokes go down before either pink one, so no dark line cuts across the
            // place where shank and ring meet.
            using var shank = Ink.Stroke(Ink0, 11f);
            c.DrawLine(50, 56, ringX, 72, shank);
            using var ring = Ink.Stroke(Ink0, 13f);
            c.DrawCircle(ringX, 81, 11, ring);
            using var pink = Ink.Stroke(new SKColor(255, 110, 170), 7.5f);
            c.DrawCircle(ringX, 81, 11, pink);
            c.DrawLine(50, 56, ringX, 72, pink);
        }

        // The pin goes on last to cover the crossing of the blades and the tops of both shanks.
        using var pin = Circle(50, 55, 5.5f);
        Shape(c, pin, new SKColor(255, 210, 80), 2.5f);
    }

    // A spray can with a puff of mist from its nozzle.
    private static void SprayCan(SKCanvas c)
    {
        using var can = Shapes.RoundRect(22, 32, 40, 62, 10);
        using var blue = Ink.Horizontal(new SKColor(140, 210, 255), new SKColor(50, 120, 220), 22, 62);
        Shape(c, can, blue);
        // The cap reaches down to 34, 2 units over the can's top, so the two join without a gap.
        using var cap = Shapes.RoundRect(28, 16, 28, 18, 5);
        Shape(c, cap, SKColors.White);
        using var nozzle = Shapes.RoundRect(52, 18, 12, 9, 3);
        Shape(c, nozzle, new SKColor(255, 120, 170), 3f);
        using var label = Shapes.Star(new SKPoint(42, 64), 12, 5.5f, 5);
        using var white = Ink.Fill(new SKColor(255, 255, 255, 220));
        c.DrawPath(label, white);
        Gloss(c, new SKRect(27, 40, 34, 78));
        using var mist = Ink.Fill(new SKColor(190, 230, 255));
        using var mistEdge = Ink.Stroke(new SKColor(90, 150, 220), 2.5f);
        foreach (var (x, y, r) in new[] { (74f, 16f, 7f), (86f, 26f, 6f), (76f, 32f, 5f), (90f, 12f, 4.5f) })
        {
            c.DrawCircle(x, y, r, mist);
            c.DrawCircle(x, y, r, mistEdge);
        }
    }

    // A flat iron opened in a V, a straight lock between its plates; the hot one glows and flames.
    private static void FlatIron(SKCanvas c, SKColor colour, bool hot)
    {
        // The strand is painted before the iron so that the arms and hinge lie over it.
        using var strand = Shapes.RoundRect(46, 4, 10, 92, 5);
        Shape(c, strand, new SKColor(190, 125, 70), 3f);
        Iron(c, colour, hot, 13f, flames: 1f);
    }

    /// <summary>
    /// The iron alone, as the icon and the tool holder both show it: two arms on a hinge, opened
    /// <paramref name="spread"/> degrees each side, plates pale (flat iron) or glowing red with
    /// <paramref name="flames"/> (0 to 1) of fire beside it (hot iron).
    /// </summary>
    internal static void Iron(SKCanvas c, SKColor colour, bool hot, float spread, float flames)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            c.Save();
            // Both arms turn about (50, 92), near their lower end. A positive angle is clockwise,
            // so the sign of side leans each arm outwards; a spread of 0 leaves them upright and
            // parallel.
            c.RotateDegrees(side * spread, 50, 92);
            using var arm = Shapes.RoundRect(side < 0 ? 30 : 56, 12, 16, 82, 8);
            using var paint = Ink.Vertical(Palette.Lighter(colour, 0.35f), colour, 12, 94);
            Shape(c, arm, paint);
            // Each plate lies along its arm's inner edge, facing the strand, and is drawn inside
            // the same rotation so that it moves with the arm.
            using var plate = Shapes.RoundRect(side < 0 ? 41 : 56, 18, 5, 44, 2);
            using var heat = Ink.Fill(hot ? new SKColor(255, 90, 50) : new SKColor(255, 235, 240));
            c.DrawPath(plate, heat);
            c.Restore();
        }

        // Drawn upright after both arms, to cover the place where their lower ends meet.
        using var hinge = Circle(50, 90, 8);
        Shape(c, hinge, hot ? new SKColor(255, 120, 60) : Palette.Darker(colour, 0.3f), 3.5f);
        // A cold iron ignores flames, and a hot one with flames at 0 keeps its red plates but has
        // no fire.
        if (hot && flames > 0f)
        {
            foreach (var x in new[] { 13f, 87f })
            {
                // The height is 14 plus up to 10: 0.5 gives 19 and 1 gives 24. The flames stand at
                // fixed places and do not follow the spread.
                Flame(c, x, 44, 14 + (10 * flames));
            }
        }
    }

    // A flame standing on (x, y), height tall: orange, with a yellow heart.
    private static void Flame(SKCanvas c, float x, float y, float height)
    {
        using var outer = FlamePath(x, y, height, height * 0.42f);
        Shape(c, outer, new SKColor(255, 120, 40), 3f);
        // The heart is 55% as tall and about half as wide, and starts 2 units higher, so an orange
        // border stays visible all round.
        using var inner = FlamePath(x, y - 2, height * 0.55f, height * 0.22f);
        using var yellow = Ink.Fill(new SKColor(255, 225, 90));
        c.DrawPath(inner, yellow);
    }

    /// <summary>
    /// Builds one flame from its tip at y - height down the right side, round the base near y and
    /// up the left. Half sets how far the sides bulge, and the left side's last bend differs from
    /// the right's, so the tip is not symmetrical. The caller disposes the path.
    /// </summary>
    private static SKPath FlamePath(float x, float y, float height, float half)
    {
        var p = new SKPath();
        p.MoveTo(x, y - height);
        p.CubicTo(x + (half * 0.4f), y - (height * 0.6f), x + half, y - (height * 0.45f), x + (half * 0.8f), y - (height * 0.15f));
        p.CubicTo(x + (half * 0.6f), y + (half * 0.2f), x - (half * 0.6f), y + (half * 0.2f), x - (half * 0.8f), y - (height * 0.15f));
        p.CubicTo(x - half, y - (height * 0.45f), x - (half * 0.2f), y - (height * 0.55f), x, y - height);
        p.Close();
        return p;
    }

    // A comb: fine even teeth, or the layer comb's long and short teeth.
    private static void Comb(SKCanvas c, SKColor colour, bool layered)
    {
        c.Save();
        c.RotateDegrees(-20, 50, 50);
        using var teeth = new SKPath();
        // The wider step gives the layer comb 7 teeth, from 14 to 80, and the fine comb 10, from
        // 14 to 81.5.
        var step = layered ? 11f : 7.5f;
        var k = 0;
        for (var x = 14f; x <= 86f; x += step, k++)
        {
            // Even teeth are long and odd ones short, so the layer comb begins and ends with a
            // long tooth.
            var length = layered ? (k % 2 == 0 ? 40f : 24f) : 32f;
            teeth.AddRoundRect(new SKRect(x - (layered ? 3 : 2), 44, x + (layered ? 3 : 2), 44 + length), 2, 2);
        }

        using var toothFill = Ink.Fill(colour);
        using var toothEdge = Ink.Stroke(Ink0, 3.5f);
        // The outline goes under the fill, which hides its inner half: 1.75 units stay outside
        // each tooth, and even the 4-unit teeth keep their full colour.
        c.DrawPath(teeth, toothEdge);
        c.DrawPath(teeth, toothFill);
        // The spine spans 26 to 48 and the teeth start at 44, so it must come after them to hide
        // their tops.
        using var spine = Shapes.RoundRect(8, 26, 84, 22, 10);
        using var paint = Ink.Vertical(Palette.Lighter(colour, 0.4f), colour, 26, 48);
        Shape(c, spine, paint);
        Gloss(c, new SKRect(16, 29, 60, 36));
        c.Restore();
        // Only the layer comb gets a sparkle, placed after the tilt is undone, so its position is
        // in the upright square.
        if (layered)
        {
            Shine(c, 84, 18, 9);
        }
    }

    // A make-up brush with a pink tip and a little powder.
    private static void MakeupBrush(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(35, 50, 50);
        using var handle = Shapes.RoundRect(43, 46, 14, 52, 7);
        Shape(c, handle, new SKColor(175, 120, 240));
        // The ferrule overlaps the handle's top, and the tuft then overlaps the ferrule by 2
        // units, which hides both joints.
        using var ferrule = Shapes.RoundRect(40, 36, 20, 14, 3);
        Shape(c, ferrule, new SKColor(230, 232, 245), 3.5f);
        using var tuft = new SKPath();
        tuft.MoveTo(40, 38);
        tuft.CubicTo(32, 16, 44, 2, 50, 2);
        tuft.CubicTo(56, 2, 68, 16, 60, 38);
        tuft.Close();
        // The gradient runs along the tuft before it is tilted: pink at the tip, pale where it
        // enters the ferrule.
        using var tip = Ink.Vertical(new SKColor(255, 110, 170), new SKColor(250, 225, 205), 2, 38);
        Shape(c, tuft, tip);
        c.Restore();
        // The specks are placed after the tilt is undone, so changing the brush's angle does not
        // move them.
        using var powder = Ink.Fill(new SKColor(255, 120, 180, 210));
        c.DrawCircle(16, 18, 5, powder);
        c.DrawCircle(26, 8, 3.5f, powder);
        c.DrawCircle(10, 32, 3, powder);
    }
}
