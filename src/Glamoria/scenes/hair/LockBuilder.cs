/*
 * Assembles a hair lock as one scene object that the styling tools can meet, cut and restyle.
 * Create loads the lock's pictures, adds the picture, area and glow, then places invisible marker
 * objects that give the start and end of the scissor, spray and styler strokes. Marker points are
 * worked out in the girl's picture frame, where y grows downwards, and Marker turns them into
 * local points. The HairLock component comes last, since it is handed the pictures and markers
 * made before it.
 */
using System.Globalization;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Styling;
using HairLock = Glamoria.Styling.Hair;

namespace Glamoria.Scenes.Hair;

/// <summary>Makes one hair lock: its picture, its area, its 7 x 4 pictures, its stroke markers and its tweens.</summary>
internal static class LockBuilder
{
    /// <summary>
    /// These counts set the size of the picture table and the asset paths asked for, 28 pictures a
    /// lock. A layout's StepBottoms needs at least StepCount entries, or the marker loops run off
    /// its end.
    /// </summary>
    private const int StateCount = 7;
    private const int StepCount = 4;
    /// <summary>
    /// How far past the lock's half width a cut starts and ends, in frame units.
    /// </summary>
    private const float ScissorReach = 30f;
    private const float SprayDistance = 55f;

    public static HairLock Create(Engine engine, SceneObject girlRoot, LockLayout layout, int depth, HairStageOptions options)
    {
        var obj = engine.CreateObject(layout.Name, girlRoot);
        obj.Tag = HairLockNames.Tag;
        // A lock that is not listed gets 0, and a number out of range is pulled to the nearest
        // state, so 9 becomes 6 and -2 becomes 0. The picture lookup and the enum cast below
        // depend on that range.
        var state = Math.Clamp(options.InitialStates.GetValueOrDefault(layout.Name), 0, StateCount - 1);
        var sprites = Sprites(engine, layout.Name);
        obj.AddComponent<SpriteWidget>(w =>
        {
            w.Sprite = sprites[state].hairsprites[0];
            w.Depth = depth;
            // LockLayout is a record, so this compares the wrapped lock. The entries of
            // LockLayout.All are separate instances from BackHairs, and a reference comparison
            // would never match.
            w.Color = layout == LockLayout.BackHairs ? Shade(options.HairColor) : options.HairColor;
        });
        // A tool meets the lock only where its hair is drawn, so the lock under the tool is the one that answers.
        obj.AddComponent<TriggerArea>(a => a.FollowsPicture = true);
        // HairAreaFit does nothing unless the object has both a picture and a trigger area, so it
        // belongs with the two components above.
        obj.AddComponent<HairAreaFit>();

        // The glow while a tool is over the lock: a lighter copy of its picture over it.
        var glow = engine.CreateObject("Glow", obj);
        var glowPicture = glow.AddComponent<SpriteWidget>(w => w.Depth = depth);
        obj.AddComponent<LockGlow>(g => g.Glow = glowPicture);
        glow.SetActive(false);

        // The alternative scissor's colour flash.
        obj.AddComponent<TweenColor>(t =>
        {
            (t.From, t.To, t.Duration, t.Style) = (options.HairColor, new Color(1f, 0.55f, 0.75f), 0.4f, TweenStyle.PingPong);
            t.Enabled = false;
        });

        // Four lengths allow three cuts, and cut n runs across the height where length n + 1 ends.
        // The stroke goes from the outer side towards the face: with the spine at 300, a half
        // width of 40 and Outward -1, it starts at 230 and ends at 370.
        var scissors = new List<HairLock.ScissorPlacments>();
        for (var step = 0; step < StepCount - 1; step++)
        {
            var y = layout.StepBottoms[step + 1];
            var centre = layout.SpineX(y);
            var reach = layout.HalfWidth + ScissorReach;
            scissors.Add(new HairLock.ScissorPlacments
            {
                Scissors =
                [
                    Marker(engine, obj, $"ScissorStart{step}", new Vector2(centre + (layout.Outward * reach), y)),
                    Marker(engine, obj, $"ScissorEnd{step}", new Vector2(centre - (layout.Outward * reach), y)),
                ],
            });
        }

        var root = layout.Root;
        // The spray path runs beside the hair, from 30% of the way down to 20 above the end of
        // step 0. A root at 100 and an end at 500 give 220 to 480. There is one path for the lock,
        // whatever its cut.
        var sprayTop = root.Y + ((layout.StepBottoms[0] - root.Y) * 0.3f);
        var sprayBottom = layout.StepBottoms[0] - 20f;
        var sprayOffset = layout.Outward * (layout.HalfWidth + SprayDistance);
        var sprays = new HairLock.SprayPlacement
        {
            Sprays =
            [
                Marker(engine, obj, "SprayStart", new Vector2(layout.SpineX(sprayTop) + sprayOffset, sprayTop)),
                Marker(engine, obj, "SprayEnd", new Vector2(layout.SpineX(sprayBottom) + sprayOffset, sprayBottom)),
            ],
        };

        // There is one stroke per length, so that a styler stops 20 above the end of the hair at
        // that step. The start stays 25 below the root throughout.
        var straighteners = new List<HairLock.StraightnerPlacments>();
        var side = layout.Outward * layout.StrokeOffset;
        for (var step = 0; step < StepCount; step++)
        {
            var top = root.Y + 25f;
            var bottom = layout.StepBottoms[step] - 20f;
            straighteners.Add(new HairLock.StraightnerPlacments
            {
                NormalStraightner =
                [
                    Marker(engine, obj, $"StraightnerStart{step}", new Vector2(layout.SpineX(top) + side, top)),
                    Marker(engine, obj, $"StraightnerEnd{step}", new Vector2(layout.SpineX(bottom) + side, bottom)),
                ],
            });
        }

        Marker(engine, obj, "DropSpot", layout.DropSpot);
        return obj.AddComponent<HairLock>(h =>
        {
            // The widget above already shows step 0 of this same state, so the picture and the
            // component agree from the start.
            h.currentState = (HairLock.hairState)state;
            h.hairSpritesList = sprites;
            h.scissorsPlacmentsLists = scissors;
            h.sprayPlacmentsLists = [sprays];
            h.straightnerPlacementList = straighteners;
        });
    }

