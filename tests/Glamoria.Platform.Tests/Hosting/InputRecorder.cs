using System.Numerics;
using Glamoria.Platform.Input;

namespace Glamoria.Platform.Tests.Hosting;

/// <summary>Reads raw input itself, as a finger-painting surface does: records where presses land and which keys went down.</summary>
public sealed class InputRecorder : Component
{
    public List<Vector2> PressedAt { get; } = [];

    public List<Key> Keys { get; } = [];

    protected override void OnFrame()
    {
        if (Engine.Input.PointerPressedThisFrame)
        {
            PressedAt.Add(Engine.ScreenToWorld(Engine.Input.PointerPosition));
        }

        Keys.AddRange(Engine.Input.PressedKeys);
    }
}
