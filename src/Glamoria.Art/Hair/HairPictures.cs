/*
 * Gives the catalog a drawing callback per lock, style and cut step, 28 for each lock, and then 25
 * numbered fringes.
 */
using Glamoria.Art.Drawing;

namespace Glamoria.Art.Hair;

/// <summary>Registers the hair locks (lock / style state / cut step) and the fringe pieces.</summary>
internal static class HairPictures
{
    public const int StateCount = 7;
    public const int StepCount = 4;

    public static void AddTo(PictureCatalog catalog)
    {
        foreach (var shape in LockShape.All)
        {
            for (var state = 0; state < StateCount; state++)
            {
                for (var step = 0; step < StepCount; step++)
                {
                    // The for variables are shared between iterations, so the callback captures
                    // these copies; otherwise a callback run after the loops would see state 7 and
                    // step 4.
                    var (st, sp, lk) = ((HairStyle)state, step, shape);
                    catalog.Add($"hair/{shape.Name}/{state}/{step}", () => Render.GirlLayer(lk.Region, c => LockPainter.Draw(c, lk, st, sp)));
                }
            }
        }

        catalog.AddNumbered("TempHair2/Artificialfront-hairs/", 25, i => Render.GirlLayer(FringePainter.Region, c => FringePainter.Draw(c, i)));
    }
}
