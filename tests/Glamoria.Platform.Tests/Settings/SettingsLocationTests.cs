/*
 * Checks that Resolve keeps an absolute path as it is and resolves a relative one against the
 * current directory.
 */
using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.Settings;

public class SettingsLocationTests
{
    [Fact]
    public void A_folder_on_the_command_line_is_used_as_a_full_path()
    {
        Assert.Equal("/tmp/run 1", SettingsLocation.Resolve("/tmp/run 1"));
        Assert.Equal(Path.GetFullPath("saves"), SettingsLocation.Resolve("saves"));
    }
}
