using System.Text.Json;
using Glamoria.Platform.Files;
using Glamoria.Platform.Logging;

namespace Glamoria.Ads;

/// <summary>
/// What the game is deployed with: the three ad unit ids, the addresses it opens, the feedback address and
/// whether a grown-up's gate stands before anything that leaves the game, and how far apart interstitials are. Read once from
/// "deployment.json" beside the executable; a missing file or key gives the default, a bad value a warning
/// and the default.
/// </summary>
public sealed record Deployment
{
    public const string FileName = "deployment.json";

    /// <summary>A file larger than this is not read: the real one holds a few addresses.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    private static readonly EngineLocal<Deployment?> current = new();

    public static Deployment Defaults { get; } = new();

    /// <summary>The deployment of the running game, read on its first use (tests set it).</summary>
    public static Deployment Current
    {
        get
        {
            if (current.Value is { } known)
            {
                return known;
            }

            var read = Load(Path.Combine(AppContext.BaseDirectory, FileName), Engine.HasCurrent ? Engine.Current.Log : new GameLog());
            current.Value = read;
            return read;
        }

        set => current.Value = value;
    }

    public string BannerUnitId { get; init; } = "house-banner";

    public string InterstitialUnitId { get; init; } = "house-interstitial";

    public string RewardedUnitId { get; init; } = "house-rewarded";

    public string PrivacyPolicyUrl { get; init; } = "https://glamoria.example.com/privacy";

    public string StorePageUrl { get; init; } = "https://store.example.com/app/glamoria";

    public string DeveloperPageUrl { get; init; } = "https://store.example.com/developer/glamoria-studio";

    public string FeedbackAddress { get; init; } = "feedback@glamoria.example.com";

    /// <summary>Whether the store page, the developer page, the feedback mail and the privacy policy wait for a grown-up's answer.</summary>
    public bool ParentalGate { get; init; } = true;

    /// <summary>
    /// Whether the privacy question comes back at every start until it is answered Yes (a No then kept as
    /// if never asked). Off: a grown-up's answer, Yes or No, is kept until a grown-up changes it.
    /// </summary>
    public bool PrivacyAskedAgainAfterNo { get; init; }

    /// <summary>
    /// Seconds of a run before the first interstitial, and at least between two: a child plays before she
    /// sees one, and not one at every turn. 0 shows one at every moment the game offers it.
    /// </summary>
    public int InterstitialMinimumSeconds { get; init; } = 180;

    /// <summary>
    /// Reads the file; none there gives the defaults without a word, one that is too large or no regular
    /// file (a FIFO would hold the start forever) the defaults with a warning.
    /// </summary>
    public static Deployment Load(string path, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        string text;
        try
        {
            if (!File.Exists(path))
            {
                return Defaults;
            }

            text = RegularFile.ReadAllText(path, MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Deployment settings '{path}' could not be read ({e.Message}); the defaults are used.");
            return Defaults;
        }

        return Parse(text, log);
    }

    /// <summary>Reads the settings from JSON text: one object, keys in lower camel case.</summary>
    public static Deployment Parse(string json, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        JsonElement root;
        try
        {
            using var document = JsonDocument.Parse(json);
            root = document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            log.Warning($"Deployment settings are not JSON ({e.Message}); the defaults are used.");
            return Defaults;
        }

        if (root.ValueKind != JsonValueKind.Object)
        {
            log.Warning("Deployment settings are not a JSON object; the defaults are used.");
            return Defaults;
        }

        var reader = new DeploymentReader(root, log);
        return new Deployment
        {
            BannerUnitId = reader.UnitId("bannerUnitId", Defaults.BannerUnitId),
            InterstitialUnitId = reader.UnitId("interstitialUnitId", Defaults.InterstitialUnitId),
            RewardedUnitId = reader.UnitId("rewardedUnitId", Defaults.RewardedUnitId),
            PrivacyPolicyUrl = reader.WebAddress("privacyPolicyUrl", Defaults.PrivacyPolicyUrl),
            StorePageUrl = reader.WebAddress("storePageUrl", Defaults.StorePageUrl),
            DeveloperPageUrl = reader.WebAddress("developerPageUrl", Defaults.DeveloperPageUrl),
            FeedbackAddress = reader.MailAddress("feedbackAddress", Defaults.FeedbackAddress),
            ParentalGate = reader.Flag("parentalGate", Defaults.ParentalGate),
            PrivacyAskedAgainAfterNo = reader.Flag("privacyAskedAgainAfterNo", Defaults.PrivacyAskedAgainAfterNo),
            InterstitialMinimumSeconds = reader.Seconds("interstitialMinimumSeconds", Defaults.InterstitialMinimumSeconds),
        };
    }
}