    /// <summary>The back hair a little darker, so the locks in front of it (and their cuts) stand out.</summary>
    private static Color Shade(Color color) => new(color.R * 0.8f, color.G * 0.8f, color.B * 0.8f, color.A);

    /// <summary>
    /// Returns the pictures indexed by state, then by step; "hair/FrontLeft/3/1" is state 3, step
    /// 1. SideLockOrder reads the step back by parsing the sprite's name as a number, so the last
    /// part of the path must stay a plain number.
    /// </summary>
    private static List<HairLock.hairsSprites> Sprites(Engine engine, string lockName)
    {
        var list = new List<HairLock.hairsSprites>(StateCount);
        for (var state = 0; state < StateCount; state++)
        {
            var steps = new Platform.Assets.Sprite?[StepCount];
            for (var step = 0; step < StepCount; step++)
            {
                steps[step] = engine.Assets.GetSprite(string.Create(CultureInfo.InvariantCulture, $"hair/{lockName}/{state}/{step}"));
            }

            list.Add(new HairLock.hairsSprites { hairsprites = steps });
        }

        return list;
    }

    /// <summary>
    /// The conversion puts the frame's centre, (400, 600), at the local origin, so markers line up
    /// with the hair only while the lock object sits at the centre of the girl's frame.
    /// </summary>
    private static SceneObject Marker(Engine engine, SceneObject lockObject, string name, Vector2 frame)
    {
        var marker = engine.CreateObject(name, lockObject);
        marker.LocalPosition = LockLayout.ToLocal(frame);
        return marker;
    }
}
