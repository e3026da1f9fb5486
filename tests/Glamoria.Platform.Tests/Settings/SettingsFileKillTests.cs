using System.Diagnostics;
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
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(20);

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
            using (var writer = StartWriter())
            {
                Thread.Sleep(random.Next(0, 40));
                writer.Kill();
                writer.WaitForExit();
            }

            if (File.Exists(_folder.File(SettingsFile.FileName + ".tmp")))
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

    private Process StartWriter()
    {
        var writerDll = Path.Combine(AppContext.BaseDirectory, "Glamoria.Platform.Tests.SettingsWriter.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { writerDll, _folder.Path },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                output.WriteLine($"writer: {e.Data}");
            }
        };
        process.BeginErrorReadLine();

        // Once it says ready it has loaded the file and is saving round after round.
        var ready = process.StandardOutput.ReadLineAsync();
        if (!ready.Wait(StartTimeout) || ready.Result != "ready")
        {
            process.Kill();
            Assert.Fail($"the writer did not start: {(ready.IsCompleted ? ready.Result : "no answer")}");
        }

        return process;
    }

    /// <summary>Loads the folder as the game would and gives the one generation all its values belong to.</summary>
    private int LoadAndCheck()
    {
        var log = new GameLog();
        var values = new StoredSettings(new SettingsFile(_folder.Path, log), log).Snapshot();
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
