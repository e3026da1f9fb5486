using SkiaSharp;

namespace Glamoria.Art.Girl;

/// <summary>
/// The girl's shared frame of reference: 800 x 1200 pixels, standing, facing us. Every girl layer is drawn in
/// these coordinates (top-left 0,0) and its picture's origin is where <see cref="Centre"/> falls.
/// </summary>
internal static class GirlFrame
{
    public const int Width = 800;
    public const int Height = 1200;
    public const float MidX = 400;

    public static readonly SKPoint Centre = new(400, 600);

    // Head and face.
    public static readonly SKRect HeadBox = new(300, 78, 500, 324);
    public static readonly SKPoint FaceCentre = new(400, 200);
    public static readonly SKPoint EyeLeft = new(358, 214);
    public static readonly SKPoint EyeRight = new(442, 214);
    public const float EyeHalfWidth = 29;
    public const float EyeHalfHeight = 21;
    public const float BrowY = 176;
    public static readonly SKPoint Nose = new(400, 254);
    public static readonly SKPoint Mouth = new(400, 284);
    public static readonly SKPoint CheekLeft = new(340, 256);
    public static readonly SKPoint CheekRight = new(460, 256);
    public static readonly SKPoint EarLobeLeft = new(303, 252);
    public static readonly SKPoint EarLobeRight = new(497, 252);
    public const float HeadTopY = 78;

    // Neck and torso.
    public static readonly SKPoint NecklacePoint = new(400, 388);
    public const float ShoulderY = 382;
    public const float ShoulderLeftX = 296;
    public const float ShoulderRightX = 504;
    public const float BustY = 455;
    public const float WaistY = 560;
    public const float WaistHalf = 56;
    public const float HipY = 650;
    public const float HipHalf = 82;
    public const float CrotchY = 712;

    // Arms: the screen-left arm; the right one mirrors it.
    public static readonly SKPoint ElbowLeft = new(270, 545);
    public static readonly SKPoint WristLeft = new(246, 688);
    public static readonly SKPoint WristRight = new(554, 688);
    public static readonly SKPoint HandLeft = new(240, 728);

    // Legs.
    public const float KneeY = 900;
    public const float AnkleY = 1110;
    public static readonly SKPoint FootLeft = new(362, 1150);
    public static readonly SKPoint FootRight = new(438, 1150);
    public const float SoleY = 1168;

    public static SKPoint Mirror(SKPoint p) => new((2 * MidX) - p.X, p.Y);
}
