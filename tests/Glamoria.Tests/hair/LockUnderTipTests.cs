using Glamoria.CopyMode;
using Glamoria.Look;
using Glamoria.Makeover;
using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Styling;

namespace Glamoria.Tests.Styling;

/// <summary>
/// The lock that changes is the lock under the tool's tip: on the real make-over, at each point of a table
/// over girls with uncut, cut and curled locks, the colour touch tints the lock the scissor then cuts (the comb
/// combs, on a girl whose side locks are cut to their shortest), and a point off her hair is a miss for both,
/// which the tool answers with a shake and a "nope".
/// </summary>
public sealed class LockUnderTipTests
{
    private const double StrokeSeconds = 2.4;

    /// <summary>Girls: each lock's style and cut before the point is tried, and the tool tried there with what it changes.</summary>
    private static readonly Dictionary<string, ((string Lock, int State, int Step)[] Locks, string Tool, LockValue Changes)> Girls = new()
    {
        ["uncut"] = ([], "Scissor", LockValue.Step),
        ["side cut short"] = ([("FrontLeft", 0, 3), ("FrontRight", 0, 3)], "Comb", LockValue.State),
        ["top curled"] = ([("mainFrontRight", 3, 0), ("mainFrontLeft", 2, 1)], "Scissor", LockValue.Step),
        ["back cut"] = ([("BackHairs", 0, 2)], "Scissor", LockValue.Step),
    };

    /// <summary>A girl, a point of her 800 x 1200 frame, and the lock both the touch and the scissor work there (null: neither).</summary>
    public static TheoryData<string, float, float, string?> Points => new()
    {
        { "uncut", 305f, 495f, "FrontLeft" },
        { "uncut", 495f, 495f, "FrontRight" },
        { "uncut", 350f, 110f, "mainFrontLeft" },
        { "uncut", 452f, 112f, "mainFrontRight" },
        { "uncut", 250f, 420f, "BackHairs" },
        { "uncut", 560f, 360f, "BackHairs" },
        { "uncut", 110f, 420f, null },
        { "uncut", 360f, 900f, null },
        { "uncut", 400f, 250f, null },

        // Where a lock shows just beside another picture's soft edge: at the crown, by her arms, between her legs.
        { "uncut", 274f, 153f, "BackHairs" },
        { "uncut", 526f, 153f, "BackHairs" },
        { "uncut", 478f, 333f, "FrontRight" },
        { "uncut", 448f, 360f, "BackHairs" },
        { "uncut", 244f, 588f, "BackHairs" },
        { "uncut", 334f, 552f, "BackHairs" },
        { "uncut", 502f, 753f, "BackHairs" },
        { "uncut", 400f, 786f, "BackHairs" },

        // On the thin strip of her arm between the back hair and a side lock: aimed at the hair beside it.
        { "uncut", 260f, 630f, "BackHairs" },

        { "side cut short", 316f, 280f, "FrontLeft" },
        { "side cut short", 484f, 280f, "FrontRight" },
        { "side cut short", 305f, 495f, "BackHairs" },
        { "top curled", 500f, 380f, "mainFrontRight" },
        { "top curled", 305f, 495f, "FrontLeft" },
        { "back cut", 250f, 400f, "BackHairs" },
        { "back cut", 240f, 660f, null },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void The_colour_touch_and_the_tool_work_the_same_lock_at_each_point(string girl, float x, float y, string? expected)
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var (locks, tool, changes) = Girls[girl];
        foreach (var (name, state, step) in locks)
        {
            var hair = scene.Lock(name);
            hair.currentState = (Hair.hairState)state;
            hair.ChangeHair(state, step);
            hair.HairCuttingStep = step;
        }

        scene.Host.RunFrames(2);
        var point = FramePoint(scene, x, y);

        var nopes = scene.Count("nope");
        Assert.Equal((expected, expected), TouchThenDrop(scene, point, tool, changes));
        Assert.Equal(expected is null ? nopes + 1 : nopes, scene.Count("nope"));
    }

    [Fact]
    public void A_scissor_let_go_off_her_hair_shakes_its_head_says_nope_and_its_hand_shows_a_lock_it_cuts()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var scissor = scene.Take("Scissor");
        var head = scissor.GetComponentInChildren<HeadShake>()!;
        var hand = scene.Host.Find("**/Tools/WhereItWorks").GetComponent<WhereItWorks>()!;

        scene.DragTo(scissor, FramePoint(scene, 110f, 420f));

