using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Girl;

/// <summary>
/// Her passing expressions, each a picture drawn in place of one of her face's own: under "face/&lt;part&gt;/"
/// followed by the path of the picture it stands in for. Mouths keep the lipstick she wears ("face/smile/lips/5"),
/// turned eyes keep the lens ("face/look left/Tressique Lens 3/5"), shut eyes keep her skin ("face/giggle/girl/2/eyes").
/// </summary>
internal static class FaceExpressions
{
    public const string Folder = "face/";

    /// <summary>How far her brows rise in surprise or joy, in girl-frame pixels.</summary>
    private const float BrowLift = 12;

    // The brows' own region, grown upwards by the lift.
    private static readonly SKRectI RaisedBrowRegion = new(310, 130, 490, 200);

    /// <summary>Where the eyes look: the part's name and the turn, -1 to 1 across and down.</summary>
    public static readonly (string Name, SKPoint Turn)[] Looks =
    [
        ("look left", new(-1, 0)), ("look right", new(1, 0)), ("look up", new(0, -1)), ("look down", new(0, 1)),
        ("look up left", new(-0.75f, -0.75f)), ("look up right", new(0.75f, -0.75f)),
        ("look down left", new(-0.75f, 0.75f)), ("look down right", new(0.75f, 0.75f)),
    ];

    public static void AddTo(PictureCatalog catalog)
    {
        foreach (var mouth in Enum.GetValues<LipPainter.Mouth>())
        {
            var part = $"{Folder}{mouth.ToString().ToLowerInvariant()}/";
            catalog.AddNumbered(part + "lips/", 70, i => Render.GirlLayer(LipPainter.Region, c => LipPainter.DrawMouth(c, FaceItems.LipLook(i), mouth)));
            for (var s = 0; s < SkinTone.Count; s++)
            {
                var lips = SkinTone.DefaultLips(s);
                catalog.Add($"{part}girl/{s}/lips", () => Render.GirlLayer(LipPainter.Region, c => LipPainter.DrawMouth(c, new LipPainter.Look(lips, 0, 0, lips), mouth)));
            }
        }

        foreach (var (name, turn) in Looks)
        {
            var part = $"{Folder}{name}/";
            catalog.AddNumbered(part + "Tressique Lens 3/", 70, i => Render.GirlLayer(EyePainter.Region, c => FaceItems.Lens(c, i, turn)));
            for (var s = 0; s < SkinTone.Count; s++)
            {
                var colour = GirlLayers.EyeColours[s];
                catalog.Add($"{part}girl/{s}/eyes", () => Render.GirlLayer(EyePainter.Region, c => EyePainter.DrawOpen(c, turn, (cv, p, r) => EyePainter.PlainIris(cv, p, r, colour))));
            }
        }

        for (var s = 0; s < SkinTone.Count; s++)
        {
            var skin = s;
            catalog.Add($"{Folder}giggle/girl/{skin}/eyes", () => Render.GirlLayer(EyePainter.Region, c => EyePainter.DrawHappyClosed(c, skin)));
            catalog.Add($"{Folder}wince/girl/{skin}/eyes", () => Render.GirlLayer(EyePainter.Region, c => EyePainter.DrawSqueezed(c, skin)));

            // Happy eyes over a big smile need her skin for the cheeks that push up: "face/squint/girl/2/eyes",
            // "face/squint/2/Tressique Lens 3/5".
            var colour = GirlLayers.EyeColours[skin];
            catalog.Add($"{Folder}squint/girl/{skin}/eyes", () => Render.GirlLayer(EyePainter.Region, c => EyePainter.DrawSquint(c, skin, (cv, p, r) => EyePainter.PlainIris(cv, p, r, colour))));
            catalog.AddNumbered($"{Folder}squint/{skin}/Tressique Lens 3/", 70, i => Render.GirlLayer(EyePainter.Region, c => EyePainter.DrawSquint(c, skin, (cv, p, r) => FaceItems.LensIris(cv, p, r, i))));

            // Brows raised in surprise or joy: her own faint ones on the head, and every brow she can wear.
            catalog.Add($"{Folder}raised/girl/{skin}/head", () => Render.GirlLayer(HeadPainter.Region, c => HeadPainter.Draw(c, skin, BrowLift)));
        }

        catalog.AddNumbered($"{Folder}raised/Eyebrow/", 20, i => Render.GirlLayer(RaisedBrowRegion, c =>
        {
            c.Translate(0, -BrowLift);
            FaceItems.Brows(c, i);
        }));
    }
}
