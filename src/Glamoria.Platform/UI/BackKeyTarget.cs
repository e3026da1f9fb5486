using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>
/// Marks a modal overlay for the back key. While the overlay is on top (its shade, or anything of its own,
/// takes the pointer at the screen's centre), the back key belongs to it: it clicks <see cref="CloseButton"/>
/// as a finger would, or, with none, does nothing at all (a question that must be answered, an
/// advertisement that is running). Only a screen with no overlay on top leaves the key to the game.
/// </summary>
public sealed class BackKeyTarget : Component
{
    private static readonly EngineLocal<HashSet<BackKeyTarget>> Shown = new(() => []);

    /// <summary>The overlay's own way out; null when the back key must do nothing here.</summary>
    [field: SceneValue]
    public Button? CloseButton { get; set; }

    /// <summary>The overlay on top: the nearest target above the topmost trigger area at the screen's centre, or null.</summary>
    public static BackKeyTarget? OnTop(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var top = engine.PointerInput.HitTest(VirtualScreen.Size / 2f)?.SceneObject;
        for (var node = top; node is not null; node = node.Parent)
        {
            if (node.GetComponent<BackKeyTarget>() is { IsActiveAndEnabled: true } target)
            {
                return target;
            }
        }

        return null;
    }

    /// <summary>Whether any modal overlay (a card, a question, a dialog, a gate, an album, an advertisement) is up.</summary>
    public static bool AnyUp(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        foreach (var target in Shown.Get(engine))
        {
            if (target.IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What the back key does on this overlay: its close button's click, or nothing.</summary>
    public void TakeBackKey()
    {
        if (CloseButton is { IsDestroyed: false, IsActiveAndEnabled: true } button)
        {
            button.OnClick();
        }
    }

    protected override void OnEnable() => Shown.Get(Engine).Add(this);

    protected override void OnDisable() => Shown.Get(Engine).Remove(this);
}
