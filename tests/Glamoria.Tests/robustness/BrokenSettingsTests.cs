/*
 * Puts one kind of broken settings file into a temporary folder, starts the game on it and checks
 * the warning, the file set aside and the new file. Kinds gives the names, Stage turns a name into
 * a file on disk, and StartGame runs the game with a log the test can read. Several kinds are
 * built from RealFile, the settings a healthy run leaves behind. xUnit makes a new instance for
 * each case, so each kind has its own folder, which Dispose removes.
 */
using System.Text;
using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;

namespace Glamoria.Tests.Robustness;

/// <summary>
/// Every kind of broken settings file: the game starts and plays with one warning that says what was
/// wrong and where the file went, the broken file is kept aside as it was, and the next save is whole.
/// </summary>
public sealed class BrokenSettingsTests : IDisposable
{
    /// <summary>
    /// Made by the first case that asks for it and then shared, so the healthy game runs once and
    /// not for every kind.
    /// </summary>
    private static readonly Lazy<byte[]> RealFile = new(WriteRealFile);
    private readonly TempFolder _temp = new("glamoria-broken-");

    /// <summary>
    /// Each name must have an arm in Stage, which throws for a name it does not know.
    /// </summary>
    public static TheoryData<string> Kinds()
    {
        var kinds = new TheoryData<string>
        {
            "empty", "whitespace", "not json", "binary", "utf-16", "bad utf-8 in a key", "array", "number", "null", "string",
            "no version", "version as text", "version 2", "values as array", "int holding text", "int holding a fraction",
            "two types", "bare number", "null value", "text holding a number", "too deep", "garbage after the end",
            "50 MB", "directory", "no permission",
        };
        // Stops at nine tenths, because ten would be the whole, healthy file.
        for (var tenth = 1; tenth <= 9; tenth++)
        {
            kinds.Add($"cut at {tenth}/10");
        }

        return kinds;
    }

    [SkippableTheory]
    [MemberData(nameof(Kinds))]
    public void A_broken_file_is_kept_aside_with_one_warning_and_the_game_plays_on(string kind)
    {
        var path = Path.Combine(_temp.Path, SettingsFile.FileName);
        Skip.If(
            kind == "no permission" && (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess),
            "an unreadable file cannot be staged here: root reads any file, and Windows has no Unix file modes");

        var original = Stage(kind, path);
        var log = new GameLog();

        using (var game = StartGame(log))
        {
            game.RunFrames(240);
            Assert.Equal("MainScene", game.Engine.Scenes.Active.Name);
            Assert.Empty(log.Errors);
        }

        // Single fails on no warning as well as on two, so the same fault reported twice is caught
        // here.
        var warning = Assert.Single(log.Warnings).Message;
        Assert.Contains($"Stored settings file \"{path}\" cannot be read: ", warning, StringComparison.Ordinal);
        Assert.Contains("Moved it aside to", warning, StringComparison.Ordinal);
        // Looks for folders as well as files, since the "directory" kind is moved aside as a
        // folder.
        var aside = Assert.Single(Directory.GetFileSystemEntries(_temp.Path, SettingsFile.FileName + ".broken-*"));
        Assert.Contains(aside, warning, StringComparison.Ordinal);
        // The 50 MB file and the directory give no bytes; for them only the move is checked.
        if (original is not null)
        {
            Assert.Equal(original, File.ReadAllBytes(aside));
        }

        // A fresh log and a fresh reader look at the folder after the game has closed. The absence
        // of warnings alone would not show that anything was saved, so the values must also be
        // there.
        var again = new GameLog();
        var reloaded = new SettingsFile(_temp.Path, again).Load();
        Assert.Empty(again.Warnings);
        Assert.NotEmpty(reloaded);
    }

