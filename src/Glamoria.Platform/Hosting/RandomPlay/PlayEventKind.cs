namespace Glamoria.Platform.Hosting.RandomPlay;

/// <summary>What a <see cref="PlayEvent"/> does.</summary>
public enum PlayEventKind
{
    /// <summary>Press and release at one point.</summary>
    Click,

    /// <summary>Press at one point, move to another over several frames, hold a moment, release.</summary>
    Drag,

    /// <summary>The device's back key.</summary>
    Back,

    /// <summary>Frames pass without input.</summary>
    Wait,

    /// <summary>The scene is loaded again.</summary>
    Reload,
}
