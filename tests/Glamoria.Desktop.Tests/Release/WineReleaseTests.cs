using Glamoria.Desktop.Rendering;
using Glamoria.Desktop.Tests.Hosting;
using Glamoria.Platform.Rendering;
using Xunit.Abstractions;

namespace Glamoria.Desktop.Tests.Release;

/// <summary>
/// The Windows release as a family unpacks it, started under Wine, which stands in for Windows here: a
/// script without a window; a returning player's files carried over to where Windows keeps them; then the
/// window played with real X input from the first start to the mode choice.
/// </summary>
public sealed class WineReleaseTests : IClassFixture<PrivateXvfbDisplay>
{
    private const int WindowWidth = 1024;
    private const int WindowHeight = 576;

    // Virtual-screen points and areas of the first start and the mode choice.
    private static readonly Vector2 FirstStartPlay = new(640, 428);
    private static readonly Vector2 PlayButton = new(890, 293);
    private static readonly ClipRect FirstStartCard = new(300, 130, 700, 440);
    private static readonly ClipRect[] ModeCardInsides = [new(200, 180, 60, 80), new(1020, 200, 50, 100), new(195, 320, 40, 160), new(700, 450, 60, 60)];

    private readonly PrivateXvfbDisplay _x;
    private readonly ITestOutputHelper _output;

    public WineReleaseTests(PrivateXvfbDisplay x, ITestOutputHelper output)
    {
        _x = x;
        _output = output;
    }

    [SkippableFact]
    [Trait("Category", "Long")]
    public void Under_wine_standing_in_for_windows_the_release_plays_a_script_and_its_window_takes_a_child_to_the_mode_choice()
    {
        var skip = Wine.SkipReason ?? WindowedGame.SkipReason(_x);
        Skip.If(skip is not null, skip);
        _output.WriteLine("Wine stands in for Windows: glamoria.exe from build/release.sh win-x64 runs under Wine in Xvfb.");
        ReleaseBuild.Make("win-x64");
        var exe = Path.Combine(ReleaseBuild.Folder("win-x64"), "glamoria.exe");
        using var wine = new Wine();
        using var data = new TempFolder();

        var (code, log) = wine.Run(ReleaseBuild.Root, exe, "--headless", "--settings-dir", Wine.WindowsPath(data.File("script")), "--ads-fail", "all", "--script", "tests/scripts/menus-free-mode.script");
        Assert.True(code == 0 && log.Contains("passed", StringComparison.Ordinal), $"the script did not pass under Wine ({code}):\n{log}");

        // A player of an earlier release had her files where Linux keeps them; on Windows they move to %APPDATA%.
        var profile = wine.Profile;
        var old = Directory.CreateDirectory(Path.Combine(profile, ".local", "share", "glamoria")).FullName;
        File.WriteAllText(Path.Combine(old, "settings.json"), """{ "version": 1, "values": { "agreedprivacy": { "int": 1 } } }""");
        var returning = data.Script("wait 3.6", "expect active **/MainMenu/PlayButton");
        (code, log) = wine.Run(ReleaseBuild.Root, exe, "--headless", "--ads-fail", "all", "--script", Wine.WindowsPath(returning));
        Assert.True(code == 0, $"the returning player's script did not pass under Wine ({code}):\n{log}");
        Assert.False(Directory.Exists(old), "the earlier release's folder is still there");
        var kept = File.ReadAllText(Path.Combine(profile, "AppData", "Roaming", "Glamoria", "glamoria.log"));
        Assert.Contains(@"The game's files were moved from C:\users\", kept, StringComparison.Ordinal);

        var start = wine.Start(exe, "--settings-dir", Wine.WindowsPath(data.File("window")), "--size", $"{WindowWidth}x{WindowHeight}", "--log-level", "info");
        using var game = WindowedGame.Start(_x.Display!, start);
        var box = Letterbox.Fit(WindowWidth, WindowHeight);
        var asked = game.Settled(box.ToWindowPixels(FirstStartCard));

        // The first start asks for a grown-up; the child plays on at once (the advertisements stay
        // unpersonalised). A Windows window reads the button once a frame: each tap is held a moment.
        Tap(game, box, FirstStartPlay);
        Assert.True(game.Becomes(box.ToWindowPixels(FirstStartCard), p => WindowedGame.Difference(asked, p) > 10), $"the first start's card stayed up\n{game.Log}");
        game.Settled(box.ToWindowPixels(FirstStartCard));

        Tap(game, box, PlayButton);
        var choice = ModeCardInsides.Select(box.ToWindowPixels).ToArray();
        Assert.True(
            game.Becomes(choice, areas => areas.All(IsCardWhite)),
            $"the mode choice's two cards did not come up after Play\n{game.Log}");
        Assert.DoesNotContain("Fatal error", game.Log, StringComparison.Ordinal);
    }

    private static void Tap(WindowedGame game, Letterbox box, Vector2 screen)
    {
        var at = box.ToWindow(screen);
        game.SlowClick((int)at.X, (int)at.Y);
    }

    // The inside of a mode card: white shading to lavender, no girl, title or backdrop in it.
    private static bool IsCardWhite(byte[] pixels) => pixels.All(channel => channel >= 220);
}
