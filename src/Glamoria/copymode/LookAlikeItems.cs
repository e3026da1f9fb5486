using System.Collections.Frozen;
using System.Globalization;

namespace Glamoria.CopyMode;

/// <summary>
/// Items of one kind whose pictures look the same on the girl at the size a child compares them (the
/// thumbnail and the result card), so picking one for the other is a good copy: each folder's look-alike
/// pairs, measured from the art (<see cref="Measured"/>, written by the look-alike table's test).
/// </summary>
internal static partial class LookAlikeItems
{
    private static readonly FrozenDictionary<string, FrozenSet<string>> Pairs =
        Measured().ToFrozenDictionary(f => f.Key, f => f.Value.ToFrozenSet(StringComparer.Ordinal), StringComparer.Ordinal);

    /// <summary>Whether items <paramref name="a"/> and <paramref name="b"/> of <paramref name="folder"/> look the same.</summary>
    public static bool Alike(string folder, string a, string b) =>
        string.Equals(a, b, StringComparison.Ordinal)
        || (Pairs.TryGetValue(folder, out var pairs) && pairs.Contains(Key(a, b)));

    /// <summary>The look-alike pairs of a folder, as the table keeps them.</summary>
    public static IReadOnlyCollection<string> PairsOf(string folder) => Pairs.TryGetValue(folder, out var pairs) ? pairs : [];

    /// <summary>A pair as the table writes it: the two keys, the smaller number first, a space between.</summary>
    public static string Key(string a, string b) =>
        Number(a) > Number(b) ? $"{b} {a}" : $"{a} {b}";

    private static int Number(string key) =>
        int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;
}
