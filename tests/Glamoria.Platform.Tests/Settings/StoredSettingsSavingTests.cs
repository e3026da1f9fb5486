/*
 * Checks when StoredSettings writes to its storage and what it does when that storage fails. The
 * storage lives in memory and the time is passed in as plain seconds, so no test waits for a real
 * delay. Changes stay in memory until SaveIfDue finds their delay over, or until Save writes them
 * at once. The storage counts finished writes, and its Failure and DuringWrite settings make a
 * write fail or run code in the middle of it.
 */
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.Settings;

public class StoredSettingsSavingTests
{
    /// <summary>
    /// One frame at 60 per second, used as the step between calls and as the margin for "just too
    /// early".
    /// </summary>
    private const double Frame = 1.0 / 60;

    private readonly GameLog _log = new();
    private readonly MemoryStorage _storage = new();
    private readonly StoredSettings _settings;

    public StoredSettingsSavingTests()
    {
        _settings = new StoredSettings(_storage, _log);
    }

    [Fact]
    public void A_burst_of_writes_is_saved_once_after_the_delay_and_not_before()
    {
        for (var i = 0; i < 563; i++)
        {
            _settings.SetInt($"{i}_Lips", i);
        }

        var changedAt = 10.0;
        // The call at 10.0 starts the delay. The loop ends half a frame early because adding Frame
        // again and again gathers rounding errors, which could otherwise carry the last step onto
        // the due time.
        for (var now = changedAt; now < changedAt + StoredSettings.SaveDelaySeconds - (Frame / 2); now += Frame)
        {
            _settings.SaveIfDue(now);
        }

        Assert.Equal(0, _storage.Writes);

        // Goes on for seconds after the due time to show that the one write is not repeated.
        for (var now = changedAt + StoredSettings.SaveDelaySeconds; now < changedAt + 10; now += Frame)
        {
            _settings.SaveIfDue(now);
        }

        Assert.Equal(1, _storage.Writes);
        Assert.Equal(563, _storage.Stored.Count);
        Assert.False(_settings.HasUnsavedChanges);
    }

    [Fact]
    public void Each_change_after_a_save_waits_its_own_delay()
    {
        _settings.SetInt("a", 1);
        _settings.SaveIfDue(0);
        _settings.SaveIfDue(StoredSettings.SaveDelaySeconds);
        _settings.SetInt("a", 2);
        // The delay starts afresh at 3; counted from the first change it would be over by now, and
        // the call one frame early would write.
        _settings.SaveIfDue(3);
        _settings.SaveIfDue(3 + StoredSettings.SaveDelaySeconds - Frame);

        Assert.Equal(1, _storage.Writes);

        _settings.SaveIfDue(3 + StoredSettings.SaveDelaySeconds);
        Assert.Equal(2, _storage.Writes);
        Assert.Equal(2, _storage.Stored["a"]);
    }

    [Fact]
    public void Save_writes_at_once_and_a_save_without_changes_writes_nothing()
    {
        _settings.Save();
        _settings.SaveIfDue(100);
        Assert.Equal(0, _storage.Writes);

        _settings.SetString("12_Lips", "True");
        _settings.Save();
        _settings.Save();
        _settings.SaveIfDue(200);

        Assert.Equal(1, _storage.Writes);
        Assert.Equal("True", _storage.Stored["12_Lips"]);
    }

    [Fact]
    public void Deleting_a_key_is_a_change_that_is_saved()
    {
        _settings.SetInt("k", 1);
        // Saved first, so that the second write can come only from the deletion.
        _settings.Save();

        _settings.DeleteKey("k");
        _settings.Save();

        Assert.Equal(2, _storage.Writes);
        Assert.Empty(_storage.Stored);
    }

    [Fact]
    public void A_failed_save_keeps_the_values_logs_once_and_retries_later()
    {
        _storage.Failure = new IOException("No space left on device");
        _settings.SetInt("VAIndex", 2);

        _settings.Save();
        _settings.SaveIfDue(0);
        _settings.SaveIfDue(StoredSettings.SaveDelaySeconds);

        Assert.Equal(2, _settings.GetInt("VAIndex"));
        Assert.True(_settings.HasUnsavedChanges);
        var warning = Assert.Single(_log.Warnings);
        Assert.Contains("No space left on device", warning.Message, StringComparison.Ordinal);
        Assert.Contains("memory", warning.Message, StringComparison.Ordinal);

        _storage.Failure = null;
        // The storage works again by now, so an attempt would succeed and be counted. Zero writes
        // one frame early proves that the retry waits its full time after the attempt at
        // SaveDelaySeconds.
        _settings.SaveIfDue(StoredSettings.SaveDelaySeconds + StoredSettings.RetryDelaySeconds - Frame);
        Assert.Equal(0, _storage.Writes);

        _settings.SaveIfDue(StoredSettings.SaveDelaySeconds + StoredSettings.RetryDelaySeconds);
        Assert.Equal(1, _storage.Writes);
        Assert.Equal(2, _storage.Stored["VAIndex"]);
        Assert.False(_settings.HasUnsavedChanges);
        Assert.Single(_log.Warnings);
    }

    [Fact]
    public void A_full_disk_warns_once_though_each_try_names_a_temporary_file_of_its_own()
    {
        _settings.SetInt("VAIndex", 2);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            // The error code stays the same while the text changes with each attempt, so telling
            // repeats by their text would log three warnings.
            _storage.Failure = new IOException($"No space left on device : 'settings.json.{attempt}.tmp'", 28);
            _settings.Save();
        }

        Assert.Single(_log.Warnings);
    }

    [Fact]
    public void The_game_reads_and_writes_while_the_storage_writes_and_those_changes_stay_unsaved()
    {
        _settings.SetInt("before", 1);
        // Has to use another thread: a lock lets its own holder in again, so calls made directly
        // from here would pass even with the lock held.
        _storage.DuringWrite = () =>
        {
            // Another thread must get through while the write is under way; a held lock would time out here.
            var other = Task.Run(() =>
            {
                _settings.SetInt("during", 2);
                return _settings.GetInt("before");
            });
            Assert.True(other.Wait(TimeSpan.FromSeconds(5)), "the settings were locked during the write");
            Assert.Equal(1, other.Result);
        };

        _settings.Save();

        // The write works on the values as they were when it began, so the late change must still
        // count as unsaved afterwards.
        Assert.False(_storage.Stored.ContainsKey("during"));
        Assert.True(_settings.HasUnsavedChanges);
        // Otherwise the next save would run the same code and change the settings once more.
        _storage.DuringWrite = null;
        _settings.Save();
        Assert.Equal(2, _storage.Stored["during"]);
    }

    [Fact]
    public void Storage_that_cannot_load_leaves_the_settings_in_memory_only()
    {
        var log = new GameLog();
        var failing = new FailingLoadStorage();

        var settings = new StoredSettings(failing, log);
        settings.SetInt("k", 1);
        settings.Save();

        Assert.Equal(1, settings.GetInt("k"));
        Assert.Contains("disk gone", Assert.Single(log.Warnings).Message, StringComparison.Ordinal);
        // Nothing may be written after a failed load, since that would replace stored values the
        // game never got to see.
        Assert.False(failing.Written);
    }

    /// <summary>
    /// Fails on load and merely records whether a write was tried.
    /// </summary>
    private sealed class FailingLoadStorage : ISettingsStorage
    {
        public bool Written { get; private set; }

        public string Location => "nowhere";

        public IReadOnlyDictionary<string, object> Load() => throw new IOException("disk gone");

        public void Write(IReadOnlyDictionary<string, object> values) => Written = true;
    }
}
