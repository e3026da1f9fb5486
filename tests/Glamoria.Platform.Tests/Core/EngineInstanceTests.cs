/*
 * Checks which component an EngineInstance gives, both through Value and through Get with a named
 * engine. Two static instances are shared by the tests: one with a finder and a test of fitness,
 * one with neither. Registrations are held per engine, so a new engine for each case keeps the
 * cases apart.
 */
namespace Glamoria.Platform.Tests.Core;

/// <summary>The shared component a static Instance reaches: the registered one while it answers, else the one found.</summary>
public sealed class EngineInstanceTests
{
    /// <summary>
    /// The finder looks for a substitute when the registered Probe fails the condition, that is,
    /// when it is destroyed or not active in the hierarchy.
    /// </summary>
    private static readonly EngineInstance<Probe> ShownOne =
        new(static engine => engine.FindComponent<Probe>(), static p => !p.IsDestroyed && p.SceneObject.ActiveInHierarchy);

    private static readonly EngineInstance<Probe> RegisteredOnly = new();

    [Theory]
    [InlineData("live", "registered")]
    [InlineData("destroyed", "other")]
    [InlineData("hidden", "other")]
    [InlineData("hidden, no other", "registered")]
    [InlineData("none", "other")]
    [InlineData("destroyed, no other", "nothing")]
    public void The_registered_one_answers_while_it_may_else_the_one_found_and_a_hidden_one_is_kept_over_nothing(string registered, string expected)
    {
        var engine = TestEngines.Create();
        // The rows ending in "no other" leave the finder without a second Probe, which separates
        // "hidden" from "hidden, no other".
        var other = registered.EndsWith("no other", StringComparison.Ordinal) ? null : engine.CreateObject("other").AddComponent<Probe>();
        var mine = engine.CreateObject("registered").AddComponent<Probe>();
        ShownOne.Value = registered == "none" ? null : mine;
        if (registered.StartsWith("destroyed", StringComparison.Ordinal))
        {
            engine.Destroy(mine.SceneObject);
        }
        else if (registered.StartsWith("hidden", StringComparison.Ordinal))
        {
            mine.SceneObject.SetActive(false);
        }

        engine.RunFrames(1);

        var want = expected switch { "registered" => mine, "other" => other, _ => null };
        Assert.Same(want, ShownOne.Value);
        // Value names no engine and answers for the one created last, so here both ways must
        // agree.
        Assert.Same(want, ShownOne.Get(engine));
    }

    [Fact]
    public void Without_a_finder_the_registered_one_is_all_and_each_engine_has_its_own()
    {
        var first = TestEngines.Create();
        var gone = first.CreateObject("gone").AddComponent<Probe>();
        first.CreateObject("other").AddComponent<Probe>();
        RegisteredOnly.Value = gone;
        first.Destroy(gone.SceneObject);
        first.RunFrames(1);
        // With no condition to fail, even a destroyed component is still given.
        Assert.Same(gone, RegisteredOnly.Value);

        var second = TestEngines.Create();
        // Creating the second engine turns Value to that one, where nothing is registered; the
        // first engine's entry remains and is reached by Get.
        Assert.Null(RegisteredOnly.Value);
        Assert.Same(gone, RegisteredOnly.Get(first));
        Assert.Null(ShownOne.Get(second));
    }
}
