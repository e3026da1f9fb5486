/*
 * Tests DrawList.DropCovered, which removes the items drawn before the last quad that hides the
 * whole screen. Cover turns a case name into such a quad or a near miss, using the helpers Quad
 * and Solid. The tests add commands to a list, call DropCovered with the screen size and look at
 * which items are left.
 */
using System.Numerics;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Rendering;

namespace Glamoria.Platform.Tests.UI;

public class DrawListCoverTests
{
    private const float W = 1280f;
    private const float H = 720f;

    private static readonly Picture Opaque = Solid(255);
    private static readonly Picture SeeThrough = Solid(254);

    public static TheoryData<string, bool> Covers => new()
    {
        { "opaque over the screen", true },
        { "opaque, mirrored", true },
        { "opaque, larger than the screen", true },
        { "a plain fill", true },
        { "tinted half transparent", false },
        { "a picture with a see-through pixel", false },
        { "short of the right edge", false },
        { "turned a little", false },
        { "clipped", false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Only_an_opaque_quad_over_the_whole_screen_hides_what_was_drawn_before_it(string cover, bool hides)
    {
        var list = new DrawList();
        list.Add(Quad(Opaque, 10f, 10f, 50f, 50f));
        list.Add(Text("under"));
        // Gives the "clipped" case a clip at index 0. It is as large as the screen, yet a quad
        // with a clip still does not count as a cover.
        list.AddClip(new ClipRect(0f, 0f, W, H));
        list.Add(Cover(cover));
        list.Add(Text("over"));

        list.DropCovered(W, H);

        // Of the under quad, the under text, the cover and the over text, a cover leaves the last
        // two.
        Assert.Equal(hides ? 2 : 4, list.Items.Count);
        // Commands stay in Quads and Texts even when their items go, so the Index of the remaining
        // items keeps pointing at the right one.
        Assert.Equal(4, list.Quads.Count + list.Texts.Count);
    }

    [Fact]
    public void The_last_cover_counts_and_a_list_with_one_item_stays_whole()
    {
        var list = new DrawList();
        list.Add(Quad(Opaque, 0f, 0f, W, H));
        list.Add(Quad(Opaque, 5f, 5f, 9f, 9f));
        list.Add(Quad(Opaque, 0f, 0f, W, H));
        list.DropCovered(W, H);
        // Quads 0 and 2 both cover the screen. Stopping at the first would leave all three items.
        Assert.Equal([2], list.Items.Select(i => i.Index));

        var single = new DrawList();
        single.Add(Quad(Opaque, 0f, 0f, W, H));
        single.DropCovered(W, H);
        Assert.Single(single.Items);
    }

    /// <summary>
    /// A name in Covers without an arm here throws, so a mistyped case fails instead of testing the
    /// wrong quad.
    /// </summary>
    private static DrawCommand Cover(string cover) => cover switch
    {
        "opaque over the screen" => Quad(Opaque, 0f, 0f, W, H),
        "opaque, mirrored" => Quad(Opaque, W, 0f, 0f, H),
        "opaque, larger than the screen" => Quad(Opaque, -20f, -20f, W + 20f, H + 20f),
        "a plain fill" => Quad(null, 0f, 0f, W, H),
        "tinted half transparent" => Quad(Opaque, 0f, 0f, W, H) with { Tint = new Color(1f, 1f, 1f, 0.5f) },
        "a picture with a see-through pixel" => Quad(SeeThrough, 0f, 0f, W, H),
        "short of the right edge" => Quad(Opaque, 0f, 0f, W - 1f, H),
        "turned a little" => Quad(Opaque, 0f, 0f, W, H) with { TopRight = new Vector2(W, 2f) },
        "clipped" => Quad(Opaque, 0f, 0f, W, H) with { Clip = 0 },
        _ => throw new ArgumentOutOfRangeException(nameof(cover)),
    };

    private static TextCommand Text(string text) =>
        new(text, new Vector2(640f, 360f), 20f, Color.White, TextAlignment.Center, default, 0f, 0f, -1);

    /// <summary>
    /// Corners go top left, top right, bottom right, bottom left. Passing left greater than right
    /// gives a mirrored quad.
    /// </summary>
    private static DrawCommand Quad(Picture? picture, float left, float top, float right, float bottom) =>
        new(picture, new(left, top), new(right, top), new(right, bottom), new(left, bottom), UvRect.Full, Color.White, -1);

    /// <summary>
    /// Sixteen pixels of four bytes, all 255 but the last byte. With 254 there, a single pixel just
    /// short of opaque must be enough to stop the picture from hiding anything.
    /// </summary>
    private static Picture Solid(byte lastAlpha)
    {
        var pixels = Enumerable.Repeat((byte)255, 4 * 4 * 4).ToArray();
        pixels[^1] = lastAlpha;
        return Picture.Centered(4, 4, pixels);
    }
}
