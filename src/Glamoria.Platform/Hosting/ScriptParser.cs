/*
 * Turns script text into typed steps for ScriptRunner without touching the game, so a malformed
 * script is found before its first step runs. Parse strips the comment from each line and hands
 * what is left to ParseLine, which picks the step by its first word and leaves the arguments to
 * small helpers. The helpers report bad input by throwing FormatException, which Parse catches
 * line by line and turns into an error entry. No state is kept between lines or calls.
 */
using System.Globalization;
using System.Text;
using Glamoria.Platform.Input;

namespace Glamoria.Platform.Hosting;

/// <summary>
/// Reads a script: one step a line, blank lines skipped, <c>#</c> at the start of a line or after a space
/// starting a comment (outside quotes). Every malformed line is reported with its number.
/// </summary>
internal static class ScriptParser
{
    /// <summary>
    /// Shown only in the unknown-step message; ParseLine's switch decides what is accepted, so a
    /// new verb has to be added in both places.
    /// </summary>
    private const string Verbs = "wait, click, tap, drag, touch, key, screenshot, dump, expect";

    /// <summary>
    /// Returns steps and errors side by side: good lines still yield steps when others fail, so the
    /// caller must check the errors before running anything.
    /// </summary>
    public static (List<ScriptStep> Steps, List<(int Line, string Message)> Errors) Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var steps = new List<ScriptStep>();
        var errors = new List<(int Line, string Message)>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Counts from 1 and includes blank and comment lines, so the number matches what an
            // editor shows.
            var number = i + 1;
            var line = StripComment(lines[i].TrimEnd('\r')).Trim();
            if (line.Length == 0)
            {
                continue;
            }

