namespace Glamoria.Platform.Ads;

/// <summary>How a load ended.</summary>
public enum AdRequestOutcome
{
    /// <summary>Not settled yet.</summary>
    Pending,
    Loaded,
    Failed,

    /// <summary>Its banner was replaced by a newer one before the load settled.</summary>
    Dropped,
}
