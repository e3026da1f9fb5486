namespace Glamoria.Ads;

/// <summary>
/// The grown-ups' gate's multiplications: one number from 6 to 9 times one from 4 to 9, picked by their
/// answer so that each of the seventeen answers is as likely as the next, and never the last one again.
/// A guess typed over and over is then right about one time in sixteen.
/// </summary>
internal sealed class GateQuestions(GameRandom random)
{
    private static readonly int[][] ByAnswer = BuildAnswers();

    private int _lastAnswer = -1;

    /// <summary>The products the gate can ask for, each with the pairs that make it.</summary>
    public static IReadOnlyList<int> Answers { get; } = [.. ByAnswer.Select(pairs => Product(pairs[0]))];

    /// <summary>The next two numbers, in the order the question says them.</summary>
    public (int First, int Second) Next()
    {
        int index;
        do
        {
            index = random.Range(0, ByAnswer.Length);
        }
        while (Answers[index] == _lastAnswer);

        _lastAnswer = Answers[index];
        var pairs = ByAnswer[index];
        var pair = pairs[random.Range(0, pairs.Length)];
        var (big, small) = (pair / 10, pair % 10);
        return random.Range(0, 2) == 0 ? (big, small) : (small, big);
    }

    // Pairs kept as two-digit numbers: 74 is seven times four.
    private static int[][] BuildAnswers()
    {
        var byProduct = new SortedDictionary<int, List<int>>();
        for (var big = 6; big <= 9; big++)
        {
            for (var small = 4; small <= 9; small++)
            {
                if (small > big && small >= 6)
                {
                    continue;
                }

                var product = big * small;
                if (!byProduct.TryGetValue(product, out var pairs))
                {
                    byProduct[product] = pairs = [];
                }

                pairs.Add((big * 10) + small);
            }
        }

        return [.. byProduct.Values.Select(p => p.ToArray())];
    }

    private static int Product(int pair) => pair / 10 * (pair % 10);
}
