/*
 * Holds placement values for make-up and accessories in plain public fields, with no methods or
 * checks. Twelve of the records have the same three fields but no shared base type, so one cannot
 * stand in for another, and a change to that shape has to be repeated in each. A field that
 * nothing fills stays at zero.
 */
using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;

// The record names are the scene data's own, lower-case ones included.
#pragma warning disable CS8981

namespace Glamoria.Makeover;

// The panel's nested scene records. The sprite lists feed the target's thumbnail; the placement records
// are scene data only: item placement comes from headPositions, lipsPositions and necklacePos.
public partial class Game_Play
{
    [SceneRecord]
    public class NecklaceData
    {
        public Vector3 pos;
        public float aspctRatio;
        public int heighttt;
    }

    [SceneRecord]
    public class EyelashesData
    {
        public Vector3 pos;
        public float aspctRatio;
        public int heighttt;
    }

    [SceneRecord]
    public class EyelidsData
    {
        public Vector3 pos;
        public float aspctRatio;
        public int heighttt;
    }

    [SceneRecord]
    public class EyebrowsData
    {
        public Vector3 pos;
        public float aspctRatio;
        public int heighttt;
    }

    [SceneRecord]
    public class EyesshadesData
    {
        public Vector3 pos;
        public float aspctRatio;
        public int heighttt;
    }

    [SceneRecord]
    public class dressesData
    {
        public Vector3 pos;
        public float aspctRatio;
        public int heighttt;
    }

    [SceneRecord]
    public class earingData
    {
        public Vector3 pos;
        public float aspctRatio;
        public int heighttt;
    }

    [SceneRecord]
    public class GlassesData
    {
        public Vector3 pos;
        public float aspctRatio;
        public int heighttt;
    }

    [SceneRecord]
    public class hatsData
    {
        public Vector3 pos;
        public float aspctRatio;
        public int heighttt;
    }

    /// <summary>
    /// Differs from hatsData only in the case of one letter, which makes it a separate type in C#:
    /// neither converts to the other, though their fields match.
    /// </summary>
    [SceneRecord]
    public class hatsdata
    {
        public Vector3 pos;
        public float aspctRatio;
        public int heighttt;
    }

    [SceneRecord]
    public class lipsdata
    {
        public Vector3 pos;
        public float aspctRatio;
        public int heighttt;
    }

    [SceneRecord]
    public class blushondata
    {
        public Vector3 pos;
        public float aspctRatio;
        public int heighttt;
    }

    /// <summary>
    /// Carries a position for each eye instead of one pos, while a single ratio and height serve
    /// both.
    /// </summary>
    [SceneRecord]
    public class EyesData
    {
        public Vector3 eyeleft;
        public Vector3 eyeright;
        public float aspctRatio;
        public int heighttt;
    }
}
