/*
 * Runs FolderMove.CarryOver on real folders and checks the pair it returns: the folder to use from
 * now on and a note, which is null when no move was needed. The cases are a move that works, a
 * target already in use, a missing old folder and a move that fails. OldFolder lays out the same
 * small set of files for the tests that need one.
 */
using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.Settings;

/// <summary>The files an earlier release left at the old place come over once, and are never lost on the way.</summary>
public sealed class FolderMoveTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("a new place")]
    [InlineData("an empty new place")]
    [InlineData("another disk")]
    public void The_old_folder_moves_to_the_new_place_whole_with_one_line_and_only_once(string where)
    {
        var old = OldFolder();
        // /dev/shm is a disk in memory, apart from the temporary folder's: only a copy gets there.
        var disk = where == "another disk" && Directory.Exists("/dev/shm") ? Directory.CreateDirectory(Path.Combine("/dev/shm", $"glamoria-disk-{Guid.NewGuid():N}")) : null;
        try
        {
            // Unless the case creates the target, its parent "Application Support" is missing as
            // well, so the move has to make it. Without /dev/shm the "another disk" case falls
            // back to the temporary folder and repeats the plain move.
            var target = Path.Combine(disk?.FullName ?? _folder.Path, "Application Support", "Glamoria");
            // An empty folder does not count as in use, so it must not stop the move.
            if (where == "an empty new place")
            {
                Directory.CreateDirectory(target);
            }

            var move = new FolderMove(old, target);
            var (used, note) = move.CarryOver();

            Assert.Equal(target, used);
            Assert.Equal(new FolderNote(false, $"The game's files were moved from {old} to {target}, where this system keeps them."), note);
            Assert.False(Directory.Exists(old));
            Assert.Equal("""{ "version": 1 }""", File.ReadAllText(Path.Combine(target, "settings.json")));
            Assert.Equal("last run", File.ReadAllText(Path.Combine(target, "glamoria.log.1")));
            Assert.Equal("thumb", File.ReadAllText(Path.Combine(target, "thumbnails", "a.png")));
            // The old folder is gone by now, so a second call has nothing to do and gives no note;
            // that keeps the line from appearing at each start.
            Assert.Equal((target, null), move.CarryOver());
        }
        finally
        {
            // This folder lies outside _folder, so Dispose would not remove it.
            disk?.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_new_place_in_use_already_leaves_both_folders_as_they_are()
    {
        var old = OldFolder();
        var target = Directory.CreateDirectory(_folder.File("new")).FullName;
        File.WriteAllText(Path.Combine(target, "settings.json"), "newer");

        // The two folders are not merged: the newer settings stay, and the old files are neither
        // copied nor deleted.
        Assert.Equal((target, null), new FolderMove(old, target).CarryOver());
        Assert.Equal("newer", File.ReadAllText(Path.Combine(target, "settings.json")));
        Assert.True(File.Exists(Path.Combine(old, "settings.json")));
    }

    [Fact]
    public void Without_an_old_folder_nothing_happens()
    {
        var target = _folder.File("new");

        Assert.Equal((target, null), new FolderMove(_folder.File("never there"), target).CarryOver());
        // The target is not created ahead of need either.
        Assert.False(Directory.Exists(target));
    }

    [Fact]
    public void A_move_that_cannot_be_made_uses_the_old_folder_where_it_is_and_says_so()
    {
        var old = OldFolder();
        // A file stands where the target's parent folder would have to be, so the target cannot be
        // created.
        File.WriteAllText(_folder.File("a file"), "");
        var target = Path.Combine(_folder.File("a file"), "Glamoria");

        var (used, note) = new FolderMove(old, target).CarryOver();

        Assert.Equal(old, used);
        Assert.True(note?.IsWarning);
        // Only the start is compared, because what follows the bracket is not fixed here.
        Assert.StartsWith($"The game's files in {old} could not be moved to {target} (", note?.Text, StringComparison.Ordinal);
        Assert.Equal("""{ "version": 1 }""", File.ReadAllText(Path.Combine(old, "settings.json")));
    }

    // What an earlier release left: settings, a log of a run before and a thumbnail in a folder of its own.
    private string OldFolder()
    {
        // Also creates the parents, and returns the full path, which the notes are compared with.
        var old = Directory.CreateDirectory(_folder.File(Path.Combine(".local", "share", "glamoria"))).FullName;
        File.WriteAllText(Path.Combine(old, "settings.json"), """{ "version": 1 }""");
        File.WriteAllText(Path.Combine(old, "glamoria.log.1"), "last run");
        Directory.CreateDirectory(Path.Combine(old, "thumbnails"));
        File.WriteAllText(Path.Combine(old, "thumbnails", "a.png"), "thumb");
        return old;
    }
}
