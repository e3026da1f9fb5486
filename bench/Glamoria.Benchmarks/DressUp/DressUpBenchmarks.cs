using BenchmarkDotNet.Attributes;
using Glamoria.DressUp;
using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.UI;

namespace Glamoria.Benchmarks.DressUp;

/// <summary>
/// The dress-up panel's work on a full look: drawing the girl (target 0.2 ms) and each of the ten item clicks
/// (target 50 µs each), click sound, lookup, lock read and picture included.
/// </summary>
[MemoryDiagnoser]
public class DressUpBenchmarks
{
    private HeadlessHost _host = null!;
    private DressUpPanel _panel = null!;
    private Action _click = null!;

    [Params(
        nameof(DressUpPanel.onClickDresses), nameof(DressUpPanel.onClickTop), nameof(DressUpPanel.onClickPants),
        nameof(DressUpPanel.onClickFullDress), nameof(DressUpPanel.onClickNecklace), nameof(DressUpPanel.onClickGlasses),
        nameof(DressUpPanel.onClickearings), nameof(DressUpPanel.onClickBracelet), nameof(DressUpPanel.onClickshoes),
        nameof(DressUpPanel.onClickbag))]
    public string Click { get; set; } = nameof(DressUpPanel.onClickDresses);

    [GlobalSetup]
    public void Setup()
    {
        _host = DressUpGameSetup.AtDressUp();
        _panel = _host.Engine.FindComponent<DressUpPanel>()!;
        var item = _panel.SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .First(b => b.SceneObject.Name == "3" && b.BoundOperations.Contains(Click)).SceneObject;
        var handler = (Action<SceneObject>)Delegate.CreateDelegate(typeof(Action<SceneObject>), _panel, Click);
        _click = () => handler(item);
        _click();
        _panel.SetGirl();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void SetGirl() => _panel.SetGirl();

    [Benchmark]
    public void ItemClick() => _click();
}
