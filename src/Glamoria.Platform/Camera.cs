namespace Glamoria.Platform;

/// <summary>
/// Looks at the world: the virtual screen's centre shows the camera's world position, one world unit is
/// <see cref="Zoom"/> virtual pixels, and world y points up. The camera that converts pointer input is the
/// first switched-on camera on an object tagged "Camera".
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the camera that pointer input and drawing use.</summary>
    public const string MainTag = "Camera";

    /// <summary>Virtual pixels per world unit.</summary>
    [Copying.SceneValue]
    private float _zoom = 1f;

    public float Zoom
    {
        get => _zoom;
        set => _zoom = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Turns a virtual-screen point (origin top-left, y down) into a world point.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => ScreenToWorld(SceneObject.Position, _zoom, screen);

    /// <summary>Turns a world point into a virtual-screen point.</summary>
    public Vector2 WorldToScreen(Vector2 world) => WorldToScreen(SceneObject.Position, _zoom, world);

    /// <summary>The conversion for a camera at <paramref name="cameraPosition"/>; with no camera, the origin and zoom 1.</summary>
    public static Vector2 ScreenToWorld(Vector3 cameraPosition, float zoom, Vector2 screen) =>
        new(
            cameraPosition.X + ((screen.X - (VirtualScreen.Width / 2f)) / zoom),
            cameraPosition.Y + (((VirtualScreen.Height / 2f) - screen.Y) / zoom));

    public static Vector2 WorldToScreen(Vector3 cameraPosition, float zoom, Vector2 world) =>
        new(
            (VirtualScreen.Width / 2f) + ((world.X - cameraPosition.X) * zoom),
            (VirtualScreen.Height / 2f) - ((world.Y - cameraPosition.Y) * zoom));

    protected override void OnEnable() => Engine.RegisterCamera(this);

    protected override void OnDisable() => Engine.UnregisterCamera(this);
}
