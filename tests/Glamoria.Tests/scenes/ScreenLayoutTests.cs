/*
 * Brings each screen up in its own headless game by a script, then runs `LayoutCheck` over the
 * draw list. Scripts come from the bench folder, found by `ScreenFolder`, or from the
 * `MoreScreens` table. The screen's name does more than label the case: `Run` reads from it
 * whether privacy is already agreed, whether advertisements load and whether the grown-ups' gate
 * is on. After the check of the screen at rest, each name plate is shown alone and checked in
 * turn.
 */
using Glamoria.Ads;
using Glamoria.Platform;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.Settings;
using Glamoria.Platform.UI;
using Glamoria.Scenes;

namespace Glamoria.Tests.Scenes;

/// <summary>
/// Every screen as a player reaches it (the frame-budget screens, the grown-ups' gate, the rewarded question and its video)
/// laid out clean: <see cref="LayoutCheck"/> finds nothing cut, covered or overlapping on it, nor with any one
/// button's name plate shown as the pointer resting on it shows it.
/// </summary>
public sealed class ScreenLayoutTests
{
    // Screens reached by a script of their own, beside the frame-budget ones.
    private static readonly Dictionary<string, string> MoreScreens = new(StringComparer.Ordinal)
    {
        ["gate"] = "wait 4\nclick @RateUSButtonClicked\nwait 0.5\nexpect active AdOverlay/ParentalGate/Dialog",
        ["rewarded-video"] = "wait 4\nclick @PlayButtonClicked\nclick @onClickFreeMode\nwait 0.1\nclick Camera/GamePlay/UIPanel/Categories/6\n"
            + string.Concat(Enumerable.Repeat("click **/lipsscrollview/NextArrow\n", 8))
            + "wait 1.5\nclick **/lipsscrollview/View/Grid/56/Image\nclick AdOverlay/UnlockQuestion/Dialog/Yes\nwait 3\nexpect active AdOverlay/**/Progress",
        ["rewarded-question"] = "wait 4\nclick @PlayButtonClicked\nclick @onClickFreeMode\nwait 0.1\nclick Camera/GamePlay/UIPanel/Categories/6\n"
            + string.Concat(Enumerable.Repeat("click **/lipsscrollview/NextArrow\n", 8))
            + "wait 1.5\nclick **/lipsscrollview/View/Grid/56/Image\nwait 0.5\nexpect active AdOverlay/UnlockQuestion/Dialog",
        ["main-menu-continue"] = "wait 4\nclick @PlayButtonClicked\nclick @onClickFreeMode\nwait 1\nclick **/MenuButton\nwait 0.6\nclick **/ButtonsMenu/HomeButton\nwait 1\nexpect active **/ContinueButton",
        ["makeover-menu-open"] = "wait 4\nclick @PlayButtonClicked\nclick @onClickFreeMode\nwait 1\nclick **/MenuButton\nwait 0.6",
        ["makeover-drop-down-open"] = "wait 4\nclick @PlayButtonClicked\nclick @onClickFreeMode\nwait 1\nclick **/DropDownMenuButton\nwait 0.6\nexpect active **/GamePlay/Home",
        ["copy-makeover-list"] = "wait 4\nclick @PlayButtonClicked\nclick @onClickCopyMode\nwait 0.2\nclick @onClickCharacter:5\nclick @NextButton\nwait 1\n"
            + "click Camera/GamePlay/UIPanel/Categories/1\nwait 1",
        ["makeover-rub-on"] = "wait 4\nclick @PlayButtonClicked\nclick @onClickFreeMode\nwait 0.1\nclick Camera/GamePlay/UIPanel/Categories/Tool10\n"
            + "drag **/Tools/CreamHandle to **/Girl/Face\nwait 1\nexpect active **/Tools/CreamProgress",
        ["dressup-shoes-and-dress"] = "wait 4\nclick @PlayButtonClicked\nclick @onClickFreeMode\nwait 5.2\nclick Camera/GamePlay/Nextbtn\nwait 0.5\n"
            + "click **/DressUp/Tabs/6\nclick @onClickshoes:2\nclick **/DressUp/Tabs/2\nclick @onClickFullDress:2\nwait 1",
        ["leave-question"] = "wait 4\nkey Escape\nwait 0.5\nexpect active **/ExitPopUp/QuitButton",
        ["gate-resting"] = "wait 4\nclick @RateUSButtonClicked\nkey 0 0\nwait 1.5\nclick @RateUSButtonClicked\nkey 0 0\nwait 1.5\nexpect active AdOverlay/ParentalGate/Dialog",
        ["ungated-privacy-question"] = "wait 4\nclick @AskGrownUp\nwait 0.5\nexpect active **/PrivacyMenu/Question/Agree",
        ["ungated-grown-ups"] = "wait 4\nclick @OpenCorner\nwait 0.5\nexpect active **/GrownUps/Card/SoundSwitch",
        ["ungated-grown-ups-start-over"] = "wait 4\nclick @OpenCorner\nclick @AskStartOver\nwait 0.5\nexpect active **/GrownUps/Confirm/KeepButton",
        ["dressup-next"] = "wait 4\nclick @PlayButtonClicked\nclick @onClickFreeMode\nwait 5.2\nclick Camera/GamePlay/Nextbtn\nwait 5.5\nclick **/DressUp/Tabs/0\nwait 1\nexpect active Camera/DressUp/Nextbtn",
    };

