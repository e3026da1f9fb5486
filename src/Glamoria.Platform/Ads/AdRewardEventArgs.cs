namespace Glamoria.Platform.Ads;

/// <summary>The reward a watched video earned: its type and amount.</summary>
public sealed class AdRewardEventArgs(string type, int amount) : EventArgs
{
    public string Type { get; } = type;

    public int Amount { get; } = amount;
}
