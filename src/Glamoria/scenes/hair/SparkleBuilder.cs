/*
 * Builds the Sparkle object under a given parent: an audio source, a render queue taken from the
 * options, and a SparkleBurst that is handed ten child pictures. The burst later shows and moves
 * those pictures when the sound starts, and the caller receives the EmitShineParticles component.
 */
using System.Globalization;
using Glamoria.Platform.Audio;
using Glamoria.Platform.UI;
using Glamoria.Styling;

namespace Glamoria.Scenes.Hair;

/// <summary>Makes the sparkle object: its sound, its burst of sparkle pictures, drawn above everything else.</summary>
internal static class SparkleBuilder
{
    private const int ParticleCount = 10;
    private const float ParticleScale = 0.6f;

    public static EmitShineParticles Create(Engine engine, SceneObject parent, HairStageOptions options)
    {
        var obj = engine.CreateObject("Sparkle", parent);
        obj.AddComponent<AudioSource>(s => s.Clip = engine.Assets.GetClip("sounds/sparkle"));
        obj.AddComponent<RenderQueueKey>();
        obj.AddComponent<SetRenderQueue>(r => r.renderQueue = options.SparkleQueue);
        var burst = obj.AddComponent<SparkleBurst>();
        var sprite = engine.Assets.GetSprite("fx/sparkle");
        for (var i = 0; i < ParticleCount; i++)
        {
            var particle = engine.CreateObject(string.Create(CultureInfo.InvariantCulture, $"Particle{i}"), obj);
            particle.LocalScale = new Vector3(ParticleScale, ParticleScale, 1f);
            // The tint follows i % 3: particles 0, 3, 6 and 9 are gold, 1, 4 and 7 pink, 2, 5 and
            // 8 white.
            var tint = i % 3 == 0 ? new Color(1f, 0.85f, 0.4f) : (i % 3 == 1 ? new Color(1f, 0.6f, 0.85f) : Color.White);
            burst.Pictures.Add(particle.AddComponent<SpriteWidget>(w => (w.Sprite, w.Color) = (sprite, tint)));
            // Hidden until SparkleBurst.Burst switches it on; Animate hides it again when its life
            // runs out.
            particle.SetActive(false);
        }

        return obj.AddComponent<EmitShineParticles>();
    }
}
