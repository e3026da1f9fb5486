using Glamoria.Platform.Hosting.RandomPlay;
using Glamoria.Platform.Logging;

namespace Glamoria.Tests.Robustness;

/// <summary>Without pictures, or with broken ones, the game starts and plays; each bad path is one log line, not one per frame.</summary>
public sealed class MissingPicturesTests
{
    [Theory]
    [InlineData(false, "Missing picture: '")]
    [InlineData(true, "could not be made: ")]
    public void The_game_plays_with_empty_widgets_and_one_line_per_bad_path(bool broken, string says)
    {
        var logs = new List<GameLog>();
        var game = GameFixture.Start().WithArt([broken ? PictureSource.BrokenPngs : PictureSource.None]).RandomPlay(
            log: () =>
            {
                var log = new GameLog();
                logs.Add(log);
                return log;
            },
            // A hair lock without its pictures cannot tell its cut step and says so, as it should.
            expectedError: line => line.Contains("has no picture", StringComparison.Ordinal));

        var outcome = new RandomPlayer(game).Play(seed: 4, count: 400);

        Assert.True(outcome.Passed, outcome.ToString());
        var log = logs[0];
        // A headless run has no painter for photos and says so if the camera is pressed: that line is not about pictures.
        var lines = log.Warnings.Select(w => w.Message).Where(m => !m.StartsWith("PhotoCamera: ", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Contains(says, line, StringComparison.Ordinal));
        // Each bad path is named once however many frames draw it; no more lines than the game has paths.
        Assert.Equal(lines.Count, lines.Distinct().Count());
        Assert.True(lines.Count <= SharedArt.Instance.PicturePaths.Count, $"{lines.Count} lines for {SharedArt.Instance.PicturePaths.Count} paths");
    }
}
