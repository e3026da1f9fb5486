/*
 * Builds the photo album's whole object tree under the menu root and hands back its PhotoAlbum,
 * hidden. The component is created first, because the buttons are bound to it by method name, and
 * its references to the grid, viewer and confirmation are filled in as those objects are made.
 * Three layers stack by depth, each starting with its own dimmer: the list at 400, the large photo
 * at 500, the delete question at 600.
 */
using Glamoria.Keepsake;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Scenes;

namespace Glamoria.Keepsake;

/// <summary>
/// The album, laid over the main menu rather than pushed as a state of its own: the navigation's states are
/// fixed, and the album is a look at the photos, not a step of play. A dimmer takes the clicks meant for the
/// menu below; the card holds the scroll view, the large photo and the delete confirmation go on top.
/// </summary>
internal static class AlbumLayout
{
    private const int Depth = 400;
    /// <summary>
    /// Shared by the clipping and the trigger area, so both cover the same rectangle. Centred at y
    /// = -25 it spans y from -260 to 210, inside the 640-high card and below the title at 275.
    /// </summary>
    private static readonly Vector2 ViewSize = new(860f, 470f);

    public static PhotoAlbum Build(Engine engine, SceneObject menuRoot)
    {
        var root = SceneBuild.Object(engine, menuRoot, "Album");
        // Cells get depth 420: over the card (401), under the viewer's dimmer (500). Anything
        // added to the list layer must stay below 500.
        var album = root.AddComponent<PhotoAlbum>(a => a.cellDepth = Depth + 20);
        SceneBuild.Dimmer(engine, root, Depth);
        SceneBuild.Sprite(engine, root, "Card", "ui/panel_large", Vector3.Zero, Depth + 1, new Vector2(1000f, 640f));
        SceneBuild.Text(engine, root, "Title", "My photos", new Vector3(0f, 275f, 0f), 46f, Depth + 3);
        var close = SceneBuild.RoundButton(engine, root, "CloseButton", "ui/icon_close", new Vector3(470f, 290f, 0f), Depth + 5, album, nameof(PhotoAlbum.CloseAlbum));
        root.AddComponent<BackKeyTarget>(t => t.CloseButton = close);

        var view = SceneBuild.Object(engine, root, "PhotoScrollView", new Vector3(0f, -25f, 0f));
        view.AddComponent<Panel>(p => (p.Clipping, p.ClipSize) = (true, ViewSize));
        view.AddComponent<TriggerArea>(a => a.Size = ViewSize);
        view.AddComponent<ScrollView>(s => s.Movement = ScrollMovement.Vertical);
        // Measured from the view's centre to its top left corner, then inwards: x = -430 + 90 =
        // -340, y = 235 - 85 = 150.
        var grid = SceneBuild.Object(engine, view, "Photos", new Vector3((-ViewSize.X / 2f) + 90f, (ViewSize.Y / 2f) - 85f, 0f));
        album.content = grid;
        album.scrollView = view;
        // Hangs on the root, not on the view, so it neither scrolls nor gets clipped with the
        // photos.
        album.emptyNote = SceneBuild.Text(engine, root, "EmptyNote", "No photos yet:\ntake one with the camera!", Vector3.Zero, 36f, Depth + 3).SceneObject;

        var viewer = SceneBuild.Object(engine, root, "Viewer");
        SceneBuild.Dimmer(engine, viewer, Depth + 100);
        album.viewerPicture = SceneBuild.Sprite(engine, viewer, "Photo", "ui/white", new Vector3(0f, 10f, 0f), Depth + 101, new Vector2(560f, 560f));
        album.viewerPicture.Pivot = new Vector2(0.5f, 0.5f);
        var closePhoto = SceneBuild.RoundButton(engine, viewer, "ClosePhotoButton", "ui/icon_close", new Vector3(360f, 250f, 0f), Depth + 105, album, nameof(PhotoAlbum.ClosePhoto));
        viewer.AddComponent<BackKeyTarget>(t => t.CloseButton = closePhoto);
        SceneBuild.RoundButton(engine, viewer, "DeleteButton", "ui/icon_delete", new Vector3(360f, -230f, 0f), Depth + 105, album, nameof(PhotoAlbum.DeletePhoto));
        album.viewer = viewer;

        var confirm = SceneBuild.Object(engine, root, "Confirm");
        SceneBuild.Dimmer(engine, confirm, Depth + 200);
        SceneBuild.Sprite(engine, confirm, "Card", "ui/panel_small", Vector3.Zero, Depth + 201, new Vector2(560f, 320f));
        SceneBuild.Text(engine, confirm, "Question", "Delete this photo?", new Vector3(0f, 70f, 0f), 40f, Depth + 203);
        SceneBuild.Button(engine, confirm, "YesButton", "ui/button_pink", new Vector3(-125f, -60f, 0f), new Vector2(220f, 76f), Depth + 205, album, nameof(PhotoAlbum.ConfirmDelete), icon: "ui/icon_delete", caption: "Delete");
        var keep = SceneBuild.Button(engine, confirm, "NoButton", "ui/button_blue", new Vector3(125f, -60f, 0f), new Vector2(220f, 76f), Depth + 205, album, nameof(PhotoAlbum.KeepPhoto), caption: "Keep");
        // The back key answers with Keep, so backing out of the question does not delete the
        // photo.
        confirm.AddComponent<BackKeyTarget>(t => t.CloseButton = keep);
        album.confirm = confirm;

        // The viewer and the question are switched off themselves, not just through the root, so
        // activating the root later shows the list alone.
        viewer.SetActive(false);
        confirm.SetActive(false);
        root.SetActive(false);
        return album;
    }
}
