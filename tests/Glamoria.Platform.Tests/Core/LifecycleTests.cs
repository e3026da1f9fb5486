/*
 * Fixes the order in which the engine calls components and when changes to objects take effect.
 * Most tests let Recorder components write their calls to one shared journal and compare it with
 * an exact list, so an extra, missing or moved call fails the test. Probe supplies actions that
 * run in the middle of a frame. Creation and enabling happen as soon as a component is added to an
 * active object, whereas first-frame and frame calls need RunFrames, and destruction waits for the
 * end of the frame.
 */
namespace Glamoria.Platform.Tests.Core;

public sealed class LifecycleTests
{
    [Fact]
    public void A_scene_built_in_code_runs_create_enable_first_then_frames_in_that_order()
    {
        var journal = new List<string>();
        var engine = TestEngines.Create();
        engine.Scenes.Register("s", e =>
        {
            var parent = e.CreateObject("parent");
            parent.AddComponent<Recorder>(r => { r.Journal = journal; r.Label = "p"; });
            var child = e.CreateObject("child", parent);
            child.AddComponent<Recorder>(r => { r.Journal = journal; r.Label = "c"; });
        });

        engine.Scenes.LoadNow("s");
        // No frame has run yet, so these calls came from within LoadNow, component by component in
        // the order they were added.
        Assert.Equal(["p.create", "p.enable", "c.create", "c.enable"], journal);

        engine.RunFrames(2);
        // Both first-frame calls come before either frame call, so a component can rely on its
        // neighbours having started. The second frame adds only the two frame calls.
        Assert.Equal(
            ["p.create", "p.enable", "c.create", "c.enable", "p.first", "c.first", "p.frame", "c.frame", "p.frame", "c.frame"],
            journal);
    }

    [Fact]
    public void An_object_switched_on_during_a_frame_gets_its_first_frame_call_before_that_frame_ends()
    {
        var journal = new List<string>();
        var engine = TestEngines.Create();
        var panel = engine.CreateObject("panel");
        panel.SetActive(false);
        panel.AddComponent<Recorder>(r => { r.Journal = journal; r.Label = "panel"; });
        var opener = engine.CreateObject("opener").AddComponent<Probe>();
        // The opener switches the panel on from its own frame call, when the frame is already
        // under way.
        opener.OnFrameAction = () => panel.SetActive(true);
        // The "drawn" entry marks the end of the frame. If panel.first came after it, the panel
        // would be shown once before it had started.
        engine.FrameEnded += () => journal.Add("drawn");

        engine.RunFrames(1);

        Assert.Equal(["panel.create", "panel.enable", "panel.first", "drawn"], journal);
    }

    [Fact]
    public void Values_set_while_adding_are_there_before_the_creation_call()
    {
        var engine = TestEngines.Create();
        var seen = "";
        var obj = engine.CreateObject("o");
        // OnCreated is itself set in this callback, so seen stays empty if the creation call comes
        // before the callback has run.
        obj.AddComponent<Probe>(p => { p.Value = "set"; p.OnCreated = v => seen = v; });
        Assert.Equal("set", seen);
    }

    [Fact]
    public void Inactive_objects_are_not_created_until_switched_on_and_switched_off_components_get_no_frames()
    {
        var journal = new List<string>();
        var engine = TestEngines.Create();
        var obj = engine.CreateObject("o");
        obj.SetActive(false);
        var recorder = obj.AddComponent<Recorder>(r => { r.Journal = journal; r.Label = "r"; });
        engine.RunFrames(1);
        Assert.Empty(journal);

        obj.SetActive(true);
        engine.RunFrames(1);
        // The three frames that follow leave no entry. Enabling again adds r.enable but neither
        // r.create nor r.first, as those two come once per component.
        recorder.Enabled = false;
        engine.RunFrames(3);
        recorder.Enabled = true;
        engine.RunFrames(1);
        obj.SetActive(false);

        Assert.Equal(["r.create", "r.enable", "r.first", "r.frame", "r.disable", "r.enable", "r.frame", "r.disable"], journal);
    }

    [Fact]
    public void A_component_disabled_before_its_first_frame_starts_when_it_is_enabled_again()
    {
        var journal = new List<string>();
        var engine = TestEngines.Create();
        var recorder = engine.CreateObject("o").AddComponent<Recorder>(r => { r.Journal = journal; r.Label = "r"; });
        // The object is active, so create and enable have already been noted, but no frame has run
        // and the first-frame call is still owed.
        recorder.Enabled = false;
        engine.RunFrames(2);
        Assert.DoesNotContain("r.first", journal);

        recorder.Enabled = true;
        engine.RunFrames(1);
        // The owed r.first comes after the second r.enable, and r.frame follows within the same
        // single frame.
        Assert.Equal(["r.create", "r.enable", "r.disable", "r.enable", "r.first", "r.frame"], journal);
    }