    public void Dispose()
    {
        // A staged file may have no rights left, so each entry gets its owner's rights back before
        // the folder is deleted.
        foreach (var entry in Directory.EnumerateFileSystemEntries(_temp.Path, "*", SearchOption.AllDirectories))
        {
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(entry, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
        }

        _temp.Dispose();
    }

    private static HeadlessHost StartGame(GameLog log, string? folder = null, IReadOnlyList<Platform.Assets.IAssetSource>? assets = null)
    {
        // Without a folder the settings have no file behind them. The file, the store and the host
        // share one log, so the test sees the warnings of all three.
        var settings = new StoredSettings(folder is null ? null : new SettingsFile(folder, log), log);
        var host = GameFixture.Start().WithLog(log).WithSettings(settings).WithArt(assets).Host();
        GlamoriaScenes.Register(host.Engine);
        host.LoadScene(GlamoriaScenes.FirstScene);
        return host;
    }

    private HeadlessHost StartGame(GameLog log) => StartGame(log, _temp.Path);

    /// <summary>Puts the broken file in place; gives its bytes when it is a file whose bytes must be kept.</summary>
    private static byte[]? Stage(string kind, string path)
    {
        var real = RealFile.Value;
        var text = Encoding.UTF8.GetString(real);
        // "cut at 3/10" has its digit at index 7, so a file of 200 bytes keeps its first 60. The
        // binary kind passes through all 256 byte values, since 7919 is odd. In the bad key, 0xC3
        // announces a second byte that 0x28 cannot be. The kinds given null are staged below,
        // without bytes to compare.
        byte[]? bytes = kind switch
        {
            "empty" => [],
            "whitespace" => " \n\t\n"u8.ToArray(),
            "not json" => "coins = 5\nsound = on\n"u8.ToArray(),
            "binary" => [.. Enumerable.Range(0, 4096).Select(i => (byte)((i * 7919) % 256))],
            "utf-16" => Encoding.Unicode.GetBytes(text),
            "bad utf-8 in a key" => [.. "{\"version\":1,\"values\":{\""u8.ToArray(), 0xC3, 0x28, .. "\":{\"int\":1}}}"u8.ToArray()],
            "array" => "[1,2,3]"u8.ToArray(),
            "number" => "42"u8.ToArray(),
            "null" => "null"u8.ToArray(),
            "string" => "\"settings\""u8.ToArray(),
            "no version" => "{\"values\":{}}"u8.ToArray(),
            "version as text" => "{\"version\":\"1\",\"values\":{}}"u8.ToArray(),
            "version 2" => "{\"version\":2,\"values\":{}}"u8.ToArray(),
            "values as array" => "{\"version\":1,\"values\":[]}"u8.ToArray(),
            "int holding text" => Value("{\"int\":\"5\"}"),
            "int holding a fraction" => Value("{\"int\":1.5}"),
            "two types" => Value("{\"int\":1,\"text\":\"1\"}"),
            "bare number" => Value("5"),
            "null value" => Value("null"),
            "text holding a number" => Value("{\"text\":5}"),
            "too deep" => Value("{\"int\":" + new string('[', 20) + new string(']', 20) + "}"),
            "garbage after the end" => [.. real, .. "}}{"u8.ToArray()],
            "no permission" => real,
            "50 MB" => null,
            "directory" => null,
            _ when kind.StartsWith("cut at ", StringComparison.Ordinal) => real[..(real.Length * (kind[7] - '0') / 10)],
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such kind"),
        };

        if (kind == "directory")
        {
            // The folder inside keeps the directory from being empty, so it cannot be got rid of
            // as an empty one.
            Directory.CreateDirectory(Path.Combine(path, "inside"));
            return null;
        }

        if (kind == "50 MB")
        {
            using var stream = File.Create(path);
            // Sets the length without writing any content, which gives 52,428,800 bytes at little
            // cost.
            stream.SetLength(50L * 1024 * 1024);
            return null;
        }

        File.WriteAllBytes(path, bytes!);
        if (kind == "no permission" && !OperatingSystem.IsWindows())
        {
            // Comes after the write, which needs the rights this takes away.
            File.SetUnixFileMode(path, UnixFileMode.None);
        }

        return bytes;
    }

    /// <summary>
    /// Wraps one entry in an otherwise valid file, so that only the entry is wrong: Value("5")
    /// gives {"version":1,"values":{"coins":5}}.
    /// </summary>
    private static byte[] Value(string json) => Encoding.UTF8.GetBytes($"{{\"version\":1,\"values\":{{\"coins\":{json}}}}}");

    /// <summary>The file a first run of the game leaves behind.</summary>
    private static byte[] WriteRealFile()
    {
        using var temp = new TempFolder("glamoria-real-");
        var folder = temp.Path;
        // The game is disposed at the end of this block, before the file is read; the folder lives
        // until the method returns.
        using (var game = StartGame(new GameLog(), folder))
        {
            game.RunFrames(300);
        }

        return File.ReadAllBytes(Path.Combine(folder, SettingsFile.FileName));
    }
}
