namespace Glamoria.Scenes.Hair;

/// <summary>Places the tools one after another on a grid centred on the tools parent, row by row from the top.</summary>
internal sealed class TrayLayout(HairStageOptions options)
{
    private const int Rows = 3;
    private int _index;

    /// <summary>Above the tray's top row: where the rub-on progress bars show.</summary>
    public Vector3 BarPosition => new(0f, (((Rows - 1) / 2f) * options.ToolSpacing) + (options.ToolSpacing * 0.75f), 0f);

    /// <summary>The next tool's local position.</summary>
    public Vector3 Next()
    {
        var columns = Math.Max(1, options.ToolColumns);
        var column = _index % columns;
        var row = _index / columns;
        _index++;
        return new Vector3(
            (column - ((columns - 1) / 2f)) * options.ToolSpacing,
            (((Rows - 1) / 2f) - row) * options.ToolSpacing,
            0f);
    }
}
