namespace Glamoria.Platform;

/// <summary>The cameras that are switched on, and the one input and drawing use.</summary>
public sealed partial class Engine
{
    private readonly List<Camera> _cameras = [];

    /// <summary>The first switched-on camera on an object tagged "Camera", or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in _cameras)
            {
                if (camera.SceneObject.Tag == Camera.MainTag)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>A virtual-screen point as a world point, through the main camera (identity without one).</summary>
    public Vector2 ScreenToWorld(Vector2 screen) =>
        MainCamera?.ScreenToWorld(screen) ?? Camera.ScreenToWorld(Vector3.Zero, 1f, screen);

    /// <summary>A world point as a virtual-screen point, through the main camera.</summary>
    public Vector2 WorldToScreen(Vector2 world) =>
        MainCamera?.WorldToScreen(world) ?? Camera.WorldToScreen(Vector3.Zero, 1f, world);

    internal void RegisterCamera(Camera camera)
    {
        if (!_cameras.Contains(camera))
        {
            _cameras.Add(camera);
        }
    }

    internal void UnregisterCamera(Camera camera) => _cameras.Remove(camera);
}
