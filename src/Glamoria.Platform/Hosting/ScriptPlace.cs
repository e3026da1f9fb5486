using System.Globalization;

namespace Glamoria.Platform.Hosting;

/// <summary>
/// Where a touch or the end of a drag lands: an object (a selector), or a point of the 1280 x 720 screen
/// written "X,Y" (x right, y down from the top left), where a child's finger would go.
/// </summary>
internal sealed record ScriptPlace(ObjectSelector? Selector, Vector2? Point)
{
    public static ScriptPlace Parse(string text)
    {
        var comma = text.IndexOf(',', StringComparison.Ordinal);
        if (comma > 0 && Coordinate(text[..comma]) is { } x && Coordinate(text[(comma + 1)..]) is { } y)
        {
            if (x < 0f || x > VirtualScreen.Width || y < 0f || y > VirtualScreen.Height)
            {
                throw new FormatException($"the point {text.Trim()} lies off the {VirtualScreen.Width} x {VirtualScreen.Height} screen.");
            }

            return new ScriptPlace(null, new Vector2(x, y));
        }

        return new ScriptPlace(ObjectSelector.Parse(text), null);
    }

    /// <summary>The screen point to aim at, or the one object the selector names.</summary>
    public (SceneObject? Target, Vector2 Point) Resolve(Engine engine) =>
        Point is { } point ? (null, point) : (Selector!.FindOne(engine), default);

    private static float? Coordinate(string text) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;
}
