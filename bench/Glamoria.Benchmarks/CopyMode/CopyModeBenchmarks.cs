/*
 * Times the end of copy mode on a live panel in a headless host. Setup clicks from the main menu
 * through to the make-over, writes girl "0"'s look into the game manager as the player's choices,
 * and binds delegates to two non-public methods of the panel. The benchmarks then work on that one
 * panel and manager with no reset in between, so each call repeats the same comparison or drawing
 * on state left by the one before.
 */
using System.Reflection;
using BenchmarkDotNet.Attributes;
using Glamoria.Ads;
using Glamoria.Art;
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.Benchmarks.CopyMode;

/// <summary>
/// Copy mode's end on the real "MainScene", girl "0" copied perfectly: the comparison with its log lines
/// (target: median 20 µs), the 29 results alone (1 µs, no allocation), the result panel with its list
/// (0.3 ms, no scene objects made) and drawing the target into the thumbnail, pictures made (0.2 ms).
/// </summary>
[MemoryDiagnoser]
#pragma warning disable CA1063 // BenchmarkDotNet needs the class unsealed; its cleanup is the whole disposal.
public class CopyModeBenchmarks : IDisposable
{
    /// <summary>
    /// Made once and handed to each comparison, so no result array is allocated inside the measured
    /// call.
    /// </summary>
    private readonly bool[] _results = new bool[LookPairs.Count];
    private HeadlessHost _host = null!;
    private Game_Play _panel = null!;
    private GameManager _manager = null!;
    private DollBaseClass _look = null!;
    private Hairbaseclass _hair = null!;
    private Action _compare = null!;
    private Action _comparisonPanel = null!;

    [GlobalSetup]
    public void Setup()
    {
        var settings = new StoredSettings(null, new GameLog());
        settings.SetInt(AdManager.ConsentKey, 2);
        _host = new HeadlessHost(new EngineOptions { Settings = settings, AssetSources = [new ProceduralArt()], Seed = 1 });
        ((HouseAdNetwork)_host.Engine.Ads!).FailLoads(AdFailurePlan.AllLoads);
        GlamoriaScenes.Register(_host.Engine);
        _host.LoadScene(GlamoriaScenes.MainSceneName);
        _host.RunFrames(2);
        // A frame runs after each click so that the next screen can come up before the following
        // selector looks for its button.
        _host.Click("**/PlayButton");
        _host.RunFrame();
        _host.Click("**/CopyModeButton");
        _host.RunFrame();
        _host.Click("**/CopyModeState/Girls/0");
        _host.RunFrame();
        _host.Click("**/CopyDetailState/NextButton");
        _host.RunFrames(2);
        // Taken after the last click, because the delegates below stay bound to this very panel
        // even if another one later becomes the instance.
        _panel = Game_Play.Instance!;
        _manager = GameManager.Instance!;
        (_look, _hair) = (_manager.DollDictionary["0"], _manager.HairsDictionary["0"]);
        CopyPerfectly(_manager, _look, _hair);
        // The name comes from the benchmark method here, which must stay spelled like the panel's
        // own method; renaming either one makes setup throw.
        _compare = Private(nameof(CompareBothCharacters));
        _comparisonPanel = Private(nameof(ComparisonPanel));
        // Run once before timing, after the look is copied, so first-use work stays out of the
        // measurements.
        _comparisonPanel();
        _host.RunFrames(2);
    }

    [GlobalCleanup]
    public void Dispose()
    {
        // The host is still null if setup failed before creating it.
        _host?.Dispose();
        GC.SuppressFinalize(this);
    }

    [Benchmark]
    public int CompareBothCharacters()
    {
        _compare();
        return _panel.comparisonCounter;
    }

    [Benchmark]
    public int TwentyNineResults() => LookPairs.Compare(_look, _hair, _manager, _results);

    [Benchmark]
    public int ComparisonPanel()
    {
        _comparisonPanel();
        return _panel.comparisonCounter;
    }

    [Benchmark]
    public void DrawTarget() => _panel.LoadThumbnailGirl();

    /// <summary>
    /// Hair colours keep only their first six characters, so "a1b2c3d4" is stored as "a1b2c3", and
    /// a shorter one throws. The other values are copied whole.
    /// </summary>
    private static void CopyPerfectly(GameManager m, DollBaseClass d, Hairbaseclass h)
    {
        (m.CurrenteyeLashesName, m.CurrenteyeBrowName, m.Currentlense, m.CurrentBlushOn) = (d.eye_lashnumber, d.eye_brownumber, d.lens_number, d.blushon_number);
        (m.CurrenteyeShadeName, m.CurrentlipsName, m.CurrentdressName, m.CurrentglassesName) = (d.eye_shadenumber, d.Lips_number, d.Dress_number, d.glasses_number);
        (m.CurrentnecklaceName, m.skinNumber, m.CurrentearirngsName, m.CurrentcapsName) = (d.necklace_number, d.body_number, d.earing_number, d.cap_number);
        (m.CurrentBackHair_State, m.CurrentBackHair_Step, m.CurrentBackHair_Color) = (h.BackHair_State, h.BackHair_Step, h.BackHair_Color[..6]);
        (m.CurrentFront_Left_State, m.CurrentFront_Left_Step, m.CurrentFront_Left_Color) = (h.Front_Left_State, h.Front_Left_Step, h.Front_Left_Color[..6]);
        (m.CurrentFront_Right_State, m.CurrentFront_Right_Step, m.CurrentFront_Right_Color) = (h.Front_Right_State, h.Front_Right_Step, h.Front_Right_Color[..6]);
        (m.CurrentMain_Front_Left_State, m.CurrentMain_Front_Left_Step, m.CurrentMain_Front_Left_Color) = (h.Main_Front_Left_State, h.Main_Front_Left_Step, h.Main_Front_Left_Color[..6]);
        (m.CurrentMain_Front_Right_State, m.CurrentMain_Front_Right_Step, m.CurrentMain_Front_Right_Color) = (h.Main_Front_Right_State, h.Main_Front_Right_Step, h.Main_Front_Right_Color[..6]);
        (m.CurrentArtifical_Hair, m.Currentartifical_Hair_color) = (h.Artifical_Hair, h.artifical_Hair_color[..6]);
    }

    /// <summary>
    /// Finds only non-public instance methods, which must take no arguments and return nothing. The
    /// reflection is paid here, leaving a plain delegate call in the timed code.
    /// </summary>
    private Action Private(string name) =>
        typeof(Game_Play).GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Action>(_panel);
}
