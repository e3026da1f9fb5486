namespace Glamoria.Platform.UI;

/// <summary>How a tween's progress maps to its value.</summary>
public enum TweenEasing
{
    Linear,

    /// <summary>Starts slowly and speeds up.</summary>
    EaseIn,

    /// <summary>Starts fast and slows down towards the end.</summary>
    EaseOut,

    /// <summary>Slow at both ends.</summary>
    EaseInOut,

    /// <summary>Overshoots the end a little and settles back.</summary>
    BackOut,
}
