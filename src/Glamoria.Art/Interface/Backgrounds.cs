/*
 * Paints full-screen scenes in layers from back to front, straight onto the Skia canvas it is
 * handed. AddTo gives the catalogue a drawing function for each picture: numbered rooms go through
 * Room, the screens to Dreamy or to a scene built on it. Later shapes cover earlier ones, so the
 * order of the drawing calls is part of each picture. Coordinates are fixed pixels for a 1280 by
 * 720 space. Scattered details come from a Random made with a fixed seed inside the method, so no
 * state passes between scenes and a scene repeats its layout. Dreamy and TitleWord also serve the
 * advertising poster, so changing them changes it too.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

/// <summary>The six rooms behind the girl and the screens' own backdrops, all 1280 x 720.</summary>
internal static class Backgrounds
{
    /// <summary>
    /// Scenes mix these two with literal positions that assume 1280 by 720, such as 640 for the
    /// middle, so changing a constant alone would pull the pictures apart.
    /// </summary>
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>
    /// The two plain Dreamy screens take seeds 1 and 2, while Vanity, Boutique and Title pass 3, 4
    /// and 7, so their bubbles, sparkles and hearts fall in different places.
    /// </summary>
    public static void AddTo(PictureCatalog catalog)
    {
        catalog.AddNumbered("bgs/", 6, i => Render.Centered(Width, Height, c => Room(c, i)));
        catalog.Add("ui/bg_menu", () => Render.Centered(Width, Height, c => Dreamy(c, new SKColor(255, 200, 226), new SKColor(200, 180, 255), 1)));
        catalog.Add("ui/bg_makeover", () => Render.Centered(Width, Height, Vanity));
        catalog.Add("ui/bg_dressup", () => Render.Centered(Width, Height, Boutique));
        catalog.Add("ui/bg_chooser", () => Render.Centered(Width, Height, c => Dreamy(c, new SKColor(190, 226, 255), new SKColor(255, 214, 236), 2)));
        catalog.Add("ui/title", () => Render.Centered(Width, Height, Title));
    }

    /// <summary>
    /// Fills the whole 1280 by 720 space with a gradient, then scatters translucent bubbles,
    /// sparkles and hearts over it. The three loops draw from one random stream, so an extra call
    /// or a changed count in one moves everything after it, in each picture built on this backdrop.
    /// </summary>
    public static void Dreamy(SKCanvas canvas, SKColor top, SKColor bottom, int seed)
    {
        using var sky = Ink.Vertical(top, bottom, 0, Height);
        canvas.DrawRect(0, 0, Width, Height, sky);
        var rng = new Random(seed);
        for (var k = 0; k < 18; k++)
        {
            // Next leaves out its upper bound, so the alpha runs from 30 to 79 and the radius
            // below from 20 to 109. Bubbles stay faint enough to show the gradient and one
            // another.
            using var bubble = Ink.Fill(new SKColor(255, 255, 255, (byte)(30 + rng.Next(50))));
            canvas.DrawCircle(rng.Next(Width), rng.Next(Height), 20 + rng.Next(90), bubble);
        }

        using var white = Ink.Fill(new SKColor(255, 255, 255, 220));
        for (var k = 0; k < 26; k++)
        {
            using var s = Shapes.Sparkle(new SKPoint(rng.Next(Width), rng.Next(Height)), 6 + rng.Next(12));
            canvas.DrawPath(s, white);
        }

        using var hearts = Ink.Fill(new SKColor(255, 255, 255, 90));
        for (var k = 0; k < 10; k++)
        {
            using var h = Shapes.Heart(new SKPoint(rng.Next(Width), rng.Next(Height)), 20 + rng.Next(30));
            canvas.DrawPath(h, hearts);
        }
    }

    /// <summary>
    /// Picks the room by index from 0 to 4; 5 and any other number fall to the runway, so a new
    /// room needs its own case as well as a higher count in AddTo.
    /// </summary>
    private static void Room(SKCanvas canvas, int i)
    {
        switch (i)
        {
            case 0: Bedroom(canvas); break;
            case 1: Salon(canvas); break;
            case 2: Garden(canvas); break;
            case 3: Beach(canvas); break;
            case 4: CityNight(canvas); break;
            default: Runway(canvas); break;
        }
    }

    /// <summary>
    /// Paints from y to the bottom edge, with a 3 pixel line in a darker shade of the upper colour
    /// to mark where wall meets floor. It covers whatever was there, so things standing on the
    /// floor must be drawn after it.
    /// </summary>
    private static void Floor(SKCanvas canvas, SKColor a, SKColor b, float y)
    {
        using var floor = Ink.Vertical(a, b, y, Height);
        canvas.DrawRect(0, y, Width, Height - y, floor);
        using var line = Ink.Stroke(Palette.Darker(a, 0.15f), 3);
        canvas.DrawLine(0, y, Width, y, line);
    }

    /// <summary>
    /// The white frame is a rectangle 14 pixels larger on every side, and the sky drawn over it
    /// leaves that margin showing. The clouds sit at fixed offsets reaching 150 pixels right and 80
    /// down from the corner and are not clipped, so r must be larger than that. The bars come last,
    /// which puts the clouds outside the glass.
    /// </summary>
    private static void Window(SKCanvas canvas, SKRect r, SKColor skyTop, SKColor skyBottom)
    {
        using var frame = Shapes.RoundRect(r.Left - 14, r.Top - 14, r.Width + 28, r.Height + 28, 20);
        Ink.FillAndOutline(canvas, frame, SKColors.White, new SKColor(200, 170, 200), 3);
        using var sky = Ink.Vertical(skyTop, skyBottom, r.Top, r.Bottom);
        canvas.DrawRoundRect(r, 10, 10, sky);
        using var cloud = Ink.Fill(new SKColor(255, 255, 255, 220));
        canvas.DrawOval(new SKRect(r.Left + 30, r.Top + 40, r.Left + 130, r.Top + 80), cloud);
        canvas.DrawOval(new SKRect(r.Left + 70, r.Top + 24, r.Left + 150, r.Top + 70), cloud);
        using var bar = Ink.Stroke(SKColors.White, 10);
        canvas.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, bar);
        canvas.DrawLine(r.Left, r.MidY, r.Right, r.MidY, bar);
    }

    private static void Bedroom(SKCanvas canvas)
    {
        using var wall = Ink.Vertical(new SKColor(255, 214, 230), new SKColor(255, 236, 244), 0, 520);
        canvas.DrawRect(0, 0, Width, 520, wall);
        using var stripe = Ink.Fill(new SKColor(255, 255, 255, 90));
        // A 28 pixel stripe every 64 pixels gives 20 stripes, the last from 1216 to 1244.
        for (var x = 0; x < Width; x += 64) canvas.DrawRect(x, 0, 28, 520, stripe);
        Window(canvas, new SKRect(120, 110, 400, 360), new SKColor(130, 200, 255), new SKColor(210, 240, 255));
        Floor(canvas, new SKColor(230, 190, 160), new SKColor(200, 150, 120), 520);
        Bed(canvas);
        using var rug = Ink.Fill(new SKColor(255, 170, 200, 200));
        canvas.DrawOval(new SKRect(420, 560, 860, 680), rug);
        CeilingLamp(canvas, 560);
    }

    // A bed seen from the side, so it reads as a bed and not as a card: legs on the floor, a tall headboard and
    // a low footboard, a pillow at the head and a quilt with a turned-down edge and little hearts.
    private static void Bed(SKCanvas canvas)
    {
        // The layers run from the legs up to the hearts. The legs start at 540 while both boards
        // end at 550, so their tops are hidden and no gap opens; they reach 584, below the floor
        // line at 520.
        var wood = new SKColor(214, 150, 190);
        var woodLine = new SKColor(140, 80, 120);
        using var legs = Ink.Fill(woodLine);
        canvas.DrawRect(884, 540, 18, 44, legs);
        canvas.DrawRect(1198, 540, 18, 44, legs);
        using var head = Shapes.RoundRect(1186, 300, 54, 250, 26);
        Ink.FillAndOutline(canvas, head, wood, woodLine, 4);
        using var foot = Shapes.RoundRect(860, 420, 40, 130, 18);
        Ink.FillAndOutline(canvas, foot, wood, woodLine, 4);
        using var mattress = Shapes.RoundRect(880, 440, 320, 44, 14);
        Ink.FillAndOutline(canvas, mattress, SKColors.White, new SKColor(190, 170, 210), 3);
        using var pillow = Shapes.RoundRect(1072, 398, 112, 52, 24);
        Ink.FillAndOutline(canvas, pillow, SKColors.White, new SKColor(170, 150, 200), 3);
        using var quilt = Shapes.RoundRect(894, 430, 200, 112, 18);
        Ink.FillAndOutline(canvas, quilt, new SKColor(190, 160, 250), new SKColor(120, 90, 170), 4);
        // The cuff spans 1060 to 1112 and the quilt ends at 1094, so drawing it second hides the
        // quilt's edge and laps over the pillow's lower corner like a folded sheet.
        using var cuff = Shapes.RoundRect(1060, 430, 52, 112, 18);
        Ink.FillAndOutline(canvas, cuff, new SKColor(236, 222, 255), new SKColor(120, 90, 170), 4);
        using var heart = Ink.Fill(new SKColor(255, 140, 190));
        foreach (var (x, y) in new[] { (930f, 462f), (990f, 490f), (1040f, 462f), (950f, 518f), (1020f, 522f) })
        {
            using var shape = Shapes.Heart(new SKPoint(x, y), 16);
            canvas.DrawPath(shape, heart);
        }
    }

    // A lamp that hangs from the ceiling on its cord, so it reads as a lamp and not a disc in the air.
    private static void CeilingLamp(SKCanvas canvas, float x)
    {
        // The outer colour is the same yellow at zero alpha, so the glow fades out without a rim
        // or a change of hue.
        using var glow = Ink.Radial(new SKPoint(x, 84), 70, new SKColor(255, 240, 170, 150), new SKColor(255, 240, 170, 0));
        canvas.DrawCircle(x, 84, 70, glow);
        using var cord = Ink.Stroke(new SKColor(150, 110, 140), 3);
        canvas.DrawLine(x, 0, x, 40, cord);
        // The shade widens from 36 to 80 pixels and starts at 40, where the cord ends. The bulb
        // spans 75 to 93, so it is drawn afterwards and peeps out below the shade's lower edge at
        // 80.
        using var shade = Shapes.Polygon(new SKPoint(x - 18, 40), new SKPoint(x + 18, 40), new SKPoint(x + 40, 80), new SKPoint(x - 40, 80));
        Ink.FillAndOutline(canvas, shade, Palette.Gold, new SKColor(190, 140, 60), 3);
        using var bulb = Ink.Fill(new SKColor(255, 250, 215));
        canvas.DrawCircle(x, 84, 9, bulb);
    }

    private static void Salon(SKCanvas canvas)
    {
        using var wall = Ink.Vertical(new SKColor(222, 210, 255), new SKColor(246, 238, 255), 0, 540);
        canvas.DrawRect(0, 0, Width, 540, wall);
        Floor(canvas, new SKColor(250, 250, 255), new SKColor(210, 210, 230), 540);
        using var tiles = Ink.Stroke(new SKColor(200, 200, 220), 2);
        // Each joint runs from the bottom edge to a point at 540 pulled to 0.4 of its distance
        // from the centre: x = 0 goes to 384, while 640 stays upright. Extended, the lines would
        // meet at (640, 420), which gives the floor its depth. Starting 400 pixels outside the
        // picture brings slanted joints in from the sides.
        for (var x = -400; x < Width + 400; x += 80) canvas.DrawLine(640 + ((x - 640) * 0.4f), 540, x, Height, tiles);
        foreach (var cx in new[] { 220f, 1060f })
        {
            using var mirror = new SKPath();
            mirror.AddOval(new SKRect(cx - 130, 80, cx + 130, 440));
            using var glass = Ink.Vertical(new SKColor(220, 240, 255), new SKColor(180, 210, 240), 80, 440);
            Ink.FillAndOutline(canvas, mirror, glass, new SKColor(230, 180, 90), 12);
            using var bulb = Ink.Radial(new SKPoint(cx, 60), 14, SKColors.White, new SKColor(255, 230, 150));
            for (var k = 0; k < 9; k++)
            {
                // The angle goes from pi to two pi in eight steps, and with y pointing down that
                // is the upper half of the oval. Radii of 150 and 200 lie 20 outside the mirror's
                // 130 and 180: k = 0 is at its left, k = 4 at the top (cx, 60), k = 8 at its
                // right.
                var a = MathF.PI + (k * MathF.PI / 8);
                canvas.DrawCircle(cx + (150 * MathF.Cos(a)), 260 + (200 * MathF.Sin(a)), 12, bulb);
            }
        }

        using var shelf = Shapes.RoundRect(470, 360, 340, 30, 10);
        Ink.FillAndOutline(canvas, shelf, new SKColor(255, 200, 230), new SKColor(170, 110, 150), 3);
        for (var k = 0; k < 6; k++)
        {
            // Odd bottles start 20 pixels higher and are 20 taller, so both kinds (300 + 60 and
            // 280 + 80) end at 360, the top of the shelf.
            using var bottle = Shapes.RoundRect(500 + (k * 52), 300 - (k % 2 * 20), 32, 60 + (k % 2 * 20), 10);
            Ink.FillAndOutline(canvas, bottle, Palette.Spread(k, 0.5f, 1), new SKColor(120, 80, 120), 2);
        }
    }

    private static void Garden(SKCanvas canvas)
    {
        using var sky = Ink.Vertical(new SKColor(120, 200, 255), new SKColor(220, 245, 255), 0, 460);
        canvas.DrawRect(0, 0, Width, 460, sky);
        // Grass under the hills, so the dip between them is a valley and not a hole.
        using var grass = Ink.Fill(new SKColor(110, 190, 105));
        canvas.DrawRect(0, 440, Width, Height - 440, grass);
        using var sun = Ink.Radial(new SKPoint(1100, 110), 90, new SKColor(255, 250, 200), new SKColor(255, 220, 110, 0));
        canvas.DrawCircle(1100, 110, 90, sun);
        using var hill = Ink.Vertical(new SKColor(150, 220, 120), new SKColor(90, 180, 100), 380, Height);
        // Both ovals run past the picture's sides and bottom, so just their rounded tops show as
        // hills. They share one gradient, fixed to the canvas from 380 down, so equal heights have
        // equal green.
        canvas.DrawOval(new SKRect(-200, 380, 800, 900), hill);
        canvas.DrawOval(new SKRect(500, 400, 1500, 920), hill);
        var rng = new Random(5);
        for (var k = 0; k < 60; k++)
        {
            // Flowers fall between 500 and 719. Height and colour both use the shared loop, but
            // only the position is random; the colour follows k.
            var p = new SKPoint(rng.Next(Width), 500 + rng.Next(220));
            using var f = Shapes.Flower(p, 16, 5);
            using var fp = Ink.Fill(Palette.Spread(k, 0.5f, 1));
            canvas.DrawPath(f, fp);
        }

        foreach (var x in new[] { 150f, 1150f })
        {
            using var trunk = Ink.Fill(new SKColor(160, 110, 80));
            canvas.DrawRect(x - 16, 260, 32, 220, trunk);
            using var crown = Ink.Radial(new SKPoint(x - 20, 200), 140, new SKColor(160, 230, 140), new SKColor(80, 170, 90));
            // The crown covers 120 to 340 and hides the top 80 pixels of the trunk. Its gradient
            // is centred 20 left and 30 above the circle's middle, so the tree looks lit from the
            // upper left.
            canvas.DrawCircle(x, 230, 110, crown);
        }
    }

    private static void Beach(SKCanvas canvas)
    {
        using var sky = Ink.Vertical(new SKColor(255, 170, 140), new SKColor(255, 225, 180), 0, 420);
        canvas.DrawRect(0, 0, Width, 420, sky);
        using var sun = Ink.Fill(new SKColor(255, 240, 180));
        // The disc reaches down to 510, and the sea painted next covers it from 420, which makes
        // the sun sink behind the horizon.
        canvas.DrawCircle(640, 400, 110, sun);
        using var sea = Ink.Vertical(new SKColor(90, 180, 220), new SKColor(60, 140, 200), 420, 560);
        canvas.DrawRect(0, 420, Width, 140, sea);
        using var foam = Ink.Stroke(new SKColor(255, 255, 255, 180), 4);
        // The remainders stagger the ends of the four lines: y = 440 runs from 180 to 1160, y =
        // 470 from 120 to 1130. The last is at 530, just above the sand.
        for (var y = 440; y < 560; y += 30) canvas.DrawLine(100 + (y % 90), y, 1180 - (y % 70), y, foam);
        using var sand = Ink.Vertical(new SKColor(255, 230, 180), new SKColor(240, 200, 140), 540, Height);
        using var sandPath = new SKPath();
        sandPath.MoveTo(0, 560);
        // The curve reaches halfway to its control point, so the shore rises from 560 at the sides
        // to 540 in the middle. The sea ends at 560, so the sand overlaps it and leaves no gap.
        sandPath.QuadTo(640, 520, Width, 560);
        sandPath.LineTo(Width, Height);
        sandPath.LineTo(0, Height);
        sandPath.Close();
        canvas.DrawPath(sandPath, sand);
        using var trunk = Ink.Stroke(new SKColor(170, 120, 80), 22);
        // Skia measures arc angles clockwise from the right, so 190 plus 60 climbs the oval's left
        // side and leans inward to end near (1099, 221), where the leaves gather. Passing false
        // keeps the arc an open stroke instead of a wedge.
        canvas.DrawArc(new SKRect(1000, 200, 1300, 900), 190, 60, false, trunk);
        using var leaf = Ink.Stroke(new SKColor(80, 170, 100), 16);
        for (var k = 0; k < 5; k++) canvas.DrawArc(new SKRect(940 + (k * 20), 180, 1140 + (k * 20), 320), 200 + (k * 25), 60, false, leaf);
    }

    private static void CityNight(SKCanvas canvas)
    {
        using var sky = Ink.Vertical(new SKColor(40, 30, 90), new SKColor(150, 90, 170), 0, Height);
        canvas.DrawRect(0, 0, Width, Height, sky);
        // Stars, building heights and lit windows share this stream, so changing the number of
        // stars also reshapes the skyline.
        var rng = new Random(9);
        using var star = Ink.Fill(new SKColor(255, 255, 230, 230));
        for (var k = 0; k < 50; k++) canvas.DrawCircle(rng.Next(Width), rng.Next(300), 1.5f + rng.NextSingle() * 2, star);
        using var moon = Ink.Fill(new SKColor(255, 245, 210));
        canvas.DrawCircle(1080, 100, 50, moon);
        for (var x = 0; x < Width; x += 110)
        {
            // Heights run from 200 to 459, so roofs lie between 261 and 520, below the moon's
            // lower edge at 150. Stars that fall lower are covered by the buildings.
            var h = 200 + rng.Next(260);
            using var b = Ink.Vertical(new SKColor(70, 50, 120), new SKColor(40, 30, 80), Height - h, Height);
            canvas.DrawRect(x, Height - h, 100, h, b);
            using var win = Ink.Fill(new SKColor(255, 220, 130, 220));
            for (var y = Height - h + 20; y < Height - 20; y += 36)
            {
                for (var wx = x + 12; wx < x + 90; wx += 26)
                {
                    // Two windows in three are lit, as 1 and 2 pass and 0 does not. Three columns
                    // fit, at 12, 38 and 64 from the building's left side.
                    if (rng.Next(3) > 0) canvas.DrawRect(wx, y, 14, 20, win);
                }
            }
        }
    }

    private static void Runway(SKCanvas canvas)
    {
        using var back = Ink.Vertical(new SKColor(80, 30, 80), new SKColor(150, 60, 120), 0, Height);
        canvas.DrawRect(0, 0, Width, Height, back);
        using var curtain = Ink.Horizontal(new SKColor(200, 40, 90), new SKColor(140, 20, 60), 0, 40);
        // This shader replaces the paint's first gradient. Mirror runs the 40 pixel blend forward
        // and back without a seam, so a fold repeats every 80 pixels across both curtains.
        curtain.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(40, 0), [new SKColor(210, 50, 100), new SKColor(140, 20, 60)], SKShaderTileMode.Mirror);
        canvas.DrawRect(0, 0, 260, Height, curtain);
        canvas.DrawRect(1020, 0, 260, Height, curtain);
        foreach (var x in new[] { 380f, 640f, 900f })
        {
            using var beam = Ink.Vertical(new SKColor(255, 250, 220, 120), new SKColor(255, 250, 220, 0), 0, Height);
            using var cone = Shapes.Polygon(new SKPoint(x - 20, 0), new SKPoint(x + 20, 0), new SKPoint(x + 160, Height), new SKPoint(x - 160, Height));
            canvas.DrawPath(cone, beam);
        }

        using var stage = Ink.Vertical(new SKColor(255, 200, 230), new SKColor(220, 150, 190), 560, Height);
        using var walk = Shapes.Polygon(new SKPoint(560, 560), new SKPoint(720, 560), new SKPoint(900, Height), new SKPoint(380, Height));
        // The opaque stage goes over the curtains and beams below 560, and the walkway over the
        // stage. The walkway widens from 160 to 520 pixels towards the viewer.
        canvas.DrawRect(0, 560, Width, 160, stage);
        using var walkPaint = Ink.Fill(new SKColor(255, 240, 250));
        canvas.DrawPath(walk, walkPaint);
        using var white = Ink.Fill(new SKColor(255, 255, 255, 220));
        var rng = new Random(3);
        for (var k = 0; k < 20; k++)
        {
            // The ranges keep sparkle centres between the curtains, from 260 to 1019, and above
            // the stage.
            using var s = Shapes.Sparkle(new SKPoint(260 + rng.Next(760), rng.Next(500)), 5 + rng.Next(9));
            canvas.DrawPath(s, white);
        }
    }

    private static void Vanity(SKCanvas canvas)
    {
        Dreamy(canvas, new SKColor(246, 210, 255), new SKColor(255, 226, 238), 3);
        // The table runs 20 pixels past the sides and bottom, so its outline shows as a top edge
        // and not as a box.
        using var table = Shapes.RoundRect(-20, 600, Width + 40, 140, 30);
        Ink.FillAndOutline(canvas, table, new SKColor(255, 255, 255, 200), new SKColor(210, 170, 220), 3);
        using var mirror = new SKPath();
        // Behind the make-over's girl, who stands right of the open list beside the bar.
        mirror.AddOval(new SKRect(603, 22, 973, 622));
        using var frame = Ink.Stroke(new SKColor(255, 210, 120), 16);
        using var glass = Ink.Fill(new SKColor(255, 255, 255, 90));
        canvas.DrawPath(mirror, glass);
        // The frame follows the glass so its inner half is not veiled by the translucent white.
        canvas.DrawPath(mirror, frame);
    }

    private static void Boutique(SKCanvas canvas)
    {
        Dreamy(canvas, new SKColor(255, 228, 210), new SKColor(255, 206, 226), 4);
        using var rail = Ink.Stroke(new SKColor(200, 160, 110), 8);
        foreach (var side in new[] { 0f, 960f })
        {
            canvas.DrawLine(side + 30, 150, side + 290, 150, rail);
            for (var k = 0; k < 5; k++)
            {
                var x = side + 60 + (k * 52);
                using var hanger = Ink.Stroke(new SKColor(150, 120, 90), 3);
                canvas.DrawLine(x, 150, x, 170, hanger);
                // Hems are 68 pixels wide but hangers stand 52 apart, so each garment overlaps the
                // one before by 16 at the hem, as on a full rail.
                using var cloth = Shapes.Polygon(new SKPoint(x - 20, 170), new SKPoint(x + 20, 170), new SKPoint(x + 34, 360), new SKPoint(x - 34, 360));
                Ink.FillAndOutline(canvas, cloth, Palette.Spread(k + (int)side, 0.45f, 1), new SKColor(140, 90, 120), 2);
            }
        }

        // Coming last, the floor hides the backdrop's bubbles and hearts below 600; the clothes
        // end at 360 and are untouched.
        Floor(canvas, new SKColor(250, 230, 240), new SKColor(230, 200, 220), 600);
    }

    private static void Title(SKCanvas canvas)
    {
        Dreamy(canvas, new SKColor(255, 170, 210), new SKColor(190, 160, 255), 7);
        using var glow = Ink.Soft(new SKColor(255, 255, 255, 160), 40);
        canvas.DrawOval(new SKRect(240, 200, 1040, 480), glow);
        TitleWord(canvas, 640, 390, 170);
        using var tag = Ink.Fill(new SKColor(120, 60, 130));
        Fonts.DrawCentered(canvas, "hair  -  make-up  -  fashion", 640, 480, 38, tag, bold: false);
    }

    /// <summary>
    /// The word Glamoria in a thick outlined candy style, centred on <paramref name="x"/>; with a
    /// <paramref name="maxWidth"/> the letters and their outline are set smaller to stay inside it, so no letter is cut at the picture's edge.
    /// </summary>
    public static void TitleWord(SKCanvas canvas, float x, float baseline, float size, float maxWidth = 0f)
    {
        // A stroke is centred on the letter's edge, so half of it sticks out on each side and the
        // word grows by one full stroke width. That is taken off the limit first: size 170 gives
        // 23.8, so a maxWidth of 600 leaves 576.2 for the letters. A limit must therefore be
        // larger than the stroke.
        var stroke = size * 0.14f;
        var inner = maxWidth > 0f ? maxWidth - stroke : 0f;
        using var outline = Ink.Stroke(new SKColor(120, 40, 110), stroke);
        // The word is drawn three times, widest first: dark outline, thinner white line, then the
        // fill, which covers the inner halves of both strokes. The three calls need the same
        // position, size and limit, or the layers would slip apart.
        Fonts.DrawCentered(canvas, "Glamoria", x, baseline, size, outline, maxWidth: inner);
        using var white = Ink.Stroke(SKColors.White, size * 0.07f);
        Fonts.DrawCentered(canvas, "Glamoria", x, baseline, size, white, maxWidth: inner);
        using var fill = Ink.Vertical(new SKColor(255, 140, 200), new SKColor(190, 90, 240), baseline - size * 0.8f, baseline);
        Fonts.DrawCentered(canvas, "Glamoria", x, baseline, size, fill, maxWidth: inner);
        using var spark = Ink.Fill(SKColors.White);
        // Sparkle positions scale with size, not with the measured word: at 170 and x = 640 they
        // land near (1014, 254) and (249, 373).
        using var s1 = Shapes.Sparkle(new SKPoint(x + (size * 2.2f), baseline - (size * 0.8f)), size * 0.18f);
        using var s2 = Shapes.Sparkle(new SKPoint(x - (size * 2.3f), baseline - (size * 0.1f)), size * 0.12f);
        canvas.DrawPath(s1, spark);
        canvas.DrawPath(s2, spark);
    }
}
