using System.Globalization;

namespace Glamoria.CopyMode;

/// <summary>
/// The result card's words, for a child: a kind headline for every number of stars, and a sentence that names
/// what she copied ("You matched her hair colour and her lipstick!"), or, when she copied nothing, what to try.
/// </summary>
internal static class ResultWords
{
    private static readonly string[] Headlines = ["Good try!", "Nice work!", "Great job!", "Perfect copy!"];

    /// <summary>What each item pair is called, by pair number.</summary>
    private static readonly Dictionary<int, string> ItemNames = new()
    {
        [1] = "her lashes",
        [2] = "her eyebrows",
        [3] = "her eye colour",
        [4] = "her blush",
        [5] = "her eye shadow",
        [6] = "her lipstick",
        [7] = "her dress",
        [8] = "her glasses",
        [9] = "her necklace",
        [10] = "her skin",
        [11] = "her earrings",
        [12] = "her hat",
    };

    /// <summary>The order pieces are named in: hair first, as the card shows it, then the face and what she wears.</summary>
    private static readonly PairPicture[] HairFirst = [PairPicture.Colour, PairPicture.Style, PairPicture.Length, PairPicture.Fringe];

    /// <summary>Kind words for the stars; a round where she copied nothing is a good try, whatever the count gave.</summary>
    public static string Headline(int stars, ReadOnlySpan<PairResult> results) =>
        results.Contains(PairResult.Copied) ? Headlines[Math.Clamp(stars, 0, Headlines.Length - 1)] : Headlines[0];

    /// <summary>What a pair is called in a sentence: "her lipstick", "her hair colour".</summary>
    public static string PieceName(LookPair pair)
    {
        ArgumentNullException.ThrowIfNull(pair);
        return pair.Picture switch
        {
            PairPicture.Colour => "her hair colour",
            PairPicture.Style => "her hair style",
            PairPicture.Length => "her hair length",
            PairPicture.Fringe => "her fringe",
            _ => ItemNames.GetValueOrDefault(pair.Number, "her look"),
        };
    }

    /// <summary>The names of the pieces with result <paramref name="wanted"/>, each once, hair first.</summary>
    public static List<string> Pieces(ReadOnlySpan<PairResult> results, PairResult wanted)
    {
        var names = new List<string>();
        foreach (var picture in HairFirst)
        {
            Add(results, wanted, names, p => p.Picture == picture);
        }

        Add(results, wanted, names, p => !HairFirst.Contains(p.Picture));
        return names;
    }

    /// <summary>"You matched her hair colour and her lipstick!"; with nothing copied, the two pieces to try next.</summary>
    public static string Sentence(ReadOnlySpan<PairResult> results)
    {
        var copied = Pieces(results, PairResult.Copied);
        if (copied.Count > 0)
        {
            return $"You matched {List(copied)}!";
        }

        var toTry = Pieces(results, PairResult.Different);
        return toTry.Count == 0 ? "Look at her picture and try again!" : $"Next time, try {List(toTry)}.";
    }

    /// <summary>At most two names, then how many more: the sentence stays one short line.</summary>
    private static string List(List<string> names) => names.Count switch
    {
        1 => names[0],
        2 => $"{names[0]} and {names[1]}",
        _ => string.Create(CultureInfo.InvariantCulture, $"{names[0]}, {names[1]} and {names.Count - 2} more"),
    };

    private static void Add(ReadOnlySpan<PairResult> results, PairResult wanted, List<string> names, Func<LookPair, bool> which)
    {
        for (var i = 0; i < LookPairs.Count && i < results.Length; i++)
        {
            var pair = LookPairs.All[i];
            if (results[i] == wanted && which(pair) && !names.Contains(PieceName(pair)))
            {
                names.Add(PieceName(pair));
            }
        }
    }
}
