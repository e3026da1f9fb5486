namespace Glamoria.Art.Hair;

/// <summary>
/// The soft S-waves of waved back hair: each side swings out and in as one, the crests running a little
/// down across the hair and each side a little out of step with the other, so the outline flows rather
/// than branching like a fir tree. The waves deepen towards the ends.
/// </summary>
internal static class HairWaves
{
    public const float BackPeriod = 130;

    /// <summary>How far (pixels, along the lock's normal) a back-hair clump at <paramref name="centre"/> sways at arc <paramref name="s"/>.</summary>
    public static float BackShift(LockGeometry g, float s, float centre)
    {
        var ramp = Math.Clamp((s - 40) / 90, 0, 1);
        var uncut = g.Shape.StepBottoms[0] - g.Shape.Spine[0].Y;
        var depth = (g.Step == 3 ? 8 : 30) * (0.7f + (0.3f * Math.Clamp(s / uncut, 0, 1)));
        var side = centre < 0 ? -1 : 1;
        var reach = MathF.Sqrt(MathF.Abs(centre));
        return side * reach * depth * ramp * MathF.Sin((s / BackPeriod * MathF.Tau) + Phase(centre));
    }

    /// <summary>Where in its wave a clump is: the crest reaches the outer clumps later, and the right side trails the left.</summary>
    public static float Phase(float centre) => (MathF.Abs(centre) * 1.1f) + (centre > 0 ? 1.3f : 0);
}
