namespace Glamoria.Feel;

/// <summary>
/// The little bounce of a chosen cell: up to about 1.2 times its size, a small dip under it, and back,
/// in 0.4 s. Leaves the scale alone while the cell's button is held (its press feedback owns it then).
/// </summary>
internal sealed class CellBounce
{
    public const float Seconds = 0.4f;

    private SceneObject? _cell;
    private float _age;

    /// <summary>Whether a bounce is running.</summary>
    public bool Running => _cell is not null;

    public void Start(SceneObject cell)
    {
        Stop();
        _cell = cell;
        _age = 0f;
    }

    public void Advance(float delta)
    {
        if (_cell is not { } cell)
        {
            return;
        }

        if (cell.IsDestroyed)
        {
            _cell = null;
            return;
        }

        _age += delta;
        if (IsHeld(cell))
        {
            return;
        }

        if (_age >= Seconds)
        {
            Stop();
            return;
        }

        var u = _age / Seconds;
        var s = 1f + (0.3f * MathF.Sin(u * MathF.PI * 2f) * (1f - u));
        cell.LocalScale = new Vector3(s, s, 1f);
    }

    /// <summary>Ends the bounce with the cell at its own size.</summary>
    public void Stop()
    {
        if (_cell is { IsDestroyed: false } cell && !IsHeld(cell))
        {
            cell.LocalScale = Vector3.One;
        }

        _cell = null;
    }

    private static bool IsHeld(SceneObject cell) => cell.GetComponent<Platform.UI.Button>() is { State: Platform.UI.ButtonState.Pressed };
}
