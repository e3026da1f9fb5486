using Glamoria.Ads;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;
using Glamoria.Shell;

namespace Glamoria.Tests.Scenes;

/// <summary>
/// The real game in the headless host, both scenes registered, as <see cref="GameFixture"/> starts it: a
/// player past the privacy question on a network with nothing to show (rewarded videos load when asked for).
/// </summary>
internal sealed class RealGame : IDisposable
{
    internal RealGame(GameFixture fixture)
    {
        Settings = fixture.Settings ?? new MemorySettings();
        // A player past the privacy question (non-personalised), on a network with nothing to show: the
        // menus are played without the privacy dialog or ad cards in the way.
        if (!Settings.HasKey(AdManager.ConsentKey))
        {
            Settings.SetInt(AdManager.ConsentKey, 2);
        }

        Host = fixture.WithSettings(Settings).Host();
        ((HouseAdNetwork)Host.Engine.Ads!).FailLoads(fixture.Videos ? AdFailurePlan.Of(AdKind.Interstitial, AdKind.Banner) : AdFailurePlan.AllLoads);
        GlamoriaScenes.Register(Host.Engine);
    }

    public HeadlessHost Host { get; }

    public IStoredSettings Settings { get; }

    public Engine Engine => Host.Engine;

    public GameNavigationController Controller => Engine.FindComponent<GameNavigationController>()!;

    public GameManager Manager => Engine.FindComponent<GameManager>()!;

    public void Click(string selector)
    {
        Host.Click(selector);
        Host.RunFrame();
    }

    public string Dump(string path) => Host.DumpText(path);

    public IReadOnlyList<string> Stack => [.. Controller.StackedStates.Select(s => s.ToString())];

    public T Shown<T>()
        where T : Component => Engine.FindComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is shown.");

    public bool HasLog(string text) => Engine.Log.Tail.Any(l => l.Message == text);

    public void Dispose() => Host.Dispose();

    /// <summary>Answers the grown-ups' gate right.</summary>
    public void PassGate()
    {
        var gate = AdOverlay.Ensure(Engine).Gate;
        var answer = gate.First * gate.Second;
        Click($"AdOverlay/ParentalGate/Dialog/Key{answer / 10}");
        Click($"AdOverlay/ParentalGate/Dialog/Key{answer % 10}");
    }
}
