/*
 * Checks that the URL policy and the engine's OpenUrl give the same answer for each address, and
 * that a refused address does not reach the opener.
 */
using Glamoria.Platform.Opening;
using Glamoria.Platform.Tests.Core;

namespace Glamoria.Platform.Tests.Opening;

public sealed class UrlPolicyTests
{
    /// <summary>
    /// The last three rows hide invisible Unicode characters, such as a right-to-left override,
    /// inside addresses that would otherwise have an allowed form.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/glamoria", true)]
    [InlineData("http://example.com", true)]
    [InlineData("mailto:feedback@example.com?subject=Hi%20there", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.com", false)]
    [InlineData("https://example.com/\nrm -rf", false)]
    [InlineData("", false)]
    [InlineData("https://example.com/\u202Egnp.exe", false)]
    [InlineData("https://exa\u200Bmple.com", false)]
    [InlineData("mailto:feedback@example.com\u2066", false)]
    public void Only_absolute_http_https_and_mailto_addresses_are_opened(string url, bool allowed)
    {
        Assert.Equal(allowed, UrlPolicy.IsAllowed(url));
        var engine = TestEngines.Create();
        Assert.Equal(allowed, engine.OpenUrl(url));
        // An allowed address must arrive once and unchanged.
        Assert.Equal(allowed ? [url] : [], ((RecordingUrlOpener)engine.Opener).Opened);
    }
}
