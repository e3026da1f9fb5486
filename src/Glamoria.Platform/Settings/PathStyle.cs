namespace Glamoria.Platform.Settings;

/// <summary>
/// How one system writes its paths: which are full, and how names join. The folder rules of every system
/// are worked out with their own style, so a Windows folder reads as one even where the game runs elsewhere.
/// </summary>
internal sealed class PathStyle
{
    public static readonly PathStyle Unix = new('/', path => path.StartsWith('/'), StringComparison.Ordinal);

    // A drive's root ("C:\") or a share ("\\server\share").
    public static readonly PathStyle Windows = new(
        '\\',
        path => (path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/') || path.StartsWith(@"\\", StringComparison.Ordinal),
        StringComparison.OrdinalIgnoreCase);

    private readonly char _separator;
    private readonly Func<string, bool> _isFull;
    private readonly StringComparison _names;

    private PathStyle(char separator, Func<string, bool> isFull, StringComparison names)
    {
        _separator = separator;
        _isFull = isFull;
        _names = names;
    }

    /// <summary>The path when it is a full one (relative and empty paths are no folder to use), else null.</summary>
    public string? Absolute(string? path) => !string.IsNullOrWhiteSpace(path) && _isFull(path) ? path : null;

    public string Join(string folder, params string[] names) =>
        string.Join(_separator, [folder.TrimEnd('/', _separator), .. names]);

    /// <summary>Whether two paths name the same folder (Windows names do not heed case).</summary>
    public bool Same(string a, string b) =>
        string.Equals(a.TrimEnd('/', _separator), b.TrimEnd('/', _separator), _names);
}
