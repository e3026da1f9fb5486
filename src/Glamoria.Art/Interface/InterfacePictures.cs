/*
 * Registers pictures in a catalog under fixed text keys, giving it for each key a function that
 * renders the picture rather than the picture itself. AddTo is the way in; the private methods
 * below it do the drawing when those functions run. They use plain pixel coordinates that suit the
 * canvas size passed to Render beside the key, so a size and its drawing must change together.
 * Symbols come from Glyphs, button and panel bodies from Widgets, and bar icons from BarIcons
 * where it has one for the name.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

/// <summary>Registers the interface pictures: buttons, panels, icons, frames, the logo and the loading bar.</summary>
internal static class InterfacePictures
{
    /// <summary>
    /// A name added here gets a key of its own, "ui/icon_" plus the name, and is drawn by
    /// Glyphs.Draw, so it needs a case there or in CategoryGlyphs.
    /// </summary>
    public static readonly string[] Icons = ["play", "home", "replay", "next", "back", "close", "rate", "shop", "more", "options", "camera", "album", "delete", "undo"];

    /// <summary>
    /// The order matters as well as the names: a category's position is passed to Category, which
    /// picks the disc colour from it when there is no bar icon. Inserting a name in the middle
    /// therefore recolours such categories after it; adding at the end leaves them alone.
    /// </summary>
    public static readonly string[] Categories =
    [
        "skin", "blush", "lens", "eyeshade", "lashes", "brows", "lips", "glasses", "earrings", "headwear", "necklace", "dress",
        "fringe", "haircolor", "tools", "top", "pants", "fulldress", "bracelet", "shoes", "bag", "all", "background",
    ];

    // The name plate's colours, which its ribbon and the halo behind the button share.
    private static readonly SKColor PlateColour = new(110, 50, 120, 240);
    private static readonly SKColor PlateEdge = new(255, 255, 255, 200);

    public static void AddTo(PictureCatalog catalog)
    {
        catalog.Add("icon", () => Render.Centered(70, 70, c => Widgets.Padlock(c, new SKPoint(35, 38), 62)));
        // The keys are matched as text, so the two spaces before the bracket belong to this one
        // and to the next.
        catalog.Add("newdata/Menu/btn  (1)", () => RoundButton(Palette.Pink, "menu"));
        // The open drop-down's button closes it again, so it shows a cross on the same pink.
        catalog.Add("newdata/Menu/btn  (10)", () => RoundButton(Palette.Pink, "close"));
        catalog.Add("ui/button_home", () => RoundButton(Palette.Blue, "home"));

        // The in-game menu pauses the play: two bars, nothing like the grown-ups' gear.
        catalog.Add("ui/button_game_menu", () => RoundButton(Palette.Purple, "pause"));
        catalog.Add("ui/button_sound", () => RoundButton(Palette.Green, "sound"));
        catalog.Add("ui/button_mute", () => RoundButton(new SKColor(190, 180, 200), "mute"));
        catalog.Add("ui/sound_on", () => Render.Centered(80, 80, c => Glyphs.Draw(c, "sound", new SKPoint(40, 40), 70, new SKColor(120, 60, 140))));
        catalog.Add("ui/sound_off", () => Render.Centered(80, 80, c => Glyphs.Draw(c, "mute", new SKPoint(40, 40), 70, new SKColor(150, 130, 160))));
        catalog.Add("ui/logo", () => Render.Centered(640, 240, c => Backgrounds.TitleWord(c, 320, 170, 130, maxWidth: 610)));
        catalog.Add("ui/loading_frame", () => Render.Centered(620, 64, LoadingFrame));
        // The fill is 20 pixels smaller than the frame in both directions, so when centred on it
        // there is a 10-pixel margin all round. The frame's edge takes up the outer 6.5 of those,
        // leaving 3.5 clear.
        catalog.Add("ui/loading_fill", () => Render.Centered(600, 44, LoadingFill));
        catalog.Add("ui/panel_large", () => Render.Centered(900, 560, c => Widgets.Card(c, new SKRect(0, 0, 900, 560), Palette.Pink)));
        catalog.Add("ui/panel_small", () => Render.Centered(520, 320, c => Widgets.Card(c, new SKRect(0, 0, 520, 320), Palette.Purple)));
        catalog.Add("ui/button_pink", () => Render.Centered(300, 90, c => Widgets.Pill(c, new SKRect(0, 0, 300, 90), Palette.Pink)));
        catalog.Add("ui/button_blue", () => Render.Centered(300, 90, c => Widgets.Pill(c, new SKRect(0, 0, 300, 90), Palette.Blue)));
        catalog.Add("ui/button_green", () => Render.Centered(300, 90, c => Widgets.Pill(c, new SKRect(0, 0, 300, 90), Palette.Green)));
        catalog.Add("ui/button_grey", () => Render.Centered(300, 90, c => Widgets.Pill(c, new SKRect(0, 0, 300, 90), new SKColor(200, 194, 210))));
        catalog.Add("ui/button_round", () => Render.Centered(110, 110, c => Widgets.Round(c, new SKPoint(55, 55), 55, Palette.Pink)));
        catalog.Add("ui/button_round_gold", () => Render.Centered(110, 110, c => Widgets.Round(c, new SKPoint(55, 55), 55, Palette.Gold)));
        catalog.Add("ui/button_round_grey", () => Render.Centered(110, 110, c => Widgets.Round(c, new SKPoint(55, 55), 55, new SKColor(200, 194, 210))));
        foreach (var icon in Icons)
        {
            // The lambda runs after this pass is over, so it captures a name that belongs to this
            // pass alone; that way each key draws its own glyph.
            var name = icon;
            catalog.Add("ui/icon_" + name, () => Icon(name, new SKColor(255, 255, 255), new SKColor(150, 70, 150)));
        }

        catalog.Add("ui/arrow_left", () => Icon("arrow_left", Palette.Pink, SKColors.White));
        catalog.Add("ui/arrow_right", () => Icon("arrow_right", Palette.Pink, SKColors.White));
        catalog.Add("ui/star_full", () => Render.Centered(100, 100, c => Star(c, true)));
        catalog.Add("ui/star_empty", () => Render.Centered(100, 100, c => Star(c, false)));
        catalog.Add("ui/tick", () => Icon("tick", Palette.Green, SKColors.White));
        catalog.Add("ui/cross_mark", () => Icon("cross", new SKColor(240, 90, 110), SKColors.White));
        catalog.Add("ui/swatch", () => Render.Centered(72, 72, Swatch));
        catalog.Add("ui/item_frame", () => Render.Centered(140, 140, ItemFrame));
        catalog.Add("ui/white", () => Render.Centered(16, 16, c => c.Clear(SKColors.White)));
        catalog.Add("ui/thumbnail_frame", () => Render.Centered(260, 360, ThumbnailFrame));
        for (var k = 0; k < Categories.Length; k++)
        {
            // A for loop has one k for all its passes, and the lambdas capture variables, not
            // values. Without this copy they would all see the final k, 23 for the present list,
            // which is past the end of the array and would give the wrong colour index.
            var (name, index) = (Categories[k], k);
            catalog.Add("ui/cat_" + name, () => Render.Centered(96, 96, c => Category(c, name, index)));
        }

        catalog.Add("ui/open_ring", () => Render.Centered(100, 100, OpenRing));
        catalog.Add("ui/bar_card", () => Render.Centered(240, 120, BarCard));
        // Unlike its neighbours this picture is anchored at the fingertip, (46, 8), so placing it
        // on a spot puts the finger there and not the middle of the hand.
        catalog.Add("ui/hand", () => Render.WithOrigin(HandPicture.Width, HandPicture.Height, HandPicture.Fingertip, HandPicture.Draw));
        catalog.Add("ui/tap_ring", () => Render.Centered(100, 100, TapRing));
        catalog.Add("ui/chosen_frame", () => Render.Centered(140, 140, ChosenFrame));
        catalog.Add("ui/name_plate", () => Render.Centered(120, 48, NamePlate));
        catalog.Add("ui/name_tail", () => Render.Centered(120, 16, NameTail));
        catalog.Add("ui/name_halo", () => Render.Centered(80, 80, NameHalo));
        // Tools without a bar icon are left out altogether, so no "ui/tool_" key is registered for
        // them here.
        foreach (var tool in ToolPictures.Tools.Where(BarIcons.Has))
        {
            var name = tool;
            catalog.Add("ui/tool_" + name, () => Render.Centered(96, 96, c => BarIcon(c, name)));
        }
    }

    /// <summary>The open category's mark: a thick golden ring round its button.</summary>
    private static void OpenRing(SKCanvas c)
    {
        // The glow goes down first so that the solid ring covers its middle and only the blurred
        // fringe is seen. The ring spans radii 38 to 46, and the thin white line at 37.5 overlaps
        // its inner edge, leaving no gap between them.
        using var glowStroke = Ink.Stroke(new SKColor(255, 230, 120, 220), 12);
        glowStroke.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        c.DrawCircle(50, 50, 42, glowStroke);
        using var ring = Ink.Stroke(new SKColor(255, 190, 40), 8);
        c.DrawCircle(50, 50, 42, ring);
        using var inner = Ink.Stroke(new SKColor(255, 255, 255, 230), 2.5f);
        c.DrawCircle(50, 50, 37.5f, inner);
        using var spark = Ink.Fill(SKColors.White);
        using var s = Shapes.Sparkle(new SKPoint(82, 16), 12);
        c.DrawPath(s, spark);
    }

    /// <summary>
    /// A section card of the make-over's bar: a soft white card with a white rim and a paler top for its
    /// heading, tinted by the section it holds.
    /// </summary>
    private static void BarCard(SKCanvas c)
    {
        var card = new SKRect(3, 3, 237, 117);
        using var shadow = Ink.Soft(new SKColor(90, 40, 90, 70), 3);
        c.DrawRoundRect(new SKRect(3, 6, 237, 119), 20, 20, shadow);
        using var fill = Ink.Vertical(new SKColor(255, 255, 255, 250), new SKColor(235, 235, 235, 235), card.Top, card.Bottom);
        c.DrawRoundRect(card, 20, 20, fill);
        using var top = Ink.Fill(new SKColor(255, 255, 255, 120));
        c.Save();
        // The pale band is a rounded shape reaching down to y = 40; clipping at 28 cuts off its
        // lower corners, so it ends in a straight line. The clip must be undone before the rim is
        // drawn, or only the rim's top would appear.
        c.ClipRect(new SKRect(0, 0, 240, 28));
        c.DrawRoundRect(new SKRect(8, 7, 232, 40), 14, 14, top);
        c.Restore();
        using var rim = Ink.Stroke(SKColors.White, 3.5f);
        c.DrawRoundRect(new SKRect(4.5f, 4.5f, 235.5f, 115.5f), 18, 18, rim);
    }

    /// <summary>The ripple under the guiding hand's fingertip as it taps.</summary>
    private static void TapRing(SKCanvas c)
    {
        // The white ring covers radii 36.5 to 43.5 and the pink one 31 to 35, so a clear gap of
        // 1.5 pixels separates them.
        using var ring = Ink.Stroke(new SKColor(255, 255, 255, 230), 7);
        c.DrawCircle(50, 50, 40, ring);
        using var inner = Ink.Stroke(new SKColor(255, 150, 200, 200), 4);
        c.DrawCircle(50, 50, 33, inner);
    }

    /// <summary>The chosen item's mark: a thick golden frame and a green tick in its corner.</summary>
    private static void ChosenFrame(SKCanvas c)
    {
        // Made on the same 140-pixel square as ItemFrame. At 10 pixels wide, this stroke covers
        // that frame's 4-pixel pink edge on all four sides when one is laid over the other, so the
        // two rectangles should be changed together.
        using var frame = Ink.Stroke(new SKColor(255, 180, 30), 10);
        c.DrawRoundRect(new SKRect(8, 6, 132, 130), 24, 24, frame);
        using var inner = Ink.Stroke(new SKColor(255, 255, 255, 220), 3);
        c.DrawRoundRect(new SKRect(15, 13, 125, 123), 18, 18, inner);
        using var badge = Ink.Fill(Palette.Green);
        // Drawn after the frame so that it sits on top of the corner. With its white edge the
        // badge reaches x = 136 and y = 4, just inside the canvas; a larger one would be cut off.
        c.DrawCircle(114, 26, 20, badge);
        using var badgeEdge = Ink.Stroke(SKColors.White, 4);
        c.DrawCircle(114, 26, 20, badgeEdge);
        using var tick = Ink.Stroke(SKColors.White, 6);
        using var path = new SKPath();
        path.MoveTo(104, 26);
        path.LineTo(111, 34);
        path.LineTo(124, 18);
        c.DrawPath(path, tick);
    }

    /// <summary>The plate behind a hovered button's name.</summary>
    private static void NamePlate(SKCanvas c)
    {
        using var shadow = Ink.Soft(new SKColor(60, 20, 60, 90), 3);
        c.DrawRoundRect(new SKRect(3, 6, 117, 46), 20, 20, shadow);
        using var fill = Ink.Fill(PlateColour);
        c.DrawRoundRect(new SKRect(3, 3, 117, 43), 20, 20, fill);
        // Drawn one pixel inside the plate, with the corner radius reduced by one to match, so
        // that the line follows the plate's curve.
        using var edge = Ink.Stroke(PlateEdge, 2.5f);
        c.DrawRoundRect(new SKRect(4, 4, 116, 42), 19, 19, edge);
    }

    /// <summary>The ribbon that runs from a name plate to its button: the plate's colour, edged in white.</summary>
    private static void NameTail(SKCanvas c)
    {
        using var fill = Ink.Fill(PlateColour);
        c.DrawRect(new SKRect(0, 2, 120, 14), fill);
        // The two lines cover y from 2 to 4 and from 12 to 14, the ribbon's outermost pixels. The
        // short ends have no line and run right to the canvas edge, so the ribbon stays open where
        // it meets something.
        using var edge = Ink.Stroke(PlateEdge, 2f);
        c.DrawLine(0, 3, 120, 3, edge);
        c.DrawLine(0, 13, 120, 13, edge);
    }

    /// <summary>The disc behind a hovered button, showing round it as a rim in the plate's colour.</summary>
    private static void NameHalo(SKCanvas c)
    {
        using var fill = Ink.Fill(PlateColour);
        c.DrawCircle(40, 40, 38, fill);
        // At radius 37 and 2 pixels wide, the edge ends exactly at the disc's own radius of 38.
        using var edge = Ink.Stroke(PlateEdge, 2f);
        c.DrawCircle(40, 40, 37, edge);
    }

    /// <summary>A bar icon: the thing itself, big, on a white disc.</summary>
    private static void BarIcon(SKCanvas c, string name)
    {
        // The gradient's centre lies up and to the left of the disc's, at (42, 36) against (48,
        // 48), so the disc looks lit from that side. Category and tool icons both come through
        // here, so a change shows on both.
        using var back = Ink.Radial(new SKPoint(42, 36), 56, SKColors.White, new SKColor(255, 236, 246));
        c.DrawCircle(48, 48, 46, back);
        BarIcons.Draw(c, name, new SKPoint(48, 48), 80);
    }

    /// <summary>
    /// The glyph's centre is 2 pixels above the disc's, and its side of 54 is about half the disc's
    /// 110, which leaves a broad rim of the button's colour round it.
    /// </summary>
    private static Picture RoundButton(SKColor colour, string glyph) => Render.Centered(110, 110, c =>
    {
        Widgets.Round(c, new SKPoint(55, 55), 55, colour);
        Glyphs.Draw(c, glyph, new SKPoint(55, 53), 54, SKColors.White);
    });

    /// <summary>
    /// Draws the glyph twice: first a translucent copy, 4 pixels larger and 3 lower, then the real
    /// one over it. At full reach the copy shows 5 pixels below the glyph but none above, so the
    /// outline colour acts as a drop shadow and not as an even border.
    /// </summary>
    private static Picture Icon(string glyph, SKColor fill, SKColor outline) => Render.Centered(80, 80, c =>
    {
        using var shadow = new SKPaint();
        c.Save();
        c.Translate(0, 3);
        Glyphs.Draw(c, glyph, new SKPoint(40, 40), 66, Palette.WithAlpha(outline, 140));
        c.Restore();
        Glyphs.Draw(c, glyph, new SKPoint(40, 40), 62, fill);
    });

    private static void LoadingFrame(SKCanvas c)
    {
        using var back = Ink.Fill(new SKColor(255, 255, 255, 200));
        c.DrawRoundRect(new SKRect(4, 4, 616, 60), 28, 28, back);
        using var edge = Ink.Stroke(new SKColor(200, 90, 160), 5);
        c.DrawRoundRect(new SKRect(4, 4, 616, 60), 28, 28, edge);
    }

    private static void LoadingFill(SKCanvas c)
    {
        using var fill = Ink.Horizontal(new SKColor(255, 140, 200), new SKColor(190, 120, 255), 0, 600);
        c.DrawRoundRect(new SKRect(0, 0, 600, 44), 22, 22, fill);
        using var stripe = Ink.Fill(new SKColor(255, 255, 255, 60));
        // Each band is 20 pixels wide and leans 20 to the right over the bar's height, and the
        // step of 40 leaves an equal gap between bands. The last one starts at x = 560 and its top
        // ends at 600, exactly the bar's right end.
        for (var x = -40; x < 600; x += 40)
        {
            using var band = Shapes.Polygon(new SKPoint(x, 44), new SKPoint(x + 20, 44), new SKPoint(x + 40, 0), new SKPoint(x + 20, 0));
            c.DrawPath(band, stripe);
        }

        using var gloss = Ink.Fill(new SKColor(255, 255, 255, 100));
        c.DrawRoundRect(new SKRect(14, 5, 586, 18), 7, 7, gloss);
    }

    /// <summary>
    /// Both states use the same shape and outline width, so a full star laid on an empty one covers
    /// it exactly; only the colours and the sparkle differ.
    /// </summary>
    private static void Star(SKCanvas c, bool full)
    {
        using var star = Shapes.Star(new SKPoint(50, 53), 46, 22, 5);
        using var fill = full ? Ink.Vertical(new SKColor(255, 240, 140), new SKColor(255, 180, 40), 5, 95) : Ink.Fill(new SKColor(225, 215, 230));
        Ink.FillAndOutline(c, star, fill, full ? new SKColor(200, 120, 20) : new SKColor(170, 150, 180), 4);
        if (full)
        {
            using var s = Shapes.Sparkle(new SKPoint(36, 38), 9);
            using var white = Ink.Fill(SKColors.White);
            c.DrawPath(s, white);
        }
    }

    private static void Swatch(SKCanvas c)
    {
        using var fill = Ink.Fill(SKColors.White);
        c.DrawCircle(36, 36, 32, fill);
        using var edge = Ink.Stroke(new SKColor(210, 210, 215), 3);
        c.DrawCircle(36, 36, 31, edge);
        // This faint grey disc sits 8 pixels below the swatch's centre, leaving a whiter crescent
        // along the top. The small white spot comes last because it overlaps the disc's upper
        // edge.
        using var gloss = Ink.Fill(new SKColor(235, 235, 240));
        c.DrawCircle(36, 44, 20, gloss);
        using var shine = Ink.Fill(SKColors.White);
        c.DrawCircle(28, 26, 8, shine);
    }

    private static void ItemFrame(SKCanvas c)
    {
        using var shadow = Ink.Soft(new SKColor(80, 30, 80, 60), 4);
        // The same rectangle as the frame, moved 6 pixels down, so the shadow shows mainly beneath
        // it. The canvas is taller than the frame at the bottom to make room.
        c.DrawRoundRect(new SKRect(6, 10, 134, 136), 24, 24, shadow);
        using var fill = Ink.Vertical(SKColors.White, new SKColor(255, 234, 246), 4, 132);
        c.DrawRoundRect(new SKRect(6, 4, 134, 130), 24, 24, fill);
        using var edge = Ink.Stroke(new SKColor(255, 150, 200), 4);
        c.DrawRoundRect(new SKRect(6, 4, 134, 130), 24, 24, edge);
    }

    private static void ThumbnailFrame(SKCanvas c)
    {
        using var fill = Ink.Vertical(new SKColor(255, 250, 253), new SKColor(240, 226, 255), 0, 360);
        c.DrawRoundRect(new SKRect(6, 6, 254, 354), 26, 26, fill);
        using var edge = Ink.Stroke(new SKColor(255, 200, 90), 10);
        c.DrawRoundRect(new SKRect(6, 6, 254, 354), 26, 26, edge);
        // The gold edge ends 11 pixels in and this line begins at 16.5, so a strip of the fill
        // shows between them. Anything placed inside the frame has to start beyond 19.5 pixels to
        // leave the line uncovered.
        using var inner = Ink.Stroke(new SKColor(255, 150, 200), 3);
        c.DrawRoundRect(new SKRect(18, 18, 242, 342), 18, 18, inner);
    }

    private static void Category(SKCanvas c, string name, int index)
    {
        // A bar icon takes precedence, and the index then plays no role. The coloured disc below
        // is only for names that BarIcons doesn't have.
        if (BarIcons.Has(name))
        {
            BarIcon(c, name);
            return;
        }

        var colour = Palette.Spread(index, 0.45f, 1f);
        using var back = Ink.Radial(new SKPoint(44, 40), 50, SKColors.White, Palette.Lighter(colour, 0.4f));
        c.DrawCircle(48, 48, 44, back);
        using var edge = Ink.Stroke(Palette.Darker(colour, 0.2f), 4);
        // With its 4-pixel edge the disc reaches radius 46, the same as the one in BarIcon, so
        // both kinds of category button come out the same size.
        c.DrawCircle(48, 48, 44, edge);
        // None of the names in Categories has a case in Glyphs.Draw, so this call ends up in
        // CategoryGlyphs.
        Glyphs.Draw(c, name, new SKPoint(48, 48), 60, Palette.Darker(colour, 0.05f));
    }
}
