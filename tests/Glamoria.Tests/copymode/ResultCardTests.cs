/*
 * Checks the result card at two levels. The wording tests hand ResultWords a made-up PairResult
 * array and compare the text, with no game running. The other tests play a round:
 * CopyGame.MakeOver opens the makeover of a chosen girl, CopyGame.Finish ends it, and only then
 * are the panel's results, stars and breakdown card read. Results are held in pair order from
 * index 0, so pair n is found at index n - 1.
 */
using Glamoria.CopyMode;
using Glamoria.Scenes.Effects;

namespace Glamoria.Tests.CopyMode;

/// <summary>The result card as a child reads it: what counts, what she copied, kind words, and where its buttons lead.</summary>
public sealed class ResultCardTests
{
    /// <summary>Results by pair number (the rest different), and the sentence the card says.</summary>
    [Theory]
    [InlineData("6 15", "You matched her hair colour and her lipstick!")]
    [InlineData("6 15 18 13 7", "You matched her hair colour, her hair style and 2 more!")]
    [InlineData("10", "You matched her skin!")]
    [InlineData("", "Next time, try her hair colour, her hair style and 14 more.")]
    public void The_sentence_names_what_she_copied_hair_first(string copied, string sentence)
    {
        // RemoveEmptyEntries turns the empty case into an empty set; without it the split would
        // yield one empty string and int.Parse would throw.
        var numbers = copied.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToHashSet();
        // Several pairs can share one name in the sentence. Copying 6, 15, 18, 13 and 7 is five
        // pairs but four names: 15 and 18 are both hair colour, 13 is hair style, and lipstick and
        // dress make up the "2 more".
        var results = LookPairs.All.Select(p => numbers.Contains(p.Number) ? PairResult.Copied : PairResult.Different).ToArray();
        Assert.Equal(sentence, ResultWords.Sentence(results));
    }

    [Fact]
    public void Nothing_copied_and_nothing_to_try_still_gets_a_kind_word()
    {
        // AlreadySame is neither something she copied nor something left to try, so the sentence
        // has nothing to name and falls back to the general one.
        var results = Enumerable.Repeat(PairResult.AlreadySame, LookPairs.Count).ToArray();
        Assert.Equal("Look at her picture and try again!", ResultWords.Sentence(results));
        // With nothing copied the headline stays at "Good try!" whatever the star count, because
        // stars earned by pairs that already matched are not her doing.
        Assert.Equal(["Good try!", "Good try!", "Good try!", "Good try!"], Enumerable.Range(0, 4).Select(s => ResultWords.Headline(s, results)));
        // Index 5 is pair 6, the lipstick. One copied pair is enough for the headline to follow
        // the stars from 0 to 3.
        results[5] = PairResult.Copied;
        Assert.Equal(["Good try!", "Nice work!", "Great job!", "Perfect copy!"], Enumerable.Range(0, 4).Select(s => ResultWords.Headline(s, results)));
    }

    /// <summary>
    /// Girl "2" untouched: neither girl wears glasses, earrings or a hat, so those entries are grey with no
    /// picture of either; her lipstick shows beside no lipstick of yours, crossed.
    /// </summary>
    [Fact]
    public void An_untouched_round_shows_nothing_neither_wears_and_her_pieces_beside_yours()
    {
        using var game = GameFixture.Start().WithVideos().AtMainMenu();
        var panel = CopyGame.MakeOver(game, "2");
        CopyGame.Finish(game);
        var card = panel.breakdown!;

        // Pair numbers of the glasses, the earrings and the hat, in the order of
        // TargetCopy.Fields.
        foreach (var pair in new[] { 8, 11, 12 })
        {
            Assert.Equal(PairResult.BothWithout, panel.Results[pair - 1]);
            Assert.False(card.pictures[pair - 1]!.SceneObject.ActiveSelf);
            Assert.False(card.copyPictures[pair - 1]!.SceneObject.ActiveSelf);
            Assert.Equal(card.noneColor, card.cells[pair - 1]!.Color);
            // A piece that neither girl wears counts as a match, so its entry is ticked although
            // it has no picture.
            Assert.Equal("ui/tick", card.marks[pair - 1]!.Sprite?.Path);
        }

        Assert.Equal(PairResult.Different, panel.Results[5]);
        Assert.Equal("lips/25", card.pictures[5]!.Sprite?.Path);
        Assert.False(card.copyPictures[5]!.SceneObject.ActiveSelf);
        Assert.Equal("ui/cross_mark", card.marks[5]!.Sprite?.Path);
        // Index 9 is pair 10, the skin. It matched before she did anything, so it is AlreadySame
        // and both sides show one and the same sprite.
        Assert.Equal(PairResult.AlreadySame, panel.Results[9]);
        Assert.Equal(card.pictures[9]!.Sprite, card.copyPictures[9]!.Sprite);
    }

    /// <summary>No stars is still a round worth cheering: kind words land after the stars with a little shower.</summary>
    [Fact]
    public void No_stars_still_brings_kind_words_and_a_small_shower()
    {
        using var game = GameFixture.Start().WithVideos().AtMainMenu();
        var panel = CopyGame.MakeOver(game, "19");
        CopyGame.Finish(game);
        Assert.All(panel.stars, s => Assert.False(s!.ActiveSelf));
        Assert.Equal("Good try!", panel.breakdown!.headline!.Text);

        // The headline pops in after the stars' turn, so time has to pass before HasLanded can be
        // true; its text was already set when the card opened.
        game.Host.Wait(2.5);
        Assert.True(panel.breakdown.headline.GetComponent<PopIn>()!.HasLanded);
        // Assert.Single returns the one Confetti it finds, so this checks both that there is a
        // single shower and that it has 18 pieces.
        Assert.Equal(18, Assert.Single(game.Engine.FindComponents<Confetti>()).Pieces);
    }

    [Fact]
    public void Again_plays_the_same_girl_afresh_and_girls_goes_back_to_the_chooser()
    {
        using var game = GameFixture.Start().WithVideos().AtMainMenu();
        var first = CopyGame.MakeOver(game, "6");
        CopyGame.Finish(game);

        game.Click("**/comparisonPanel/ReplayButton");
        game.Host.RunFrame();
        var again = CopyGame.Panel(game);
        // Replay builds a new panel, so the first reference is stale from here on and the checks
        // below must use the new one.
        Assert.NotSame(first, again);
        Assert.Equal("6", game.Manager.characterNumber);
        // The stack reads from bottom to top. Replay puts a fresh GamePlay over the same chooser
        // and does not stack a second one on the old.
        Assert.Equal(["MainMenu", "SelectionScene", "CopyModeState", "GamePlay"], game.Stack);
        Assert.False(again.comparisonPanel!.ActiveSelf);
        Assert.True(again.thumbnailContainer!.ActiveSelf);

        // The chooser button sits on the result card, so the new round has to be finished before
        // it can be clicked.
        CopyGame.Finish(game);
        game.Click("**/comparisonPanel/ChooserButton");
        Assert.Equal(["MainMenu", "SelectionScene", "CopyModeState"], game.Stack);
        Assert.Empty(game.Engine.Log.Errors);
    }
}
