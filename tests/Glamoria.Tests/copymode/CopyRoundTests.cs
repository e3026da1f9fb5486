using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Look;

namespace Glamoria.Tests.CopyMode;

/// <summary>
/// Rounds of copy mode through the real make-over, as a child plays them: a perfect copy, a copy made with
/// items that only look like hers, and a round where she touches nothing. The stars follow the rule's count;
/// the result card says what she copied, and never that she copied anything she did not.
/// </summary>
public sealed class CopyRoundTests
{
    public enum Round
    {
        Perfect,
        LookAlike,
        Untouched,
    }

    /// <summary>Girl keys (the chooser's first girl is "0") and the round played on her.</summary>
    public static TheoryData<string, Round> Rounds => new()
    {
        { "1", Round.Perfect },
        { "4", Round.Perfect },
        { "9", Round.Perfect },
        { "14", Round.Perfect },
        { "17", Round.Perfect },
        { "1", Round.LookAlike },
        { "12", Round.LookAlike },
        { "17", Round.LookAlike },
        { "2", Round.Untouched },
        { "19", Round.Untouched },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void A_round_earns_the_stars_her_look_allows_and_names_only_what_was_copied(string girl, Round round)
    {
        using var game = GameFixture.Start().WithVideos().AtMainMenu();
        var (d, h) = (DataStore.GetDollDictionary()[girl], Hair_Dictionary.GetHairDictionary()[girl]);
        var panel = CopyGame.MakeOver(game, girl);
        var played = round == Round.LookAlike ? LookingAlike(d) : (Look: d, Swapped: []);
        if (round != Round.Untouched)
        {
            new PerfectCopy(game).Play(played.Look, h);
        }

        CopyGame.Finish(game);

        var results = panel.Results.ToArray();
        var sentence = panel.breakdown!.sentence!.Text;
        var stars = panel.stars.Count(s => s!.ActiveSelf);
        if (round == Round.Untouched)
        {
            Assert.Equal("Good try!", panel.breakdown.headline!.Text);
            Assert.DoesNotContain(PairResult.Copied, results);
            Assert.DoesNotContain("matched", sentence, StringComparison.Ordinal);
            Assert.StartsWith("Next time, try ", sentence, StringComparison.Ordinal);
            Assert.Equal(LookPairs.Stars(panel.comparisonCounter), stars);
            return;
        }

        // Her earrings no list offers are matched by the ones that look the same.
        var offered = PerfectPlayTests.Offered(game, d, h).Union(played.Swapped).ToArray();
        Assert.Equal(offered.Length, panel.comparisonCounter);
        Assert.Equal(LookPairs.Stars(offered.Length), stars);
        Assert.StartsWith("You matched ", sentence, StringComparison.Ordinal);
        Assert.All(played.Swapped, n => Assert.Equal(PairResult.Copied, results[n - 1]));
        Assert.All(played.Swapped, n => Assert.NotEqual(LookPairs.All[n - 1].Target(d, h), LookPairs.All[n - 1].Current(game.Manager)));
        Assert.Equal(round == Round.LookAlike, played.Swapped.Length > 0);
        Assert.Equal(stars, game.Engine.Settings.GetInt(BestStars.Key(girl)));
        Assert.Empty(game.Engine.Log.Errors);
    }

    /// <summary>Her look with each piece that has a look-alike in its list swapped for it, and the pairs swapped.</summary>
    private static (DollBaseClass Look, int[] Swapped) LookingAlike(DollBaseClass d)
    {
        var copy = new DollBaseClass();
        foreach (var field in typeof(DollBaseClass).GetFields().Where(f => f.FieldType == typeof(string)))
        {
            field.SetValue(copy, field.GetValue(d));
        }

        var swapped = new List<int>();
        (LookItem Item, int Pair, Action<string> Wear)[] kinds =
        [
            (LookItems.Lens, 3, k => copy.lens_number = k),
            (LookItems.Blushon, 4, k => copy.blushon_number = k),
            (LookItems.EyeShade, 5, k => copy.eye_shadenumber = k),
            (LookItems.Earrings, 11, k => copy.earing_number = k),
        ];
        foreach (var (item, pair, wear) in kinds)
        {
            var hers = item.Target!(d, null!);
            var other = Enumerable.Range(0, item.Count).Select(k => k.ToString(CultureInfo.InvariantCulture))
                .FirstOrDefault(k => k != hers && LookAlikeItems.Alike(item.Folder, hers, k));
            if (other is not null)
            {
                wear(other);
                swapped.Add(pair);
            }
        }

        return (copy, [.. swapped]);
    }
}
