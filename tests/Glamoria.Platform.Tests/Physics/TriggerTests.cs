/*
 * Moves a tool area over a lock area and checks the enter, stay and leave messages that a Probe on
 * the tool collects. TwoAreas builds the pair apart from each other, and each test then changes a
 * position, a size or a switch and runs game time so that physics steps can notice it. Messages
 * carry the name of the other object, hence "enter hair". Expected counts rest on 50 physics steps
 * per second of game time.
 */
using Glamoria.Platform.Assets;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Tests.Core;
using Glamoria.Platform.UI;

namespace Glamoria.Platform.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>
    /// The tool spans x from -5 to 5 and the lock from 90 to 110, so they start without touching. A
    /// tool moved to x = 95 spans 90 to 100 and overlaps.
    /// </summary>
    private static (Platform.Engine Engine, Probe Tool, TriggerArea ToolArea, TriggerArea Lock) TwoAreas()
    {
        var engine = TestEngines.Create();
        var tool = engine.CreateObject("tool");
        var probe = tool.AddComponent<Probe>();
        var toolArea = tool.AddComponent<TriggerArea>(a => a.Size = new Vector2(10f, 10f));
        var hair = engine.CreateObject("hair");
        hair.LocalPosition = new Vector3(100f, 0f, 0f);
        var lockArea = hair.AddComponent<TriggerArea>(a => a.Size = new Vector2(20f, 20f));
        return (engine, probe, toolArea, lockArea);
    }

    /// <summary>
    /// A 40 x 40 lock picture (the lock at 100, 0) drawn only in its top-left quarter, and where a 6 x 6 tool
    /// stands: met only over the drawn quarter (the top-right one when mirrored), or anywhere without the rule.
    /// </summary>
    [Theory]
    [InlineData(90f, 10f, true, false, true)]
    [InlineData(110f, 10f, true, false, false)]
    [InlineData(90f, -10f, true, false, false)]
    [InlineData(110f, 10f, true, true, true)]
    [InlineData(90f, 10f, true, true, false)]
    [InlineData(110f, -10f, false, false, true)]
    public void An_area_that_follows_its_picture_is_met_only_where_the_picture_is_drawn(float x, float y, bool follows, bool flip, bool met)
    {
        var (engine, tool, toolArea, lockArea) = TwoAreas();
        toolArea.Size = new Vector2(6f, 6f);
        var pixels = new byte[40 * 40 * 4];
        for (var row = 0; row < 20; row++)
        {
            for (var column = 0; column < 20; column++)
            {
                // Each pixel takes four bytes and the fourth is its alpha, so only the first 20
                // columns of the first 20 rows become opaque. Everything else stays fully
                // transparent.
                pixels[(((row * 40) + column) * 4) + 3] = 255;
            }
        }

        lockArea.Size = new Vector2(40f, 40f);
        lockArea.FollowsPicture = follows;
        lockArea.SceneObject.AddComponent<SpriteWidget>(w => (w.Sprite, w.FlipX) = (Sprite.FromPicture("half", Picture.Centered(40, 40, pixels)), flip));
        // The lock spans x from 80 to 120, and its drawn quarter covers 80 to 100, or 100 to 120
        // when flipped. A tool at 110 spans 107 to 113, so it meets only the flipped picture.
        toolArea.SceneObject.LocalPosition = new Vector3(x, y, 0f);
        engine.RunSeconds(0.1f);

        Assert.Equal(met, tool.Triggers.Contains("enter hair"));
    }

    [Fact]
    public void Overlapping_areas_get_enter_then_stay_every_physics_step_then_leave()
    {
        var (engine, tool, toolArea, _) = TwoAreas();
        engine.RunSeconds(0.1f);
        Assert.Empty(tool.Triggers);

        toolArea.SceneObject.LocalPosition = new Vector3(95f, 0f, 0f);
        engine.RunSeconds(0.1f);
        Assert.Equal("enter hair", tool.Triggers[0]);
        // A tenth of a second holds five steps: the first sends enter and the other four send
        // stay.
        Assert.Equal(4, tool.Triggers.Count(t => t == "stay hair"));

        toolArea.SceneObject.LocalPosition = Vector3.Zero;
        engine.RunSeconds(0.1f);
        Assert.Equal("leave hair", tool.Triggers[^1]);
        // Five steps ran after the areas parted, yet leave may come only once.
        Assert.Single(tool.Triggers, t => t.StartsWith("leave", StringComparison.Ordinal));
    }

    [Fact]
    public void Switching_an_area_off_sends_no_leave_and_switching_it_on_while_overlapping_sends_enter()
    {
        var (engine, tool, toolArea, lockArea) = TwoAreas();
        toolArea.SceneObject.LocalPosition = new Vector3(95f, 0f, 0f);
        // This is long enough for two steps, one for enter and one for stay.
        engine.RunSeconds(0.05f);
        Assert.Equal(["enter hair", "stay hair"], tool.Triggers.Take(2));

        lockArea.Enabled = false;
        // Clearing the list first means that any leave or stay sent after the switch-off shows up
        // in it.
        tool.Triggers.Clear();
        engine.RunSeconds(0.1f);
        Assert.Empty(tool.Triggers);

        lockArea.Enabled = true;
        engine.RunFrames(1);
        // One physics step lasts 0.02 seconds, so this gives the new overlap time to be found.
        engine.RunSeconds(0.02f);
        Assert.Equal("enter hair", tool.Triggers[0]);
    }

    [Fact]
    public void Physics_steps_run_fifty_times_a_second_of_game_time()
    {
        var engine = TestEngines.Create();
        engine.RunSeconds(2f);
        Assert.Equal(100, engine.Time.PhysicsStepCount);
        // With the time scale at zero no game time passes, so the step count must stand still
        // however long the engine runs.
        engine.Time.TimeScale = 0f;
        engine.RunSeconds(1f);
        Assert.Equal(100, engine.Time.PhysicsStepCount);
    }
}
