using Glamoria.Platform.UI;

namespace Glamoria.Feel;

/// <summary>
/// The short pop of a changed part: it swells to about 1.14 times its size and settles back in 0.3 s,
/// about its own picture's middle (a layer of the girl is placed by the girl's middle, not its own).
/// </summary>
internal sealed class PartPop
{
    public const float Seconds = 0.3f;
    private const float Swell = 0.14f;

    private readonly List<Popping> _running = [];

    /// <summary>Pops <paramref name="obj"/> about the middle of <paramref name="picture"/>, or about its own place without one.</summary>
    public void Start(SceneObject obj, SpriteWidget? picture)
    {
        var index = _running.FindIndex(p => p.Obj == obj);
        if (index >= 0)
        {
            // Popped again before it settled: from its resting size, not from the swell.
            _running[index].Age = 0f;
            return;
        }

        var centre = Vector2.Zero;
        if (picture is not null)
        {
            var (left, top, right, bottom) = picture.LocalRect;
            centre = new Vector2((left + right) / 2f, (top + bottom) / 2f);
        }

        _running.Add(new Popping(obj, obj.LocalPosition, obj.LocalScale, centre));
    }

    public void Advance(float delta)
    {
        for (var i = _running.Count - 1; i >= 0; i--)
        {
            var pop = _running[i];
            if (pop.Obj.IsDestroyed)
            {
                _running.RemoveAt(i);
                continue;
            }

            // Moved by the game meanwhile (a necklace's place): pop about the new place.
            if (pop.Obj.LocalPosition != pop.Written)
            {
                pop.Rest = pop.Obj.LocalPosition;
            }

            pop.Age += delta;
            var s = pop.Age >= Seconds ? 1f : 1f + (Swell * MathF.Sin(pop.Age / Seconds * MathF.PI));
            Apply(pop, s);
            if (pop.Age >= Seconds)
            {
                _running.RemoveAt(i);
            }
        }
    }

    /// <summary>Puts every popping part back at rest.</summary>
    public void Stop()
    {
        foreach (var pop in _running.Where(p => !p.Obj.IsDestroyed))
        {
            Apply(pop, 1f);
        }

        _running.Clear();
    }

    private static void Apply(Popping pop, float s)
    {
        var scale = pop.Scale;
        var shift = new Vector3(scale.X * pop.Centre.X * (1f - s), scale.Y * pop.Centre.Y * (1f - s), 0f);
        pop.Obj.LocalScale = new Vector3(scale.X * s, scale.Y * s, scale.Z);
        pop.Obj.LocalPosition = pop.Rest + shift;
        pop.Written = pop.Obj.LocalPosition;
    }

    private sealed class Popping(SceneObject obj, Vector3 rest, Vector3 scale, Vector2 centre)
    {
        public SceneObject Obj { get; } = obj;

        public Vector3 Rest { get; set; } = rest;

        public Vector3 Scale { get; } = scale;

        public Vector2 Centre { get; } = centre;

        public Vector3 Written { get; set; } = rest;

        public float Age { get; set; }
    }
}
