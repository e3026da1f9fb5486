using SkiaSharp;

namespace Glamoria.Art.Interface;

/// <summary>
/// The colour of each heat and curl tool, shared by its bar icon and its picture in the tool holder, so the
/// two look like one tool, and chosen so that no two of the five look alike: a pink flat iron, a charcoal
/// hot iron, sky-blue rollers, a purple wand for small curls and a teal one with a clamp for big curls.
/// </summary>
internal static class ToolColours
{
    public static readonly SKColor FlatIron = new(255, 130, 185);
    public static readonly SKColor HotIron = new(85, 75, 100);
    public static readonly SKColor Rollers = new(130, 200, 255);
    public static readonly SKColor SmallCurls = new(175, 125, 245);
    public static readonly SKColor BigCurls = new(40, 190, 170);
}
