/*
 * Checks the enter, stay and leave messages between trigger areas and the rate of the physics
 * steps that send them. TwoAreas sets up a tool with a Probe and a separate target named hair;
 * tests move or switch the areas, run some game time and read the tool's messages. Moving an
 * object sends nothing by itself, so time must run before the messages are read.
 */
using Glamoria.Platform.Physics;

namespace Glamoria.Platform.Tests.Core;

public sealed class TriggerTests
{
    private static (Platform.Engine Engine, Probe Tool, TriggerArea ToolArea, TriggerArea Lock) TwoAreas()
    {
        var engine = TestEngines.Create();
        var tool = engine.CreateObject("tool");
        var probe = tool.AddComponent<Probe>();
        var toolArea = tool.AddComponent<TriggerArea>(a => a.Size = new Vector2(10f, 10f));
        var hair = engine.CreateObject("hair");
        // At 100 units apart, areas of size 10 and 20 do not touch. Moving the tool to X = 95
        // makes them overlap.
        hair.LocalPosition = new Vector3(100f, 0f, 0f);
        var lockArea = hair.AddComponent<TriggerArea>(a => a.Size = new Vector2(20f, 20f));
        return (engine, probe, toolArea, lockArea);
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
        // Six frames make 0.1 s, or five steps of 0.02 s: the first sends enter and the other four
        // send stay.
        Assert.Equal(4, tool.Triggers.Count(t => t == "stay hair"));

        toolArea.SceneObject.LocalPosition = Vector3.Zero;
        engine.RunSeconds(0.1f);
        Assert.Equal("leave hair", tool.Triggers[^1]);
        Assert.Single(tool.Triggers, t => t.StartsWith("leave", StringComparison.Ordinal));
    }

    [Fact]
    public void Switching_an_area_off_sends_no_leave_and_switching_it_on_while_overlapping_sends_enter()
    {
        var (engine, tool, toolArea, lockArea) = TwoAreas();
        toolArea.SceneObject.LocalPosition = new Vector3(95f, 0f, 0f);
        engine.RunSeconds(0.05f);
        Assert.Equal(["enter hair", "stay hair"], tool.Triggers.Take(2));

        lockArea.Enabled = false;
        // Cleared after the switch-off, so the empty list below covers both a leave and any
        // further stay.
        tool.Triggers.Clear();
        engine.RunSeconds(0.1f);
        Assert.Empty(tool.Triggers);

        lockArea.Enabled = true;
        engine.RunFrames(1);
        // Together with the frame before, this makes two frames, about 0.033 s. One frame of about
        // 0.017 s is shorter than a physics step and might not contain one.
        engine.RunSeconds(0.02f);
        Assert.Equal("enter hair", tool.Triggers[0]);
    }

    [Fact]
    public void Physics_steps_run_fifty_times_a_second_of_game_time()
    {
        var engine = TestEngines.Create();
        engine.RunSeconds(2f);
        Assert.Equal(100, engine.Time.PhysicsStepCount);
        // With game time stopped, another 60 frames run but add no physics step, so the count
        // stays at 2 * 50 = 100.
        engine.Time.TimeScale = 0f;
        engine.RunSeconds(1f);
        Assert.Equal(100, engine.Time.PhysicsStepCount);
    }
}
