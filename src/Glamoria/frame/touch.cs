namespace Glamoria.Shell;

/// <summary>Writes a log line in every frame in which the screen is touched.</summary>
#pragma warning disable CS8981 // The game's own component name, lower case as it is known.
public class touch : Component
{
    private Vector2 position;
    public SceneObject? test;

    protected override void OnFrame()
    {
        if (Engine.Input.TouchCount > 0)
        {
            position = Engine.Input.PointerPosition;
            Engine.Log.Debug("touch happened", this);
        }
    }
}
#pragma warning restore CS8981
