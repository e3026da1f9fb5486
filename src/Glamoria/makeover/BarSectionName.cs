using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;

namespace Glamoria.Makeover;

/// <summary>
/// The heading of one section of a category bar: its word, or the name of the button the pointer rests on,
/// else of the button whose list or tool is open. The name shows in the heading's own place, so it never
/// covers another button.
/// </summary>
public sealed class BarSectionName : Component
{
    /// <summary>The heading's text.</summary>
    [field: SceneValue]
    public Label? Heading { get; set; }

    /// <summary>The section's word, shown while none of its buttons is pointed at or open.</summary>
    [field: SceneValue]
    public string Word { get; set; } = "";

    /// <summary>The section's buttons.</summary>
    [field: SceneValue]
    public List<SceneObject?> Buttons { get; set; } = [];

    /// <summary>Each button's name, by button.</summary>
    [field: SceneValue]
    public List<string> Names { get; set; } = [];

    /// <summary>What each button opens (its list, or the tool it puts out), by button.</summary>
    [field: SceneValue]
    public List<SceneObject?> Opens { get; set; } = [];

    /// <summary>The text the heading shows now.</summary>
    public string Shown()
    {
        var pointed = Engine.PointerInput.Hovered;
        for (var i = 0; i < Buttons.Count && i < Names.Count; i++)
        {
            if (pointed is not null && Buttons[i] is { } button && (pointed == button || pointed.Parent == button))
            {
                return Names[i];
            }
        }

        for (var i = 0; i < Opens.Count && i < Names.Count; i++)
        {
            if (Opens[i] is { ActiveInHierarchy: true })
            {
                return Names[i];
            }
        }

        return Word;
    }

    protected override void OnFrame()
    {
        if (Heading is not { IsDestroyed: false } heading)
        {
            return;
        }

        var text = Shown();
        if (!ReferenceEquals(heading.Text, text))
        {
            heading.Text = text;
        }
    }
}
