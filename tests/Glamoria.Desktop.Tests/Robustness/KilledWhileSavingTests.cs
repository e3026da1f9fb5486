using Glamoria.Desktop.Tests.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary>
/// The real game killed with SIGKILL at random moments while it saves: before each start the file is
/// changed as earlier play would (padlocks opened, keys the game writes again removed), so every run saves.
/// After every kill the file holds the old content or the new, whole, and opened padlocks stay open.
/// </summary>
public class KilledWhileSavingTests
{
    private const string Locked = "True";
    private const string Unlocked = "False";

    [Fact]
    public void Twenty_kills_leave_the_old_or_the_new_settings() => KillRepeatedly(kills: 20, seed: 1);

    [Fact]
    [Trait("Category", "Long")]
    public void Two_hundred_kills_leave_the_old_or_the_new_settings() => KillRepeatedly(kills: 200, seed: 2);

    private static void KillRepeatedly(int kills, int seed)
    {
        using var folder = new TempFolder();
        // Headless frames run as fast as they can: an hour of game time keeps the game going well past
        // the latest kill, even on a fast machine with nothing else to do.
        var script = folder.Script([.. Enumerable.Repeat("wait 30", 120)]);
        var random = new Random(seed);
        var opened = new HashSet<string>(StringComparer.Ordinal);
        var killed = 0;
        for (var run = 0; run < kills; run++)
        {
            var before = Stage(folder.Path, random, opened);
            using var child = new GlamoriaChild(new Dictionary<string, string?>(), "--headless", "--settings-dir", folder.Path, "--script", script, "--seed", "1");
            Thread.Sleep(random.Next(150, 1500));
            if (child.Kill())
            {
                killed++;
            }

            var (_, _, error) = child.Wait(GlamoriaProcess.Limit);
            Assert.DoesNotContain("cannot be read", error, StringComparison.Ordinal);
            Check(folder.Path, before, opened, run);
        }

        Assert.True(killed >= kills / 2, $"only {killed} of {kills} runs were still going when killed");
    }

    /// <summary>Opens a padlock and removes a few keys in the stored file; gives the values now stored.</summary>
    private static Dictionary<string, object>? Stage(string folder, Random random, HashSet<string> opened)
    {
        using var file = new SettingsFile(folder, new GameLog());
        if (!File.Exists(file.FilePath))
        {
            return null;
        }

        // Item lock keys are "id_name"; a run locks one padlock, the next opens it, as buying does.
        var values = new Dictionary<string, object>(file.Load(), StringComparer.Ordinal);
        var items = values.Keys.Where(k => k.Length > 2 && char.IsAsciiDigit(k[0]) && k.Contains('_', StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
        var locked = items.Where(k => values[k] is Locked).ToList();
        if (locked.Count > 0)
        {
            values[locked[0]] = Unlocked;
            opened.Add(locked[0]);
        }
        else if (items.Except(opened).ToList() is { Count: > 0 } closable)
        {
            values[closable[random.Next(closable.Count)]] = Locked;
        }

        var others = values.Keys.Where(k => !opened.Contains(k)).Order(StringComparer.Ordinal).ToList();
        for (var i = 0; i < 5 && others.Count > 0; i++)
        {
            var key = others[random.Next(others.Count)];
            others.Remove(key);
            values.Remove(key);
        }

        file.Write(values);
        return values;
    }

    private static void Check(string folder, Dictionary<string, object>? before, HashSet<string> opened, int run)
    {
        Assert.Empty(Directory.GetFileSystemEntries(folder, SettingsFile.FileName + ".broken-*"));
        var log = new GameLog();
        using var file = new SettingsFile(folder, log);
        if (!File.Exists(file.FilePath))
        {
            Assert.Null(before);
            return;
        }

        var after = file.Load();
        Assert.True(log.Warnings.Count == 0, $"run {run}: {string.Join(" ", log.Warnings.Select(w => w.Message))}");
        Assert.NotEmpty(after);
        foreach (var key in opened)
        {
            Assert.Equal(Unlocked, after[key]);
        }

        if (before is not null)
        {
            // The new content only adds to the old: the game removes no key and changes no type.
            foreach (var (key, value) in before)
            {
                Assert.True(after.TryGetValue(key, out var now) && now.GetType() == value.GetType(), $"run {run}: \"{key}\" was lost");
            }
        }
    }
}
