/*
 * Starts a game on real StoredSettings over a storage that records each write in memory, then
 * checks the first write, the last write and their number. The storage loads as empty, so the game
 * starts with nothing saved.
 */
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Tests.Scenes;

/// <summary>What the start of "MainScene" writes to disk.</summary>
public sealed class StartUpSettingsTests
{
    [Fact]
    public void Every_lock_value_reaches_disk_in_the_first_save_and_the_start_saves_at_most_three_times()
    {
        var storage = new RecordingStorage();
        var settings = new StoredSettings(storage, new GameLog());
        using var game = GameFixture.Start().WithSettings(settings).AtMainMenu();

        var first = Assert.IsAssignableFrom<IReadOnlyDictionary<string, object>>(storage.Writes[0]);
        // Counts keys with an underscore, such as "12_Lips"; "PlayerScore" has none and is left
        // out.
        Assert.Equal(541, first.Keys.Count(k => k.Contains('_', StringComparison.Ordinal)));
        Assert.Contains(first["12_Lips"], new object[] { "True", "False" });
        Assert.Equal(0, first["PlayerScore"]);
        Assert.InRange(storage.Writes.Count, 1, 3);
        Assert.Equal("True", storage.Writes[^1]["IsPlayerScoreSet"]);
        Assert.Equal(2, settings.GetInt("VAIndex"));
    }

    private sealed class RecordingStorage : ISettingsStorage
    {
        public List<IReadOnlyDictionary<string, object>> Writes { get; } = [];

        public string Location => "memory";

        public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

        /// <summary>
        /// Copied, so each recorded write keeps its values even if the caller later changes the
        /// dictionary it passed.
        /// </summary>
        public void Write(IReadOnlyDictionary<string, object> values) => Writes.Add(new Dictionary<string, object>(values));
    }
}
