/*
 * Gives the panel's clicks, buttons and drawing guarded access to managers, widgets and tables.
 * The widget helpers ask Present before touching a widget, and the table lookups ask InRange
 * before indexing; both log the failure and return false, so one missing link does not stop the
 * remaining steps of a drawing pass. Look and Navigation return null instead, and their callers
 * must test for it.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Glamoria.Ads;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.DressUp;

/// <summary>
/// The panel's reach into the scene and the frame: pictures, showing and placing widgets, the managers.
/// A link the scene left empty is logged by its field name and that one step is skipped.
/// </summary>
public partial class DressUpPanel
{
    /// <summary>
    /// A destroyed manager counts as missing, so callers such as SetGirl and Wear stop before
    /// reading or writing the look.
    /// </summary>
    private GameManager? Look()
    {
        if (GameManager.Instance is { IsDestroyed: false } look)
        {
            return look;
        }

        Engine.Log.Error("DressUpPanel: there is no GameManager; the look cannot be read or changed.", this);
        return null;
    }

    private GameNavigationController? Navigation()
    {
        if (GameNavigationController.Instance is { } navigation)
        {
            return navigation;
        }

        Engine.Log.Error("DressUpPanel: there is no active GameNavigationController; the button does nothing.", this);
        return null;
    }

    private static void PlayClick() => ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();

    private void Log(string text) => Engine.Log.Debug(text, this);

    // The panel's own sparkle bursts where the girl changed; without one the shared sparkle plays, or a warning once.
    private void EmitSparkle() => EmitShineParticles.PlayForChange(this, sparkle);

    // No advertising manager is not an error: the restart goes on without an interstitial.
    private static void ShowInterstitial() => ManagerLink.Use(AdManager.Instance, "the interstitial")?.ShowInterstitiol();

    /// <summary>
    /// The compiler fills field with the argument's source text, so SetPicture(Head, ...) logs
    /// "Head". Callers passing a computed widget, such as item.Widget(this), must give the name
    /// themselves.
    /// </summary>
    private void SetPicture(SpriteWidget? widget, string path, [CallerArgumentExpression(nameof(widget))] string field = "")
    {
        if (Present(widget, field))
        {
            widget!.Sprite = Engine.Assets.GetSprite(path);
        }
    }

    /// <summary>
    /// A null picture is assigned too, which is how Alone clears the top and trousers; its cast of
    /// null picks this overload over the path one.
    /// </summary>
    private void SetPicture(SpriteWidget? widget, Sprite? picture, [CallerArgumentExpression(nameof(widget))] string field = "")
    {
        if (Present(widget, field))
        {
            widget!.Sprite = picture;
        }
    }

    private void Show(SpriteWidget? widget, bool active, [CallerArgumentExpression(nameof(widget))] string field = "")
    {
        if (Present(widget, field))
        {
            widget!.SceneObject.SetActive(active);
        }
    }

    /// <summary>
    /// The name has no default here because SetGirl tints inside a loop, where the captured text
    /// would be only the loop variable.
    /// </summary>
    private void Tint(SpriteWidget? widget, Color color, string field)
    {
        if (Present(widget, field))
        {
            widget!.Color = color;
        }
    }

    /// <summary>
    /// A null position returns silently, since ValueEntry has already logged the bad index.
    /// </summary>
    private void Place(SpriteWidget? widget, Vector3? localPosition, [CallerArgumentExpression(nameof(widget))] string field = "")
    {
        if (localPosition is { } position && Present(widget, field))
        {
            widget!.SceneObject.LocalPosition = position;
        }
    }

    private void Switch(SceneObject? item, bool active, [CallerArgumentExpression(nameof(item))] string field = "")
    {
        if (item is { IsDestroyed: false })
        {
            item.SetActive(active);
        }
        else
        {
            Engine.Log.Error($"DressUpPanel: {field} holds no scene object; it is not {(active ? "shown" : "hidden")}.", this);
        }
    }

    /// <summary>
    /// Hidden widgets pass, so a picture can be set before its widget is shown, as OverTrousers
    /// does.
    /// </summary>
    private bool Present(Component? widget, string field)
    {
        if (widget is { IsDestroyed: false })
        {
            return true;
        }

        Engine.Log.Error($"DressUpPanel: {field} is not set in the scene; that part of the girl is left as it is.", this);
        return false;
    }

    /// <summary>
    /// Null means either an index outside the table or an empty slot; only the first is logged.
    /// </summary>
    private Sprite? Entry(Sprite?[] table, int index, [CallerArgumentExpression(nameof(table))] string field = "") =>
        InRange(table.Length, index, field) ? table[index] : null;

    private T? ValueEntry<T>(T[] table, int index, [CallerArgumentExpression(nameof(table))] string field = "")
        where T : struct =>
        InRange(table.Length, index, field) ? table[index] : null;

    /// <summary>
    /// With 5 entries, 0 to 4 pass and 5 is logged; an empty table refuses every index.
    /// </summary>
    private bool InRange(int length, int index, string field)
    {
        if (index >= 0 && index < length)
        {
            return true;
        }

        Engine.Log.Error($"DressUpPanel: {field} has no entry {index.ToString(CultureInfo.InvariantCulture)} ({length} entries); that step is skipped.", this);
        return false;
    }
}
