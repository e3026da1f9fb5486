using System.Globalization;
using System.Text;

namespace Glamoria.Platform.Hosting.RandomPlay;

/// <summary>
/// Random play written down to be played again: plain text, one event a line (see <see cref="PlayEvent"/>),
/// <c>#</c> starts a comment, and a <c>seed N</c> line fixes the game's random numbers.
/// </summary>
public static class ReplayFile
{
    /// <summary>The file's text: a comment saying what failed, the seed, the events.</summary>
    public static string Format(int seed, IEnumerable<PlayEvent> events, PlayFailure? failure = null)
    {
        ArgumentNullException.ThrowIfNull(events);
        var text = new StringBuilder();
        text.AppendLine("# Glamoria random play; replay with: glamoria --headless --replay FILE");
        if (failure is not null)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"# failed: {failure.ToString().ReplaceLineEndings(" ")}");
        }

        text.AppendLine(CultureInfo.InvariantCulture, $"seed {seed}");
        foreach (var playEvent in events)
        {
            text.AppendLine(playEvent.ToLine());
        }

        return text.ToString();
    }

    public static void Write(string path, int seed, IEnumerable<PlayEvent> events, PlayFailure? failure = null) =>
        File.WriteAllText(path, Format(seed, events, failure));

    /// <summary>Reads the seed (null when the file has none) and the events.</summary>
    /// <exception cref="FormatException">A line is neither an event nor the seed; the message names the line.</exception>
    public static (int? Seed, IReadOnlyList<PlayEvent> Events) Parse(string text)
    {
        var (seed, events, _) = ParseWithLines(text);
        return (seed, events);
    }

    /// <summary>As <see cref="Parse"/>, with the line number of each event, so a message can name it.</summary>
    public static (int? Seed, IReadOnlyList<PlayEvent> Events, IReadOnlyList<int> Lines) ParseWithLines(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        int? seed = null;
        var events = new List<PlayEvent>();
        var lines = new List<int>();
        var number = 0;
        foreach (var line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            number++;
            var words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words is ["seed", var value])
                {
                    seed = int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed)
                        ? parsed
                        : throw new FormatException($"'{value}' is not a seed.");
                }
                else if (PlayEvent.Parse(line) is { } playEvent)
                {
                    events.Add(playEvent);
                    lines.Add(number);
                }
            }
            catch (FormatException e)
            {
                throw new FormatException($"line {number}: {e.Message}", e);
            }
        }

        return (seed, events, lines);
    }
}
