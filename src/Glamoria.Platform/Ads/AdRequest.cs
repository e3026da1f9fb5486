namespace Glamoria.Platform.Ads;

/// <summary>
/// What one load asks of the network, built fresh for every load: so far only extras, such as
/// "npa" = "1" for non-personalised advertising.
/// </summary>
public sealed class AdRequest
{
    internal AdRequest(IReadOnlyDictionary<string, string> extras) => Extras = extras;

    /// <summary>A request without extras.</summary>
    public static AdRequest Empty { get; } = new(new Dictionary<string, string>(StringComparer.Ordinal));

    /// <summary>The extras by key, in the order they were first added.</summary>
    public IReadOnlyDictionary<string, string> Extras { get; }

    /// <summary>Starts a new request: <c>AdRequest.Builder().AddExtra("npa", "1").Build()</c>.</summary>
    public static AdRequestBuilder Builder() => new();
}
