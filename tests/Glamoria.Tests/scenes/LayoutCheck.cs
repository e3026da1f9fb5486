using System.Globalization;
using Glamoria.Ads;
using Glamoria.Art.Rendering;
using Glamoria.Platform;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.UI;

namespace Glamoria.Tests.Scenes;

/// <summary>
/// Walks one frame's draw list and names what a player would see wrong: text cut by the edge of its card or
/// the screen, a button or a text under another button, anything but the room (the girl, a tray, a list, a
/// button, the target card) under the banner's strip where the banner can show, a picture cut by the
/// screen's edge (unless it is marked to bleed), a button's name plate over another button, two labels
/// on top of each other, and the girl's feet, shoes or hems cut by the screen or under the interface. What lies behind a
/// picture over the whole screen (a dialog's dimmer) is not looked at: the player cannot reach it.
/// </summary>
internal static class LayoutCheck
{
    /// <summary>The strip kept free for the banner: 320 x 50 at the bottom centre of the virtual screen, and its "Ad" tag at its left.</summary>
    public static readonly Box BannerStrip = new(
        ((VirtualScreen.Width - 320f) / 2f) - 40f, VirtualScreen.Height - 50f, (VirtualScreen.Width + 320f) / 2f, VirtualScreen.Height);

    private static readonly Box Screen = new(0f, 0f, VirtualScreen.Width, VirtualScreen.Height);

    // Overlaps and overruns smaller than this many pixels are antialiasing, not layout.
    private const float Slack = 2f;

    public static List<string> Find(DrawList frame, DrawListBuilder builder)
    {
        var quads = new List<Drawn>();
        var texts = new List<Drawn>();
        var start = FirstUncovered(frame);
        for (var order = start; order < frame.Items.Count; order++)
        {
            var item = frame.Items[order];
            if (item.IsText)
            {
                var text = frame.Texts[item.Index];
                if (text.Color.A > 0.05f && TextMeasure.InkBounds(text) is { } ink)
                {
                    texts.Add(new Drawn((Component)builder.TextSources[item.Index], Box.Of(ink), ClipOf(frame, text.Clip), order, text.Text));
                }
            }
            else
            {
                var quad = frame.Quads[item.Index];
                if (quad.Tint.A > 0.05f)
                {
                    quads.Add(new Drawn((Component)builder.QuadSources[item.Index], VisibleBox(quad), ClipOf(frame, quad.Clip), order, null, quad));
                }
            }
        }

        var buttons = Buttons(quads);
        var findings = new List<string>();
        TextsAgainstCardsAndScreen(texts, quads, findings);
        ThingsUnderButtons(buttons, texts, findings);
        // Where the banner hides (under an overlay, or on a screen whose girl reaches the bottom) nothing lies under it.
        var bannerShows = quads.Count > 0 && !BannerAway.Hides(quads[0].Source.Engine);
        if (bannerShows)
        {
            ThingsUnderTheBanner(buttons, texts, findings);
            PicturesUnderTheBanner(quads, findings);
        }
        PicturesCutByTheScreen(quads, findings);
        GirlHiddenUnderTheInterface(quads, bannerShows, findings);
        PlatesOverButtons(quads, buttons, findings);
        LabelsOnLabels(texts, findings);
        return [.. findings.Distinct(StringComparer.Ordinal)];
    }

    private static void TextsAgainstCardsAndScreen(List<Drawn> texts, List<Drawn> quads, List<string> findings)
    {
        foreach (var text in texts)
        {
            if (!Screen.Holds(text.Box))
            {
                findings.Add($"text off the screen: {Name(text)}");
            }

            if (text.Clip is { } clip && clip.Overlaps(text.Box) && !clip.Holds(text.Box))
            {
                findings.Add($"text cut by its clip: {Name(text)}");
            }

            // The card is the nearest picture above the text in the tree that is drawn beneath it.
            // A text wholly beside its card is a caption; one across the card's edge is cut by it.
            if (CardOf(text, quads) is { } card && card.Box.Overlaps(text.Box) && !card.Box.Holds(text.Box))
            {
                findings.Add($"text over the edge of its card: {Name(text)} on {Name(card)}");
            }
        }
    }

