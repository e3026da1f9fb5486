using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;

namespace Glamoria.CopyMode;

/// <summary>
/// Three little stars on a girl's card in the chooser, as many filled as the most she has earned; or, on the
/// mode choice's copy card, as many as the best round on any girl (none filled before a first copy).
/// </summary>
public class BestStarsBadge : Component
{
    /// <summary>Her key in the target looks; empty for the best of every girl.</summary>
    public string girl = "";

    public SpriteWidget?[] stars = [];
    public Sprite? earned;
    public Sprite? notYet;

    /// <summary>The stars shown, as read when the card last came on screen.</summary>
    public int Shown { get; private set; }

    protected override void OnEnable()
    {
        Shown = girl.Length > 0
            ? BestStars.Read(Engine.Settings, Engine.Log, girl)
            : BestStars.BestOf(Engine.Settings, Engine.Log, Catalogue.DataStore.GetDollDictionary().Keys);
        for (var i = 0; i < stars.Length; i++)
        {
            if (stars[i] is { } star)
            {
                star.Sprite = i < Shown ? earned : notYet;
            }
        }
    }
}
