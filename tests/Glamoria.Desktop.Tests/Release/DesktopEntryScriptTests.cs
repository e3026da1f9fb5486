/*
 * Runs install-desktop-entry.sh in temporary folders and checks the menu entry it writes. Unpack
 * lays out a small copy of the release, Run starts the script with its data and home folders
 * redirected into the temporary folder, and Arguments parses the resulting Exec= line back into a
 * command. Comparing that command with the real path shows whether the script's quoting survives
 * awkward names.
 */
using System.Diagnostics;
using System.Text;

namespace Glamoria.Desktop.Tests.Release;

/// <summary>
/// The release's install-desktop-entry.sh run from a folder with an awkward name: the menu entry's Exec=
/// line, read back by the desktop entry rules, names the game in that folder exactly.
/// </summary>
public class DesktopEntryScriptTests
{
    [Theory]
    [InlineData("plain")]
    [InlineData("with space")]
    [InlineData("Tom & Jerry")]
    [InlineData("a|b")]
    [InlineData(@"back\slash")]
    [InlineData("100%")]
    [InlineData("$HOME")]
    [InlineData("say \"hi\"")]
    [InlineData("tick`id`")]
    [InlineData(@"all & | \ % $ "" ` ' ; *")]
    public void The_entry_starts_the_game_in_a_folder_of_any_name(string name)
    {
        using var folder = new TempFolder();
        var game = Unpack(folder, name);

        var (code, output) = Run(Path.Combine(game, "install-desktop-entry.sh"), new() { ["XDG_DATA_HOME"] = folder.File("data"), ["HOME"] = folder.File("home") });

        Assert.True(code == 0, output);
        var exec = File.ReadLines(folder.File("data/applications/glamoria.desktop")).Single(line => line.StartsWith("Exec=", StringComparison.Ordinal));
        // The list must hold exactly one argument: an unquoted "with space" would split in two and
        // fail here.
        Assert.Equal([Path.Combine(game, "glamoria")], Arguments(exec["Exec=".Length..]));
    }

    [Fact]
    public void A_relative_data_home_is_ignored_for_the_home_folders_own()
    {
        using var folder = new TempFolder();
        var game = Unpack(folder, "game");
        var home = Directory.CreateDirectory(folder.File("home")).FullName;

        // The working folder is set so that a wrongly used relative path would appear as
        // "relative" beside the game, where the last assertion looks.
        var (code, output) = Run(Path.Combine(game, "install-desktop-entry.sh"), new() { ["XDG_DATA_HOME"] = "relative/data", ["HOME"] = home }, workingDirectory: folder.Path);

        Assert.True(code == 0, output);
        Assert.Contains("not a full path", output, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(home, ".local/share/applications/glamoria.desktop")));
        Assert.False(Directory.Exists(folder.File("relative")));
    }

    /// <summary>The release files the script uses, in a folder called <paramref name="name"/>.</summary>
    private static string Unpack(TempFolder folder, string name)
    {
        // These come from the source folder build/release, so no release has to be built first.
        var release = Path.Combine(RepositoryRoot(), "build", "release");
        var game = Directory.CreateDirectory(folder.File(name)).FullName;
        foreach (var file in new[] { "install-desktop-entry.sh", "glamoria.desktop", "io.github.glamoria.Glamoria.metainfo.xml" })
        {
            File.Copy(Path.Combine(release, file), Path.Combine(game, file));
        }

        Directory.CreateDirectory(Path.Combine(game, "icons"));
        foreach (var size in new[] { 48, 128, 256 })
        {
            // One byte is enough, as these tests never open the pictures.
            File.WriteAllBytes(Path.Combine(game, "icons", $"glamoria-{size}.png"), [0x89]);
        }

        return game;
    }

    /// <summary>
    /// An Exec= value as a launcher reads it: first the string escapes (\\ \s \n \t \r), then the command
    /// line, where a double-quoted argument takes \" \` \$ \\ as the character itself; %% is a percent sign.
    /// </summary>
    private static List<string> Arguments(string value)
    {
        // Two passes, so a backslash is escaped twice: back\\\\slash in the file becomes
        // back\\slash here and back\slash in the second pass.
        var unescaped = new StringBuilder();
        for (var i = 0; i < value.Length; i++)
        {
            if (value[i] == '\\' && i + 1 < value.Length)
            {
                i++;
                // Any other character stands for itself, and the i++ above keeps the second
                // backslash of a pair from opening a new escape.
                unescaped.Append(value[i] switch { 's' => ' ', 'n' => '\n', 't' => '\t', 'r' => '\r', var c => c });
            }
            else
            {
                unescaped.Append(value[i]);
            }
        }

        var text = unescaped.ToString();
        var arguments = new List<string>();
        var current = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (quoted && c == '\\' && i + 1 < text.Length && "\"`$\\".Contains(text[i + 1], StringComparison.Ordinal))
            {
                current.Append(text[++i]);
            }
            else if (quoted && "`$\\".Contains(c, StringComparison.Ordinal))
            {
                // A double quote is not in this set because it closes the argument instead.
                throw new FormatException($"'{c}' unescaped inside quotes in {value}");
            }
            else if (c == '"')
            {
                // The quote only switches the state and is not part of the argument.
                quoted = !quoted;
            }
            else if (c == '%')
            {
                // Applies inside quotes too: the folder 100% must be written 100%%, and a field
                // code such as %f fails.
                Assert.True(i + 1 < text.Length && text[i + 1] == '%', $"a lone % in {value}");
                current.Append(text[++i]);
            }
            else if (c == ' ' && !quoted)
            {
                arguments.Add(current.ToString());
                current.Clear();
            }
            else
            {
                current.Append(c);
            }
        }

        Assert.False(quoted, $"an unclosed quote in {value}");
        // No space follows the last argument, so it is added here; an empty value gives one empty
        // argument.
        arguments.Add(current.ToString());
        return arguments;
    }

    /// <summary>
    /// The given variables are laid over the inherited ones, so PATH stays available to the script.
    /// </summary>
    private static (int Code, string Output) Run(string script, Dictionary<string, string> environment, string? workingDirectory = null)
    {
        var start = new ProcessStartInfo("sh") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(script);
        start.WorkingDirectory = workingDirectory ?? Path.GetTempPath();
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        // Both streams are read while the script runs, since a full pipe would block it and the
        // wait would time out.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "the script did not finish");
        return (process.ExitCode, output.Result + error.Result);
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test binaries towards the file system's root, where Parent is null and
        // the search fails.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "build", "release", "install-desktop-entry.sh")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("build/release was not found above the test binaries.");
    }
}
