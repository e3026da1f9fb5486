using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Glamoria.Testing;
using Glamoria.Tests.Scenes;

namespace Glamoria.Tests.CopyMode;

public sealed class BestStarsTests
{
    /// <summary>What a girl's stored best reads as: anything but 0 to 3 as a whole number is logged and reads as none yet.</summary>
    [Theory]
    [InlineData(null, 0, false)]
    [InlineData(0, 0, false)]
    [InlineData(2, 2, false)]
    [InlineData(3, 3, false)]
    [InlineData(7, 0, true)]
    [InlineData(-1, 0, true)]
    [InlineData("3", 0, true)]
    [InlineData(2.5f, 0, true)]
    public void A_stored_best_reads_as_her_stars_or_as_none_yet(object? stored, int stars, bool warned)
    {
        var (settings, log) = (new MemorySettings(), new GameLog());
        if (stored is not null)
        {
            settings.Seed(BestStars.Key("4"), stored);
        }

        Assert.Equal(stars, BestStars.Read(settings, log, "4"));
        Assert.Equal(warned, log.Warnings.Any(l => l.Message.Contains("\"glamoria.bestStars.4\"", StringComparison.Ordinal)));
    }

    /// <summary>Only a better round is kept; a value that was no number of stars gives way to the first real one.</summary>
    [Theory]
    [InlineData(null, 2, 2)]
    [InlineData(2, 1, 2)]
    [InlineData(2, 3, 3)]
    [InlineData(1, 0, 1)]
    [InlineData("junk", 1, 1)]
    [InlineData(null, 0, 0)]
    public void A_round_keeps_her_best(object? stored, int earned, int best)
    {
        var settings = new MemorySettings();
        if (stored is not null)
        {
            settings.Seed(BestStars.Key("4"), stored);
        }

        BestStars.Record(settings, new GameLog(), "4", earned);
        Assert.Equal(best, BestStars.Read(settings, new GameLog(), "4"));
    }

    /// <summary>
    /// A settings file an older game left (its lock values and score, no stars) shows every girl without stars;
    /// a perfect round on girl "0" puts three on her card, and the file saved after it holds every old value.
    /// </summary>
    [Fact]
    public void Settings_from_before_show_no_stars_and_keep_every_value_when_a_round_adds_hers()
    {
        using var folder = new TempFolder();
        var old = new Dictionary<string, object> { ["IsPlayerScoreSet"] = "True", ["PlayerScore"] = 40, ["12_Lips"] = "False", ["agreedprivacy"] = "yes" };
        using (var before = new SettingsFile(folder.Path, new GameLog()))
        {
            before.Write(old);
        }

        var log = new GameLog();
        IReadOnlyDictionary<string, object> saved;
        using (var file = new SettingsFile(folder.Path, log))
        {
            var settings = new StoredSettings(file, log);
            using var game = GameFixture.Start().WithSettings(settings).AtMainMenu();
            CopyGame.Choose(game, "0");
            game.Click("**/CopyDetailState/BackButton");
            Assert.All(Badges(game), b => Assert.Equal(0, b.Shown));

            game.Click("**/CopyModeState/Girls/0");
            game.Click("**/CopyDetailState/NextButton");
            game.Host.RunFrame();
            TargetCopy.Write(game.Manager, DataStore.GetDollDictionary()["0"], Hair_Dictionary.GetHairDictionary()["0"]);
            CopyGame.Finish(game);
            game.Click("**/comparisonPanel/ChooserButton");
            Assert.Equal([3, .. Enumerable.Repeat(0, 19)], Badges(game).Select(b => b.Shown));
            settings.Save();
            Assert.DoesNotContain(game.Engine.Log.Warnings, l => l.Message.StartsWith("BestStars", StringComparison.Ordinal));
        }

        using (var after = new SettingsFile(folder.Path, new GameLog()))
        {
            saved = after.Load();
        }

        Assert.All(old, o => Assert.Equal(o.Value, saved[o.Key]));
        Assert.Equal(3, saved[BestStars.Key("0")]);
    }

    /// <summary>The mode choice's copy card shows the best round on any girl, outlines only before a first copy.</summary>
    [Theory]
    [InlineData(new int[0], "empty empty empty")]
    [InlineData(new[] { 4, 2, 9, 1 }, "full full empty")]
    [InlineData(new[] { 0, 3, 19, 1 }, "full full full")]
    [InlineData(new[] { 7, 9 }, "empty empty empty")]
    public void The_copy_card_of_the_mode_choice_shows_the_best_stars_earned(int[] girlsAndStars, string shown)
    {
        var settings = new MemorySettings();
        for (var i = 0; i < girlsAndStars.Length; i += 2)
        {
            settings.SetInt(BestStars.Key(girlsAndStars[i].ToString(System.Globalization.CultureInfo.InvariantCulture)), girlsAndStars[i + 1]);
        }

        using var game = GameFixture.Start().WithSettings(settings).AtMainMenu();
        game.Click("**/PlayButton");

        var card = game.Host.Find("**/SelectionScene/CopyModeButton");
        var stars = Enumerable.Range(0, 3).Select(i => card.FindChild($"Star{i}")!.GetComponent<Platform.UI.SpriteWidget>()!.Sprite!.Path);
        Assert.Equal(shown, string.Join(' ', stars.Select(p => p["ui/star_".Length..])));
    }

    private static IEnumerable<BestStarsBadge> Badges(RealGame game) =>
        game.Host.Find("**/CopyModeState/Girls").Children.Select(g => g.FindChild("BestStars")!.GetComponent<BestStarsBadge>()!);
}
