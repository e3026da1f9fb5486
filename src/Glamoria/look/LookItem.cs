using System.Reflection;
using Glamoria.Catalogue;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Look;

/// <summary>The panel field that holds a kind of item's widget on the girl.</summary>
internal delegate ref SpriteWidget? PanelWidget(GirlPanel panel);

/// <summary>
/// Where a kind of item is offered: the list (its scroll view, whose name also keys the padlocks of its
/// items), the click handler of its buttons and, in the make-over, the icon of the button that opens it.
/// </summary>
internal sealed record ItemList(string Name, string Handler, string Icon = "");

/// <summary>
/// One kind of item the girl can wear: item n is the picture <see cref="Folder"/> + n, drawn on the girl's
/// layer <see cref="Layer"/>, recorded in the current look's <see cref="Current"/> field and compared with
/// the target look's <see cref="Target"/> field; <see cref="Catalogue"/> says which items are locked.
/// </summary>
internal sealed class LookItem
{
    private FieldInfo? _current;
    private string? _field;

    /// <summary>The picture folder, with its trailing slash; the game's own spelling.</summary>
    public required string Folder { get; init; }

    /// <summary>How many items the lists offer: keys "0" up to one less.</summary>
    public required int Count { get; init; }

    /// <summary>The girl's layer that shows the item (its object name on every girl).</summary>
    public required string Layer { get; init; }

    /// <summary>The field of a panel's girl that holds the layer's widget.</summary>
    public required PanelWidget Widget { get; init; }

    /// <summary>That field's name, as log lines name it; the layer's name unless the dress-up spells it its own way.</summary>
    public string Field
    {
        get => _field ?? Layer;
        init => _field = value;
    }

    /// <summary>The name of the current-look field the item's key is recorded in, which is also its name in a kept look.</summary>
    public required string Current { get; init; }

    /// <summary>The target look's value; null for the dress-up garments, which no target names.</summary>
    public Func<DollBaseClass, Hairbaseclass, string>? Target { get; init; }

    /// <summary>The item records, with their locks; null for the fringe pieces, which carry none.</summary>
    public Func<GameManager, Dictionary<string, BaseItem>>? Catalogue { get; init; }

    /// <summary>The catalogue's field name, as log lines name it.</summary>
    public string CatalogueName { get; init; } = "";

    /// <summary>The make-over's list of the item and its icon; null when only the dress-up offers it.</summary>
    public ItemList? Makeover { get; init; }

    /// <summary>The dress-up's grid of the item; null when only the make-over offers it.</summary>
    public ItemList? DressUp { get; init; }

    /// <summary>
    /// Whether the layer shows the skin's own picture (her lips, her eyes) while nothing is chosen: a choice
    /// of nothing then leaves the layer as it is instead of clearing it.
    /// </summary>
    public bool OverSkin { get; init; }

    /// <summary>The key the current look records.</summary>
    public string Read(GameManager look) => (string)CurrentField.GetValue(look)!;

    public void Write(GameManager look, string key) => CurrentField.SetValue(look, key);

    private FieldInfo CurrentField => _current ??= typeof(GameManager).GetField(Current)
        ?? throw new InvalidOperationException($"The current look has no field {Current}.");

    /// <summary>The picture of item <paramref name="key"/>; null for no choice, which names no picture.</summary>
    public string? Picture(string key) => key is LookItems.NoChoice or "" ? null : Folder + key;
}
