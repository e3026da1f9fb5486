using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform.UI;
using Glamoria.Tests.Scenes;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.CopyMode;

/// <summary>The comparison on the real "MainScene": a look written into the record, then next, and 2 s later the count, the stars and the list of results.</summary>
public sealed class ComparisonTests
{
    /// <summary>Girl "0" copied perfectly, then the first 29 − n pairs spoiled: n matches.</summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(13, 1)]
    [InlineData(14, 2)]
    [InlineData(19, 2)]
    [InlineData(20, 3)]
    [InlineData(29, 3)]
    public void The_count_of_matching_pairs_earns_its_stars(int count, int stars)
    {
        using var game = GameFixture.Start().AtMainMenu();
        var panel = Copied(game, "0", m =>
        {
            for (var pair = 1; pair <= 29 - count; pair++)
            {
                TargetCopy.Set(m, pair, "7A");
            }
        });

        Assert.Equal(count, panel.comparisonCounter);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < stars), panel.stars.Select(s => s!.ActiveSelf));
        Assert.True(game.HasLog(count.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(count, Marks(game).Count(m => m == "ui/tick"));
        Assert.Empty(game.Engine.Log.Errors);
    }

    /// <summary>Girl "0" copied perfectly, then one value changed: that entry alone crosses and the count drops by one.</summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void Changing_one_value_of_a_perfect_copy_crosses_that_pair_alone(int pair)
    {
        using var game = GameFixture.Start().AtMainMenu();
        var panel = Copied(game, "0", m => TargetCopy.Set(m, pair, LookPairs.All[pair - 1].Kind == PairKind.Colour ? "000000" : "77"));

        Assert.Equal(28, panel.comparisonCounter);
        Assert.Equal(Enumerable.Range(1, 29).Select(n => n != pair), panel.MatchResults.ToArray());
        var marks = Marks(game);
        Assert.Equal("ui/cross_mark", marks[pair - 1]);
        Assert.Equal(28, marks.Count(m => m == "ui/tick"));
    }

    public static TheoryData<int> Pairs => [.. Enumerable.Range(1, 29)];

    /// <summary>Girl "0" wants 967D86 on her back hair: a colour the eye cannot tell from it counts too.</summary>
    [Theory]
    [InlineData("967D86", true)]
    [InlineData("967D87", true)]
    [InlineData("987F88", true)]
    [InlineData("867D86", false)]
    [InlineData("967d86", false)]
    [InlineData("967D86FF", false)]
    [InlineData("", false)]
    public void A_lock_colour_matches_when_it_looks_the_same_as_the_target_s(string current, bool matches)
    {
        using var game = GameFixture.Start().AtMainMenu();
        var panel = Copied(game, "0", m => m.CurrentBackHair_Color = current);

        Assert.Equal(matches, panel.MatchResults[14]);
    }

    /// <summary>Each colour entry shows her colour beside the copy's, so a wrong colour shows as two colours.</summary>
    [Fact]
    public void A_colour_entry_shows_her_colour_and_the_copy_s_side_by_side()
    {
        using var game = GameFixture.Start().AtMainMenu();
        var panel = Copied(game, "0", m => m.CurrentBackHair_Color = "215286");

        var breakdown = panel.breakdown!;
        var colourEntries = LookPairs.All.Where(p => p.Kind == PairKind.Colour).Select(p => p.Number - 1).ToArray();
        Assert.Equal([14, 17, 18, 23, 26, 28], colourEntries);
        Assert.All(colourEntries, i => Assert.True(breakdown.copyPictures[i]!.SceneObject.ActiveInHierarchy));
        Assert.Equal("967D86", ColorText.ToHex(breakdown.pictures[14]!.Color));
        Assert.Equal("215286", ColorText.ToHex(breakdown.copyPictures[14]!.Color));
        Assert.Equal(ColorText.ToHex(breakdown.pictures[17]!.Color), ColorText.ToHex(breakdown.copyPictures[17]!.Color));
        Assert.True(breakdown.pictures[14]!.SceneObject.LocalPosition.X < breakdown.copyPictures[14]!.SceneObject.LocalPosition.X);
        Assert.Equal(28, panel.comparisonCounter);
    }

    [Fact]
    public void A_lock_the_target_has_not_never_matches_and_shows_as_not_in_her_look()
    {
        using var game = GameFixture.Start().AtMainMenu();
        var panel = Copied(game, "1", _ => { });

        // Her four front locks are "-1": twelve pairs no copy reaches.
        Assert.Equal(17, panel.comparisonCounter);
        Assert.All(Enumerable.Range(15, 12), i => Assert.False(panel.MatchResults[i]));
        var marks = Marks(game);
        Assert.All(Enumerable.Range(15, 12), i => Assert.Equal("ui/white", marks[i]));
        Assert.Equal(17, marks.Count(m => m == "ui/tick"));
        Assert.Equal(2, panel.stars.Count(s => s!.ActiveSelf));
        Assert.Contains(game.Engine.Log.Tail, l => l.Message == "artificailhaircolorMAtched");
    }

    [Fact]
    public void An_untouched_girl_scores_what_the_reset_holds_and_the_eye_shades_are_logged_before_pair_five()
    {
        using var game = GameFixture.Start().AtMainMenu();
        var panel = CopyGame.MakeOver(game, "5");
        CopyGame.Finish(game);

        // Girl 5 wears no eye shade, no headwear and no fringe piece; her locks' unstyled parts are those left at "0".
        Assert.Equal([5, 12, 14, 16, 17, 21, 22, 23, 26, 28], LookPairs.All.Where((_, i) => panel.MatchResults[i]).Select(p => p.Number));
        Assert.Equal(1, panel.stars.Count(s => s!.ActiveSelf));
        string[] expected =
        [
            "-1", "-1", "capsMAtched", "backhairstepMAtched", "frontleftstepMAtched", "frontleftstateMAtched", "frontrightstepMAtched",
            "0", "0", "mainfrontleftstepMAtched", "mainfrontleftstateMAtched", "mainfrontrightstepMAtched", "artificialhairMAtched", "10",
        ];
        var lines = game.Engine.Log.Tail.Where(l => l.Context == panel.SceneObject.Name).Select(l => l.Message).TakeLast(expected.Length);
        Assert.Equal(expected, lines);
        Assert.Empty(game.Engine.Log.Errors);
    }

    /// <summary>
    /// Girl <paramref name="key"/>'s make-over with her look written into the record (unless
    /// <paramref name="spoil"/> is null) and spoiled, then next and the comparison.
    /// </summary>
    private static Game_Play Copied(RealGame game, string key, Action<Glamoria.Shell.GameManager>? spoil)
    {
        var panel = CopyGame.MakeOver(game, key);
        if (spoil is not null)
        {
            TargetCopy.Write(game.Manager, DataStore.GetDollDictionary()[key], Hair_Dictionary.GetHairDictionary()[key]);
            spoil(game.Manager);
        }

        CopyGame.Finish(game);
        Assert.True(panel.comparisonPanel!.ActiveSelf);
        return panel;
    }

    private static string?[] Marks(RealGame game) =>
        [.. CopyGame.Panel(game).breakdown!.marks.Select(m => m!.Sprite?.Path)];
}
