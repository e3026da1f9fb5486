using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Styling;

namespace Glamoria.Tests.CopyMode;

/// <summary>A colour touch tints a lock only where its hair is drawn: a cut lock no longer answers where it used to hang.</summary>
public sealed class TouchOnDrawnHairTests
{
    private static readonly Color Orange = new(1f, 0.5f, 0f, 1f);

    [Theory]
    [InlineData("FrontLeft")]
    [InlineData("FrontRight")]
    [InlineData("mainFrontRight")]
    public void Below_a_cut_lock_s_end_a_touch_leaves_it_and_on_its_hair_tints_it(string lockName)
    {
        using var world = GameFixture.Start().Makeover().Start();
        world.Panel.hairColor = Orange;
        world.Panel.isColorSelected = true;
        var hairLock = world.Engine.FindObject(lockName)!;
        var widget = hairLock.GetComponent<SpriteWidget>()!;
        widget.Sprite = world.Engine.Assets.GetSprite($"hair/{lockName}/0/2");
        var uncoloured = widget.Color;
        var end = DrawnLock.End(hairLock)!.Value;

        // A spot where the uncut lock hung, just below the cut end: near enough by distance alone.
        var below = end - new Vector2(0f, 10f);
        world.Spot(lockName, 1).Position = new Vector3(below, 0f);
        world.PressAt(below);
        Assert.Equal(uncoloured, widget.Color);

        world.PressAt(end + new Vector2(0f, 12f));
        Assert.Equal(Orange, widget.Color);
    }

    /// <summary>
    /// On the real girl, every lock at every style and cut is tinted, alone, by a tap on the middle of the
    /// hair it shows, beside the other locks uncut and cut shortest.
    /// </summary>
    [Theory]
    [InlineData("BackHairs")]
    [InlineData("FrontLeft")]
    [InlineData("FrontRight")]
    [InlineData("mainFrontLeft")]
    [InlineData("mainFrontRight")]
    public void A_tap_on_the_middle_of_a_lock_tints_it_at_every_style_and_cut(string lockName)
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var panel = CopyGame.Panel(scene.Game);
        var hairLock = scene.Lock(lockName);
        var missed = new List<string>();
        foreach (var othersStep in new[] { 0, 3 })
        {
            foreach (var other in scene.Locks.Where(l => l != hairLock))
            {
                other.ChangeHair(0, othersStep);
            }

            for (var state = 0; state < 7; state++)
            {
                for (var step = 0; step < 4; step++)
                {
                    hairLock.ChangeHair(state, step);
                    foreach (var lockWidget in panel.girlsHair)
                    {
                        lockWidget!.Color = Color.White;
                    }

                    panel.hairColor = Orange;
                    panel.isColorSelected = true;
                    scene.Host.RunFrame();
                    var where = $"state {state} step {step}, the others at step {othersStep}";
                    if (DrawnLock.Middle(hairLock.SceneObject) is not { } middle)
                    {
                        // Only a side lock cut shortest may hide wholly behind the uncut top lock.
                        if (othersStep == 3 || step != 3 || lockName.StartsWith("main", StringComparison.Ordinal) || lockName == "BackHairs")
                        {
                            missed.Add($"{where}: none of it shows on its spine");
                        }

                        continue;
                    }

                    var screen = scene.ToScreen(middle);
                    scene.Host.Press(screen);
                    scene.Host.Release(screen);
                    var tinted = panel.girlsHair.Where(w => w!.Color == Orange).Select(w => w!.SceneObject.Name).ToList();
                    if (tinted is not [var only] || only != lockName)
                    {
                        missed.Add($"{where}: a tap at {middle} tinted [{string.Join(", ", tinted)}]");
                    }
                }
            }
        }

        Assert.True(missed.Count == 0, string.Join(Environment.NewLine, missed));
    }

    /// <summary>
    /// The back hair hangs mostly behind her: at every style and cut, taps on what shows of it at either
    /// side (its top, middle and bottom there) tint it alone, and a tap on her shirt or body where the back
    /// hair lies behind, out of a finger's reach of where it shows, tints nothing.
    /// </summary>
    [Fact]
    public void The_back_hair_tints_where_it_shows_at_her_sides_and_not_through_her()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var panel = CopyGame.Panel(scene.Game);
        var back = scene.Lock("BackHairs");
        var missed = new List<string>();
        var clothes = new[] { "Top", "Body" }.Select(n => scene.Host.Find($"**/Girl/{n}").GetComponent<SpriteWidget>()!).ToList();

        List<string> TapAt(Vector2 world)
        {
            foreach (var lockWidget in panel.girlsHair)
            {
                lockWidget!.Color = Color.White;
            }

            panel.hairColor = Orange;
            panel.isColorSelected = true;
            scene.Host.RunFrame();
            var screen = scene.ToScreen(world);
            scene.Host.Press(screen);
            scene.Host.Release(screen);
            return [.. panel.girlsHair.Where(w => w!.Color == Orange).Select(w => w!.SceneObject.Name)];
        }

        for (var state = 0; state < 7; state++)
        {
            for (var step = 0; step < 4; step++)
            {
                back.ChangeHair(state, step);
                scene.Host.RunFrame();
                var shown = DrawnLock.Shown(back.SceneObject);
                foreach (var (side, outward) in new[] { ("left", -1f), ("right", 1f) })
                {
                    var where = $"state {state} step {step}, {side}";
                    var beside = shown.Where(p => outward * (p.Frame.X - 400f) > 0f).ToList();
                    if (beside.Count == 0)
                    {
                        missed.Add($"{where}: none of it shows");
                        continue;
                    }

                    foreach (var (frame, world) in new[] { beside[0], beside[beside.Count / 2], beside[^1] })
                    {
                        if (TapAt(world) is not ["BackHairs"] and var tinted)
                        {
                            missed.Add($"{where}: a tap at frame {frame} tinted [{string.Join(", ", tinted)}]");
                        }
                    }
                }

                // A finger on her, beside the hair, still means the hair: "through her" is farther than a finger's reach from it.
                var shownWorld = DrawnLock.ShownAnywhere(back.SceneObject);
                foreach (var cover in clothes)
                {
                    var hidden = DrawnLock.HiddenBy(back.SceneObject, cover)
                        .Where(p => shownWorld.All(w => Vector2.Distance(w, p.World) > HairAtPoint.EdgeReach * 2f)).ToList();
                    if (hidden.Count > 0 && TapAt(hidden[hidden.Count / 2].World) is [_, ..] and var tinted)
                    {
                        missed.Add($"state {state} step {step}: a tap on {cover.SceneObject.Name} at frame {hidden[hidden.Count / 2].Frame} tinted [{string.Join(", ", tinted)}]");
                    }
                }
            }
        }

        Assert.True(missed.Count == 0, string.Join(Environment.NewLine, missed));
    }
}
