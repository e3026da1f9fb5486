using System.Diagnostics;
using Glamoria.Platform.Settings;
using Xunit.Abstractions;

namespace Glamoria.Platform.Tests.Settings;

/// <summary>
/// Two copies saving on one settings folder as fast as they can, while this test reads the file again and
/// again: the first copy holds the folder, the second says so once and saves nothing, and every read of
/// the file is whole.
/// </summary>
public sealed class TwoCopiesTests(ITestOutputHelper output) : IDisposable
{
    private const string SecondCopyWarning = "Another copy of the game is using the settings folder";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_copy_saves_nothing_and_every_read_of_the_file_is_whole() => ReadWhileTwoSave(TimeSpan.FromSeconds(4));

    [Fact]
    [Trait("Category", "Long")]
    public void Two_copies_saving_for_a_minute_never_leave_an_unreadable_file() => ReadWhileTwoSave(TimeSpan.FromMinutes(1));

    private void ReadWhileTwoSave(TimeSpan length)
    {
        var path = _folder.File(SettingsFile.FileName);
        using var first = new SettingsWriterProcess(_folder.Path);
        using var second = new SettingsWriterProcess(_folder.Path);
        var reads = 0;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < length)
        {
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(path);
            }
            catch (FileNotFoundException)
            {
                continue;
            }

            reads++;
            Assert.True(SettingsJson.TryRead(bytes, out _, out var problem), $"read {reads}: {problem} ({bytes.Length} bytes)");
        }

        output.WriteLine($"{reads} whole reads in {length.TotalSeconds} s");
        Assert.True(reads > 0, "the first copy never saved");
        Assert.DoesNotContain(first.Errors, line => line.Contains(SecondCopyWarning, StringComparison.Ordinal));
        Assert.Single(second.Errors, line => line.Contains(SecondCopyWarning, StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.broken-*"));
    }
}
