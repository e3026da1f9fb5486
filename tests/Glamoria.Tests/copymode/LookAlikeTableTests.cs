/*
 * Measures how different the items of each kind look from one another and holds the LookAlikeItems
 * table to the result. The measuring runs once, on first use, and both tests and the table writer
 * share it through one lazy field. The first test builds the table text, reports on each folder,
 * writes the source file if asked to, and then compares the table with the measured pairs. The
 * theory checks single pairs on both sides of the limit.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Glamoria.Art;
using Glamoria.CopyMode;
using Glamoria.Look;
using Xunit.Abstractions;

namespace Glamoria.Tests.CopyMode;

/// <summary>
/// The look-alike table is the art measured: each kind's pairs whose pictures look the same on the girl at
/// thumbnail size. When the art changes, run this test with GLAMORIA_WRITE_LOOKALIKES=1 to write the table anew.
/// </summary>
public sealed class LookAlikeTableTests(ITestOutputHelper output)
{
    /// <summary>
    /// One ItemLikeness serves all folders in parallel, so Differences has to bear calls from
    /// several threads at once. The folder is the key, and two compared items with the same folder
    /// would make ToDictionary throw.
    /// </summary>
    private static readonly Lazy<Dictionary<string, List<(int A, int B, double Difference)>>> Measured = new(() =>
    {
        var likeness = new ItemLikeness(new ProceduralArt());
        return ItemLikeness.Compared.AsParallel().ToDictionary(i => i.Folder, likeness.Differences);
    });

    [Fact]
    public void The_table_holds_the_pairs_the_art_measures_alike()
    {
        var text = TableText();
        foreach (var item in ItemLikeness.Compared)
        {
            var pairs = Alike(item);
            // This is the nearest pair only while Differences lists its pairs in rising order. If
            // no pair is over the limit, the default tuple prints as 0 and 0 (0.0).
            var nearest = Measured.Value[item.Folder].FirstOrDefault(d => d.Difference > ItemLikeness.AlikeAtMost);
            output.WriteLine($"{item.Folder}: {pairs.Count} look-alike pairs; nearest told apart {nearest.A} and {nearest.B} ({nearest.Difference:F1})");
        }

        // Writing comes before the assertion so that a failing run still leaves the new table. The
        // assertion reads the table compiled into this run, so the new one counts only after a
        // rebuild.
        if (Environment.GetEnvironmentVariable("GLAMORIA_WRITE_LOOKALIKES") == "1")
        {
            File.WriteAllText(TablePath(), text);
        }

        Assert.True(
            ItemLikeness.Compared.All(i => LookAlikeItems.PairsOf(i.Folder).Order(StringComparer.Ordinal).SequenceEqual(Alike(i).Order(StringComparer.Ordinal))),
            "The art has changed; run this test with GLAMORIA_WRITE_LOOKALIKES=1 to write the table anew:\n" + text);
    }

    /// <summary>Measured figures that show the rule at work: a hue step on the tiny lens reads as one colour, a new shape does not.</summary>
    [Theory]
    [InlineData("Tressique Lens 3/", 4, 5, true)]
    [InlineData("Tressique Lens 3/", 0, 7, false)]
    [InlineData("Eyeshade/", 4, 16, true)]
    [InlineData("Glasses/", 3, 17, false)]
    [InlineData("new earings/", 0, 24, true)]
    [InlineData("new earings/", 0, 8, false)]
    public void Measured_pictures_that_look_the_same_are_alike(string folder, int a, int b, bool alike)
    {
        // Single throws unless the pair was measured exactly once with a first and b second. The
        // table is then asked with the keys the other way round, so its answer must not depend on
        // their order.
        var difference = Measured.Value[folder].Single(d => d.A == a && d.B == b).Difference;
        Assert.Equal(alike, difference <= ItemLikeness.AlikeAtMost);
        Assert.Equal(alike, LookAlikeItems.Alike(folder, Key(b), Key(a)));
    }

    private static List<string> Alike(LookItem item) =>
        [.. Measured.Value[item.Folder].Where(d => d.Difference <= ItemLikeness.AlikeAtMost).Select(d => LookAlikeItems.Key(Key(d.A), Key(d.B)))];

    private static string Key(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string TableText()
    {
        var text = new StringBuilder();
        text.Append("namespace Glamoria.CopyMode;\n\n");
        text.Append("// Written by LookAlikeTableTests from the art: each kind's items that look the same on the girl at thumbnail size.\n");
        text.Append("internal static partial class LookAlikeItems\n{\n");
        text.Append("    private static Dictionary<string, string[]> Measured() => new()\n    {\n");
        foreach (var item in ItemLikeness.Compared)
        {
            var pairs = Alike(item);
            text.Append(CultureInfo.InvariantCulture, $"        [\"{item.Folder}\"] = [{string.Join(", ", pairs.Order(StringComparer.Ordinal).Select(p => $"\"{p}\""))}],\n");
        }

        text.Append("    };\n}\n");
        return text.ToString();
    }

    /// <summary>
    /// The compiler fills in the path of this source file, and three steps up from its folder lead
    /// to the repository root. Moving the file means changing the relative path.
    /// </summary>
    private static string TablePath([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src/Glamoria/copymode/LookAlikeItems.Measured.cs"));
}
