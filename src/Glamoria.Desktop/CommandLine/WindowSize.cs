using System.Globalization;

namespace Glamoria.Desktop.CommandLine;

/// <summary>A window size in pixels, written "WxH" on the command line.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 160;
    /// <summary>Larger than any screen; a window beyond it asks the graphics card for more than it has.</summary>
    public const int Largest = 8192;

    public static WindowSize Default => new(1280, 720);

    /// <summary>Reads "1280x720"; null with <paramref name="error"/> set when the text is no such size.</summary>
    public static WindowSize? TryParse(string text, out string error)
    {
        error = "";
        var parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            error = $"'{text}' is not a size: write it as WIDTHxHEIGHT, for example 1280x720.";
            return null;
        }

        if (width < Smallest || height < Smallest || width > Largest || height > Largest)
        {
            error = $"'{text}' is out of range: each side must be from {Smallest} to {Largest} pixels.";
            return null;
        }

        return new WindowSize(width, height);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
}
