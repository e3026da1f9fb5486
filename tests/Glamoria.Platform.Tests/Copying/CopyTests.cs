/*
 * Checks what engine.Instantiate carries over from a template: field values, references, active
 * state and place. The tests build a small object tree, copy it, and compare the copy with the
 * template through Probe and Recorder. Identity matters as much as equality here, so Assert.Same
 * and Assert.NotSame show which objects are shared and which are new.
 */
using Glamoria.Platform.Tests.Core;

namespace Glamoria.Platform.Tests.Copying;

public sealed class CopyTests
{
    [Fact]
    public void A_copy_points_references_inside_the_template_at_the_copy_and_keeps_references_outside()
    {
        var engine = TestEngines.Create();
        var outside = engine.CreateObject("outside");
        var template = engine.CreateObject("template");
        var start = engine.CreateObject("start", template);
        var end = engine.CreateObject("end", template);
        var peer = end.AddComponent<Probe>();
        // Each field takes another route through the copier: a plain value, an object, a
        // component, a list, an array and a nested record. Several mix a target inside the
        // template with one outside it.
        var probe = template.AddComponent<Probe>(p =>
        {
            p.Value = "scene value";
            p.Link = outside;
            p.Peer = peer;
            p.Links = [start, outside];
            p.Markers = [end];
            p.Nested = new Pair { Start = start, End = outside };
        });
        template.SetActive(false);

        var copy = engine.Instantiate(template);
        var copied = copy.GetComponent<Probe>()!;

        Assert.NotSame(probe, copied);
        Assert.Equal("scene value", copied.Value);
        Assert.Same(outside, copied.Link);
        // Children keep their order, so child 0 is the copy of start and child 1 the copy of end.
        Assert.Same(copy.GetChild(1).GetComponent<Probe>(), copied.Peer);
        Assert.Equal([copy.GetChild(0), outside], copied.Links);
        Assert.NotSame(probe.Links, copied.Links);
        Assert.Same(copy.GetChild(1), Assert.Single(copied.Markers));
        Assert.NotSame(probe.Nested, copied.Nested);
        Assert.Same(copy.GetChild(0), copied.Nested.Start);
        Assert.Same(outside, copied.Nested.End);
    }

    [Fact]
    public void A_copy_of_an_inactive_template_is_inactive_and_comes_alive_when_switched_on()
    {
        var journal = new List<string>();
        var engine = TestEngines.Create();
        var template = engine.CreateObject("template");
        // Switched off before the Recorder is added, so the template's own component never gets a
        // creation call and journal stays empty to the end.
        template.SetActive(false);
        template.AddComponent<Recorder>(r => { r.Journal = journal; r.Label = "r"; });

        var copy = engine.Instantiate(template);
        // Lists are scene values too: the copy records into a journal of its own.
        var copied = copy.GetComponent<Recorder>()!.Journal!;
        Assert.NotSame(journal, copied);
        Assert.False(copy.ActiveSelf);
        Assert.Empty(copied);

        copy.SetActive(true);
        Assert.Equal(["r.create", "r.enable"], copied);
        Assert.Empty(journal);
    }

    [Fact]
    public void A_copy_stands_where_the_template_stands_and_a_parent_keeps_its_local_values()
    {
        var engine = TestEngines.Create();
        var holder = engine.CreateObject("holder");
        holder.LocalPosition = new Vector3(100f, 50f, 0f);
        var template = engine.CreateObject("template", holder);
        template.LocalPosition = new Vector3(10f, 5f, 0f);
        template.LocalScale = new Vector3(2f, 2f, 1f);

        var free = engine.Instantiate(template);
        Assert.Null(free.Parent);
        // Without a parent the copy takes the template's world position: 100 + 10 and 50 + 5.
        Assert.Equal(new Vector3(110f, 55f, 0f), free.Position);

        var under = engine.Instantiate(template, holder);
        Assert.Same(holder, under.Parent);
        // Under a parent the local values are kept instead, so 10, 5 stays 10, 5 and is not turned
        // into a world position.
        Assert.Equal(template.LocalPosition, under.LocalPosition);
        Assert.Equal(template.LocalScale, under.LocalScale);
    }
}
