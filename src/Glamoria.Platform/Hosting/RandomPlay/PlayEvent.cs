using System.Globalization;

namespace Glamoria.Platform.Hosting.RandomPlay;

/// <summary>
/// One thing a player does, in virtual-screen points, so it replays the same whatever the game shows. As a
/// line of a replay file: <c>click X Y</c>, <c>drag X Y to X Y</c>, <c>back</c>, <c>wait FRAMES</c> or
/// <c>reload</c>, optionally followed by <c>#</c> and a note (what was aimed at).
/// </summary>
public sealed record PlayEvent(PlayEventKind Kind, Vector2 From = default, Vector2 To = default, int Frames = 0, string? Note = null)
{
    public static PlayEvent Click(Vector2 point, string? note = null) => new(PlayEventKind.Click, point, point, Note: note);

    public static PlayEvent Drag(Vector2 from, Vector2 to, string? note = null) => new(PlayEventKind.Drag, from, to, Note: note);

    public static PlayEvent Back() => new(PlayEventKind.Back);

    public static PlayEvent Wait(int frames) => new(PlayEventKind.Wait, Frames: frames);

    public static PlayEvent Reload() => new(PlayEventKind.Reload);

    /// <summary>The event as one line of a replay file.</summary>
    public string ToLine()
    {
        var text = Kind switch
        {
            PlayEventKind.Click => $"click {Point(From)}",
            PlayEventKind.Drag => $"drag {Point(From)} to {Point(To)}",
            PlayEventKind.Back => "back",
            PlayEventKind.Wait => string.Create(CultureInfo.InvariantCulture, $"wait {Frames}"),
            _ => "reload",
        };
        return string.IsNullOrEmpty(Note) ? text : $"{text}  # {Note}";
    }

    /// <summary>Reads a line written by <see cref="ToLine"/>; null for a blank or comment line.</summary>
    /// <exception cref="FormatException">The line is no event.</exception>
    public static PlayEvent? Parse(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var hash = line.IndexOf('#', StringComparison.Ordinal);
        var note = hash >= 0 ? line[(hash + 1)..].Trim() : null;
        var words = (hash >= 0 ? line[..hash] : line).Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length == 0)
        {
            return null;
        }

        note = string.IsNullOrEmpty(note) ? null : note;
        return (words[0], words.Length) switch
        {
            ("click", 3) => Click(ReadPoint(words, 1), note),
            ("drag", 6) when words[3] == "to" => Drag(ReadPoint(words, 1), ReadPoint(words, 4), note),
            ("back", 1) => Back(),
            ("wait", 2) => Wait(ReadFrames(words[1])),
            ("reload", 1) => Reload(),
            _ => throw new FormatException($"'{line.Trim()}' is no event: use click X Y, drag X Y to X Y, back, wait FRAMES or reload."),
        };
    }

    private static string Point(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X:0.##} {point.Y:0.##}");

    private static Vector2 ReadPoint(string[] words, int at) => new(ReadNumber(words[at]), ReadNumber(words[at + 1]));

    private static float ReadNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"'{word}' is not a number.");

    private static int ReadFrames(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"'{word}' is not a number of frames.");
}
