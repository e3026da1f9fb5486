/*
 * Pins down which folder SettingsLocation.Resolve picks from a command-line folder, a data home
 * and a home folder, in that order of preference.
 */
using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.Settings;

public class SettingsLocationTests
{
    /// <summary>
    /// Null and empty both count as not given, and a relative data home is passed over rather than
    /// resolved. The command-line folder is used as it stands, with no "glamoria" added.
    /// </summary>
    [Theory]
    [InlineData("/tmp/run 1", "/data", "/home/ann", "/tmp/run 1")]
    [InlineData(null, "/data", "/home/ann", "/data/glamoria")]
    [InlineData("", "/data", "/home/ann", "/data/glamoria")]
    [InlineData(null, null, "/home/ann", "/home/ann/.local/share/glamoria")]
    [InlineData(null, "", "/home/ann", "/home/ann/.local/share/glamoria")]
    [InlineData(null, "relative/data", "/home/ann", "/home/ann/.local/share/glamoria")]
    public void The_folder_comes_from_the_command_line_then_the_data_home_then_the_home_folder(
        string? settingsDir, string? dataHome, string home, string expected)
    {
        Assert.Equal(expected, SettingsLocation.Resolve(settingsDir, dataHome, home));
    }

    [Fact]
    public void A_relative_folder_on_the_command_line_becomes_a_full_path()
    {
        Assert.Equal(Path.GetFullPath("saves"), SettingsLocation.Resolve("saves", null, "/home/ann"));
    }
}
