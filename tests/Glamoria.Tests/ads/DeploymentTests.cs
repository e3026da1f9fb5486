/*
 * Checks how the deployment settings are read from a JSON file and what happens to input that
 * cannot be used. Load deals with the file and Parse with its text; both fall back to the defaults
 * instead of throwing, and report problems as warnings in the log passed in. A missing file is the
 * one fallback without a warning.
 */
using Glamoria.Ads;
using Glamoria.Platform;
using Glamoria.Platform.Logging;

namespace Glamoria.Tests.Ads;

public sealed class DeploymentTests
{
    [Fact]
    public void A_missing_file_gives_the_defaults_quietly()
    {
        var log = new GameLog();
        // The random folder name is never created, so the folder is missing as well as the file.
        var deployment = Deployment.Load(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"), Deployment.FileName), log);

        Assert.Same(Deployment.Defaults, deployment);
        Assert.Empty(log.Warnings);
        Assert.Equal("house-banner", deployment.BannerUnitId);
        Assert.True(deployment.ParentalGate);
    }

    /// <summary>
    /// One text is not JSON at all, the other is valid JSON of the wrong kind; each gives a single
    /// warning for the whole file.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    public void A_file_that_is_no_object_warns_and_gives_the_defaults(string text)
    {
        var log = new GameLog();
        Assert.Equal(Deployment.Defaults, Deployment.Parse(text, log));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void Good_values_are_taken_and_each_bad_one_warns_and_keeps_its_default()
    {
        var log = new GameLog();
        // Six of the eight values are bad: an empty id, a number for an id, an ftp address, text
        // that is no address, a mail address with a query and a string for a flag. One bad value
        // does not spoil the good ones beside it.
        var deployment = Deployment.Parse(
            """
            {
              "bannerUnitId": "b-1", "interstitialUnitId": "", "rewardedUnitId": 7,
              "privacyPolicyUrl": "https://a.example.org/p", "storePageUrl": "ftp://x.example.org",
              "developerPageUrl": "not an address", "feedbackAddress": "x@y.example.org?cc=z@z",
              "parentalGate": "no"
            }
            """,
            log);

        Assert.Equal("b-1", deployment.BannerUnitId);
        Assert.Equal("https://a.example.org/p", deployment.PrivacyPolicyUrl);
        // Comparing the whole record shows that every setting apart from the two good ones kept
        // its default.
        Assert.Equal(Deployment.Defaults with { BannerUnitId = "b-1", PrivacyPolicyUrl = "https://a.example.org/p" }, deployment);
        Assert.Equal(6, log.Warnings.Count);
        Assert.Contains(log.Warnings, l => l.Message.StartsWith("Deployment setting 'feedbackAddress'", StringComparison.Ordinal));
    }

    /// <summary>
    /// In a mailto link "?", "&amp;", "#" and "%" have a meaning of their own, and a comma or
    /// semicolon could bring in a second recipient. The last two cases hide an invisible character:
    /// a zero-width space and a text direction override.
    /// </summary>
    [Theory]
    [InlineData("team@glamoria.example.com", true)]
    [InlineData("a.b+c@d.example", true)]
    [InlineData("no-at.example.com", false)]
    [InlineData("two@@example.com", false)]
    [InlineData("a@b@example.com", false)]
    [InlineData("@example.com", false)]
    [InlineData("a@", false)]
    [InlineData("a b@example.com", false)]
    [InlineData("a@example.com?subject=x", false)]
    [InlineData("a@example.com&body=x", false)]
    [InlineData("a@example.com#x", false)]
    [InlineData("a%40@example.com", false)]
    [InlineData("a@example.com\n", false)]
    [InlineData("a@example.com,b@example.com", false)]
    [InlineData("a@example.com;b@example.com", false)]
    [InlineData("Mia <a@example.com>", false)]
    [InlineData("a@exam\u200Bple.com", false)]
    [InlineData("a@example.com\u202E", false)]
    public void The_feedback_address_goes_into_mailto_unescaped_so_it_is_checked(string address, bool good) =>
        Assert.Equal(good, DeploymentReader.IsMailAddress(address));

    [Theory]
    [InlineData("fifo")]
    [InlineData("too large")]
    public async Task A_file_that_is_no_regular_file_or_too_large_warns_and_gives_the_defaults_at_once(string kind)
    {
        using var folder = new TempFolder();
        var path = folder.File(Deployment.FileName);
        if (kind == "fifo")
        {
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", path);
            // The pipe must exist before Load runs, or the test would only see a missing file. It
            // needs a system that has the mkfifo command.
            mkfifo.WaitForExit();
        }
        else
        {
            // A gigabyte that takes no room on the disk.
            using var file = File.Create(path);
            file.SetLength(1L << 30);
        }

        var log = new GameLog();
        // Opening a pipe for reading can block until something writes to it. Running Load on
        // another thread lets the 20 s limit turn such a hang into a failed test.
        var deployment = await Task.Run(() => Deployment.Load(path, log)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Same(Deployment.Defaults, deployment);
        Assert.Contains("could not be read", Assert.Single(log.Warnings).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_file_beside_the_executable_is_read()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(Deployment.FileName), """{ "parentalGate": false, "feedbackAddress": "hi@example.org" }""");
        var deployment = Deployment.Load(folder.File(Deployment.FileName), new GameLog());

        Assert.False(deployment.ParentalGate);
        Assert.Equal("hi@example.org", deployment.FeedbackAddress);
    }
}
