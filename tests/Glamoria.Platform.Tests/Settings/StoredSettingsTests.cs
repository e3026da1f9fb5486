/*
 * Checks the values StoredSettings keeps in memory: typed reads with defaults, odd keys,
 * snapshots, change detection and use from several threads. Most tests share a settings object
 * without storage, created anew for each test case by xUnit. The read rules sit in a table of
 * small arrange and read delegates that one theory runs. The change detection test builds its own
 * settings on a MemoryStorage, because it needs a save to clear the unsaved flag first.
 */
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.Settings;

public class StoredSettingsTests
{
    /// <summary>
    /// Null storage means there is nothing to load or save, so these tests see the in-memory
    /// behaviour alone.
    /// </summary>
    private readonly StoredSettings _settings = new(storage: null, new GameLog());

    /// <summary>
    /// Each row holds a label, the writes to do first, the read to try and the expected result.
    /// Results are boxed, so the type counts too: 3 stored as an int does not come back as 3f but
    /// gives the float default. Storing a key under another type replaces the old value, so reading
    /// it with the old type also gives the default.
    /// </summary>
    public static TheoryData<string, Action<IStoredSettings>, Func<IStoredSettings, object>, object> Reads => new()
    {
        { "missing int gives the default", _ => { }, s => s.GetInt("k", 7), 7 },
        { "missing float gives the default", _ => { }, s => s.GetFloat("k", 1.5f), 1.5f },
        { "missing text gives the default", _ => { }, s => s.GetString("k", "none"), "none" },
        { "missing text defaults to empty", _ => { }, s => s.GetString("k"), "" },
        { "int reads back", s => s.SetInt("k", -42), s => s.GetInt("k", 7), -42 },
        { "float reads back", s => s.SetFloat("k", 0.1f), s => s.GetFloat("k"), 0.1f },
        { "text reads back", s => s.SetString("k", "True"), s => s.GetString("k"), "True" },
        { "int read as float is the default", s => s.SetInt("k", 3), s => s.GetFloat("k", -1f), -1f },
        { "int read as text is the default", s => s.SetInt("k", 3), s => s.GetString("k", "d"), "d" },
        { "float read as int is the default", s => s.SetFloat("k", 3f), s => s.GetInt("k", -1), -1 },
        { "digits in a text are not an int", s => s.SetString("k", "5"), s => s.GetInt("k", -1), -1 },
        { "another type replaces the value", s => { s.SetInt("k", 1); s.SetString("k", "x"); }, s => s.GetString("k"), "x" },
        { "the replaced type is gone", s => { s.SetInt("k", 1); s.SetString("k", "x"); }, s => s.GetInt("k", -1), -1 },
        { "a set key is there", s => s.SetString("k", ""), s => s.HasKey("k"), true },
        { "a missing key is not there", _ => { }, s => s.HasKey("k"), false },
        { "a deleted key is not there", s => { s.SetInt("k", 1); s.DeleteKey("k"); }, s => s.HasKey("k"), false },
        { "a deleted key reads as the default", s => { s.SetInt("k", 1); s.DeleteKey("k"); }, s => s.GetInt("k", 9), 9 },
        { "deleting a missing key does nothing", s => s.DeleteKey("k"), s => s.HasKey("k"), false },
        { "keys differ by letter case", s => s.SetInt("Lips", 1), s => s.HasKey("lips"), false },
    };

    /// <summary>
    /// The first argument is just the row's label, which names the case in the test results.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reads))]
    public void Reads_give_the_stored_value_or_the_default(
        string _, Action<IStoredSettings> arrange, Func<IStoredSettings, object> read, object expected)
    {
        arrange(_settings);

        Assert.Equal(expected, read(_settings));
    }

    [Theory]
    [InlineData("3_Super girl")]
    [InlineData("12_Lips")]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("a/b\\c \"quoted\" {json}")]
    [InlineData("ключ ✨ 日本 😀")]
    [InlineData("line\nbreak\ttab")]
    public void Any_text_is_a_key(string key)
    {
        _settings.SetString(key, "value");
        // A neighbour key that differs by one character. It must survive the deletion below, which
        // shows that keys are matched whole, even for the empty key with its neighbour "!".
        _settings.SetInt(key + "!", 1);

        Assert.True(_settings.HasKey(key));
        Assert.Equal("value", _settings.GetString(key));
        _settings.DeleteKey(key);
        Assert.False(_settings.HasKey(key));
        Assert.True(_settings.HasKey(key + "!"));
    }

    [Fact]
    public void Snapshot_holds_every_key_with_its_typed_value_and_does_not_follow_later_changes()
    {
        _settings.SetInt("VAIndex", 2);
        _settings.SetFloat("Volume", 0.5f);
        _settings.SetString("12_Lips", "True");

        var snapshot = _settings.Snapshot();
        // Set after the snapshot was taken, so a snapshot that was a live view would hold four
        // entries and fail the comparison.
        _settings.SetInt("later", 1);

        // The values are compared as boxed objects, so 2 must still be an int and 0.5f a float.
        Assert.Equal(new Dictionary<string, object> { ["VAIndex"] = 2, ["Volume"] = 0.5f, ["12_Lips"] = "True" }, snapshot);
    }

    [Fact]
    public void Writing_the_value_already_stored_is_no_change()
    {
        var storage = new MemoryStorage();
        var settings = new StoredSettings(storage, new GameLog());
        settings.SetInt("i", 1);
        // In C# -0f == 0f is true, yet the write of 0f at the end has to count as a change. A
        // plain == comparison would miss it and lose the sign.
        settings.SetFloat("f", -0f);
        settings.SetString("s", "x");
        settings.Save();

        settings.SetInt("i", 1);
        settings.SetFloat("f", -0f);
        settings.SetString("s", "x");
        Assert.False(settings.HasUnsavedChanges);

        settings.SetFloat("f", 0f);
        Assert.True(settings.HasUnsavedChanges);
    }

    [Fact]
    public void Writes_from_many_threads_all_land()
    {
        // Each of the 8 runs writes 2000 keys of its own, which gives 8 x 2000 = 16000 entries if
        // no write is lost. The reads mixed in ask for i / 2, a key the same run has already
        // written, so reading and writing overlap.
        Parallel.For(0, 8, thread =>
        {
            for (var i = 0; i < 2000; i++)
            {
                _settings.SetInt($"{thread}_{i}", i);
                _settings.GetInt($"{thread}_{i / 2}");
            }
        });

        Assert.Equal(16000, _settings.Snapshot().Count);
        Assert.Equal(1999, _settings.GetInt("7_1999"));
    }
}