    private static void ThingsUnderButtons(List<Drawn> buttons, List<Drawn> texts, List<string> findings)
    {
        foreach (var top in buttons)
        {
            foreach (var below in buttons)
            {
                // One wholly behind the button above is folded away there (a menu's buttons), neither seen nor pressed.
                if (below.Order < top.Order && !Related(below.Source.SceneObject, top.Source.SceneObject)
                    && Visible(below).Overlaps(Visible(top)) && !Visible(top).Holds(Visible(below)))
                {
                    findings.Add($"button under a button: {Name(below)} under {Name(top)}");
                }
            }

            foreach (var text in texts)
            {
                if (text.Order < top.Order && !Related(text.Source.SceneObject, top.Source.SceneObject) && Visible(text).Overlaps(Visible(top)))
                {
                    findings.Add($"text under a button: {Name(text)} under {Name(top)}");
                }
            }
        }
    }

    private static void ThingsUnderTheBanner(List<Drawn> buttons, List<Drawn> texts, List<string> findings)
    {
        foreach (var thing in buttons.Concat(texts))
        {
            if (!thing.Source.SceneObject.Path.StartsWith("AdOverlay/Banner", StringComparison.Ordinal) && Visible(thing).Overlaps(BannerStrip))
            {
                findings.Add($"{(thing.Text is null ? "button" : "text")} under the banner's strip: {Name(thing)}");
            }
        }
    }

    // The girl, a tray, a list, the target card: any picture but the room behind everything.
    private static void PicturesUnderTheBanner(List<Drawn> quads, List<string> findings)
    {
        foreach (var quad in quads)
        {
            if (!quad.Source.SceneObject.Path.StartsWith("AdOverlay/Banner", StringComparison.Ordinal) && !IsRoom(quad) && Visible(quad).Overlaps(BannerStrip))
            {
                findings.Add($"picture under the banner's strip: {Name(quad)}");
            }
        }
    }

    private static bool IsRoom(Drawn quad) => quad.Box.Right - quad.Box.Left >= Screen.Right - Slack && quad.Box.Bottom - quad.Box.Top >= Screen.Bottom - Slack;

    private static void PicturesCutByTheScreen(List<Drawn> quads, List<string> findings)
    {
        foreach (var quad in quads)
        {
            if (quad.Clip is null && quad.Source is Widget { Bleeds: false } && !Screen.Holds(quad.Box))
            {
                findings.Add($"picture cut by the screen's edge: {Name(quad)}");
            }
        }
    }

    // What a dress-up shows off is her feet, her shoes and the hems of what she wears: the lowest strip of each
    // of those pictures stays on the screen and clear of the banner (where it can show) and of everything drawn over her but sparkles.
    // A girl framed close up on purpose (her pictures bleed) or cut by her own frame (a clip) is left out.
    private static void GirlHiddenUnderTheInterface(List<Drawn> quads, bool bannerShows, List<string> findings)
    {
        foreach (var part in quads.Where(IsFeetOrHem))
        {
            var strip = BottomStrip(part.Quad!.Value);
            if (!Screen.Holds(strip))
            {
                findings.Add($"her feet or hem cut by the screen's edge: {Name(part)}");
            }

            if (bannerShows && strip.Overlaps(BannerStrip))
            {
                findings.Add($"her feet or hem under the banner's strip: {Name(part)}");
            }

            var girl = part.Source.SceneObject.Parent!;
            foreach (var over in quads.Where(q => q.Order > part.Order && !Within(q.Source.SceneObject, girl) && !IsSparkle(q) && Visible(q).Overlaps(strip)))
            {
                findings.Add($"her feet or hem under the interface: {Name(part)} under {Name(over)}");
            }
        }
    }

