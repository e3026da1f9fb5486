/*
 * Checks the calls a component schedules by operation name: single, repeating, cancelled and
 * failing ones. Each test creates its own engine, puts a Probe on an object, schedules operations
 * and then runs the engine for a stretch of seconds. Probe.Calls shows how often Tick ran, and the
 * engine's log shows what went wrong.
 */
using Glamoria.Platform.Tests.Core;

namespace Glamoria.Platform.Tests.Timing;

public sealed class DelayedCallTests
{
    [Fact]
    public void A_delayed_call_runs_once_after_its_delay_of_game_time()
    {
        var engine = TestEngines.Create();
        var probe = engine.CreateObject("o").AddComponent<Probe>();
        probe.Schedule(nameof(Probe.Tick), 0.5f);

        // 0.49 s is just short of the 0.5 s delay, and the next 0.05 s carries the total to 0.54
        // s, past it.
        engine.RunSeconds(0.49f);
        Assert.Equal(0, probe.Calls);
        Assert.True(probe.IsScheduled(nameof(Probe.Tick)));
        engine.RunSeconds(0.05f);
        Assert.Equal(1, probe.Calls);
        Assert.False(probe.IsScheduled(nameof(Probe.Tick)));
        // One more second shows that a single call does not come back.
        engine.RunSeconds(1f);
        Assert.Equal(1, probe.Calls);
    }

    [Fact]
    public void Time_scale_zero_holds_delayed_calls_and_one_releases_them()
    {
        var engine = TestEngines.Create();
        var probe = engine.CreateObject("o").AddComponent<Probe>();
        probe.Schedule(nameof(Probe.Tick), 0.2f);
        engine.Time.TimeScale = 0f;

        // Five seconds of running at scale 0 add no game time, so the 0.2 s delay has not begun to
        // run down. At scale 1 a further 0.25 s is enough.
        engine.RunSeconds(5f);
        Assert.Equal(0, probe.Calls);

        engine.Time.TimeScale = 1f;
        engine.RunSeconds(0.25f);
        Assert.Equal(1, probe.Calls);
    }

    [Fact]
    public void Cancelling_by_name_removes_only_that_operation()
    {
        var engine = TestEngines.Create();
        var probe = engine.CreateObject("o").AddComponent<Probe>();
        probe.Schedule(nameof(Probe.Tick), 0.1f);
        probe.Schedule(nameof(Probe.Fail), 0.1f);
        // Fail throws when it runs, so an empty error log proves that it was cancelled, while Tick
        // with the same delay still ran.
        probe.CancelScheduled(nameof(Probe.Fail));

        engine.RunSeconds(0.2f);

        Assert.Equal(1, probe.Calls);
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void Repeating_calls_keep_their_rhythm_and_stop_with_their_component()
    {
        var engine = TestEngines.Create();
        var obj = engine.CreateObject("o");
        var probe = obj.AddComponent<Probe>();
        probe.ScheduleRepeating(nameof(Probe.Tick), 1.1f, 1.1f);

        // Calls fall due at 1.1, 2.2 and 3.3 s, so three fit into 3.4 s and the fourth would come
        // at 4.4 s.
        engine.RunSeconds(3.4f);
        Assert.Equal(3, probe.Calls);

        engine.Destroy(obj);
        engine.RunSeconds(3f);
        Assert.Equal(3, probe.Calls);
        // The repeating call must leave the queue as well, not just stop reaching the destroyed
        // component.
        Assert.Equal(0, engine.DelayedCalls.PendingCount);
    }

    [Fact]
    public void An_unknown_operation_and_a_throwing_one_are_logged_and_the_game_goes_on()
    {
        var engine = TestEngines.Create();
        var probe = engine.CreateObject("o").AddComponent<Probe>();
        probe.Schedule("NoSuchOperation", 0.1f);
        probe.Schedule(nameof(Probe.Fail), 0.1f);
        // Scheduled last with the same delay, so it runs only if the two failures before it do not
        // end the round.
        probe.Schedule(nameof(Probe.Tick), 0.1f);

        engine.RunSeconds(0.2f);

        Assert.Equal(1, probe.Calls);
        // The errors must come in the order the calls were scheduled.
        Assert.Collection(
            engine.Log.Errors,
            e => Assert.Equal("Probe has no parameterless operation 'NoSuchOperation' to call later.", e.Message),
            e => Assert.Equal("o: Probe.Fail threw InvalidOperationException: delayed failure", e.Message));
    }
}
