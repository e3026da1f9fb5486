using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Glamoria.Platform.Tests.SettingsWriter;
using Xunit.Abstractions;

namespace Glamoria.Platform.Tests.Settings;

/// <summary>
/// Kills a real process in the middle of its saves, again and again, and checks that the file it leaves
/// always loads whole: every value from one save, never a mix, never a broken file.
/// </summary>
public sealed class SettingsFileKillTests(ITestOutputHelper output) : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_writer_killed_while_saving_leaves_the_old_or_the_new_values() => KillWriter(kills: 30, seed: 1);

    [Fact]
    [Trait("Category", "Long")]
    public void A_writer_killed_hundreds_of_times_leaves_the_old_or_the_new_values() => KillWriter(kills: 300, seed: 2);

    private void KillWriter(int kills, int seed)
    {
        var random = new Random(seed);
        var lastGeneration = 0;
        var interrupted = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            using (var writer = new SettingsWriterProcess(_folder.Path, line => output.WriteLine($"writer: {line}")))
            {
                Thread.Sleep(random.Next(0, 40));
                writer.Kill();
            }

            if (Directory.EnumerateFiles(_folder.Path, SettingsFile.FileName + ".*.tmp").Any())
            {
                interrupted++;
            }

            var generation = LoadAndCheck();
            Assert.True(generation >= lastGeneration, $"generation {generation} came after {lastGeneration}");
            lastGeneration = generation;
        }

        output.WriteLine($"{kills} kills, {interrupted} while a temporary file was open, last generation {lastGeneration}");
        Assert.True(lastGeneration > 0, "the writer never got a save done");
    }

    /// <summary>Loads the folder as the game would and gives the one generation all its values belong to.</summary>
    private int LoadAndCheck()
    {
        var log = new GameLog();
        using var file = new SettingsFile(_folder.Path, log);
        var values = file.Load();
        Assert.Empty(log.Warnings);
        Assert.DoesNotContain(_folder.Names(), name => name.Contains(".broken-", StringComparison.Ordinal));
        if (values.Count == 0)
        {
            return 0;
        }

        Assert.Equal(Generations.ValueCount + 1, values.Count);
        var generation = Assert.IsType<int>(values[Generations.GenerationKey]);
        for (var index = 0; index < Generations.ValueCount; index++)
        {
            var value = values[Generations.KeyOf(index)];
            Assert.True(Generations.Of(index, value) == generation, $"\"{Generations.KeyOf(index)}\" is {value} in generation {generation}");
        }

        return generation;
    }
}