            try
            {
                steps.Add(ParseLine(number, line));
            }
            catch (FormatException e)
            {
                // Going on after a bad line lets one run report them all. Only FormatException
                // counts as a script error; any other exception leaves Parse.
                errors.Add((number, e.Message));
            }
        }

        return (steps, errors);
    }

    private static ScriptStep ParseLine(int line, string text)
    {
        // The line arrives trimmed and not empty, so the verb has at least one character. "wait
        // 2.5" splits into "wait" and "2.5"; a lone "wait" leaves an empty rest, which Required
        // refuses.
        var space = text.IndexOf(' ', StringComparison.Ordinal);
        var verb = space < 0 ? text : text[..space];
        var rest = space < 0 ? "" : text[(space + 1)..].Trim();
        return verb switch
        {
            "wait" => new WaitStep(line, text, Seconds(Required(verb, rest, "a number of seconds"))),
            "click" => new ClickStep(line, text, Selector(Required(verb, rest, "a selector"))),
            "tap" => new TapStep(line, text, Selector(Required(verb, rest, "a selector"))),
            "touch" => new TouchStep(line, text, ScriptPlace.Parse(Required(verb, rest, "a selector or a screen point X,Y"))),
            "drag" => Drag(line, text, rest),
            "key" => new KeyStep(line, text, [.. Required(verb, rest, "a key name").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(KeyNamed)]),
            "screenshot" => new ScreenshotStep(line, text, FileName(Required(verb, rest, "a file name"))),
            "dump" => new DumpStep(line, text, FileName(Required(verb, rest, "a file name"))),
            "expect" => Expect(line, text, Required(verb, rest, "what to expect")),
            _ => throw new FormatException($"unknown step '{verb}' (steps: {Verbs})."),
        };
    }

    private static string Required(string verb, string rest, string what) =>
        rest.Length > 0 ? rest : throw new FormatException($"'{verb}' needs {what}.");

    /// <summary>
    /// The invariant culture reads "2.5" alike on every machine. The finite check is needed because
    /// TryParse also accepts "NaN" and "Infinity".
    /// </summary>
    private static double Seconds(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
        && double.IsFinite(seconds) && seconds >= 0
            ? seconds
            : throw new FormatException($"'{text}' is not a number of seconds (0 or more, like 2.5).");

    private static ObjectSelector Selector(string text) => ObjectSelector.Parse(text);

    private static DragStep Drag(int line, string text, string rest)
    {
        // The first " to " divides the line, so the dragged object's selector cannot contain one
        // itself. The 4 below is the length of that separator.
        var to = rest.IndexOf(" to ", StringComparison.Ordinal);
        if (to < 0)
        {
            throw new FormatException("'drag' is written 'drag SELECTOR to SELECTOR' or 'drag SELECTOR to X,Y'.");
        }

        return new DragStep(line, text, Selector(rest[..to]), ScriptPlace.Parse(rest[(to + 4)..]));
    }

    private static Key KeyNamed(string name)
    {
        // A single digit is mapped by offset, "3" to Digit0 + 3, which relies on the digit keys
        // having consecutive values in Key.
        if (name.Length == 1 && char.IsAsciiDigit(name[0]))
        {
            return Key.Digit0 + (name[0] - '0');
        }

        // Enum.TryParse also takes numbers, so without the digit test "13" would pass as whichever
        // key has that value.
        return Enum.TryParse<Key>(name, ignoreCase: true, out var key) && Enum.IsDefined(key) && !char.IsAsciiDigit(name[0])
            ? key
            : throw new FormatException($"unknown key '{name}' (keys: {string.Join(", ", Enum.GetNames<Key>())}, or a digit).");
    }

    private static string FileName(string text) => text.StartsWith('"') ? Quoted(text) : text;

    private static ScriptStep Expect(int line, string text, string rest)
    {
        // Tested before the search for "==", so that expect log "a == b" is read as log text and
        // not as a path and a value.
        if (rest.StartsWith("log ", StringComparison.Ordinal) && rest[4..].TrimStart().StartsWith('"'))
        {
            return new ExpectLogStep(line, text, Quoted(rest[4..].Trim()));
        }

        // The first "==" splits the line; a later one belongs to the value.
        var equals = rest.IndexOf("==", StringComparison.Ordinal);
        if (equals < 0)
        {
            if (rest.StartsWith("active ", StringComparison.Ordinal))
            {
                return new ExpectActiveStep(line, text, Selector(rest[7..]));
            }

            throw new FormatException("'expect' is written 'expect PATH == VALUE', 'expect active SELECTOR' or 'expect log \"TEXT\"'.");
        }

        var path = rest[..equals].Trim();
        var value = rest[(equals + 2)..].Trim();
        // Tested before the quotes are removed, so a value written "" passes and expects empty
        // text.
        if (path.Length == 0 || value.Length == 0)
        {
            throw new FormatException("'expect' needs a path before '==' and a value after it.");
        }

        if (!DumpPath.IsWellFormed(path, out var problem))
        {
            throw new FormatException($"{problem}.");
        }

        // The quotes are dropped, so 3 and "3" expect the same text.
        if (value.StartsWith('"'))
        {
            value = Quoted(value);
        }
        else if (value.Contains(' ', StringComparison.Ordinal))
        {
            throw new FormatException($"the value '{value}' has spaces: put it in double quotes.");
        }

        return new ExpectValueStep(line, text, path, value);
    }

    /// <summary>A whole "quoted string", with \" and \\ standing for a quote and a backslash.</summary>
    private static string Quoted(string text)
    {
        var result = new StringBuilder();
        // Starts at 1 because callers pass only text that begins with a quote. A backslash before
        // any other character is kept as it stands: "a\b" keeps its backslash, while "a\"b" gives
        // a"b.
        for (var i = 1; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\\' && i + 1 < text.Length && text[i + 1] is '"' or '\\')
            {
                result.Append(text[++i]);
            }
            else if (c == '"')
            {
                if (i != text.Length - 1)
                {
                    throw new FormatException($"unexpected text after the closing quote in {text}.");
                }

                return result.ToString();
            }
            else
            {
                result.Append(c);
            }
        }

        throw new FormatException($"the text {text} has no closing quote.");
    }

    // '#' begins a comment at the start of a line or after whitespace, never inside quotes, so
    // names like "Item#2" stay whole.
    private static string StripComment(string line)
    {
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (c == '\\' && quoted)
            {
                // Steps over the escaped character, so \" does not end the quoted part and expose
                // a later # as a comment.
                i++;
            }
            else if (c == '"')
            {
                quoted = !quoted;
            }
            else if (c == '#' && !quoted && (i == 0 || char.IsWhiteSpace(line[i - 1])))
            {
                return line[..i];
            }
        }

        return line;
    }
}
