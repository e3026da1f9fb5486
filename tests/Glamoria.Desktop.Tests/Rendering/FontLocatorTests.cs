/*
 * Checks the order in which FontLocator.Find looks for a typeface: the given folder first, by
 * weight, then the system.
 */
using Glamoria.Desktop.Rendering;
using Glamoria.Platform.Logging;

namespace Glamoria.Desktop.Tests.Rendering;

public class FontLocatorTests
{
    [Theory]
    [InlineData(false, "DejaVuSans.ttf")]
    [InlineData(true, "DejaVuSans-Bold.ttf")]
    public void The_typeface_a_release_carries_comes_first_in_each_weight(bool bold, string file)
    {
        using var folder = new TempFolder();
        // One byte is no valid font, so Find must choose by file name without parsing the content.
        File.WriteAllBytes(folder.File("DejaVuSans.ttf"), [0]);
        File.WriteAllBytes(folder.File("DejaVuSans-Bold.ttf"), [0]);

        Assert.Equal(folder.File(file), FontLocator.Find(new GameLog(), bold, folder.Path));
    }

    [Fact]
    public void Without_a_carried_typeface_the_system_one_is_looked_for()
    {
        using var folder = new TempFolder();

        var found = FontLocator.Find(new GameLog(), bold: false, folder.Path);

        // Null, when the system has no typeface either, passes too; only a path inside the empty
        // folder fails.
        Assert.False(found?.StartsWith(folder.Path, StringComparison.Ordinal) ?? false);
    }
}
