using System.Collections.Concurrent;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Files;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Keepsake;

/// <summary>
/// The album over the main menu: the photos, newest first, as a grid of thumbnails in a scroll view. The
/// grid is laid out at once with empty frames; the thumbnails are made or read off the main thread and shown
/// as they arrive. A touched photo is shown large, with a delete button behind a confirmation.
/// </summary>
public class PhotoAlbum : Component
{
    private const int Columns = 5;
    private const float Cell = 170f;
    private const float FrameSize = 160f;
    private const float ThumbSize = 146f;
    private const int ViewerSide = 560;

    /// <summary>The grid the photo frames are laid out in; the scroll view's content.</summary>
    public SceneObject? content;

    /// <summary>The scroll view round the grid.</summary>
    public SceneObject? scrollView;

    /// <summary>"No photos yet".</summary>
    public SceneObject? emptyNote;

    /// <summary>The large photo with its close and delete buttons.</summary>
    public SceneObject? viewer;

    public SpriteWidget? viewerPicture;

    /// <summary>"Delete this photo?" with its two answers.</summary>
    public SceneObject? confirm;

    /// <summary>The frame depth of the grid's cells.</summary>
    public int cellDepth = 420;

    private readonly Dictionary<SceneObject, string> _photos = [];
    private readonly List<SceneObject> _cells = [];
    private Loading? _loading;
    private Task? _loader;
    private string? _shown;

    /// <summary>The photos listed, newest first.</summary>
    internal IReadOnlyList<string> Photos => [.. _cells.Select(c => _photos[c])];

    /// <summary>How many of the listed photos show their thumbnail.</summary>
    internal int ThumbnailsShown => _cells.Count(c => c.FindChild("Thumb")?.GetComponent<SpriteWidget>()?.Sprite is not null);

    /// <summary>The work making or reading the last opening's thumbnails, or null.</summary>
    internal Task? Loader => _loader;

    /// <summary>The photo shown large, or null.</summary>
    internal string? ShownPhoto => _shown;

    /// <summary>Bound to the main menu's album button.</summary>
    public void OpenAlbum()
    {
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        SceneObject.SetActive(true);
        viewer?.SetActive(false);
        confirm?.SetActive(false);
        if (PhotoFolder.For(Engine) is not { } folder)
        {
            List([]);
            return;
        }

        // What photo and thumbnail saves cut short by a kill left behind, hidden, never shown.
        TemporaryFile.RemoveLeftovers(folder);
        Thumbnails.RemoveLeftovers(folder);
        List(PhotoName.Newest(folder));
    }

    public void CloseAlbum()
    {
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        StopLoading();
        SceneObject.SetActive(false);
    }

    /// <summary>Shows the touched photo large; bound to each frame of the grid.</summary>
    public void OpenPhoto(SceneObject cell)
    {
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        if (cell is null || !_photos.TryGetValue(cell, out var photo) || viewer is null || viewerPicture is null)
        {
            return;
        }

        if (Engine.FramePainter is not { } painter)
        {
            return;
        }

        try
        {
            viewerPicture.Sprite = Sprite.FromPicture("album/" + Path.GetFileName(photo), painter.ReadPng(photo, ViewerSide));
            Fit(viewerPicture, ViewerSide);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Engine.Log.Warning($"PhotoAlbum: the photo '{photo}' cannot be shown: {e.Message}", this);
            return;
        }

        _shown = photo;
        viewer.SetActive(true);
    }

    public void ClosePhoto()
    {
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        _shown = null;
        confirm?.SetActive(false);
        viewer?.SetActive(false);
    }

    /// <summary>Asks before deleting the photo shown large.</summary>
    public void DeletePhoto()
    {
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        if (_shown is not null)
        {
            confirm?.SetActive(true);
        }
    }

    public void KeepPhoto()
    {
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        confirm?.SetActive(false);
    }

    /// <summary>Deletes the photo shown large and its thumbnail, and takes it out of the grid.</summary>
    public void ConfirmDelete()
    {
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        confirm?.SetActive(false);
        if (_shown is not { } photo)
        {
            return;
        }

        try
        {
            File.Delete(photo);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"PhotoAlbum: the photo '{photo}' could not be deleted: {e.Message}", this);
            return;
        }

