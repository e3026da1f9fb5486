/*
 * Checks DumpPath against one small JSON document. One theory takes paths that resolve and
 * compares the value's text; the other takes paths that lead nowhere and compares the whole
 * problem message. Both go through TryResolve and only read the shared document, so the cases do
 * not depend on their order.
 */
using System.Text.Json.Nodes;
using Glamoria.Platform.Hosting;

namespace Glamoria.Platform.Tests.Hosting;

public sealed class DumpPathTests
{
    /// <summary>
    /// "a.b" holds a dot, so its path puts it in quotes, and "nothing" is a present key with a null
    /// value, not a missing one. The expected messages list keys in document order, so adding or
    /// moving a key here changes them.
    /// </summary>
    private static readonly JsonNode Dump = JsonNode.Parse("""
        {
          "look": { "characterNumber": 3, "name": "Mia", "isDressed": true, "nothing": null, "ratio": 0.5 },
          "navigation": ["Menu", "GamePlay", "Lips"],
          "ads": { "requests": [{ "kind": "banner", "extras": { "npa": "1" } }] },
          "settings": { "Hair Color": 2, "a.b": "dot" },
          "empty": []
        }
        """)!;

    /// <summary>
    /// Negative indexes count from the end: of three entries, -1 is Lips and -3 is Menu.
    /// </summary>
    [Theory]
    [InlineData("look.characterNumber", "3")]
    [InlineData("look.name", "Mia")]
    [InlineData("look.isDressed", "true")]
    [InlineData("look.nothing", "null")]
    [InlineData("look.ratio", "0.5")]
    [InlineData("navigation.0", "Menu")]
    [InlineData("navigation.-1", "Lips")]
    [InlineData("navigation.-3", "Menu")]
    [InlineData("navigation", """["Menu","GamePlay","Lips"]""")]
    [InlineData("ads.requests.0.extras.npa", "1")]
    [InlineData("ads.requests.-1.kind", "banner")]
    [InlineData("settings.Hair Color", "2")]
    [InlineData("settings.\"a.b\"", "dot")]
    public void Paths_follow_keys_and_indexes_and_give_the_value_as_text(string path, string expected)
    {
        Assert.True(DumpPath.TryResolve(Dump, path, out var value, out var problem), problem);

        Assert.Equal(expected, DumpPath.Text(value));
    }

    /// <summary>
    /// A list of three entries takes indexes -3 to 2, so 3 and -4 are refused; an empty list has
    /// none, so even -1 fails.
    /// </summary>
    [Theory]
    [InlineData("look.missing", "'look' has no key 'missing' (keys: characterNumber, name, isDressed, nothing, ratio)")]
    [InlineData("missing", "the dump has no key 'missing' (keys: look, navigation, ads, settings, empty)")]
    [InlineData("navigation.3", "'navigation' has 3 entries; index 3 is outside them")]
    [InlineData("navigation.-4", "'navigation' has 3 entries; index -4 is outside them")]
    [InlineData("empty.-1", "'empty' has 0 entries; index -1 is outside them")]
    [InlineData("navigation.first", "'navigation' is a list; 'first' is not an index")]
    [InlineData("look.name.length", "'look.name' is Mia, not an object or a list, so it has no 'length'")]
    [InlineData("look..name", "the path 'look..name' has an empty key")]
    [InlineData("settings.\"a.b", "the path 'settings.\"a.b' has an unclosed quote")]
    public void Paths_that_lead_nowhere_say_where_they_stopped(string path, string expected)
    {
        Assert.False(DumpPath.TryResolve(Dump, path, out _, out var problem));

        Assert.Equal(expected, problem);
    }
}
