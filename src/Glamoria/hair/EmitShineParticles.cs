using Glamoria.Platform.Audio;

namespace Glamoria.Styling;

/// <summary>
/// The one sparkle every finished action plays: it plays the sound on its object; whatever the scene
/// shows with it reacts to that sound.
/// </summary>
public class EmitShineParticles : Component
{
    private const float EmitSeconds = 2f;

    private static readonly EngineInstance<EmitShineParticles> Registered = new(static engine => engine.FindComponents<EmitShineParticles>().FirstOrDefault(s => !s.Local));

    // One warning per engine when a sparkle is asked for and the scene has none.
    private static readonly EngineLocal<bool> _warnedEngine = new();

    /// <summary>The shared sparkle object: the last one that started, or the first found in the loaded scenes (a panel's own sparkle never).</summary>
    public static EmitShineParticles? Instance
    {
        get => Registered.Value;
        set => Registered.Value = value;
    }

    /// <summary>
    /// Where the last sparkle belongs, in world units: where the tool that played it stood, or where the
    /// choice it answers changed the girl; null when neither is known (the burst then flies where the
    /// player last touched).
    /// </summary>
    public Vector2? ActionPlace { get; private set; }

    /// <summary>Whether the last sparkle answers a choice whose place the changed part is still to tell.</summary>
    public bool AwaitingPlace { get; private set; }

    /// <summary>The game time the sparkle last played.</summary>
    public double LastPlayTime { get; private set; } = double.NegativeInfinity;

    /// <summary>
    /// A panel's own sparkle, handed to what plays it there: it never becomes <see cref="Instance"/>, so
    /// opening that panel leaves the shared sparkle where it was.
    /// </summary>
    [field: Platform.Copying.SceneValue]
    public bool Local { get; set; }

    /// <summary>Gives the sparkle that waits for its place the place of the part that changed.</summary>
    public void PlaceAt(Vector2 place)
    {
        ActionPlace = place;
        AwaitingPlace = false;
    }

    public void EmitTheParticles()
    {
        LastPlayTime = Engine.Time.Time;
        Engine.Log.Debug("StopEmittingParticles");
        GetComponent<AudioSource>()?.Play();
        Schedule(nameof(StopEmittingParticles), EmitSeconds);
    }

    public void StopEmittingParticles()
    {
    }

    /// <summary>Plays the sparkle for <paramref name="caller"/>; without a sparkle object, warns once and goes on.</summary>
    internal static void Play(Component caller)
    {
        if (Instance is { } sparkle)
        {
            // A stroke ends where the tool finished its work, away from where it was let go.
            var place = caller.SceneObject.Position;
            sparkle.PlaceAt(new Vector2(place.X, place.Y));
            sparkle.EmitTheParticles();
            return;
        }

        WarnOnce(caller);
    }

    /// <summary>Plays the sparkle for a choice on <paramref name="caller"/>'s girl: it bursts where the girl changed.</summary>
    internal static void PlayForChange(Component caller) => PlayForChange(caller, null);

    /// <summary>As <see cref="PlayForChange(Component)"/>, on <paramref name="own"/> when the caller has a sparkle of its own.</summary>
    internal static void PlayForChange(Component caller, EmitShineParticles? own)
    {
        if ((own is { IsDestroyed: false } ? own : Instance) is { } sparkle)
        {
            sparkle.ActionPlace = null;
            sparkle.AwaitingPlace = true;
            sparkle.EmitTheParticles();
            return;
        }

        WarnOnce(caller);
    }

    private static void WarnOnce(Component caller)
    {
        if (!_warnedEngine.Get(caller.Engine))
        {
            _warnedEngine.Set(caller.Engine, true);
            caller.Engine.Log.Warning($"{caller.SceneObject.Name}: there is no sparkle object in the scene; the sparkle is left out.", caller);
        }
    }

    protected override void OnFirstFrame()
    {
        if (!Local)
        {
            Registered.Set(Engine, this);
        }
    }
}
