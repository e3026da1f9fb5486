using Glamoria.Platform.Rendering;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Keepsake;

/// <summary>
/// The camera button's handler: the shutter sound, a white flash, and a photo of the subjects as they stand
/// on the panel's background, written as a new PNG file in the photo folder. A folder that cannot be
/// written gets one warning and a short note on screen; nothing else changes.
/// </summary>
public class PhotoCamera : Component
{
    /// <summary>The photo's side in pixels.</summary>
    public const int PhotoSide = 1024;

    /// <summary>The note shown when a photo could not be written.</summary>
    public const string FailureNote = "Could not save the photo";

    private const float NoteSeconds = 2.5f;

    /// <summary>What the photo shows: the girl, or whatever the panel puts in front of its background.</summary>
    public SceneObject?[] subjects = [];

    /// <summary>The panel's background, cropped to fill the photo.</summary>
    public SpriteWidget? background;

    /// <summary>The white flash over the screen; its alpha tween fades it out.</summary>
    public SceneObject? flash;

    /// <summary>The "could not save" note, shown for a moment.</summary>
    public SceneObject? note;

    /// <summary>Flies a saved photo into the album, so the child sees where it went.</summary>
    public PhotoFlight? flight;

    /// <summary>The file the last photo went to, or null when none was written.</summary>
    internal string? LastPhoto { get; private set; }

    /// <summary>Bound to the camera button.</summary>
    public void TakePhoto()
    {
        ManagerLink.Use(SoundManager.Instance, "the camera sound")?.PlayCameraSound();
        Flash();
        LastPhoto = null;
        if (Engine.FramePainter is not { } painter)
        {
            Engine.Log.Warning("PhotoCamera: this run has no painter for photos; no photo is taken.", this);
            return;
        }

        if (PhotoComposer.Compose([.. subjects.OfType<SceneObject>()], background, PhotoSide) is not { } photo)
        {
            Engine.Log.Warning($"PhotoCamera: '{SceneObject.Path}' has nothing in front of the camera; no photo is taken.", this);
            return;
        }

        if (PhotoFolder.For(Engine) is not { } folder)
        {
            Engine.Log.Warning("PhotoCamera: this system gives no folder for photos (there is no home folder); no photo is kept.", this);
            ShowNote();
            return;
        }

        try
        {
            Directory.CreateDirectory(folder);
            var path = PhotoName.NextFree(folder, DateTime.Now);
            painter.WritePng(photo, PhotoSide, PhotoSide, path);
            LastPhoto = path;
            Engine.Log.Info($"PhotoCamera: the photo is saved as '{path}'.", this);
            FlyToAlbum(painter, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"PhotoCamera: could not save the photo in '{folder}': {e.Message}", this);
            ShowNote();
        }
    }

    /// <summary>The album's own small picture of the photo flies into the album; it is made now, as the album would make it.</summary>
    private void FlyToAlbum(IFramePainter painter, string path)
    {
        if (flight is null)
        {
            return;
        }

        try
        {
            flight.Fly(Thumbnails.Get(painter, path));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"PhotoCamera: the photo is saved but its small picture could not be made: {e.Message}", this);
        }
    }

    private void Flash()
    {
        if (flash is null)
        {
            return;
        }

        flash.SetActive(true);
        if (flash.GetComponent<TweenAlpha>() is { } fade)
        {
            fade.ResetToBeginning();
            fade.PlayForward();
        }
    }

    private void ShowNote()
    {
        if (note is null)
        {
            return;
        }

        note.SetActive(true);
        CancelScheduled(nameof(HideNote));
        Schedule(nameof(HideNote), NoteSeconds);
    }

    /// <summary>Hides the note again; a delayed call.</summary>
    public void HideNote() => note?.SetActive(false);
}
