using System.Xml.Linq;

namespace Glamoria.Platform.Tests.Core;

/// <summary>The platform is used from the game and the desktop: each of its public types says what it is for.</summary>
public sealed class PublicTypeDocsTests
{
    [Fact]
    public void Every_public_type_of_the_platform_has_a_summary()
    {
        var assembly = typeof(Engine).Assembly;
        var docs = XDocument.Load(Path.ChangeExtension(assembly.Location, ".xml"));
        var summaries = docs.Descendants("member")
            .Where(m => !string.IsNullOrWhiteSpace(m.Element("summary")?.Value))
            .Select(m => (string)m.Attribute("name")!)
            .ToHashSet(StringComparer.Ordinal);

        var missing = assembly.GetExportedTypes()
            .Select(t => "T:" + t.FullName!.Replace('+', '.'))
            .Where(name => !summaries.Contains(name))
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(missing.Count == 0, "Public types without a <summary>:\n" + string.Join('\n', missing));
    }
}