        Assert.True(head.IsShaking);
        Assert.NotNull(hand.Target);
        var shown = HairAtPoint.TopLock(LookLocks.All.Select(l => scene.Lock(l.Name).SceneObject), [], hand.Target!.Value);
        Assert.NotNull(shown);
        Assert.Equal(1, scene.Count("nope"));
        scene.Host.Wait(1.5);
        Assert.False(head.IsShaking);
        Assert.Null(hand.Target);
        Assert.True(MakeoverHair.Usable(scissor));
        Assert.All(LookLocks.All, l => Assert.Equal("0", l.Read(scene.Manager, LockValue.Step)));
    }

    [Fact]
    public void The_back_hair_is_cut_on_the_side_the_scissor_is_let_go_on()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var scissor = scene.Take("Scissor");
        var back = scene.Lock("BackHairs");
        var middle = back.SceneObject.Position.X;

        scene.DragTo(scissor, FramePoint(scene, 560f, 360f));
        Assert.Equal(Vector3.One, scissor.LocalScale);
        scene.Host.RunFrames(12);
        Assert.True(scissor.Position.X > middle, $"the stroke starts at {scissor.Position.X}, left of the middle {middle}");
        scene.Host.Wait(StrokeSeconds);
        Assert.Equal("1", scene.Manager.CurrentBackHair_Step);

        scene.DragTo(scissor, FramePoint(scene, 250f, 420f));
        Assert.Equal(new Vector3(-1f, 1f, 1f), scissor.LocalScale);
        scene.Host.RunFrames(12);
        Assert.True(scissor.Position.X < middle, $"the stroke starts at {scissor.Position.X}, right of the middle {middle}");
    }

    /// <summary>
    /// A finger is wider than a pixel: a drop just past the outer edge of her hair, where nothing of her is
    /// drawn, still finds the lock that ends there, for the touch and the scissor alike.
    /// </summary>
    [Theory]
    [InlineData(-1, 495f)]
    [InlineData(1, 495f)]
    [InlineData(-1, 300f)]
    [InlineData(1, 300f)]
    public void A_drop_just_past_her_hair_s_outer_edge_finds_the_lock_that_ends_there(int outward, float y)
    {
        using var scene = GameFixture.Start().MakeoverHair();
        scene.Host.RunFrames(2);
        var pictures = LookLocks.All.Select(l => scene.Lock(l.Name).GetComponent<SpriteWidget>()!).ToList();
        var edge = FramePoint(scene, 400f, y);
        var step = new Vector2(outward, 0f);
        while (pictures.Any(p => HairAtPoint.Drawn(p, edge + step)))
        {
            edge += step;
        }

        var expected = HairAtPoint.TopLock(pictures.Select(p => (SceneObject?)p.SceneObject), [], edge)!.Name;
        var point = edge + (step * (HairAtPoint.EdgeReach / 2f));

        Assert.Equal((expected, expected), TouchThenDrop(scene, point, "Scissor", LockValue.Step));
    }

    /// <summary>Points of the uncut girl's frame and the lock a tap there sends the waiting scissor to cut (null: off her hair, it stays).</summary>
    public static TheoryData<float, float, string?> TapPoints => new()
    {
        { 305f, 495f, "FrontLeft" },
        { 452f, 112f, "mainFrontRight" },
        { 560f, 360f, "BackHairs" },
        { 400f, 250f, null },
    };

    [Theory]
    [MemberData(nameof(TapPoints))]
    public void A_tap_on_her_hair_sends_the_waiting_scissor_there_to_cut_as_a_drop_would(float x, float y, string? expected)
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var scissor = scene.Take("Scissor");
        scene.Host.Wait(2);
        var point = FramePoint(scene, x, y);
        var home = scissor.Position;
        var moved = false;

        var cut = Changed(scene, LockValue.Step, () =>
        {
            scene.Touch(point);
            scene.Host.Wait(0.3);
            moved = Vector3.Distance(home, scissor.Position) > 40f;
            scene.Host.Wait(StrokeSeconds);
        });

        Assert.Equal((expected, expected is not null), (cut, moved));
        Assert.Equal(0, scene.Count("nope"));
        scene.Host.Wait(2);
        Assert.True(MakeoverHair.Usable(scissor));
        Assert.Empty(scene.Engine.Log.Errors);
    }

    [Fact]
    public void A_tap_with_a_colour_chosen_tints_and_leaves_the_waiting_scissor_where_it_is()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var scissor = scene.Take("Scissor");
        scene.Host.Wait(2);
        var home = scissor.Position;
        var point = FramePoint(scene, 305f, 495f);
        var panel = Game_Play.Instance!;
        (panel.hairColor, panel.isColorSelected) = (new Color(0.1f, 0.8f, 0.3f), true);

        var tinted = Changed(scene, LockValue.Color, () =>
        {
            scene.Touch(point);
            scene.Host.RunFrames(20);
        });

        Assert.Equal("FrontLeft", tinted);
        Assert.True(Vector3.Distance(home, scissor.Position) < 1f);
        Assert.All(LookLocks.All, l => Assert.Equal("0", l.Read(scene.Manager, LockValue.Step)));
    }

    private static Vector2 FramePoint(MakeoverHair scene, float x, float y)
    {
        var world = scene.Lock("BackHairs").SceneObject.LocalToWorld(LookLock.FrameToLocal(new Vector2(x, y)));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>
    /// Taps the point with a colour chosen, then carries the tool there and lets go: the lock the tint
    /// changed and the lock the tool changed, each null when none did.
    /// </summary>
    private static (string? Tinted, string? Worked) TouchThenDrop(MakeoverHair scene, Vector2 point, string tool, LockValue changes)
    {
        var tinted = Changed(scene, LockValue.Color, () =>
        {
            var panel = Game_Play.Instance!;
            (panel.hairColor, panel.isColorSelected) = (new Color(0.1f, 0.8f, 0.3f), true);
            scene.Touch(point);
            scene.Host.RunFrames(2);
        });
        var handle = scene.Take(tool);
        var worked = Changed(scene, changes, () =>
        {
            scene.DragTo(handle, point);
            scene.Host.Wait(StrokeSeconds);
        });
        return (tinted, worked);
    }

    /// <summary>The one lock whose value in the look <paramref name="act"/> changed, or null when none did.</summary>
    private static string? Changed(MakeoverHair scene, LockValue value, Action act)
    {
        var before = LookLocks.All.Select(l => l.Read(scene.Manager, value)).ToArray();
        act();
        var changed = LookLocks.All.Where((l, i) => l.Read(scene.Manager, value) != before[i]).Select(l => l.Name).ToList();
        Assert.True(changed.Count <= 1, $"{value} changed on {string.Join(", ", changed)}");
        return changed.SingleOrDefault();
    }
}
