namespace Glamoria.CopyMode;

/// <summary>
/// How different two colours look to the eye: the CIEDE2000 difference of their CIELAB values (sRGB, D65
/// white). About 1 is the smallest difference a trained eye sees side by side; colours within
/// <see cref="Indistinguishable"/> look the same to a child at play.
/// </summary>
internal static class ColourDistance
{
    /// <summary>The largest difference at which two colours count as the same colour.</summary>
    public const double Indistinguishable = 3.0;

    public static bool LookAlike(Color32 a, Color32 b) => Ciede2000(a, b) <= Indistinguishable;

    public static double Ciede2000(Color32 a, Color32 b) => Ciede2000(Lab(a), Lab(b));

    /// <summary>The difference of two CIELAB colours.</summary>
    public static double Ciede2000((double L, double A, double B) first, (double L, double A, double B) second)
    {
        var (l1, a1, b1) = first;
        var (l2, a2, b2) = second;
        var c1 = Math.Sqrt((a1 * a1) + (b1 * b1));
        var c2 = Math.Sqrt((a2 * a2) + (b2 * b2));
        var cMean7 = Math.Pow((c1 + c2) / 2, 7);
        var g = 0.5 * (1 - Math.Sqrt(cMean7 / (cMean7 + Math.Pow(25, 7))));
        var ap1 = a1 * (1 + g);
        var ap2 = a2 * (1 + g);
        var cp1 = Math.Sqrt((ap1 * ap1) + (b1 * b1));
        var cp2 = Math.Sqrt((ap2 * ap2) + (b2 * b2));
        var hp1 = Hue(b1, ap1);
        var hp2 = Hue(b2, ap2);

        var dL = l2 - l1;
        var dC = cp2 - cp1;
        var dh = 0.0;
        if (cp1 * cp2 != 0)
        {
            dh = hp2 - hp1;
            if (dh > 180) dh -= 360;
            else if (dh < -180) dh += 360;
        }

        var dH = 2 * Math.Sqrt(cp1 * cp2) * Math.Sin(Radians(dh / 2));

        var lMean = (l1 + l2) / 2;
        var cpMean = (cp1 + cp2) / 2;
        var hMean = hp1 + hp2;
        if (cp1 * cp2 != 0)
        {
            hMean = Math.Abs(hp1 - hp2) <= 180 ? hMean / 2 : hMean < 360 ? (hMean + 360) / 2 : (hMean - 360) / 2;
        }

        var t = 1 - (0.17 * Math.Cos(Radians(hMean - 30))) + (0.24 * Math.Cos(Radians(2 * hMean)))
            + (0.32 * Math.Cos(Radians((3 * hMean) + 6))) - (0.20 * Math.Cos(Radians((4 * hMean) - 63)));
        var dTheta = 30 * Math.Exp(-Math.Pow((hMean - 275) / 25, 2));
        var cpMean7 = Math.Pow(cpMean, 7);
        var rc = 2 * Math.Sqrt(cpMean7 / (cpMean7 + Math.Pow(25, 7)));
        var lOffset = Math.Pow(lMean - 50, 2);
        var sl = 1 + (0.015 * lOffset / Math.Sqrt(20 + lOffset));
        var sc = 1 + (0.045 * cpMean);
        var sh = 1 + (0.015 * cpMean * t);
        var rt = -Math.Sin(Radians(2 * dTheta)) * rc;
        var l = dL / sl;
        var c = dC / sc;
        var h = dH / sh;
        return Math.Sqrt((l * l) + (c * c) + (h * h) + (rt * c * h));
    }

    /// <summary>CIELAB of an 8-bit sRGB colour under the D65 white.</summary>
    public static (double L, double A, double B) Lab(Color32 c)
    {
        var r = Linear(c.R);
        var g = Linear(c.G);
        var b = Linear(c.B);
        var x = ((0.4124564 * r) + (0.3575761 * g) + (0.1804375 * b)) / 0.95047;
        var y = (0.2126729 * r) + (0.7151522 * g) + (0.0721750 * b);
        var z = ((0.0193339 * r) + (0.1191920 * g) + (0.9503041 * b)) / 1.08883;
        var fx = F(x);
        var fy = F(y);
        var fz = F(z);
        return ((116 * fy) - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    private static double Linear(byte channel)
    {
        var v = channel / 255.0;
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }

    private static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : ((24389.0 / 27 * t) + 16) / 116;

    private static double Hue(double b, double a)
    {
        if (a == 0 && b == 0) return 0;
        var h = Math.Atan2(b, a) * 180 / Math.PI;
        return h < 0 ? h + 360 : h;
    }

    private static double Radians(double degrees) => degrees * Math.PI / 180;
}
