namespace Glamoria.Platform.Settings;

/// <summary>A line about the player's folders for the log, written once the log is open.</summary>
public readonly record struct FolderNote(bool IsWarning, string Text);

/// <summary>
/// A folder an earlier release kept the player's files in, and where this system keeps them now. Carried
/// over once: moved when the new place is still empty (copied, then removed, where a move cannot cross from
/// one disk to the other); when that fails the files are used where they are, and nothing is ever deleted
/// before it is safe at the new place. When the new place holds files already, the old one is left alone.
/// </summary>
public readonly record struct FolderMove(string From, string To)
{
    /// <summary>Carries the folder over; gives the folder to use and the line to log, if any.</summary>
    public (string Used, FolderNote? Note) CarryOver()
    {
        if (!Directory.Exists(From) || (Directory.Exists(To) && Directory.EnumerateFileSystemEntries(To).Any()))
        {
            return (To, null);
        }

        var copying = false;
        var copied = false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(To))!);
            if (Directory.Exists(To))
            {
                Directory.Delete(To);
            }

            if (!TryMove())
            {
                copying = true;
                Copy(From, To);
                copied = true;
                Directory.Delete(From, recursive: true);
            }

            return (To, new FolderNote(false, $"The game's files were moved from {From} to {To}, where this system keeps them."));
        }
        catch (Exception e) when ((e is IOException or UnauthorizedAccessException) && !copied)
        {
            // A copy that stopped half way goes again; the old folder is whole and is what counts.
            if (copying)
            {
                TryDelete(To);
            }

            return (From, new FolderNote(true, $"The game's files in {From} could not be moved to {To} ({e.Message}); they are used where they are."));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (To, new FolderNote(true, $"The game's files were copied from {From} to {To}, but the old folder could not be removed whole ({e.Message})."));
        }
    }

    // False when the folders lie on different disks, where only a copy crosses.
    private bool TryMove()
    {
        try
        {
            Directory.Move(From, To);
            return true;
        }
        catch (IOException) when (Directory.Exists(From) && !Directory.Exists(To))
        {
            return false;
        }
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }

        foreach (var folder in Directory.EnumerateDirectories(from))
        {
            Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
    }

    private static void TryDelete(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the player to find; the old folder is still whole.
        }
    }
}
