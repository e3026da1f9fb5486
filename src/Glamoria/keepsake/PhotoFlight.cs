using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;

namespace Glamoria.Keepsake;

/// <summary>
/// Shows a child where her photo went: the photo, framed, shrinks from the middle of the screen into the
/// little album beside the camera, which gives a hop, and "Saved to your album" stays up for a moment.
/// </summary>
public sealed class PhotoFlight : Component
{
    public const string SavedWords = "Saved to your album";

    private const float FlightSeconds = 0.8f;
    private const float NoteSeconds = 2.2f;
    private const float StartSide = 360f;
    private const float EndSide = 56f;

    private float _clock = -1f;
    private float _aspect = 1f;

    /// <summary>The framed photo that flies; switched off between photos.</summary>
    [field: SceneValue]
    public SpriteWidget? Photo { get; set; }

    /// <summary>The white frame round the flying photo.</summary>
    [field: SceneValue]
    public SpriteWidget? PhotoFrame { get; set; }

    /// <summary>The little album the photo lands in.</summary>
    [field: SceneValue]
    public SceneObject? Album { get; set; }

    /// <summary>The "Saved to your album" note.</summary>
    [field: SceneValue]
    public SceneObject? Note { get; set; }

    /// <summary>Whether a flight or its note is still on screen.</summary>
    public bool IsShowing => _clock >= 0f;

    /// <summary>Starts the flight of <paramref name="picture"/>.</summary>
    public void Fly(Picture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        if (Photo is null || PhotoFrame is null || Album is null || Note is null)
        {
            Engine.Log.Warning($"PhotoFlight on '{SceneObject.Path}' misses a piece; the photo is saved without its flight.", this);
            return;
        }

        Photo.Sprite = Sprite.FromPicture("photo/last", picture);
        _aspect = picture.Height > 0 ? picture.Width / (float)picture.Height : 1f;
        Photo.SceneObject.SetActive(true);
        Album.SetActive(true);
        Note.SetActive(true);
        _clock = 0f;
        Place(0f);
    }

    protected override void OnFrame()
    {
        if (_clock < 0f)
        {
            return;
        }

        _clock += Engine.Time.UnscaledDeltaTime;
        Place(_clock / FlightSeconds);
        if (_clock >= FlightSeconds + NoteSeconds)
        {
            _clock = -1f;
            Note?.SetActive(false);
            Album?.SetActive(false);
        }
    }

    private void Place(float t)
    {
        if (Photo is null || PhotoFrame is null || Album is null)
        {
            return;
        }

        var flying = t < 1f;
        Photo.SceneObject.SetActive(flying);
        if (flying)
        {
            // Eased in, so the photo leaves slowly and hurries into the album.
            var eased = t * t;
            var centre = Engine.MainCamera?.SceneObject.Position ?? Vector3.Zero;
            var from = new Vector2(centre.X, centre.Y);
            var to = new Vector2(Album.Position.X, Album.Position.Y);
            var at = Vector2.Lerp(from, to, eased);
            var side = StartSide + ((EndSide - StartSide) * eased);
            Photo.SceneObject.Position = new Vector3(at, Photo.SceneObject.Position.Z);
            Photo.Width = side;
            Photo.Height = side / _aspect;
            PhotoFrame.Width = Photo.Width + 16f;
            PhotoFrame.Height = Photo.Height + 16f;
            Photo.SceneObject.LocalEulerAngles = new Vector3(0f, 0f, 12f * eased);
            Album.LocalScale = Vector3.One;
            return;
        }

        // The album hops as the photo lands in it.
        var hop = _clock - FlightSeconds;
        var grow = hop < 0.3f ? 1f + (0.35f * MathF.Sin(hop / 0.3f * MathF.PI)) : 1f;
        Album.LocalScale = new Vector3(grow, grow, 1f);
    }
}
