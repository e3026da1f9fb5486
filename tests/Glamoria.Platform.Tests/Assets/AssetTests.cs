/*
 * Checks how the engine's assets look up pictures in their sources and how PicturesMadeAhead
 * prepares them before they are asked for. Each test builds an engine over FakeSource objects,
 * whose one-pixel pictures carry a fill value that tells which source made them. The fake counts
 * the loads it is asked for and can fail or block on a chosen path, so the tests can tell a
 * picture made once from one made again and can hold the work at a known point.
 */
using Glamoria.Platform.Assets;
using Glamoria.Platform.Tests.Core;

namespace Glamoria.Platform.Tests.Assets;

public sealed class AssetTests
{
    [Theory]
    [InlineData("Dresses/3")]
    [InlineData("dresses/3")]
    [InlineData("DRESSES/3")]
    public void Pictures_are_found_by_path_without_regard_to_letter_case(string path)
    {
        var engine = TestEngines.Create(new FakeSource("Dresses/3"));
        var sprite = engine.Assets.GetSprite(path);
        Assert.NotNull(sprite);
        // Path keeps the spelling the source lists, not the one that was asked for, and the same
        // sprite object answers to other spellings.
        Assert.Equal("Dresses/3", sprite.Path);
        Assert.Equal("3", sprite.Name);
        Assert.Same(sprite, engine.Assets.GetSprite("dresses/3"));
    }

    [Fact]
    public void A_missing_path_gives_nothing_with_one_warning_however_often_it_is_asked()
    {
        var engine = TestEngines.Create(new FakeSource("lips/1"));
        for (var i = 0; i < 5; i++)
        {
            Assert.Null(engine.Assets.GetSprite("lips/71"));
        }

        Assert.Equal("Missing picture: 'lips/71'", Assert.Single(engine.Log.Warnings).Message);
    }

    [Fact]
    public void The_name_that_means_nothing_chosen_gives_nothing_quietly()
    {
        var engine = TestEngines.Create(new FakeSource("lips/1"));
        // The source lacks lips/-1 just as it lacks lips/71 in the test above; only the -1 makes
        // the difference between silence and a warning.
        Assert.Null(engine.Assets.GetSprite("lips/-1"));
        Assert.Empty(engine.Log.Warnings);
    }

    [Fact]
    public void The_first_source_that_lists_a_path_wins_and_a_failing_source_is_logged()
    {
        var overrides = new FakeSource("bgs/0") { Fill = 9 };
        var art = new FakeSource("bgs/0", "bgs/1") { Fill = 1, FailOn = "bgs/1" };
        var engine = TestEngines.Create(overrides, art);

        // The fill tells the sources apart: 9 comes from overrides, which was given first, and 1
        // would have come from art.
        Assert.Equal(9, engine.Assets.GetSprite("bgs/0")!.Picture!.Pixels[0]);
        // A listed path whose making fails still has a sprite, only without a Picture. A path that
        // no source lists gives no sprite at all.
        Assert.Null(engine.Assets.GetSprite("bgs/1")!.Picture);
        Assert.Contains("could not be made", Assert.Single(engine.Log.Warnings).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Pictures_made_ahead_are_made_once_and_their_failures_are_logged_in_the_sources_words()
    {
        var art = new FakeSource("ui/title", "ui/frame", "bgs/0") { Fill = 5, FailOn = "ui/frame" };
        var engine = TestEngines.Create(new PicturesMadeAhead(art, ["UI/Title", "ui/frame"]));

        Assert.Equal(5, engine.Assets.GetSprite("ui/title")!.Picture!.Pixels[0]);
        Assert.Null(engine.Assets.GetSprite("ui/frame")!.Picture);
        Assert.NotNull(engine.Assets.GetSprite("bgs/0")!.Picture);
        // Two made ahead and bgs/0 made when asked for. The failed ui/frame counts as well, so a
        // second try at it would give 4.
        Assert.Equal(3, art.Loads);
        Assert.EndsWith("could not be made: broken", Assert.Single(engine.Log.Warnings).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Pictures_wanted_later_wait_for_the_first_ones_are_each_made_once_and_one_asked_for_early_is_made_at_once()
    {
        // Holds the making of ui/title until it is set, which keeps the work ahead at its first
        // picture.
        using var firstMayFinish = new ManualResetEventSlim();
        var art = new FakeSource("ui/title", "hair/0", "hair/1", "hair/2") { Gate = ("ui/title", firstMayFinish), FailOn = "hair/2" };
        var engine = TestEngines.Create(new PicturesMadeAhead(art, ["ui/title"], ["hair/0", "hair/1", "hair/2", "ui/title"]));

        // While the title is still being made, nothing wanted later has begun; asked for, it is made here.
        Assert.True(SpinWait.SpinUntil(() => art.Loads == 1, 5000));
        // This would hang if the asking had to wait its turn behind the title, whose gate is still
        // closed.
        Assert.NotNull(engine.Assets.GetSprite("hair/1")!.Picture);
        // The title and hair/1: the other two wanted later have not begun.
        Assert.Equal(2, art.Loads);

        firstMayFinish.Set();
        // The title and three hair pictures make 4. hair/1 was already made and ui/title stands in
        // both lists, yet neither adds a load.
        Assert.True(SpinWait.SpinUntil(() => art.Loads == 4, 5000), $"{art.Loads} made");
        Assert.NotNull(engine.Assets.GetSprite("ui/title")!.Picture);
        Assert.NotNull(engine.Assets.GetSprite("hair/0")!.Picture);
        Assert.Null(engine.Assets.GetSprite("hair/2")!.Picture);
        // Asked again after the pictures were fetched, to show that the fetching, even of the
        // failed hair/2, caused no further load.
        Assert.Equal(4, art.Loads);
        Assert.EndsWith("could not be made: broken", Assert.Single(engine.Log.Warnings).Message, StringComparison.Ordinal);
    }

    private sealed class FakeSource(params string[] paths) : IAssetSource
    {
        private int _loads;

        public byte Fill { get; init; }

        public int Loads => _loads;

        public string? FailOn { get; init; }

        /// <summary>A path whose making waits for the event.</summary>
        public (string Path, ManualResetEventSlim Open)? Gate { get; init; }

        public string Name => "fake";

        public IReadOnlyCollection<string> PicturePaths => paths;

        public IReadOnlyCollection<string> SoundPaths => [];

        /// <summary>
        /// The load is counted before the gate and the failure, so Loads tells how many were begun,
        /// including those still waiting or failed. The paths of Gate and FailOn are compared with
        /// regard to letter case.
        /// </summary>
        public Picture? LoadPicture(string path)
        {
            // Loads can come from the test's thread and from the work ahead at the same time, so
            // the count is raised atomically.
            Interlocked.Increment(ref _loads);
            if (Gate is { } gate && gate.Path == path)
            {
                gate.Open.Wait();
            }

            if (path == FailOn)
            {
                throw new InvalidDataException("broken");
            }

            return Picture.Centered(1, 1, [Fill, Fill, Fill, 255]);
        }

        public SoundData? LoadSound(string path) => null;
    }
}