    [Fact]
    public void Destruction_takes_effect_at_the_end_of_the_frame_children_included()
    {
        var journal = new List<string>();
        var engine = TestEngines.Create();
        var parent = engine.CreateObject("parent");
        var child = engine.CreateObject("child", parent);
        child.AddComponent<Recorder>(r => { r.Journal = journal; r.Label = "c"; });
        var killer = engine.CreateObject("killer").AddComponent<Probe>();
        // The action runs inside the frame, which is the only place to observe the time between
        // the Destroy call and its effect.
        killer.OnFrameAction = () =>
        {
            engine.Destroy(parent);
            // Still there for the rest of the frame.
            Assert.False(parent.IsDestroyed);
            Assert.NotNull(engine.FindObject("child"));
        };

        engine.RunFrames(1);

        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Null(engine.FindObject("child"));
        // Only the teardown calls are compared, so the frame calls the child received before its
        // end do not matter. Disable must come before destroy.
        Assert.Equal(["c.disable", "c.destroy"], journal.Where(j => j is "c.disable" or "c.destroy"));
    }

    [Fact]
    public void An_exception_in_a_component_is_logged_with_object_component_and_call_and_the_frame_goes_on()
    {
        var journal = new List<string>();
        var engine = TestEngines.Create();
        var a = engine.CreateObject("a");
        // Component a is created before b and throws in both frames, so b's two entries show that
        // the exception does not stop the calls after it.
        a.AddComponent<Recorder>(r => { r.Journal = journal; r.Label = "a"; r.ThrowOnFrame = true; });
        engine.CreateObject("b").AddComponent<Recorder>(r => { r.Journal = journal; r.Label = "b"; });

        engine.RunFrames(2);

        Assert.Equal(2, journal.Count(j => j == "b.frame"));
        // Distinct allows the same message to be logged more than once, but a second, different
        // error would fail the test.
        var error = Assert.Single(engine.Log.Errors.Select(e => e.Message).Distinct());
        Assert.Equal("a: Recorder.OnFrame threw InvalidOperationException: boom", error);
    }

    [Fact]
    public void Objects_that_survive_scene_loads_stay_and_the_rest_go()
    {
        var engine = TestEngines.Create();
        engine.Scenes.Register("level", e => e.CreateObject("scenery"));
        engine.Scenes.LoadNow("level");
        var keeper = engine.CreateObject("keeper");
        // The keeper is made while "level" is active, so without this call it would go with the
        // rest of that scene.
        keeper.SurviveSceneLoads();
        var scenery = engine.FindObject("scenery")!;

        engine.Scenes.Load("level");
        // Unlike LoadNow, Load is followed by a frame here before its result is checked.
        engine.RunFrames(1);

        Assert.True(scenery.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        // Loading "level" again builds another object with the same name, so only identity tells
        // the new scenery from the destroyed one.
        Assert.NotSame(scenery, engine.FindObject("scenery"));
        Assert.Equal("level", engine.Scenes.Active.Name);
    }

    [Fact]
    public void Finding_by_name_tag_and_type_sees_active_objects_only()
    {
        var engine = TestEngines.Create();
        var template = engine.CreateObject("panel");
        template.Tag = "Panel";
        template.AddComponent<Probe>();
        // The inactive object is created first and has the same name, tag and component type as
        // the live one, so the active state alone decides what the searches return.
        template.SetActive(false);
        var live = engine.CreateObject("panel");
        live.Tag = "Panel";
        var probe = live.AddComponent<Probe>();

        Assert.Same(live, engine.FindObject("panel"));
        Assert.Same(live, Assert.Single(engine.FindAllWithTag("Panel")));
        Assert.Same(probe, engine.FindComponent<Probe>());
    }

    [Fact]
    public void A_parent_cannot_become_its_own_descendant_and_a_destroyed_object_refuses_changes()
    {
        var engine = TestEngines.Create();
        var parent = engine.CreateObject("parent");
        var child = engine.CreateObject("child", parent);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));

        engine.Destroy(child);
        // Destruction is complete only when the frame ends, so the refusals below need this frame
        // to have run.
        engine.RunFrames(1);
        Assert.Throws<InvalidOperationException>(() => child.SetActive(false));
        Assert.Throws<InvalidOperationException>(() => child.AddComponent<Probe>());
    }
}
