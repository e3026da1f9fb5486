namespace Glamoria.Platform.UI;

/// <summary>What a tween does when it reaches its end.</summary>
public enum TweenStyle
{
    /// <summary>Stops at the end, switches itself off and reports that it finished.</summary>
    Once,

    /// <summary>Starts again from the other end.</summary>
    Loop,

    /// <summary>Turns round and plays back, forever.</summary>
    PingPong,
}
