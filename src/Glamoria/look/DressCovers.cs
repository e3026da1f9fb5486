using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;

namespace Glamoria.Look;

/// <summary>
/// A dress hides what it covers: under a dress (or a ball gown) no trousers show, and the vest she starts in
/// does not poke out round a dress's straps and hem. A top is cut at the hip, so trousers show under it.
/// What is covered is only not drawn: it stays worn, so taking the dress off brings it back.
/// </summary>
public sealed class DressCovers : Component
{
    [field: SceneValue]
    public SpriteWidget? Top { get; set; }

    [field: SceneValue]
    public SpriteWidget? Pants { get; set; }

    [field: SceneValue]
    public SpriteWidget? Dress { get; set; }

    [field: SceneValue]
    public SpriteWidget? FullDress { get; set; }

    /// <summary>Whether the picture is a dress (the top layer wears dresses as well as tops).</summary>
    public static bool IsDress(SpriteWidget? widget) =>
        widget?.Sprite?.Path.StartsWith(LookItems.Dress.Folder, StringComparison.OrdinalIgnoreCase) == true;

    /// <summary>Hides, or shows again, what the dresses she wears now cover.</summary>
    public void Apply()
    {
        var overTop = Worn(Dress) || Worn(FullDress);
        var skirt = overTop || (Worn(Top) && IsDress(Top));
        Cover(Top, overTop);
        Cover(Pants, skirt);
    }

    protected override void OnFirstFrame() => Apply();

    protected override void OnFrame() => Apply();

    private static bool Worn(SpriteWidget? widget) => widget is { IsDestroyed: false, Sprite: not null } && widget.SceneObject.ActiveSelf;

    private static void Cover(SpriteWidget? widget, bool covered)
    {
        if (widget is null || covered == widget.StoodIn)
        {
            return;
        }

        if (covered)
        {
            widget.StandIn(null);
        }
        else
        {
            widget.EndStandIn();
        }
    }
}
