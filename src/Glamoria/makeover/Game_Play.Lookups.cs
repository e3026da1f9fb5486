using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Makeover;

// Reading the data that buttons and scene arrays carry. A button name that is no key or index is bad scene
// data: it gets an error line naming the button and the handler stops before recording anything.
public partial class Game_Play
{
    private static string ColorToHex(Color32 c) => ColorText.ToHex(c);

    private static Color HexToColor(string t) => ColorText.FromHex(t);

    internal GameManager? Manager(string handler)
    {
        if (GameManager.Instance is { IsDestroyed: false } manager)
        {
            return manager;
        }

        Engine.Log.Error($"Game_Play.{handler}: there is no GameManager; the look is not recorded.", this);
        return null;
    }

    /// <summary>The button's name as an index into an array of <paramref name="length"/> entries, or null.</summary>
    private int? IndexFrom(SceneObject obj, int length, string array, string handler)
    {
        if (int.TryParse(obj.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) && index >= 0 && index < length)
        {
            return index;
        }

        Engine.Log.Error($"Game_Play.{handler}: the button '{obj.Path}' names no entry of {array} (it holds {length}); nothing more happens.", this);
        return null;
    }

    private T? At<T>(T[] array, int index, string name)
        where T : struct
    {
        if (index >= 0 && index < array.Length)
        {
            return array[index];
        }

        Engine.Log.Error($"Game_Play: {name} has no entry {index} (it holds {array.Length}).", this);
        return null;
    }

    private T? Entry<T>(T?[] array, int index, string name)
        where T : class
    {
        if (index >= 0 && index < array.Length && array[index] is { } entry)
        {
            return entry;
        }

        Engine.Log.Error($"Game_Play: {name} has no entry {index} (it holds {array.Length}).", this);
        return null;
    }

    /// <summary>
    /// Looks the button's name up in a catalogue and keeps the record in <see cref="itemsToUnlock"/>. Gives the
    /// name when the item may be worn; null when it is locked (not an error) or when the name is no key.
    /// </summary>
    private string? UnlockedItem(SceneObject obj, Look.LookItem item, string handler)
    {
        if (Manager(handler) is not { } manager)
        {
            return null;
        }

        var n = obj.Name;
        if (!item.Catalogue!(manager).TryGetValue(n, out var record))
        {
            Engine.Log.Error($"Game_Play.{handler}: the button '{obj.Path}' is no key of {item.CatalogueName}; nothing is recorded.", this);
            return null;
        }

        itemsToUnlock = record;

        // Unlocking is the padlock's business; a locked item simply stays off the girl.
        return record.isLocked ? null : n;
    }

    /// <summary>Shows the picture <paramref name="folder"/> + <paramref name="name"/>; a missing one leaves the widget empty.</summary>
    private void Draw(SpriteWidget? widget, string folder, string name, string link)
    {
        if (widget is null)
        {
            Engine.Log.Error($"Game_Play: {link} is not linked; \"{folder}{name}\" is not drawn.", this);
            return;
        }

        widget.Sprite = Engine.Assets.GetSprite(folder + name);
    }

    private static void ShowObject(Widget? widget) => widget?.SceneObject.SetActive(true);

    private static void ClickSound() => ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();

    private static void SetAllActive(SceneObject?[] objects, bool active)
    {
        foreach (var obj in objects)
        {
            obj?.SetActive(active);
        }
    }
}
