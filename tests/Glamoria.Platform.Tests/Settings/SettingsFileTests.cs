/*
 * Checks how settings are kept on a real disk: what a save writes, what a load accepts, and what
 * becomes of a file that cannot be read or replaced. xUnit builds a new instance for each test, so
 * every test starts with its own empty folder and log. Open plays the part of a game start on that
 * folder, so a value that a second Open returns must have gone through the disk. Most tests set
 * values, save, open again, and then compare the values, the names left in the folder and the
 * warnings in the log.
 */
using System.Text;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.Settings;

public sealed class SettingsFileTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2026, 3, 14, 15, 30, 0, TimeSpan.Zero);
    /// <summary>
    /// Must agree with Now: the fixed clock makes the name predictable, with 15:30:00 giving the
    /// ending 153000.
    /// </summary>
    private const string Aside = "settings.json.broken-20260314-153000";

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Shared by all that Open builds in one test, so a check for a single warning also proves that
    /// later starts added none.
    /// </summary>
    private readonly GameLog _log = new();

    public void Dispose() => _folder.Dispose();

    private string SettingsPath => _folder.File(SettingsFile.FileName);

    /// <summary>
    /// Building the settings already loads the file, which is why some tests call Open and drop the
    /// result: they want its effect on the folder.
    /// </summary>
    private StoredSettings Open() => new(new SettingsFile(_folder.Path, _log, new FixedClock(Now)), _log);

    [Fact]
    public void Values_of_every_type_come_back_exactly_after_a_save()
    {
        int[] ints = [0, 1, -1, int.MaxValue, int.MinValue];
        // Values that a careless text form would lose: negative zero, the smallest and largest
        // floats, and 16777216, which is 2 to the power 24, where floats stop holding every whole
        // number. NaN and the infinities have no JSON number form at all.
        float[] floats = [0f, -0f, 0.1f, 1f / 3, float.Epsilon, float.MaxValue, float.MinValue, 1e-38f, 16777216f,
            float.NaN, float.PositiveInfinity, float.NegativeInfinity];
        // Texts that could be taken for another type or for JSON, or that need escaping.
        string[] texts = ["", " ", "True", "he said \"hi\"", "back\\slash", "ключ ✨ 日本 😀", "line\nbreak\t\u0001",
            "{\"int\":1}", "</script>"];
        var settings = Open();
        for (var i = 0; i < ints.Length; i++)
        {
            settings.SetInt($"int {i}", ints[i]);
        }

        for (var i = 0; i < floats.Length; i++)
        {
            settings.SetFloat($"float {i}", floats[i]);
        }

        for (var i = 0; i < texts.Length; i++)
        {
            // The text goes into the key too, so names have to survive quotes, line breaks and
            // emoji just as values do.
            settings.SetString($"{i}_Super girl \"{texts[i]}\"", texts[i]);
        }

        settings.Save();
        var loaded = Open();

        // Catches lost and extra keys alike: 5 ints, 12 floats and 9 texts make 26.
        Assert.Equal(settings.Snapshot().Count, loaded.Snapshot().Count);
        for (var i = 0; i < ints.Length; i++)
        {
            // 12345 is not among the saved values, so a key that went missing cannot pass by way
            // of the default.
            Assert.Equal(ints[i], loaded.GetInt($"int {i}", 12345));
        }

        for (var i = 0; i < floats.Length; i++)
        {
            var read = loaded.GetFloat($"float {i}", 12345f);
            // Compares bits because -0f == 0f is true and would hide a lost sign. NaN has many bit
            // patterns, so for it being NaN is enough.
            Assert.True(
                float.IsNaN(floats[i]) ? float.IsNaN(read) : BitConverter.SingleToInt32Bits(read) == BitConverter.SingleToInt32Bits(floats[i]),
                $"{floats[i]:R} came back as {read:R}");
        }

        for (var i = 0; i < texts.Length; i++)
        {
            Assert.Equal(texts[i], loaded.GetString($"{i}_Super girl \"{texts[i]}\"", "missing"));
        }

        Assert.Empty(_log.Warnings);
        Assert.Equal([SettingsFile.FileName], _folder.Names());
    }

    [Fact]
    public void The_file_is_versioned_readable_json_that_names_each_type()
    {
        var settings = Open();
        settings.SetString("12_Lips", "True");
        settings.SetInt("VAIndex", 2);
        settings.SetFloat("3_Super girl", 0.5f);
        settings.Save();

        // The keys come out in ordinal order, not in the order they were set, and the empty line
        // before the closing quotes stands for the line break that ends the file.
        Assert.Equal(
            """
            {
              "version": 1,
              "values": {
                "12_Lips": {
                  "text": "True"
                },
                "3_Super girl": {
                  "float": 0.5
                },
                "VAIndex": {
                  "int": 2
                }
              }
            }

            """,
            File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_first_run_starts_empty_without_a_warning_and_writes_no_file_until_something_changes()
    {
        var settings = Open();
        settings.Save();

        Assert.Empty(settings.Snapshot());
        Assert.Empty(_log.Tail);
        Assert.Empty(_folder.Names());
    }

    [Fact]
    public void A_missing_folder_is_made_by_the_first_save()
    {
        var nested = Path.Combine(_folder.Path, "a", "b");
        // Built by hand because Open is tied to the folder that already exists; here both "a" and
        // "b" are missing.
        var settings = new StoredSettings(new SettingsFile(nested, _log), _log);
        settings.SetInt("k", 1);
        settings.Save();

        Assert.Equal(1, new StoredSettings(new SettingsFile(nested, _log), _log).GetInt("k"));
    }

    /// <summary>
    /// Each row holds a label, which only tells the cases apart in the test results, and the bytes
    /// to put in the file.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenFiles()
    {
        var valid = Encoding.UTF8.GetBytes("{\"version\":1,\"values\":{\"12_Lips\":{\"text\":\"True\"},\"VAIndex\":{\"int\":2}}}\n");
        var data = new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "only a byte order mark", [0xEF, 0xBB, 0xBF] },
            { "only spaces", "   \n"u8.ToArray() },
            { "not JSON", "VAIndex=2"u8.ToArray() },
            { "binary", [0x00, 0xFF, 0x13, 0x37] },
            { "invalid UTF-8 in a text", [.. "{\"version\":1,\"values\":{\"k\":{\"text\":\""u8, 0xC3, 0x28, .. "\"}}}"u8] },
            { "lone surrogate escape", "{\"version\":1,\"values\":{\"k\":{\"text\":\"\\uD800\"}}}"u8.ToArray() },
            { "an array", "[1,2]"u8.ToArray() },
            { "null", "null"u8.ToArray() },
            { "no version", "{\"values\":{}}"u8.ToArray() },
            { "version as text", "{\"version\":\"1\",\"values\":{}}"u8.ToArray() },
            { "a later version", "{\"version\":2,\"values\":{}}"u8.ToArray() },
            { "no values", "{\"version\":1}"u8.ToArray() },
            { "values as an array", "{\"version\":1,\"values\":[]}"u8.ToArray() },
            { "a bare value", "{\"version\":1,\"values\":{\"k\":2}}"u8.ToArray() },
            { "an unknown type", "{\"version\":1,\"values\":{\"k\":{\"bool\":true}}}"u8.ToArray() },
            { "no type", "{\"version\":1,\"values\":{\"k\":{}}}"u8.ToArray() },
            { "two types", "{\"version\":1,\"values\":{\"k\":{\"int\":1,\"text\":\"1\"}}}"u8.ToArray() },
            { "int as text", "{\"version\":1,\"values\":{\"k\":{\"int\":\"2\"}}}"u8.ToArray() },
            { "int with a fraction", "{\"version\":1,\"values\":{\"k\":{\"int\":2.5}}}"u8.ToArray() },
            { "int too large", "{\"version\":1,\"values\":{\"k\":{\"int\":2147483648}}}"u8.ToArray() },
            { "float as other text", "{\"version\":1,\"values\":{\"k\":{\"float\":\"half\"}}}"u8.ToArray() },
            { "text as number", "{\"version\":1,\"values\":{\"k\":{\"text\":3}}}"u8.ToArray() },
            { "a trailing comma", "{\"version\":1,\"values\":{},}"u8.ToArray() },
        };
        var closing = Array.LastIndexOf(valid, (byte)'}');
        // The valid text is 71 bytes with its last brace at index 69, so the cuts are 1, 12, 30,
        // 35, 68 and 69 bytes. The last drops just the final brace and the line break. A cut at 70
        // would lose the line break alone and leave complete JSON, so it does not belong here.
        foreach (var length in new[] { 1, 12, 30, valid.Length / 2, closing - 1, closing })
        {
            data.Add($"truncated to {length} bytes", valid[..length]);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void An_unreadable_file_is_moved_aside_with_one_warning_and_the_game_starts_empty(string _, byte[] content)
    {
        File.WriteAllBytes(SettingsPath, content);

        var settings = Open();

        Assert.Empty(settings.Snapshot());
        var warning = Assert.Single(_log.Warnings);
        Assert.Contains(SettingsPath, warning.Message, StringComparison.Ordinal);
        Assert.Contains(Aside, warning.Message, StringComparison.Ordinal);
        Assert.Equal([Aside], _folder.Names());
        // The player's bytes must survive the move unchanged, whatever they were.
        Assert.Equal(content, File.ReadAllBytes(_folder.File(Aside)));

        // Once the bad file is out of the way, saving has to work as usual, and the next start
        // must read the new file without a second warning.
        settings.SetInt("VAIndex", 3);
        settings.Save();
        Assert.Equal(3, Open().GetInt("VAIndex"));
        Assert.Single(_log.Warnings);
    }

    [Fact]
    public void A_folder_in_the_place_of_the_file_is_moved_aside_with_its_content()
    {
        Directory.CreateDirectory(SettingsPath);
        File.WriteAllText(Path.Combine(SettingsPath, "inside.txt"), "keep me");

        var settings = Open();
        settings.SetInt("k", 1);
        settings.Save();

        Assert.Contains("folder", Assert.Single(_log.Warnings).Message, StringComparison.Ordinal);
        Assert.Equal("keep me", File.ReadAllText(Path.Combine(_folder.File(Aside), "inside.txt")));
        Assert.Equal(1, Open().GetInt("k"));
    }

    [Fact]
    public void A_file_over_the_size_limit_is_moved_aside_unread()
    {
        using (var stream = File.Create(SettingsPath))
        {
            // Sets the size without writing 16 MB of data.
            stream.SetLength(SettingsFile.MaxFileBytes + 1);
        }

        var settings = Open();

        Assert.Empty(settings.Snapshot());
        // The zero bytes would not pass as JSON either, so the mention of MB is what shows that
        // the size was the reason.
        Assert.Contains("MB", Assert.Single(_log.Warnings).Message, StringComparison.Ordinal);
        Assert.Equal(SettingsFile.MaxFileBytes + 1, new FileInfo(_folder.File(Aside)).Length);
    }

    [Fact]
    public void A_save_of_the_largest_readable_size_is_read_back_and_one_byte_more_is_refused_keeping_the_file()
    {
        // Measures everything in the file except the text itself. Each 'a' takes one byte and
        // needs no escape, so overhead plus the length of the text comes to exactly MaxFileBytes.
        var overhead = SettingsJson.Write(new Dictionary<string, object> { ["big"] = "" }).Length;
        var largest = new string('a', (int)SettingsFile.MaxFileBytes - overhead);
        var settings = Open();
        settings.SetString("big", largest);
        settings.Save();

        Assert.Equal(SettingsFile.MaxFileBytes, new FileInfo(SettingsPath).Length);
        Assert.Equal(largest, Open().GetString("big"));
        Assert.Empty(_log.Warnings);

        settings.SetString("big", largest + "a");
        settings.Save();

        Assert.Contains("16 MB", Assert.Single(_log.Warnings).Message, StringComparison.Ordinal);
        // The refused save leaves the shorter text on disk, while the running game keeps the
        // longer one in memory.
        Assert.Equal(largest, Open().GetString("big"));
        Assert.Equal(largest + "a", settings.GetString("big"));
        Assert.Equal([SettingsFile.FileName], _folder.Names());
    }

    [Fact]
    public void A_file_moved_aside_in_the_same_second_as_another_gets_a_name_of_its_own()
    {
        File.WriteAllText(SettingsPath, "first");
        // This start moves "first" aside. The clock stands still, so the second start wants the
        // same name and has to add "-2" rather than replace the earlier file.
        Open();
        File.WriteAllText(SettingsPath, "second");
        Open();

        Assert.Equal([Aside, Aside + "-2"], _folder.Names());
        Assert.Equal("first", File.ReadAllText(_folder.File(Aside)));
        Assert.Equal("second", File.ReadAllText(_folder.File(Aside + "-2")));
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_aside_is_never_overwritten()
    {
        // A name so long that the name with ".broken-…" added is more than the file system allows.
        var name = new string('s', 240);
        // The ending adds 23 characters, which makes 263, while common file systems allow 255 in a
        // name.
        var path = _folder.File(name);
        File.WriteAllText(path, "not json");
        var settings = new StoredSettings(new SettingsFile(_folder.Path, name, _log, new FixedClock(Now)), _log);

        settings.SetInt("k", 1);
        settings.Save();

        // One warning covers both the failed move and the save that is then held back.
        var warning = Assert.Single(_log.Warnings);
        Assert.Contains(path, warning.Message, StringComparison.Ordinal);
        Assert.Contains("memory only", warning.Message, StringComparison.Ordinal);
        Assert.Equal("not json", File.ReadAllText(path));
        Assert.Equal(1, settings.GetInt("k"));
        Assert.Equal([name], _folder.Names());
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_the_values_and_succeeds_when_tried_again()
    {
        // The temporary file cannot be made while a folder has its name.
        var blocked = _folder.File("blocked.tmp");
        // The first save takes first.tmp, and the failing one may use up the three blocked names.
        // A fourth try within that save would get last.tmp and succeed, and the check below for
        // the old value 1 would fail.
        var names = new Queue<string>([_folder.File("first.tmp"), blocked, blocked, blocked, _folder.File("last.tmp")]);
        var settings = new StoredSettings(new SettingsFile(_folder.Path, SettingsFile.FileName, _log, null, names.Dequeue), _log);
        settings.SetInt("k", 1);
        settings.Save();
        Directory.CreateDirectory(blocked);

        settings.SetInt("k", 2);
        // The first call notices the change and starts the delay; the second comes when the delay
        // is over and makes the attempt that fails.
        settings.SaveIfDue(0);
        settings.SaveIfDue(StoredSettings.SaveDelaySeconds);

        Assert.Contains(SettingsPath, Assert.Single(_log.Warnings).Message, StringComparison.Ordinal);
        Assert.Equal(2, settings.GetInt("k"));
        Assert.Equal(1, Open().GetInt("k"));

        Directory.Delete(blocked);
        // The retry is counted from the failed attempt, so it falls due one RetryDelaySeconds
        // after it.
        settings.SaveIfDue(StoredSettings.SaveDelaySeconds + StoredSettings.RetryDelaySeconds);

        Assert.Equal(2, Open().GetInt("k"));
        Assert.False(settings.HasUnsavedChanges);
        Assert.Equal([SettingsFile.FileName], _folder.Names());
    }

    [Fact]
    public void A_link_where_the_temporary_file_goes_is_never_followed()
    {
        var victim = _folder.File("victim.txt");
        File.WriteAllText(victim, "keep me");
        var link = _folder.File("planted.tmp");
        File.CreateSymbolicLink(link, victim);
        // The first name is taken by the link, so the save has to give it up and go on to
        // fresh.tmp.
        var names = new Queue<string>([link, _folder.File("fresh.tmp")]);
        var settings = new StoredSettings(new SettingsFile(_folder.Path, SettingsFile.FileName, _log, null, names.Dequeue), _log);

        settings.SetInt("k", 1);
        settings.Save();

        Assert.Equal("keep me", File.ReadAllText(victim));
        // The link itself must be left in place too, neither replaced nor deleted.
        Assert.Equal(victim, new FileInfo(link).LinkTarget);
        Assert.Equal(1, Open().GetInt("k"));
        Assert.Empty(_log.Warnings);
    }

    [Fact]
    public async Task A_fifo_in_the_place_of_the_file_is_moved_aside_without_waiting_for_a_writer()
    {
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", SettingsPath))
        {
            mkfifo.WaitForExit();
        }

        // Opening a fifo for reading normally blocks until someone opens it for writing. Running
        // Open on another thread lets the time limit turn such a hang into a failed test.
        var settings = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Empty(settings.Snapshot());
        Assert.Contains("not a regular file", Assert.Single(_log.Warnings).Message, StringComparison.Ordinal);
        Assert.Equal([Aside], _folder.Names());
    }

    [Fact]
    public void Leftovers_of_saves_killed_halfway_are_removed_by_the_next_start()
    {
        // Follows the pattern of the temporary names, the settings file name first and .tmp last,
        // with JSON that breaks off as in a killed save.
        File.WriteAllText(_folder.File(SettingsFile.FileName + ".4242-0badf00d.tmp"), "{\"version\":1,");

        Open();

        // The start removes the leftover without moving it aside, and writes no settings file of
        // its own.
        Assert.Empty(_folder.Names());
        Assert.Empty(_log.Warnings);
    }
}
