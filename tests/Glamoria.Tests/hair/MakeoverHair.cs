using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Scenes.Hair;
using Glamoria.Shell;
using Glamoria.Styling;
using Glamoria.Tests.Scenes;

namespace Glamoria.Tests.Styling;

/// <summary>
/// The real game on its make-over panel in free mode, with the hair tools taken from the category bar and
/// carried by the pointer as a player does.
/// </summary>
internal sealed class MakeoverHair : IDisposable
{
    /// <summary>The tools of the category bar's tool entries, in their order ("Tool0" is the scissor).</summary>
    public static readonly string[] ToolNames = ["Scissor", "Spray", .. HairStage.StylerNames, "EyeShadeBrush", "Cream", "Wipe"];

    internal MakeoverHair(GameFixture fixture)
    {
        Game = fixture.AtMainMenu();
        Engine.Log.LineWritten += line => Lines.Add(line.Message);
        Game.Click("**/PlayButton");
        Game.Click("**/FreeModeButton");
    }

    public RealGame Game { get; }

    public HeadlessHost Host => Game.Host;

    public Engine Engine => Game.Engine;

    public GameManager Manager => Game.Manager;

    /// <summary>Every log line's text from the panel's start (the log's own tail keeps only the latest).</summary>
    public List<string> Lines { get; } = [];

    public int Count(string line) => Lines.Count(l => l == line);

    public Glamoria.Styling.Hair Lock(string name) => Host.Find($"**/Girl/{name}").GetComponent<Glamoria.Styling.Hair>()!;

    public IEnumerable<Glamoria.Styling.Hair> Locks => Engine.ActiveObjects().Select(o => o.GetComponent<Glamoria.Styling.Hair>()).OfType<Glamoria.Styling.Hair>();

    /// <summary>Taps the tool's entry on the category bar and gives back its drag handle, now on the panel.</summary>
    public SceneObject Take(string tool)
    {
        var index = Array.IndexOf(ToolNames, tool);
        Assert.True(index >= 0, $"no tool {tool} on the category bar");
        Game.Click($"**/Categories/Tool{index}");
        return Handle(tool);
    }

    public SceneObject Handle(string tool) => Host.Find(tool is "Scissor" or "Spray" ? $"**/Tools/{tool}" : $"**/Tools/{tool}Handle");

    /// <summary>A spot where the lock is met alone as it is now (<see cref="TipSpot.DropPoint"/>).</summary>
    public Vector2 DropPoint(string lockName) => TipSpot.DropPoint(name => Host.Find($"**/Girl/{name}"), lockName);

    /// <inheritdoc cref="TipSpot.DragTo"/>
    public void DragTo(SceneObject handle, Vector2 world, bool release = true, int frames = 12, Vector2? via = null) =>
        TipSpot.DragTo(Host, handle, world, release, frames, via);

    public Vector2 ToScreen(Vector2 world) => Engine.WorldToScreen(world);

    /// <summary>A finger put down at a world point and lifted, a frame each (<see cref="PointerGestures.Touch(IScriptHost, Vector2)"/>).</summary>
    public void Touch(Vector2 world) => PointerGestures.Touch(Host, ToScreen(world));

    /// <summary>Whether the tool can be picked up: the handle's area and drag and the head's area are on.</summary>
    public static bool Usable(SceneObject handle) =>
        handle.GetComponent<TriggerArea>()!.Enabled && handle.GetComponent<DragHandle>()!.Enabled && handle.GetChild(handle.ChildCount - 1).GetComponent<TriggerArea>()!.Enabled;

    public void Dispose() => Game.Dispose();
}
