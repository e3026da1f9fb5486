using Glamoria.Platform.UI;

namespace Glamoria.Ads;

/// <summary>
/// Marks a screen whose girl stands down to the bottom edge, where the banner's strip is: while one is
/// shown the banner stays hidden, so it never covers her. The banner also hides under every modal overlay
/// (a card, a question, a dialog, the gate, the album, an advertisement).
/// </summary>
public sealed class BannerAway : Component
{
    private static readonly EngineLocal<HashSet<BannerAway>> Shown = new(() => []);

    /// <summary>Whether the banner must stay hidden just now.</summary>
    public static bool Hides(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (BackKeyTarget.AnyUp(engine))
        {
            return true;
        }

        foreach (var away in Shown.Get(engine))
        {
            if (away.IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable() => Shown.Get(Engine).Add(this);

    protected override void OnDisable() => Shown.Get(Engine).Remove(this);
}
