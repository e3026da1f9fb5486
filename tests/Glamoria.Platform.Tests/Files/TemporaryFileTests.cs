/*
 * Checks how TemporaryFile names a file beside its target and which leftovers it clears away. The
 * name carries the writer's process id, which is how a clean-up tells an ended writer from a
 * running one. The tests therefore need two ids: their own and that of a process that has exited.
 */
using System.Diagnostics;
using Glamoria.Platform.Files;

namespace Glamoria.Platform.Tests.Files;

public class TemporaryFileTests
{
    [Fact]
    public void Only_leftovers_of_ended_writers_are_removed()
    {
        using var folder = new TempFolder();
        var ended = EndedProcessId();
        var mine = Environment.ProcessId;
        // The second name carries two endings: the last one decides, so it goes although this
        // process's id stands earlier in it.
        string[] removed = [$".photo.png.{ended}-0badf00d.tmp", $"..thumb.png.{mine}-00000001.tmp.{ended}-1234abcd.tmp"];
        string[] kept =
        [
            $".photo.png.{mine}-0badf00d.tmp", // this run may be writing it now
            $"photo.png.{ended}-0badf00d.tmp", // not hidden: not ours
            $".photo.png.{ended}-0badf00.tmp", // seven digits: not ours
            ".notes.tmp",
            $".photo.png.{ended}-0badf00d.png",
        ];
        foreach (var name in removed.Concat(kept))
        {
            File.WriteAllText(folder.File(name), "");
        }

        Assert.Equal(removed.Length, TemporaryFile.RemoveLeftovers(folder.Path));
        Assert.Equal(kept.Order(StringComparer.Ordinal), folder.Names());
        // A folder that does not exist counts as nothing removed, not as an error.
        Assert.Equal(0, TemporaryFile.RemoveLeftovers(folder.File("missing")));
    }

    [Fact]
    public void A_name_beside_a_file_is_hidden_new_each_time_and_names_this_process()
    {
        using var folder = new TempFolder();
        var path = folder.File("photo.png");

        var one = TemporaryFile.Beside(path);
        var two = TemporaryFile.Beside(path);

        Assert.NotEqual(one, two);
        Assert.Equal(folder.Path, Path.GetDirectoryName(one));
        Assert.StartsWith(".photo.png.", Path.GetFileName(one), StringComparison.Ordinal);
        Assert.Equal(Environment.ProcessId, TemporaryFile.WriterOf(Path.GetFileName(one)));
    }

    /// <summary>
    /// Waits for the exit so that the id belongs to an ended process, and reads it before the
    /// process object is disposed.
    /// </summary>
    private static int EndedProcessId()
    {
        using var process = Process.Start("true")!;
        process.WaitForExit();
        return process.Id;
    }
}