        Engine.Log.Info(
            Thumbnails.Remove(photo)
                ? $"PhotoAlbum: the photo '{photo}' is deleted."
                : $"PhotoAlbum: the photo '{photo}' is deleted; its small picture in '{Thumbnails.FolderName}' could not be.",
            this);
        var cell = _cells.FirstOrDefault(c => _photos[c] == photo);
        if (cell is not null)
        {
            _cells.Remove(cell);
            _photos.Remove(cell);
            Engine.Destroy(cell);
            cell.SetActive(false);
            Arrange();
        }

        emptyNote?.SetActive(_cells.Count == 0);
        _shown = null;
        viewer?.SetActive(false);
    }

    protected override void OnDisable() => StopLoading();

    private void List(List<string> photos)
    {
        StopLoading();
        foreach (var old in _cells)
        {
            Engine.Destroy(old);
        }

        _cells.Clear();
        _photos.Clear();
        emptyNote?.SetActive(photos.Count == 0);
        if (content is null)
        {
            return;
        }

        var waiting = new List<(SceneObject Cell, string Photo)>();
        foreach (var photo in photos)
        {
            var cell = MakeCell(content, photo);
            _cells.Add(cell);
            _photos[cell] = photo;
            if (Thumbnails.Held(photo) is { } held)
            {
                ShowThumb(cell, photo, held);
            }
            else
            {
                waiting.Add((cell, photo));
            }
        }

        Arrange();
        scrollView?.GetComponent<ScrollView>()?.RestrictNow();
        if (waiting.Count > 0 && Engine.FramePainter is { } painter)
        {
            Load(painter, waiting);
        }
    }

    // Newest first, a few at a time; each is handed to the main thread as it is ready.
    private void Load(Platform.Rendering.IFramePainter painter, List<(SceneObject Cell, string Photo)> waiting)
    {
        var loading = _loading = new Loading();
        var engine = Engine;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 6) };
        _loader = Task.Run(() => Parallel.ForEach(Partitioner.Create(waiting, EnumerablePartitionerOptions.NoBuffering), options, (item, state) =>
        {
            // The album was closed: the rest waits for the next opening.
            if (loading.Stopped)
            {
                state.Stop();
                return;
            }

            try
            {
                var picture = Thumbnails.Get(painter, item.Photo);
                engine.Post(() =>
                {
                    if (!loading.Stopped && !item.Cell.IsDestroyed)
                    {
                        ShowThumb(item.Cell, item.Photo, picture);
                    }
                });
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                engine.Post(() => engine.Log.Warning($"PhotoAlbum: no thumbnail for '{item.Photo}': {e.Message}"));
            }
        }));
    }

    private void StopLoading()
    {
        if (_loading is not null)
        {
            _loading.Stopped = true;
            _loading = null;
        }
    }

    private SceneObject MakeCell(SceneObject grid, string photo)
    {
        var cell = Engine.CreateObject(Path.GetFileNameWithoutExtension(photo), grid);
        cell.AddComponent<SpriteWidget>(w => (w.Sprite, w.Depth, w.Width, w.Height) = (Engine.Assets.GetSprite("ui/item_frame"), cellDepth, FrameSize, FrameSize));
        cell.AddComponent<TriggerArea>(a => a.Size = new Vector2(FrameSize, FrameSize));
        cell.AddComponent<Button>(b => b.AddBinding(this, nameof(OpenPhoto), cell));
        cell.AddComponent<DragForwarder>();
        var thumb = Engine.CreateObject("Thumb", cell);
        thumb.AddComponent<SpriteWidget>(w => w.Depth = cellDepth + 1);
        return cell;
    }

    private static void ShowThumb(SceneObject cell, string photo, Picture picture)
    {
        if (cell.FindChild("Thumb")?.GetComponent<SpriteWidget>() is { } widget)
        {
            widget.Sprite = Sprite.FromPicture("album/thumbnails/" + Path.GetFileName(photo), picture);
            widget.Pivot = new Vector2(0.5f, 0.5f);
            Fit(widget, ThumbSize);
        }
    }

    private static void Fit(SpriteWidget widget, float side)
    {
        if (widget.Sprite?.Picture is { } picture)
        {
            var scale = side / Math.Max(picture.Width, picture.Height);
            widget.Width = picture.Width * scale;
            widget.Height = picture.Height * scale;
        }
    }

    private void Arrange()
    {
        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].LocalPosition = new Vector3((i % Columns) * Cell, -(i / Columns) * Cell, 0f);
        }
    }

    private sealed class Loading
    {
        public volatile bool Stopped;
    }
}
