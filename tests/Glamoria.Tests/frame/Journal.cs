namespace Glamoria.Tests.Shell;

/// <summary>Calls made on the test panels, in order, as "object name:call".</summary>
public sealed class Journal
{
    public List<string> Lines { get; } = [];

    /// <summary>The lines so far, and an empty journal for what comes next.</summary>
    public string[] Take()
    {
        string[] lines = [.. Lines];
        Lines.Clear();
        return lines;
    }
}
