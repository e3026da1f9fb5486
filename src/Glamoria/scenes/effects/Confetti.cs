using System.Globalization;
using Glamoria.Platform.UI;

namespace Glamoria.Scenes.Effects;

/// <summary>
/// A shower of paper bits in the game's colours, falling from the top of the screen, turning and fading
/// out; it goes away by itself when the last bit has gone.
/// </summary>
public sealed class Confetti : Component
{
    public const string ObjectName = "Confetti";

    /// <summary>The pieces of the full shower, which three stars bring.</summary>
    public const int FullShower = 60;
    private const float LifeSeconds = 2.6f;
    private const int Depth = 4900;

    private static readonly Color[] Colours =
    [
        new(1f, 0.45f, 0.7f), new(1f, 0.82f, 0.2f), new(0.45f, 0.8f, 1f), new(0.6f, 0.9f, 0.5f), new(0.8f, 0.55f, 1f),
    ];

    private readonly List<Piece> _pieces = [];
    private float _age;

    /// <summary>How many pieces fall.</summary>
    public int Pieces { get; set; } = FullShower;

    /// <summary>Starts a shower of <paramref name="pieces"/> over <paramref name="parent"/>, which it follows and goes with.</summary>
    public static Confetti Fall(Engine engine, SceneObject parent, int pieces = FullShower)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var obj = engine.CreateObject(ObjectName, parent);
        return obj.AddComponent<Confetti>(c => c.Pieces = pieces);
    }

    protected override void OnCreate()
    {
        var random = Engine.Random;
        var white = Engine.Assets.GetSprite("ui/white");
        var camera = Engine.MainCamera?.SceneObject.Position ?? Vector3.Zero;
        var parentWorld = SceneObject.Parent?.Position ?? Vector3.Zero;
        for (var i = 0; i < Pieces; i++)
        {
            var bit = Engine.CreateObject(string.Create(CultureInfo.InvariantCulture, $"Bit{i}"), SceneObject);
            // Bits start 10 to 160 pixels above the top edge, so they enter the screen at
            // staggered times.
            var start = new Vector2(random.Range(-620f, 620f), (VirtualScreen.Height / 2f) + random.Range(10f, 160f));
            // Placed in world coordinates around the camera, so an off-centre parent does not
            // shift the shower; only the depth axis comes from the parent.
            bit.Position = new Vector3(camera.X + start.X, camera.Y + start.Y, parentWorld.Z);
            var widget = bit.AddComponent<SpriteWidget>(w =>
            {
                w.Sprite = white;
                w.Width = random.Range(9f, 16f);
                w.Height = random.Range(5f, 9f);
                w.Color = Colours[i % Colours.Length];
                w.Depth = Depth;
            });
            // The range is negated because y points up: bits fall at 220 to 380 pixels a second.
            var velocity = new Vector2(random.Range(-60f, 60f), -random.Range(220f, 380f));
            _pieces.Add(new Piece(bit, widget, velocity, random.Range(-400f, 400f), random.Range(0f, MathF.Tau)));
        }
    }

    protected override void OnFrame()
    {
        // Unscaled time keeps the shower running when game time is slowed or stopped.
        var delta = Engine.Time.UnscaledDeltaTime;
        _age += delta;
        // Stays at 1 until 2.0 seconds, then drops to 0 over the last 0.6; at age 2.3 it is 0.3 /
        // 0.6 = 0.5. The clamp also stops a late frame from giving a negative alpha.
        var fade = Math.Clamp((LifeSeconds - _age) / 0.6f, 0f, 1f);
        foreach (var piece in _pieces)
        {
            // A little sway from side to side as paper falls.
            piece.Phase += delta * 5f;
            // A sideways speed, not an offset: up to 50 pixels a second either way, with a full
            // swing about every 1.26 seconds (Tau / 5).
            var sway = MathF.Sin(piece.Phase) * 50f;
            var p = piece.Bit.Position;
            piece.Bit.Position = new Vector3(p.X + ((piece.Velocity.X + sway) * delta), p.Y + (piece.Velocity.Y * delta), p.Z);
            piece.Bit.LocalEulerAngles = new Vector3(0f, 0f, piece.Bit.LocalEulerAngles.Z + (piece.Spin * delta));
            piece.Widget.Alpha = fade;
        }

        if (_age >= LifeSeconds)
        {
            Engine.Destroy(SceneObject);
        }
    }

    /// <summary>
    /// A class, not a struct, so that OnFrame can advance Phase through the foreach variable and
    /// have it kept for the next frame.
    /// </summary>
    private sealed class Piece(SceneObject bit, SpriteWidget widget, Vector2 velocity, float spin, float phase)
    {
        public SceneObject Bit { get; } = bit;

        public SpriteWidget Widget { get; } = widget;

        public Vector2 Velocity { get; } = velocity;

        public float Spin { get; } = spin;

        public float Phase { get; set; } = phase;
    }
}