    /// <summary>
    /// Evaluated when the cases are listed, so the bench folder must be reachable by then. File
    /// names lose their extension and are sorted ordinally, which keeps the order the same on every
    /// machine.
    /// </summary>
    public static TheoryData<string> Screens =>
    [
        .. Directory.GetFiles(ScreenFolder(), "*.script").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal).Cast<string>(),
        .. MoreScreens.Keys,
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Nothing_on_the_screen_is_cut_covered_or_overlapping(string screen)
    {
        // The table is asked first, so a name found there never reads a file.
        var script = MoreScreens.TryGetValue(screen, out var text) ? text : File.ReadAllText(Path.Combine(ScreenFolder(), screen + ".script"));
        var findings = Run(screen, script);
        Assert.True(findings.Count == 0, $"{screen}:{Environment.NewLine}{string.Join(Environment.NewLine, findings.Select(f => "  " + f))}");
    }

    // The screen as the frame-budget bench brings it up: a returning player unless the screen is the privacy
    // question, advertisements failing unless the screen shows one; an "ungated" screen lies behind the
    // grown-ups' gate, which its deployment turns off so that a script reaches it.
    private static List<string> Run(string screen, string script)
    {
        var settings = new MemorySettings();
        // A new name containing "privacy" leaves the key unset, so the question still stands;
        // other screens start with it answered.
        if (!screen.Contains("privacy", StringComparison.Ordinal))
        {
            settings.SetInt("agreedprivacy", 1);
        }

        var log = new GameLog();
        // Only names with "ad-card" or "rewarded" get a network whose loads succeed.
        // "rewarded-video" does, while for "gate" all loads fail and no card can cover the screen.
        var shows = screen.Contains("ad-card", StringComparison.Ordinal) || screen.Contains("rewarded", StringComparison.Ordinal);
        // The network shares the host's log, and its clock is pumped, so advertisement time moves
        // with the game's frames rather than the real clock.
        using var network = new HouseAdNetwork(new HouseAdOptions { Clock = AdClockMode.Pumped, Failure = shows ? AdFailurePlan.None : AdFailurePlan.AllLoads }, log);
        using var host = GameFixture.Start().WithSettings(settings).WithLog(log).WithAdNetwork(network).Host();
        // Needs the engine, so it can only follow the creation of the host, and it must precede
        // the script, whose waits count on advertisement time passing.
        network.PumpEveryFrame(host.Engine);
        // The deployment is static, so it is set for each run before any scene loads; otherwise
        // the gate setting of an earlier screen would carry over.
        Deployment.Current = Deployment.Defaults with { ParentalGate = !screen.StartsWith("ungated", StringComparison.Ordinal) };
        GlamoriaScenes.Register(host.Engine);
        host.LoadScene(GlamoriaScenes.FirstScene);
        using var console = new StringWriter();
        var result = new ScriptRunner(host, console).Run(script, screen);
        // A script that stops early leaves some other screen up, so its failure is reported here
        // with the console output before any layout is judged.
        Assert.True(result.Passed, $"{result.Message}{Environment.NewLine}{console}");
        // The check reads the list the host draws each frame, noting who drew what.
        var builder = host.Frames.Builder;
        // Has to be set before the frame is run, since the check needs the sources noted while
        // that frame's list is built.
        builder.KeepsSources = true;
        host.RunFrame();
        var findings = LayoutCheck.Find(host.Frames.LastFrame, builder);
        var reveals = host.Engine.FindComponents<HoverReveal>().Where(r => r.IsActiveAndEnabled && r.Target is not null).ToList();
        // All plates are hidden first, so that each is then judged alone and not against a
        // neighbour's plate.
        reveals.ForEach(r => r.OnHover(false));
        foreach (var reveal in reveals)
        {
            reveal.OnHover(true);
            var plate = reveal.Target!.Path;
            // Builds the list again without running a frame, so the game does not move on between
            // plates. Only findings that name this plate's path are added; the rest of the screen
            // was checked above.
            findings.AddRange(LayoutCheck.Find(builder.Build(), builder).Where(f => f.Contains(plate, StringComparison.Ordinal)));
            reveal.OnHover(false);
        }

        // The same finding can turn up both at rest and with a plate shown, so repeats are
        // dropped.
        return [.. findings.Distinct(StringComparer.Ordinal)];
    }

    private static string ScreenFolder()
    {
        // Climbs from the test binaries to the root of the drive and takes the nearest folder that
        // holds bench/frame-budget/screens, so the tests do not depend on the working directory or
        // the depth of the build output.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "bench", "frame-budget", "screens");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("bench/frame-budget/screens was not found above the test binaries.");
    }
}
