/*
 * Checks how AdFailurePlan.Parse reads the command-line text, comparing the plan's own text form
 * and the number of logged warnings.
 */
using Glamoria.Platform.Ads;
using Glamoria.Platform.Logging;

namespace Glamoria.Platform.Tests.Ads;

public sealed class AdFailurePlanTests
{
    /// <summary>
    /// In the last row \"sometimes\" and \"-1\" are the two bad terms; the good ones still count.
    /// </summary>
    [Theory]
    [InlineData(null, "all", 0)]
    [InlineData("", "all", 0)]
    [InlineData("ALL", "all", 0)]
    [InlineData("3", "next 3", 0)]
    [InlineData("video, banner", "Banner, RewardedVideo", 0)]
    [InlineData("interstitial,2,sometimes,-1", "next 2, Interstitial", 2)]
    public void The_command_line_value_is_read_and_bad_terms_are_logged(string? text, string expected, int warnings)
    {
        var log = new GameLog();

        var plan = AdFailurePlan.Parse(text, log);

        Assert.Equal(expected, plan.ToString());
        Assert.Equal(warnings, log.Warnings.Count);
    }
}
