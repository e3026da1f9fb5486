/*
 * Checks how selectors are parsed, matched and narrowed to one object. A selector is a path of
 * names from a root, or '@' with an operation that a component binds, optionally followed by ':'
 * and the object's name. FindAll returns the active matches and may return none, while Find
 * demands exactly one and otherwise throws with the candidates. Parse refuses malformed text
 * before any object is looked at.
 */
using Glamoria.Platform.Hosting;

namespace Glamoria.Platform.Tests.Hosting;

public sealed class ObjectSelectorTests : IDisposable
{
    private readonly HeadlessHost _host = TestScene.Start();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Menu/Play", "Menu/Play")]
    [InlineData("Play", "")] // anchored at a root
    [InlineData("**/Play", "Menu/Play")]
    [InlineData("menu/play", "")] // letter case counts
    [InlineData("Menu/*", "Menu/Play Menu/Quit")] // the inactive Ghost is left out
    [InlineData("*/*/2", "List/Content/2")]
    [InlineData("*/2", "")] // '*' is exactly one name
    [InlineData("List/**/2", "List/Content/2")]
    [InlineData("List/**", "List List/Content List/Content/1 List/Content/2 List/Content/3")] // '**' may be no name
    [InlineData("**/Content/**/3", "List/Content/3")]
    [InlineData("**/Ghost", "")]
    [InlineData("@PlayClicked", "Menu/Play")]
    [InlineData("@ItemChosen", "List/Content/1 List/Content/2 List/Content/3")]
    [InlineData("@ItemChosen:2", "List/Content/2")]
    [InlineData("@ItemChosen:9", "")]
    [InlineData("@Nothing", "")]
    public void Selectors_match_active_objects_by_path_or_bound_operation(string selector, string expected)
    {
        var found = _host.FindAll(selector).Select(o => o.Path);

        // The paths are joined into one text, so the order of the matches counts as well; no match
        // gives an empty text.
        Assert.Equal(expected, string.Join(' ', found));
    }

    [Theory]
    [InlineData(40, "Nowhere", false)]
    [InlineData(40, "Level29", true)]
    [InlineData(200, "Level29", true)]
    public async Task Many_double_stars_over_a_deep_tree_match_without_trying_every_split(int stars, string last, bool found)
    {
        // Builds a single chain of 30 nested objects. After the loop, node is the deepest one,
        // Level29, the only object the selector may match.
        var node = _host.Engine.CreateObject("Level0");
        for (var level = 1; level < 30; level++)
        {
            node = _host.Engine.CreateObject($"Level{level}", node);
        }

        // With 200 stars over 30 levels most stars must stand for no name at all. "Nowhere" is the
        // hard case, since a plain backtracking search gives up only after its last split. The
        // match runs on a pool thread so that the 30 second limit can fail the test while it is
        // still busy.
        var selector = ObjectSelector.Parse(string.Join('/', Enumerable.Repeat("**", stars)) + "/" + last);

        // Trying every split of the path among the stars would not end in a lifetime.
        var matched = await Task.Run(() => selector.Match(_host.Engine.ActiveObjects())).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(found ? [node] : [], matched);
    }

    [Fact]
    public void A_switched_off_button_component_binds_nothing()
    {
        // Only the component is switched off and its object stays active, so matching by operation
        // has to look at the component's own state too.
        _host.Find("Menu/Quit").GetComponent<CountingButton>()!.Enabled = false;

        Assert.Empty(_host.FindAll("@QuitClicked"));
    }

    /// <summary>
    /// "Content/2" fails because paths start at a root, but the message still suggests objects with
    /// the same last name. The count of 16 covers the whole test scene, so adding an active object
    /// there changes it.
    /// </summary>
    [Theory]
    [InlineData("**/Ghost", "matches no active object; inactive matches: Menu/Ghost")]
    [InlineData("Content/2", "active objects named '2': List/Content/2")]
    [InlineData("@PlayClicked:Ghost", "inactive matches: Menu/Ghost")]
    [InlineData("@ItemChosen", "matches 3 active objects: List/Content/1, List/Content/2, List/Content/3")]
    [InlineData("**/*", "matches 16 active objects:")]
    [InlineData("@Nothing", "operations bound by active objects: CoveredClicked, FarClicked, ItemChosen, PlayClicked, QuitClicked")]
    public void Finding_one_object_fails_with_the_candidates_when_none_or_many_match(string selector, string message)
    {
        var e = Assert.Throws<ScriptStepException>(() => _host.Find(selector));

        Assert.Contains(message, e.Message, StringComparison.Ordinal);
        Assert.StartsWith($"'{selector}'", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// These throw FormatException from Parse; a well-formed selector that finds nothing throws
    /// ScriptStepException from Find instead.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Menu//Play")]
    [InlineData("Menu/")]
    [InlineData("@")]
    [InlineData("@PlayClicked:")]
    public void Malformed_selectors_are_refused(string selector) =>
        Assert.Throws<FormatException>(() => ObjectSelector.Parse(selector));
}
