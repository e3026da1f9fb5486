using Glamoria.Platform.Copying;

namespace Glamoria.Feel;

/// <summary>
/// When its object shows (the comparison's stars, the closing screen), the girl lights up: a big happy
/// smile, and a smile she keeps while it stays.
/// </summary>
public sealed class FaceOnShow : Component
{
    [field: SceneValue]
    public GirlFace? Face { get; set; }

    /// <summary>How long before her big smile: the moment the first star or the praise arrives.</summary>
    [field: SceneValue]
    public float Delay { get; set; }

    protected override void OnEnable()
    {
        if (Face is { IsDestroyed: false } face)
        {
            face.Resting = Expression.Smile;
            face.Play((Expression.Calm, Delay), (Expression.BigSmile, 2.2f), (Expression.Giggle, 0.8f));
        }
    }

    protected override void OnDisable()
    {
        if (Face is { IsDestroyed: false } face)
        {
            face.Resting = Expression.Calm;
            face.Play();
        }
    }
}
