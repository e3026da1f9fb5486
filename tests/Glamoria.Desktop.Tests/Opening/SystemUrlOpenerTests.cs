/*
 * Checks which addresses SystemUrlOpener passes to the system's opener program, and how a refusal
 * or a failure comes back to the caller. The delegate given to its constructor takes the place of
 * starting a process, so a test can record the ProcessStartInfo, throw, or start a small shell
 * script. xUnit makes a new instance for each test case, so the lists and the log begin empty
 * every time.
 */
using System.Diagnostics;
using Glamoria.Desktop.Opening;
using Glamoria.Platform.Logging;

namespace Glamoria.Desktop.Tests.Opening;

public class SystemUrlOpenerTests
{
    private readonly List<ProcessStartInfo> _started = [];
    private readonly GameLog _log = new();

    private readonly List<string> _notOpened = [];

    private SystemUrlOpener Opener() => new(_log, start =>
    {
        _started.Add(start);
        // Null means no process came of the start, so there is no exit code to follow.
        return null;
    });

    [Theory]
    [InlineData("https://example.com/a b?q=1&r=$(rm -rf ~)")]
    [InlineData("http://example.com/;echo hi")]
    [InlineData("mailto:someone@example.com?subject=Hello world")]
    public void An_allowed_address_goes_to_the_opener_as_one_argument_without_a_shell(string url)
    {
        Opener().Open(url, _notOpened.Add);

        var start = Assert.Single(_started);
        Assert.Equal(SystemUrlOpener.OpenerProgram, start.FileName);
        // The address must stay one list entry, so a space or $(rm -rf ~) arrives as plain text.
        Assert.Equal([url], start.ArgumentList);
        Assert.Empty(start.Arguments);
        Assert.False(start.UseShellExecute);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("https://example.com/\n--help")]
    [InlineData("")]
    public void Any_other_address_is_refused_with_a_warning(string url)
    {
        Opener().Open(url, _notOpened.Add);

        Assert.Empty(_started);
        Assert.Single(_log.Warnings);
    }

    [Fact]
    public void A_missing_opener_program_throws_for_the_caller_to_say_so()
    {
        var opener = new SystemUrlOpener(_log, _ => throw new System.ComponentModel.Win32Exception("No such file"));

        // A failed start comes back at once as an exception, its cause kept in the message.
        var thrown = Assert.Throws<InvalidOperationException>(() => opener.Open("https://example.com/", _notOpened.Add));

        Assert.Contains("No such file", thrown.Message, StringComparison.Ordinal);
    }

    [SkippableTheory]
    [InlineData("exit 3", true)]
    [InlineData("exit 0", false)]
    public void An_opener_that_ends_with_a_failure_is_reported_afterwards(string script, bool reported)
    {
        Skip.If(OperatingSystem.IsWindows(), "The opener's end is read on the other systems only.");
        var opener = new SystemUrlOpener(_log, _ => Process.Start(new ProcessStartInfo("sh", ["-c", script]) { UseShellExecute = false }));

        opener.Open("https://example.com/", _notOpened.Add);

        // The exit code is read after Open has returned, so the list may only be checked once this
        // task ends.
        Assert.True(opener.Watching.Wait(TimeSpan.FromSeconds(20)));
        Assert.Equal(reported ? [$"{SystemUrlOpener.OpenerProgram} ended with code 3"] : [], _notOpened);
    }
}
