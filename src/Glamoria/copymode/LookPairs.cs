using Glamoria.Catalogue;
using Glamoria.Look;
using Glamoria.Shell;

namespace Glamoria.CopyMode;

/// <summary>
/// The 29 pairs of target and current values that the comparison counts, in the order they are tested,
/// and the matching rule: equal texts, an item whose picture looks the same as hers (<see cref="LookAlikeItems"/>),
/// or a current colour that looks the same as the target's first six digits (CIEDE2000 difference at most 3).
/// An absent value (no text) on either side never matches.
/// </summary>
internal static class LookPairs
{
    public const int Count = 29;

    public static readonly LookPair[] All =
    [
        Item(1, LookItems.EyeLashes, "eyeLashesMAtched", PairGroup.Face),
        Item(2, LookItems.EyeBrows, "eyebrowMAtched", PairGroup.Face),
        Item(3, LookItems.Lens, "eyeLenseMAtched", PairGroup.Face),
        Item(4, LookItems.Blushon, null, PairGroup.Face),
        Item(5, LookItems.EyeShade, null, PairGroup.Face),
        Item(6, LookItems.Lips, "lipsMAtched", PairGroup.Face),
        Item(7, LookItems.Dress, "dressMAtched", PairGroup.Accessories),
        Item(8, LookItems.Glasses, "glassesMAtched", PairGroup.Accessories),
        Item(9, LookItems.Necklace, "necklaceMAtched", PairGroup.Accessories),
        new(10, (d, _) => d.body_number, m => m.skinNumber, PairKind.Text, "skinMAtched", PairGroup.Face, PairPicture.Skin),
        Item(11, LookItems.Earrings, "earringsMAtched", PairGroup.Accessories),
        Item(12, LookItems.Caps, "capsMAtched", PairGroup.Accessories),
        Lock(13, LookLocks.BackHairs, LockValue.State, "backhairstateMAtched"),
        Lock(14, LookLocks.BackHairs, LockValue.Step, "backhairstepMAtched"),
        Lock(15, LookLocks.BackHairs, LockValue.Color, null),
        Lock(16, LookLocks.FrontLeft, LockValue.Step, "frontleftstepMAtched"),
        Lock(17, LookLocks.FrontLeft, LockValue.State, "frontleftstateMAtched"),
        Lock(18, LookLocks.FrontLeft, LockValue.Color, "frontleftcolorMAtched"),
        Lock(19, LookLocks.FrontRight, LockValue.Color, "frontrightcolorMAtched"),
        Lock(20, LookLocks.FrontRight, LockValue.State, "frontrightstateMAtched"),
        Lock(21, LookLocks.FrontRight, LockValue.Step, "frontrightstepMAtched"),
        Lock(22, LookLocks.MainFrontLeft, LockValue.Step, "mainfrontleftstepMAtched"),
        Lock(23, LookLocks.MainFrontLeft, LockValue.State, "mainfrontleftstateMAtched"),
        Lock(24, LookLocks.MainFrontLeft, LockValue.Color, "mainfrontleftcolorMAtched"),
        Lock(25, LookLocks.MainFrontRight, LockValue.State, "mainfrontrightstateMAtched"),
        Lock(26, LookLocks.MainFrontRight, LockValue.Step, "mainfrontrightstepMAtched"),
        Lock(27, LookLocks.MainFrontRight, LockValue.Color, "mainfrontrightcolorMAtched"),
        new(28, (_, h) => h.Artifical_Hair, m => m.CurrentArtifical_Hair, PairKind.Text, "artificialhairMAtched", PairGroup.Hair, PairPicture.Fringe, LookItems.Fringe.Folder),
        new(29, (_, h) => h.artifical_Hair_color, m => m.Currentartifical_Hair_color, PairKind.Colour, "artificailhaircolorMAtched", PairGroup.Hair, PairPicture.Colour),
    ];

    /// <summary>The pair of a make-up or accessory item: its key in the target and in the look, shown by its picture.</summary>
    private static LookPair Item(int number, LookItem item, string? matchLog, PairGroup group) =>
        new(number, item.Target!, item.Read, PairKind.Text, matchLog, group, PairPicture.Item, item.Folder);

    /// <summary>The matching rule for one pair: an item also matches one that looks the same on the girl.</summary>
    public static bool Matches(LookPair pair, string? target, string? current) =>
        Matches(target, current, pair.Kind)
        || (pair.Folder.Length > 0 && !string.IsNullOrEmpty(target) && !string.IsNullOrEmpty(current) && LookAlikeItems.Alike(pair.Folder, target, current));

    /// <summary>The pair of a hair lock's State, Step or Color: the lock table names the target's and the look's field.</summary>
    private static LookPair Lock(int number, LookLock hairLock, LockValue value, string? matchLog) => new(
        number,
        (_, h) => hairLock.ReadTarget(h, value),
        m => hairLock.Read(m, value),
        value == LockValue.Color ? PairKind.Colour : PairKind.Text,
        matchLog,
        PairGroup.Hair,
        value switch
        {
            LockValue.State => PairPicture.Style,
            LockValue.Step => PairPicture.Length,
            _ => PairPicture.Colour,
        });

    /// <summary>The matching rule for one pair of values.</summary>
    public static bool Matches(string? target, string? current, PairKind kind)
    {
        if (string.IsNullOrEmpty(target) || string.IsNullOrEmpty(current))
        {
            return false;
        }

        if (kind == PairKind.Text)
        {
            return string.Equals(target, current, StringComparison.Ordinal);
        }

        // The catalogue's alpha digits are left out: red, green and blue decide, and two colours the eye
        // cannot tell apart are the same colour.
        var rgb = target.AsSpan(0, Math.Min(6, target.Length));
        if (rgb.SequenceEqual(current))
        {
            return true;
        }

        return TryReadColour(rgb, out var wanted) && TryReadColour(current, out var made) && ColourDistance.LookAlike(wanted, made);
    }

    /// <summary>Six upper-case hexadecimal digits as a colour, the way the look writes one; anything else is no colour.</summary>
    private static bool TryReadColour(ReadOnlySpan<char> text, out Color32 colour)
    {
        colour = default;
        if (text.Length != 6)
        {
            return false;
        }

        foreach (var c in text)
        {
            if (!char.IsAsciiDigit(c) && c is not (>= 'A' and <= 'F'))
            {
                return false;
            }
        }

        var value = Convert.ToUInt32(text.ToString(), 16);
        colour = new Color32((byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    /// <summary>Writes each pair's result into <paramref name="results"/> (29 entries) and gives the number of matches.</summary>
    public static int Compare(DollBaseClass target, Hairbaseclass hair, GameManager current, Span<bool> results)
    {
        var count = 0;
        for (var i = 0; i < All.Length; i++)
        {
            var pair = All[i];
            var matched = Matches(pair, pair.Target(target, hair), pair.Current(current));
            results[i] = matched;
            count += matched ? 1 : 0;
        }

        return count;
    }

    /// <summary>Stars by the count of matches: one from 10, two from 14, three from 20.</summary>
    public static int Stars(int count) => count switch
    {
        < 10 => 0,
        < 14 => 1,
        < 20 => 2,
        _ => 3,
    };
}
