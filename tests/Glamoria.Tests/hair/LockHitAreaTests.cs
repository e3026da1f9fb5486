/*
 * Rolls the top left lock, then drops a scissor where that lock's trigger box covers the side lock
 * but its picture draws nothing, and expects only the side lock to be cut. The helper finds such a
 * spot by scanning the pictures, so the test needs no fixed coordinates.
 */
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Tests.Styling;

/// <summary>A tool meets a lock only where the lock's hair is drawn, so the lock under the tool is the one that answers.</summary>
public sealed class LockHitAreaTests
{
    [Fact]
    public void With_the_top_left_lock_rolled_a_scissor_let_go_on_the_side_lock_cuts_the_side_lock()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var roller = scene.Take("RollerShiner");
        scene.DragTo(roller, scene.DropPoint("mainFrontLeft"));
        scene.Host.Wait(3);
        // The roll must have taken before the search below, which measures the top lock's box and
        // picture as they are now.
        Assert.Equal(1, scene.Lock("mainFrontLeft").CheckHairState());

        // A spot on the side lock's hair, inside the rolled top lock's box but off its drawn curls.
        var scissor = scene.Take("Scissor");
        var spot = SideLockSpotInTopLockBox(scene, new Vector2(6f, 6f));
        scene.Host.Wait(1.5);
        scene.DragTo(scissor, spot);
        scene.Host.Wait(3);

        Assert.Equal((1, 0), (scene.Lock("FrontLeft").HairCuttingStep, scene.Lock("mainFrontLeft").HairCuttingStep));
    }

    private static Vector2 SideLockSpotInTopLockBox(MakeoverHair scene, Vector2 reach)
    {
        var side = scene.Lock("FrontLeft").GetComponent<SpriteWidget>()!;
        var top = scene.Lock("mainFrontLeft");
        var topBox = top.GetComponent<TriggerArea>()!.WorldBounds;
        var topPicture = top.GetComponent<SpriteWidget>()!;
        var bounds = side.WorldBounds;
        // Scans the side lock's bounds from the top down and left to right in steps of 4 units;
        // the first spot that fits wins.
        for (var y = bounds.Max.Y; y >= bounds.Min.Y; y -= 4f)
        {
            for (var x = bounds.Min.X; x <= bounds.Max.X; x += 4f)
            {
                var p = new Vector2(x, y);
                var tool = new WorldRect(p - reach, p + reach);
                bool Side(Vector2 q) => PictureCoverage.CoversNear(side, q, 0f);
                // The tool is a box around p: with a reach of 6, p = (100, 50) gives 94 to 106 by
                // 44 to 56. It must overlap the top lock's box, have its centre and four corners
                // on the side lock's picture, and touch nothing the top picture draws.
                if (topBox.Overlaps(tool) && Side(p) && Side(p - reach) && Side(p + reach) && Side(p + new Vector2(reach.X, -reach.Y))
                    && Side(p + new Vector2(-reach.X, reach.Y)) && !PictureCoverage.Covers(topPicture, tool))
                {
                    return new Vector2(x, y);
                }
            }
        }

        Assert.Fail("the rolled top lock's box leaves no part of the side lock that only the side lock draws");
        return default;
    }
}