    // Screen pixels of the strip at the bottom of a picture that count as its feet or hem.
    private const float FeetStrip = 10f;

    // The screen box of what a picture shows in its lowest strip (an upright quad: a girl's layers never turn).
    private static Box BottomStrip(DrawCommand quad)
    {
        var picture = quad.Picture!;
        var (width, height) = (picture.Width, picture.Height);
        var pixelsPerScreen = height / MathF.Max(1f, quad.BottomLeft.Y - quad.TopLeft.Y);
        var bottom = picture.VisibleBounds.Bottom;
        var top = Math.Max(0, bottom - (int)MathF.Ceiling(FeetStrip * pixelsPerScreen));
        var (left, right) = (width, 0);
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (picture.Pixels[(((y * width) + x) * 4) + 3] > 25)
                {
                    (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                }
            }
        }

        Vector2 At(float u, float v) => quad.TopLeft + ((quad.TopRight - quad.TopLeft) * u) + ((quad.BottomLeft - quad.TopLeft) * v);
        var (a, b) = (At(left / (float)width, top / (float)height), At(right / (float)width, bottom / (float)height));
        return new Box(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private static readonly string[] FeetAndHems = ["Body", "Shoes", "Pants", "Top", "Dress", "FullDress"];

    private static bool IsFeetOrHem(Drawn quad) =>
        quad is { Clip: null, Source: Widget { Bleeds: false } widget }
        && widget.SceneObject.Parent?.GetComponent<Glamoria.Look.DressCovers>() is not null
        && FeetAndHems.Contains(widget.SceneObject.Name, StringComparer.Ordinal);

    private static bool IsSparkle(Drawn quad) =>
        quad.Source is SpriteWidget { CurrentSprite.Path: { } path } && path.StartsWith("fx/", StringComparison.OrdinalIgnoreCase);

    // A name plate (a popup kept on the screen) may lie over its own button only.
    private static void PlatesOverButtons(List<Drawn> quads, List<Drawn> buttons, List<string> findings)
    {
        foreach (var plate in quads.Where(q => q.Source.SceneObject.GetComponent<KeepOnScreen>() is not null))
        {
            foreach (var button in buttons)
            {
                if (button.Order < plate.Order && !Related(plate.Source.SceneObject, button.Source.SceneObject) && Visible(plate).Overlaps(Visible(button)))
                {
                    findings.Add($"name plate over a button: {Name(plate)} over {Name(button)}");
                }
            }
        }
    }

    private static void LabelsOnLabels(List<Drawn> texts, List<string> findings)
    {
        for (var i = 0; i < texts.Count; i++)
        {
            for (var j = i + 1; j < texts.Count; j++)
            {
                if (texts[i].Source != texts[j].Source && Visible(texts[i]).Overlaps(Visible(texts[j])))
                {
                    findings.Add($"labels overlap: {Name(texts[i])} and {Name(texts[j])}");
                }
            }
        }
    }

    // Buttons that can be pressed: a switched-on button with a trigger area, drawn this frame. Its box is its
    // trigger area on screen, placed in the drawing order where its own picture is.
    private static List<Drawn> Buttons(List<Drawn> quads)
    {
        var buttons = new List<Drawn>();
        foreach (var quad in quads)
        {
            var obj = quad.Source.SceneObject;
            if (obj.GetComponent<Button>() is { IsActiveAndEnabled: true } && obj.GetComponent<TriggerArea>() is { IsActiveAndEnabled: true } area
                && buttons.TrueForAll(b => b.Source.SceneObject != obj))
            {
                var bounds = area.WorldBounds;
                var topLeft = quad.Source.Engine.WorldToScreen(new Vector2(bounds.Min.X, bounds.Max.Y));
                var bottomRight = quad.Source.Engine.WorldToScreen(new Vector2(bounds.Max.X, bounds.Min.Y));
                buttons.Add(quad with { Box = new Box(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y) });
            }
        }

        return buttons;
    }

    private static Drawn? CardOf(Drawn text, List<Drawn> quads)
    {
        for (var obj = text.Source.SceneObject.Parent; obj is not null; obj = obj.Parent)
        {
            var card = quads.FindLast(q => q.Source.SceneObject == obj && q.Order < text.Order);
            if (card is not null)
            {
                return card;
            }
        }

        return null;
    }

    // Everything before the last picture over the whole screen is behind it: a backdrop or a dimmer.
    private static int FirstUncovered(DrawList frame)
    {
        for (var order = frame.Items.Count - 1; order > 0; order--)
        {
            var item = frame.Items[order];
            if (!item.IsText && frame.Quads[item.Index] is { Clip: < 0, Tint.A: >= 0.3f } quad && VisibleBox(quad).Holds(Screen))
            {
                return order;
            }
        }

        return 0;
    }

    // The part of the quad its picture shows: the picture's visible pixels carried onto the quad's corners.
    private static Box VisibleBox(DrawCommand quad)
    {
        var (u0, v0, u1, v1) = (0f, 0f, 1f, 1f);
        if (quad.Picture is { } picture)
        {
            var shown = picture.VisibleBounds;
            if (shown.IsEmpty)
            {
                return default;
            }

            u0 = Fraction(shown.Left / (float)picture.Width, quad.Uv.U0, quad.Uv.U1);
            u1 = Fraction(shown.Right / (float)picture.Width, quad.Uv.U0, quad.Uv.U1);
            v0 = Fraction(shown.Top / (float)picture.Height, quad.Uv.V0, quad.Uv.V1);
            v1 = Fraction(shown.Bottom / (float)picture.Height, quad.Uv.V0, quad.Uv.V1);
        }

        Vector2 At(float s, float t) => quad.TopLeft + ((quad.TopRight - quad.TopLeft) * s) + ((quad.BottomLeft - quad.TopLeft) * t);
        Vector2[] corners = [At(u0, v0), At(u1, v0), At(u1, v1), At(u0, v1)];
        return new Box(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    private static float Fraction(float value, float from, float to) => to > from ? Math.Clamp((value - from) / (to - from), 0f, 1f) : 0f;

    private static Box? ClipOf(DrawList frame, int clip) =>
        clip >= 0 && clip < frame.Clips.Count ? Box.Of(frame.Clips[clip]) : null;

    private static Box Visible(Drawn drawn) => drawn.Clip is { } clip ? drawn.Box.Intersect(clip) : drawn.Box;

    private static bool Related(SceneObject a, SceneObject b) => Within(a, b) || Within(b, a);

    private static bool Within(SceneObject obj, SceneObject ancestor)
    {
        for (var at = obj; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static string Name(Drawn drawn) =>
        drawn.Text is null ? drawn.Source.SceneObject.Path : string.Create(CultureInfo.InvariantCulture, $"{drawn.Source.SceneObject.Path} \"{drawn.Text.ReplaceLineEndings(" ")}\"");

    private sealed record Drawn(Component Source, Box Box, Box? Clip, int Order, string? Text, DrawCommand? Quad = null);

    /// <summary>A rectangle of the virtual screen by its edges.</summary>
    internal readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        public static Box Of(ClipRect rect) => new(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height);

        public bool Holds(Box other) =>
            other.Left >= Left - Slack && other.Top >= Top - Slack && other.Right <= Right + Slack && other.Bottom <= Bottom + Slack;

        public bool Overlaps(Box other) =>
            MathF.Min(Right, other.Right) - MathF.Max(Left, other.Left) > Slack
            && MathF.Min(Bottom, other.Bottom) - MathF.Max(Top, other.Top) > Slack;

        public Box Intersect(Box other) => new(MathF.Max(Left, other.Left), MathF.Max(Top, other.Top), MathF.Min(Right, other.Right), MathF.Min(Bottom, other.Bottom));
    }
}
