using Glamoria.Platform.UI;
using Glamoria.Scenes;

namespace Glamoria.Keepsake;

/// <summary>
/// Lays out a camera on a panel: the round camera button, the white flash over the whole screen, the
/// photo's flight into the album, and the notes for a photo saved or not saved, all switched off but the button.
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
        camera.flight = Flight(engine, holder, position);
        return camera;
    }

    /// <summary>The flying photo, the little album beside the camera button it lands in, and the note that says so.</summary>
    private static PhotoFlight Flight(Engine engine, SceneObject holder, Vector3 cameraButton)
    {
        var album = SceneBuild.Sprite(engine, holder, "SavedAlbum", "ui/button_round", cameraButton + new Vector3(100f, 0f, 0f), FlashDepth - 5, new Vector2(76f, 76f)).SceneObject;
        SceneBuild.Sprite(engine, album, "Icon", "ui/icon_album", Vector3.Zero, FlashDepth - 4, new Vector2(50f, 50f));
        album.SetActive(false);
        var photo = SceneBuild.Sprite(engine, holder, "FlyingPhoto", "ui/white", Vector3.Zero, FlashDepth - 3, new Vector2(360f, 360f));
        var frame = SceneBuild.Sprite(engine, photo.SceneObject, "Frame", "ui/white", Vector3.Zero, FlashDepth - 4, new Vector2(376f, 376f));
        photo.SceneObject.SetActive(false);
        var saved = SceneBuild.Object(engine, holder, "SavedNote", new Vector3(0f, -250f, 0f));
        SceneBuild.Sprite(engine, saved, "Card", "ui/panel_small", Vector3.Zero, FlashDepth - 2, new Vector2(460f, 80f));
        SceneBuild.Text(engine, saved, "Text", PhotoFlight.SavedWords, Vector3.Zero, 34f, FlashDepth - 1);
        saved.SetActive(false);
        return holder.AddComponent<PhotoFlight>(f => (f.Photo, f.PhotoFrame, f.Album, f.Note) = (photo, frame, album, saved));
    }
}
