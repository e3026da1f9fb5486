using Glamoria.Art.Rendering;
using Glamoria.DressUp;
using Glamoria.Keepsake;
using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Settings;
using Glamoria.Platform.UI;
using Glamoria.Shell;
using Glamoria.Tests.Scenes;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Keepsake;

/// <summary>
/// The real game headless with a painter and a folder of its own (a fresh one, removed afterwards, unless given) (so photos go to "pictures" in it, never
/// to the user's folder), and the steps the keepsake tests take: to the dress-up panel, its buttons, the camera.
/// </summary>
internal sealed class PhotoGame : IDisposable
{
    private readonly SoftwareFramePainter _painter = new();
    private readonly TempFolder? _ownFolder;

    internal PhotoGame(GameFixture fixture)
    {
        _ownFolder = fixture.Folder is null ? new TempFolder("glamoria-keepsake-") : null;
        Folder = fixture.Folder ?? _ownFolder!.Path;
        Game = fixture.WithPainter(_painter).InFolder(Folder).AtMainMenu();
    }

    public RealGame Game { get; }

    /// <summary>The run's own folder; photos go to its "pictures".</summary>
    public string Folder { get; }

    public string Pictures => Path.Combine(Folder, PhotoFolder.RunFolder);

    public HeadlessHost Host => Game.Host;

    public Engine Engine => Game.Engine;

    public GameManager Look => Game.Manager;

    public SoftwareFramePainter Painter => _painter;

    public IStoredSettings Settings => Game.Settings;

    public DressUpPanel DressUp => Engine.FindComponent<DressUpPanel>() ?? throw new InvalidOperationException("The dress-up panel is not shown.");

    public PhotoCamera Camera => Engine.FindComponent<PhotoCamera>() ?? throw new InvalidOperationException("No camera is shown.");

    /// <summary>Free mode through the make-over to the dress-up panel, as its Next leaves it.</summary>
    public DressUpPanel OpenDressUp()
    {
        Game.Click("@PlayButtonClicked");
        Game.Click("@onClickFreeMode");
        Host.RunFrames(2);
        Game.Controller.PushPanel(GameState.DressUp);
        Host.RunFrames(2);
        return DressUp;
    }

    /// <summary>Presses a button below the shown dress-up panel by its path of names, through its binding.</summary>
    public void Press(string path)
    {
        var obj = path.Split('/').Aggregate(DressUp.SceneObject, (parent, name) => Find(parent, name)
            ?? throw new InvalidOperationException($"'{parent.Path}' holds nothing named '{name}'."));
        (obj.GetComponent<Button>() ?? throw new InvalidOperationException($"'{obj.Path}' is not a button.")).OnClick();
        Host.RunFrames(1);
    }

    /// <summary>Copy mode: girl 2's make-over with nothing changed, its Next once it shows, on to the comparison.</summary>
    public void CopyToComparison()
    {
        Game.Click("@PlayButtonClicked");
        Game.Click("@onClickCopyMode");
        Host.Wait(0.2);
        Game.Click("@onClickCharacter:2");
        Game.Click("@NextButton");
        Host.Wait(5.2);
        Game.Click("Camera/GamePlay/Nextbtn");
    }

    /// <summary>Takes a photo with the camera button and gives the file it wrote.</summary>
    public string TakePhoto()
    {
        Game.Click("**/CameraButton");
        return Camera.LastPhoto ?? throw new InvalidOperationException("The camera wrote no photo.");
    }

    public void Dispose()
    {
        Game.Dispose();
        _painter.Dispose();
        _ownFolder?.Dispose();
    }

    private static SceneObject? Find(SceneObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if ((child.Name == name ? child : Find(child, name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
