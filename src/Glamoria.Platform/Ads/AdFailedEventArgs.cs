namespace Glamoria.Platform.Ads;

/// <summary>Why a load failed, for example "no fill".</summary>
public sealed class AdFailedEventArgs(string reason) : EventArgs
{
    public string Reason { get; } = reason;
}
