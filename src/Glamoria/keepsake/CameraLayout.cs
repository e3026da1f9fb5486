using Glamoria.Platform.UI;
using Glamoria.Scenes;

namespace Glamoria.Keepsake;

/// <summary>
/// Lays out a camera on a panel: the round camera button, the white flash over the whole screen and the
/// note for a photo that could not be saved, all switched off but the button.
/// </summary>
internal static class CameraLayout
{
    private const int FlashDepth = 950;

    public static PhotoCamera Build(Engine engine, SceneObject panelRoot, Vector3 position, int depth, SpriteWidget? background, params SceneObject[] subjects)
    {
        var holder = SceneBuild.Object(engine, panelRoot, "Camera");
        var camera = holder.AddComponent<PhotoCamera>(c =>
        {
            c.subjects = subjects;
            c.background = background;
        });
        SceneBuild.RoundButton(engine, holder, "CameraButton", "ui/icon_camera", position, depth, camera, nameof(PhotoCamera.TakePhoto));

        var flash = SceneBuild.Sprite(engine, holder, "Flash", "ui/white", Vector3.Zero, FlashDepth, VirtualScreen.Size);
        flash.SceneObject.AddComponent<TweenAlpha>(t =>
        {
            t.From = 1f;
            t.To = 0f;
            t.Duration = 0.35f;
        });
        flash.SceneObject.SetActive(false);
        camera.flash = flash.SceneObject;

        var note = SceneBuild.Object(engine, holder, "PhotoNote", new Vector3(0f, 300f, 0f));
        SceneBuild.Sprite(engine, note, "Card", "ui/panel_small", Vector3.Zero, FlashDepth - 2, new Vector2(520f, 80f));
        SceneBuild.Text(engine, note, "Text", PhotoCamera.FailureNote, Vector3.Zero, 34f, FlashDepth - 1);
        note.SetActive(false);
        camera.note = note;
        return camera;
    }
}
