/*
 * Turns the program's arguments into launch options and decides the exit code. Run builds a fresh
 * root command, parses the arguments, and stops with the usage text if a parser or validator
 * recorded an error. Otherwise it invokes the result, whose action only stores the options through
 * a callback, and then calls the launcher itself. Checks of one option sit on that option, and
 * rules between options sit on the root command. Parsers and validators report by adding errors to
 * the result, so one bad command line can print several reasons.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Glamoria.Desktop.Bench;
using Glamoria.Platform.Ads;
using Microsoft.Extensions.Logging;
using GameLog = Glamoria.Platform.Logging.GameLog;

namespace Glamoria.Desktop.CommandLine;

/// <summary>
/// The command line of <c>glamoria</c>. Wrong arguments print the reason and the usage and give exit code 2;
/// <c>--help</c> prints the usage and gives 0; otherwise the parsed options go to the launcher.
/// </summary>
internal static class DesktopCommand
{
    /// <summary>The exit code for arguments that cannot be run.</summary>
    public const int UsageError = 2;

    /// <summary>
    /// The accepted spellings, matched without regard to case. "info" and "information" mean the
    /// same level; a name missing here, such as "critical", is refused by the --log-level parser.
    /// </summary>
    private static readonly Dictionary<string, LogLevel> LogLevels = new(StringComparer.OrdinalIgnoreCase)
    {
        ["trace"] = LogLevel.Trace,
        ["debug"] = LogLevel.Debug,
        ["info"] = LogLevel.Information,
        ["information"] = LogLevel.Information,
        ["warning"] = LogLevel.Warning,
        ["error"] = LogLevel.Error,
        ["none"] = LogLevel.None,
    };

    /// <summary>
    /// Returns the launcher's own code when it runs, UsageError for refused arguments, or the
    /// library's code when an action such as help ran instead.
    /// </summary>
    public static int Run(string[] args, Func<LaunchOptions, int> launch, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(launch);
        // Set only by the root command's action, so it stays null when --help is handled, and that
        // null is what keeps the game from launching.
        LaunchOptions? parsed = null;
        var root = Build(options => parsed = options);
        var result = root.Parse(args);
        if (result.Errors.Count > 0)
        {
            foreach (var parseError in result.Errors)
            {
                error.WriteLine($"glamoria: {parseError.Message}");
            }

            error.WriteLine();
            // Parsing a lone --help is how the usage text gets printed. Both writers are the error
            // writer, so it stays with the reasons above, and its own exit code is dropped in
            // favour of UsageError.
            root.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = error, Error = error });
            return UsageError;
        }

        // The action merely fills parsed; the launcher starts after Invoke has returned, so its
        // exit code reaches the caller unchanged.
        var code = result.Invoke(new InvocationConfiguration { Output = output, Error = error });
        return parsed is null ? code : launch(parsed);
    }

    /// <summary>
    /// The options are locals shared by the validators and the action. A new one must also be
    /// listed in the root command to be recognised, and copied in the action to reach the launcher.
    /// </summary>
    private static RootCommand Build(Action<LaunchOptions> parsed)
    {
        var headless = new Option<bool>("--headless")
        {
            Description = "Run the game without a window on a simulated clock (60 frames a game second, as fast as the machine allows).",
        };
        var script = new Option<string?>("--script")
        {
            Description = "Drive the game with the steps in FILE (wait, click, tap, drag, touch, key, screenshot, dump, expect); "
                + "relative screenshot and dump paths are taken from the data folder (see --settings-dir).",
            HelpName = "FILE",
        };
        NotBlank(script);
        script.Validators.Add(r =>
        {
            var path = r.GetValueOrDefault<string?>();
            // A blank path is left to NotBlank, so it gets one message rather than a second one
            // about a missing file.
            if (!string.IsNullOrWhiteSpace(path) && !File.Exists(path))
            {
                r.AddError($"The script file '{path}' does not exist.");
            }
        });
        var replay = new Option<string?>("--replay")
        {
            Description = "Play the events of a random-play replay FILE headless (a new player, nothing stored) and check the rules after each; exit 1 when one breaks.",
            HelpName = "FILE",
        };
        NotBlank(replay);
        replay.Validators.Add(r =>
        {
            var path = r.GetValueOrDefault<string?>();
            if (!string.IsNullOrWhiteSpace(path) && !File.Exists(path))
            {
                r.AddError($"The replay file '{path}' does not exist.");
            }
        });
        // Negative seeds are accepted: "-5" parses, while "1.5" is refused. Without the option the
        // value stays null.
        var seed = new Option<int?>("--seed")
        {
            Description = "Fix the game's random numbers with seed N, so a run repeats exactly.",
            HelpName = "N",
            CustomParser = r => WholeNumber(r, "a seed"),
        };
        var settingsDir = new Option<string?>("--settings-dir")
        {
            Description = "Keep stored settings, the log, photos and script screenshots in DIR instead of the user's folders.",
            HelpName = "DIR",
        };
        NotBlank(settingsDir);
        var size = new Option<WindowSize>("--size")
        {
            Description = "The window's inner size in pixels (default 1280x720); the game is scaled to fit with letterboxing.",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default,
            CustomParser = r =>
            {
                // Anything but exactly one token reads as empty text, which then goes through the
                // same check as a typed value.
                var text = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
                var value = WindowSize.TryParse(text, out var reason);
                if (value is null)
                {
                    r.AddError(reason);
                    // The parser must return something, but this default never reaches the
                    // launcher: the added error makes Run stop first.
                    return WindowSize.Default;
                }

                return value.Value;
            },
        };
        var fullscreen = new Option<bool>("--fullscreen")
        {
            Description = "Start in full screen (F11 switches between full screen and a window).",
        };
        var logLevel = new Option<LogLevel?>("--log-level")
        {
            Description = "The least important lines the console shows: trace, debug, info, warning, error or none (default warning). "
                + "The log file in the data folder always keeps info and above.",
            HelpName = "LEVEL",
            CustomParser = r =>
            {
                var text = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
                // An omitted option skips this parser and gives null, which the action below
                // replaces with the default level.
                if (LogLevels.TryGetValue(text, out var level))
                {
                    return level;
                }

                r.AddError($"'{text}' is not a log level: use trace, debug, info, warning, error or none.");
                return LaunchOptions.DefaultLogLevel;
            },
        };
        var scene = new Option<string?>("--scene")
        {
            Description = "Start in the scene called NAME instead of the first one.",
            HelpName = "NAME",
        };
        var listAssets = new Option<bool>("--list-assets")
        {
            Description = "Print the path of every picture, sound and music the game can load, one a line, and exit.",
        };
        var artSheet = new Option<string?>("--art-sheet")
        {
            Description = "Write a labelled contact sheet of the pictures of each asset folder into DIR, and exit.",
            HelpName = "DIR",
        };
        NotBlank(artSheet);
        var benchFrames = new Option<int?>("--bench-frames")
        {
            Description = "Measure N frames of what is on screen (after --script, else the first scene as it starts) and print the frame times in milliseconds, then exit.",
            HelpName = "N",
            CustomParser = r =>
            {
                var frames = WholeNumber(r, "a number of frames");
                // Text that is not a number has already added its error and arrives as null, which
                // matches neither comparison and falls to the last arm, so it isn't reported
                // twice. 0 is refused, 1,000,000 passes and 1,000,001 is refused.
                return frames switch
                {
                    <= 0 => Refused(r, "--bench-frames needs a number of frames above 0."),
                    > FrameBench.MaxFrames => Refused(r, $"--bench-frames measures at most {FrameBench.MaxFrames.ToString("N0", CultureInfo.InvariantCulture)} frames."),
                    _ => frames,
                };
            },
        };

        var adsFail = new Option<string?>("--ads-fail")
        {
            Description = "Make advertisement loads fail with \"no fill\": all, a count of the next loads, or the kinds banner, interstitial, video (comma separated).",
            HelpName = "WHICH",
        };
        adsFail.Validators.Add(r =>
        {
            // The same reading the game does, so what it would only warn about is refused here.
            var log = new GameLog();
            // The returned plan is ignored; the throwaway log is what matters, since any warning
            // in it means the text was not fully understood. Only the first warning is shown.
            AdFailurePlan.Parse(r.GetValueOrDefault<string?>(), log);
            if (log.Warnings.Count > 0)
            {
                r.AddError(log.Warnings[0].Message);
            }
        });

        var root = new RootCommand("Glamoria: style hair, do make-up and pick dresses.")
        {
            headless, script, replay, seed, settingsDir, size, fullscreen, logLevel, scene, listAssets, artSheet, benchFrames, adsFail,
        };
        root.Validators.Add(r =>
        {
            // Asks whether the option was given at all, rather than what value it holds.
            if (r.GetValue(headless) && r.GetResult(benchFrames) is not null)
            {
                r.AddError("--bench-frames measures the window and cannot be combined with --headless.");
            }

            // Listing assets and writing art sheets finish by themselves, so they need no driver:
            // "--headless --list-assets" passes, but "--headless --seed 3" is refused.
            if (r.GetValue(headless) && r.GetValue(script) is null && r.GetValue(replay) is null
                && r.GetValue(artSheet) is null && !r.GetValue(listAssets))
            {
                r.AddError("--headless needs --script FILE or --replay FILE to drive the game, e.g. glamoria --headless --script tests/scripts/menus-free-mode.script");
            }

            // Refuses a replay in two cases: --headless is missing, or --script is also present.
            // Both would leave the run with something other than the replay alone.
            if (r.GetValue(replay) is not null && (!r.GetValue(headless) || r.GetValue(script) is not null))
            {
                r.AddError("--replay plays without a window and alone: use it with --headless and without --script.");
            }
        });
        // Copies every option into one record, so code past this point does not depend on the
        // parser's types.
        root.SetAction(r => parsed(new LaunchOptions
        {
            Headless = r.GetValue(headless),
            ScriptFile = r.GetValue(script),
            ReplayFile = r.GetValue(replay),
            Seed = r.GetValue(seed),
            SettingsDir = r.GetValue(settingsDir),
            Size = r.GetValue(size),
            Fullscreen = r.GetValue(fullscreen),
            LogLevel = r.GetValue(logLevel) ?? LaunchOptions.DefaultLogLevel,
            Scene = r.GetValue(scene),
            ListAssets = r.GetValue(listAssets),
            ArtSheetDir = r.GetValue(artSheet),
            BenchFrames = r.GetValue(benchFrames),
            AdsFail = r.GetValue(adsFail),
        }));
        return root;
    }

    /// <summary>A blank name would quietly mean the current folder or the user's own: it is refused.</summary>
    private static void NotBlank(Option<string?> option) =>
        option.Validators.Add(r =>
        {
            // Null means there is no value to judge and passes; an empty string or spaces only are
            // refused.
            if (r.GetValueOrDefault<string?>() is { } value && string.IsNullOrWhiteSpace(value))
            {
                r.AddError($"{option.Name} needs a name; '{value}' is blank.");
            }
        });

    /// <summary>
    /// Adds the error and yields null, so a refusal can stand as one arm of a switch expression.
    /// </summary>
    private static int? Refused(ArgumentResult r, string error)
    {
        r.AddError(error);
        return null;
    }

    /// <summary>Reads an int option without the parser's own message, which names a .NET type.</summary>
    private static int? WholeNumber(ArgumentResult r, string what)
    {
        var text = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
        // Only a leading sign is allowed besides digits, whatever the machine's culture: "+7" and
        // "-7" parse, while "1,000", " 7" and values outside the int range such as 3000000000 get
        // the error below.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        r.AddError($"'{text}' is not {what}: give a whole number, for example 42.");
        return null;
    }
}
