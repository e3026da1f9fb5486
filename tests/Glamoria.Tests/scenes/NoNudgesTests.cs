/*
 * Gathers the game's texts once into a shared set and searches it for each unwanted phrase.
 * `EveryText` seeds the set with messages that its short run need not bring up, then adds the
 * labels of both scenes and of the gate through `Collect`. A second test checks the set itself,
 * because a search through too few texts would pass without proving anything.
 */
using Glamoria.Ads;
using Glamoria.Platform.UI;

namespace Glamoria.Tests.Scenes;

/// <summary>
/// Every text a player can meet (each label of both scenes, shown or waiting in a template, and the texts
/// the game puts up as it runs) is free of words that urge a child to watch, rate, buy, stay or come back.
/// </summary>
public sealed class NoNudgesTests
{
    /// <summary>
    /// Lazy runs the game on first use and hands every case the same list; if that run throws, the
    /// exception is kept and each test that reads the list fails with it.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<string>> Texts = new(EveryText);

    [Theory]
    [InlineData("miss you")]
    [InlineData("come back")]
    [InlineData("don't go")]
    [InlineData("don't leave")]
    [InlineData("hurry")]
    [InlineData("quick")]
    [InlineData("last chance")]
    [InlineData("only today")]
    [InlineData("limited")]
    [InlineData("buy")]
    [InlineData("shop")]
    [InlineData("sale")]
    [InlineData("for free")]
    [InlineData("free gift")]
    [InlineData("more videos")]
    [InlineData("watch more")]
    [InlineData("you will lose")]
    [InlineData("sad")]
    [InlineData("5 stars")]
    [InlineData("please rate")]
    public void No_text_a_player_sees_holds(string nudge)
    {
        // Matches parts of words too and ignores case, so "shop" is also found in "Shopping".
        var found = Texts.Value.Where(t => t.Contains(nudge, StringComparison.OrdinalIgnoreCase)).ToList();

        Assert.True(found.Count == 0, $"\"{nudge}\" in: {string.Join(" | ", found)}");
    }

    [Fact]
    public void The_texts_looked_at_include_the_questions_the_cards_and_the_gate()
    {
        Assert.Contains("Leave the game?", Texts.Value);
        Assert.Contains("Ask a grown-up", Texts.Value);
        Assert.Contains(UnlockQuestion.Question, Texts.Value);
        Assert.Contains(Texts.Value, t => t.StartsWith("Time for a little rest!", StringComparison.Ordinal));
        // The floor catches a collection that quietly stopped finding labels.
        Assert.True(Texts.Value.Count > 100, $"only {Texts.Value.Count} texts");
    }

    private static IReadOnlyList<string> EveryText()
    {
        var texts = new HashSet<string>(StringComparer.Ordinal)
        {
            UnlockQuestion.Question, UnlockQuestion.NoVideo, LinkOpening.CannotOpen, ParentalGate.TryAgain,
            "Unlocked!", "Watch to the end to unlock: 10 s", "You can close this in 5 s", AdCardView.Label,
        };
        using var game = GameFixture.Start().Real();
        game.Host.LoadScene(Glamoria.Scenes.GlamoriaScenes.FirstScene);
        game.Host.RunFrames(2);
        // Must come before the next scene is loaded, while the first scene's labels exist.
        Collect(game, texts);
        game.Host.LoadScene(Glamoria.Scenes.GlamoriaScenes.MainSceneName);
        game.Host.RunFrames(2);

        // The gate's question, and its friendly wait after two wrong answers.
        var gate = AdOverlay.Ensure(game.Engine).Gate;
        for (var wrong = 0; wrong < 2; wrong++)
        {
            gate.Ask(() => { });
            // Collected while the question is up, before the wrong answer changes the gate's text.
            Collect(game, texts);
            gate.Type(0);
            gate.Type(0);
            // Waits a little past the gate's own delay so that the next question can be asked.
            game.Host.Wait(ParentalGate.WrongAnswerSeconds + 0.1f);
        }

        Collect(game, texts);
        return [.. texts.Where(t => t.Length > 0)];
    }

    private static void Collect(RealGame game, HashSet<string> texts)
    {
        foreach (var obj in game.Engine.AllObjects())
        {
            if (obj.GetComponent<Label>() is { } label)
            {
                texts.Add(label.Text);
            }
        }
    }
}
