using System.Globalization;
using System.Text.Json.Nodes;
using Glamoria.Platform.Rendering;

namespace Glamoria.Platform.Hosting;

/// <summary>
/// The dump section "drawn": the last frame's draw list in drawing order, one line an item (a picture's
/// size and top-left corner, a text and its anchor, rounded to the pixel), so a run in the window and a
/// headless run of one script can be told to draw the same.
/// </summary>
public sealed class DrawnDump : IDumpContributor
{
    private readonly FramePresenter _frames;

    public DrawnDump(FramePresenter frames)
    {
        ArgumentNullException.ThrowIfNull(frames);
        _frames = frames;
    }

    public string Name => "drawn";

    public JsonNode? Describe()
    {
        var frame = _frames.LastFrame;
        var items = new JsonArray();
        foreach (var item in frame.Items)
        {
            // Added as a node: the generic Add would need code made at run time, which the native build has not.
            JsonNode line = item.IsText ? Text(frame.Texts[item.Index]) : Quad(frame.Quads[item.Index]);
            items.Add(line);
        }

        return items;
    }

    private static string Quad(in DrawCommand quad)
    {
        var size = quad.Picture is { } picture ? string.Create(CultureInfo.InvariantCulture, $"{picture.Width}x{picture.Height}") : "plain";
        return string.Create(CultureInfo.InvariantCulture, $"quad {size} at {quad.TopLeft.X:F0},{quad.TopLeft.Y:F0}");
    }

    private static string Text(in TextCommand text) =>
        string.Create(CultureInfo.InvariantCulture, $"text \"{text.Text}\" at {text.Anchor.X:F0},{text.Anchor.Y:F0}");
}
