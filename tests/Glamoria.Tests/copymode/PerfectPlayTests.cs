using System.Diagnostics;
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Tests.Scenes;
using Glamoria.Tests.Shell;
using Xunit.Abstractions;

namespace Glamoria.Tests.CopyMode;

/// <summary>
/// Every girl copied perfectly through the real make-over, one after the other with replay between: the
/// stars the rule allows and a tick on every value that a button offers. The output holds a line per
/// girl: her matches, her stars, the most she can earn and the pairs no player can match (with the
/// target's value).
/// </summary>
[Trait("Category", "Long")]
public sealed class PerfectPlayTests(ITestOutputHelper output)
{
    [Fact]
    public void Each_of_the_twenty_girls_copied_perfectly_earns_every_tick_a_button_offers() => Play(Enumerable.Range(0, 20));

    internal void Play(IEnumerable<int> girls)
    {
        using var game = GameFixture.Start().WithVideos().AtMainMenu();
        var unlocked = 0;
        var looks = DataStore.GetDollDictionary();
        var hairs = Hair_Dictionary.GetHairDictionary();
        var clock = Stopwatch.StartNew();
        var failures = new List<string>();
        var report = new List<string> { "girl | pairs matched of those a player can match | stars | most stars | pairs no player can match" };
        var first = true;
        foreach (var k in girls)
        {
            var key = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (first)
            {
                first = false;
                CopyGame.MakeOver(game, key);
            }
            else
            {
                game.Click("**/comparisonPanel/ChooserButton");
                game.Click($"**/CopyModeState/Girls/{key}");
                game.Click("**/CopyDetailState/NextButton");
                game.Host.RunFrame();
            }

            var (d, h) = (looks[key], hairs[key]);
            var copy = new PerfectCopy(game);
            copy.Play(d, h);
            unlocked += copy.Unlocked;
            CopyGame.Finish(game);

            var panel = CopyGame.Panel(game);
            var offered = Offered(game, d, h);
            var ticks = LookPairs.All.Where((_, i) => panel.MatchResults[i]).Select(p => p.Number).ToArray();
            var missing = offered.Except(ticks).ToArray();
            var earned = panel.stars.Count(s => s!.ActiveSelf);
            var unmatchable = LookPairs.All.Where(p => !offered.Contains(p.Number)).Select(p => $"{p.Number} {PairNames[p.Number - 1]} ({p.Target(d, h)})");
            report.Add($"{key} | {panel.comparisonCounter} of {offered.Length} | {earned} | {LookPairs.Stars(offered.Length)} | {string.Join(", ", unmatchable.DefaultIfEmpty("none"))}");
            if (missing.Length > 0 || earned != LookPairs.Stars(offered.Length) || panel.comparisonCounter != offered.Length)
            {
                output.WriteLine($"girl {key}: {panel.comparisonCounter} of {offered.Length}; " + string.Join(", ", missing.Select(n => $"{n}: {LookPairs.All[n - 1].Target(d, h)} vs {TargetCopy.Get(game.Manager, n)}")));
                failures.Add($"girl {key}: {panel.comparisonCounter} of {offered.Length}, {earned} stars, no tick on pairs {string.Join(", ", missing)}");
            }
        }

        foreach (var line in report)
        {
            output.WriteLine(line);
        }

        output.WriteLine($"Perfect copies played in {clock.Elapsed.TotalSeconds:F1} s, {unlocked} padlocks opened.");
        Assert.Empty(failures);
        Assert.Empty(game.Engine.Log.Errors);
    }

    /// <summary>The compared values in pair order, as the report names them.</summary>
    private static readonly string[] PairNames =
    [
        "eyelashes", "eyebrows", "lenses", "blush-on", "eye shade", "lips", "dress", "glasses", "necklace", "skin", "earrings", "cap",
        "back hair style", "back hair length", "back hair colour", "side-left length", "side-left style", "side-left colour",
        "side-right colour", "side-right style", "side-right length", "top-left length", "top-left style", "top-left colour",
        "top-right style", "top-right length", "top-right colour", "fringe", "fringe colour",
    ];

    /// <summary>The pairs a player can match: all but a lock or colour the target has not, and an item no list offers.</summary>
    internal static int[] Offered(RealGame game, DollBaseClass d, Hairbaseclass h)
    {
        var m = game.Manager;
        (int Pair, Dictionary<string, BaseItem> Catalogue, string Key)[] items =
        [
            (7, m.DreessDictionary, d.Dress_number), (11, m.EaringDictionary, d.earing_number),
        ];
        return
        [
            .. LookPairs.All
                .Where(p => p.NoneIsChoosable || p.Target(d, h) != "-1")
                .Where(p => !items.Any(i => i.Pair == p.Number && i.Key != "-1" && !i.Catalogue.ContainsKey(i.Key)))
                .Select(p => p.Number),
        ];
    }
}
