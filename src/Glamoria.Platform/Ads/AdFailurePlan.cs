using System.Globalization;
using Glamoria.Platform.Logging;

namespace Glamoria.Platform.Ads;

/// <summary>
/// Which loads of the house network fail with "no fill": all of them, the next few, or those of some
/// kinds. Used to try the game without any advertisements.
/// </summary>
public sealed class AdFailurePlan
{
    private static readonly HashSet<AdKind> NoKinds = [];

    /// <summary>Every load succeeds.</summary>
    public static AdFailurePlan None { get; } = new();

    /// <summary>Every load fails.</summary>
    public static AdFailurePlan AllLoads { get; } = new() { All = true };

    public bool All { get; init; }

    /// <summary>How many of the next loads fail, whatever their kind.</summary>
    public int NextLoads { get; init; }

    /// <summary>Kinds whose every load fails.</summary>
    public IReadOnlySet<AdKind> Kinds { get; init; } = NoKinds;

    public static AdFailurePlan Next(int loads) => new() { NextLoads = loads };

    public static AdFailurePlan Of(params AdKind[] kinds) => new() { Kinds = kinds.ToHashSet() };

    /// <summary>
    /// Reads a plan from a command-line value: terms separated by commas, each "all", a count of next
    /// loads, "banner", "interstitial" or "video". An empty value means all. Unknown terms are logged
    /// and skipped.
    /// </summary>
    public static AdFailurePlan Parse(string? text, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (string.IsNullOrWhiteSpace(text))
        {
            return AllLoads;
        }

        var all = false;
        var next = 0;
        var kinds = new HashSet<AdKind>();
        foreach (var term in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            switch (term.ToUpperInvariant())
            {
                case "ALL":
                    all = true;
                    break;
                case "BANNER":
                    kinds.Add(AdKind.Banner);
                    break;
                case "INTERSTITIAL":
                    kinds.Add(AdKind.Interstitial);
                    break;
                case "VIDEO":
                    kinds.Add(AdKind.RewardedVideo);
                    break;
                default:
                    if (int.TryParse(term, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0)
                    {
                        next += count;
                    }
                    else
                    {
                        log.Warning($"Ad failure '{term}' is not understood: use all, a count of loads, banner, interstitial or video.");
                    }

                    break;
            }
        }

        return new AdFailurePlan { All = all, NextLoads = next, Kinds = kinds };
    }

    public override string ToString()
    {
        var terms = new List<string>();
        if (All)
        {
            terms.Add("all");
        }

        if (NextLoads > 0)
        {
            terms.Add($"next {NextLoads.ToString(CultureInfo.InvariantCulture)}");
        }

        terms.AddRange(Kinds.Order().Select(k => k.ToString()));
        return terms.Count == 0 ? "none" : string.Join(", ", terms);
    }
}
