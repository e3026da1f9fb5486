namespace Glamoria.Platform.Ads;

/// <summary>Settings of the <see cref="HouseAdNetwork"/>. Times are in seconds of the chosen clock.</summary>
public sealed class HouseAdOptions
{
    public AdClockMode Clock { get; init; } = AdClockMode.WallClock;

    /// <summary>How long a load takes to succeed or fail.</summary>
    public double LoadSeconds { get; init; } = 1.5;

    /// <summary>How long a card stays up before it offers its close button.</summary>
    public double CloseAfterSeconds { get; init; } = 5;

    /// <summary>How long the rewarded video plays; closing it earlier pays nothing.</summary>
    public double VideoSeconds { get; init; } = 10;

    public string RewardType { get; init; } = "unlock";

    public int RewardAmount { get; init; } = 1;

    /// <summary>Which loads fail with "no fill" from the start; <see cref="HouseAdNetwork.FailLoads"/> changes it later.</summary>
    public AdFailurePlan Failure { get; init; } = AdFailurePlan.None;
}
