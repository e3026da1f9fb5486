using Glamoria.DressUp;
using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;
using Glamoria.Tests.CopyMode;
using Glamoria.Tests.Scenes;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.DressUp;

/// <summary>
/// The real game headless in "MainScene", driven up to and through the dress-up panel: the look as the
/// make-over leaves it, the make-over's Next in free mode, and clicks on the panel's buttons.
/// </summary>
internal sealed class DressUpGame : IDisposable
{
    /// <summary>Item clicks by the word the tests use.</summary>
    private static readonly Dictionary<string, string> ItemOperations = new()
    {
        ["dress"] = nameof(DressUpPanel.onClickDresses),
        ["top"] = nameof(DressUpPanel.onClickTop),
        ["pants"] = nameof(DressUpPanel.onClickPants),
        ["full"] = nameof(DressUpPanel.onClickFullDress),
        ["necklace"] = nameof(DressUpPanel.onClickNecklace),
        ["glasses"] = nameof(DressUpPanel.onClickGlasses),
        ["earrings"] = nameof(DressUpPanel.onClickearings),
        ["bracelet"] = nameof(DressUpPanel.onClickBracelet),
        ["shoes"] = nameof(DressUpPanel.onClickshoes),
        ["bag"] = nameof(DressUpPanel.onClickbag),
    };

    internal DressUpGame(GameFixture fixture) => Game = fixture.AtMainMenu();

    public RealGame Game { get; }

    public HeadlessHost Host => Game.Host;

    public Engine Engine => Game.Engine;

    public GameManager Look => Game.Manager;

    public GameNavigationController Navigation => Game.Controller;

    /// <summary>The live copy of the dress-up panel.</summary>
    public DressUpPanel Panel => Engine.FindComponent<DressUpPanel>() ?? throw new InvalidOperationException("The dress-up panel is not shown.");

    /// <summary>The clicks played so far (of the last 200 sounds).</summary>
    public int Clicks => Engine.Audio.History.Count(s => s.Clip == "click");

    /// <summary>The look as the make-over leaves it when the player changes nothing, then <paramref name="change"/>.</summary>
    public DressUpGame WithMadeOverLook(Action<GameManager>? change = null)
    {
        // Kept to be laid down again once the make-over has started: it begins a new look when it shows.
        _madeOverLook = () => SetLook(change);
        SetLook(change);
        return this;
    }

    private Action? _madeOverLook;

    private void SetLook(Action<GameManager>? change)
    {
        var look = Look;
        LookFields.Write(look, MakeoverReset.Record(MakeoverReset.RealSkinZeroHair));
        change?.Invoke(look);
    }

    /// <summary>Free mode up to the dress-up panel, as the make-over's Next leaves it, and its first frame.</summary>
    public DressUpPanel OpenDressUp()
    {
        Game.Click("@PlayButtonClicked");
        Game.Click("@onClickFreeMode");
        _madeOverLook?.Invoke();
        Navigation.PushPanel(GameState.DressUp);
        Host.RunFrames(1);
        return Panel;
    }

    /// <summary>Clicks the item button of a kind ("dress", "top", "pants", …) and number, written "dress:5", through its binding.</summary>
    public void PressItem(string item)
    {
        var (kind, n) = (item[..item.IndexOf(':', StringComparison.Ordinal)], item[(item.IndexOf(':', StringComparison.Ordinal) + 1)..]);
        var operation = ItemOperations[kind];
        var button = Panel.SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .Single(b => b.SceneObject.Name == n && b.BoundOperations.Contains(operation));
        button.OnClick();
        Host.RunFrames(1);
    }

    /// <summary>Clicks the button at <paramref name="path"/> below the dress-up copy (first name anywhere, then children) through its binding.</summary>
    public void Press(string path)
    {
        var names = path.Split('/');
        var obj = names.Skip(1).Aggregate(Below(Panel.SceneObject, names[0]), (parent, name) =>
            parent.FindChild(name) ?? throw new InvalidOperationException($"'{parent.Path}' has no child '{name}'."));
        var button = obj.GetComponent<Button>() ?? throw new InvalidOperationException($"'{obj.Path}' is not a button.");
        button.OnClick();
        Host.RunFrames(1);
    }

    /// <summary>Whether the widget is shown and what it shows, as "shown top1/5" or "hidden nothing".</summary>
    public static string Describe(SpriteWidget? widget) =>
        widget is null ? "missing" : $"{(widget.SceneObject.ActiveSelf ? "shown" : "hidden")} {widget.Sprite?.Path ?? "nothing"}";

    /// <summary>The first object named <paramref name="name"/> below <paramref name="root"/>, shown or not.</summary>
    public static SceneObject Below(SceneObject root, string name) =>
        FindBelow(root, name) ?? throw new InvalidOperationException($"'{root.Path}' holds nothing named '{name}'.");

    public void Dispose() => Game.Dispose();

    private static SceneObject? FindBelow(SceneObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if ((child.Name == name ? child : FindBelow(child, name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
