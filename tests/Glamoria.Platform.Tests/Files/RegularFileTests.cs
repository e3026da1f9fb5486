/*
 * Checks that RegularFile.ReadAllText reads an ordinary file up to a byte limit and answers
 * devices, pipes, folders and longer files with an IOException. Files are made in a TempFolder per
 * test; the device paths are used as given.
 */
using System.Diagnostics;
using Glamoria.Platform.Files;

namespace Glamoria.Platform.Tests.Files;

public class RegularFileTests
{
    [SkippableTheory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/null")]
    [InlineData("fifo")]
    [InlineData("folder")]
    public void What_is_no_ordinary_file_is_refused_before_a_byte_is_read(string what)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the devices and mkfifo are Linux's");

        using var folder = new TempFolder();
        var path = what.StartsWith('/') ? what : folder.File(what);
        if (what == "fifo")
        {
            using var mkfifo = Process.Start("mkfifo", path);
            mkfifo.WaitForExit();
        }
        else if (what == "folder")
        {
            Directory.CreateDirectory(path);
        }

        // Opening a pipe that has no writer blocks, so a check made only after opening would hang
        // here instead of failing.
        var error = Assert.Throws<IOException>(() => RegularFile.ReadAllText(path, 1024));

        Assert.Contains("not a regular file", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_ordinary_file_is_read_and_one_over_the_limit_is_not()
    {
        using var folder = new TempFolder();
        var path = folder.File("script.txt");
        File.WriteAllText(path, "wait 1\n");

        // The text is seven ASCII characters, so seven bytes: a limit of 7 just fits and 6 is one
        // short.
        Assert.Equal("wait 1\n", RegularFile.ReadAllText(path, 7));
        Assert.Contains("more than the 6 bytes", Assert.Throws<IOException>(() => RegularFile.ReadAllText(path, 6)).Message, StringComparison.Ordinal);
    }
}
