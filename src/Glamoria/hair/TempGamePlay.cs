using System.Globalization;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Styling;

/// <summary>
/// The styling screen's button handlers: sliding a category's sub-list in and out, the girl's skin tone,
/// centring a list, and a short wiggle of a tapped tool button.
/// </summary>
public class TempGamePlay : BasePanel
{
    public SceneObject? TempTool;
    public bool isToolClicked;
    public SpriteWidget? Head;
    public SpriteWidget? Body;
    public SpriteWidget? Lips;
    public SpriteWidget? Eyes;
    public SpriteWidget? EyeBrows;
    public Sprite?[] head = [];
    public Sprite?[] body = [];
    public Sprite?[] defaultLips = [];
    public Sprite?[] defaultEyes = [];
    public SceneObject?[] subScrollView = [];
    public Color[] hairsColor = [];
    public SpriteWidget?[] girlsHair = [];
    public Vector3[] lipsPosition = [];

    /// <summary>A category button, named by its category: slides the sub-list in (or out while a tool is wiggled).</summary>
    public void TableITemClick(SceneObject obj)
    {
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        if (Index(obj, subScrollView.Length, nameof(subScrollView), nameof(TableITemClick)) is not { } n)
        {
            return;
        }

        var icon = obj.ChildCount > 0 ? obj.GetChild(0).GetComponent<TweenPosition>() : null;
        var list = subScrollView[n]?.GetComponent<TweenPosition>();
        if (isToolClicked)
        {
            icon?.PlayReverse();
            list?.PlayReverse();
            return;
        }

        icon?.PlayForward();
        if (obj.GetComponent<TriggerArea>() is { } area)
        {
            area.Enabled = false;
        }

        list?.PlayForward();
    }

    /// <summary>A skin-tone button, named by its skin number.</summary>
    public void SkinColor(SceneObject obj)
    {
        obj.LocalScale = Vector3.One;
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        var skins = Math.Min(Math.Min(head.Length, body.Length), Math.Min(Math.Min(defaultLips.Length, defaultEyes.Length), Math.Min(hairsColor.Length, lipsPosition.Length)));
        if (Index(obj, skins, "the skin arrays", nameof(SkinColor)) is not { } c)
        {
            return;
        }

        Show(Head, head[c]);
        Show(Body, body[c]);
        Show(Lips, defaultLips[c]);
        if (Lips is not null)
        {
            Lips.SceneObject.LocalPosition = lipsPosition[c];
        }

        Show(Eyes, defaultEyes[c]);
        foreach (var widget in girlsHair)
        {
            if (widget is not null)
            {
                widget.Color = hairsColor[c];
            }
        }
    }

    /// <summary>Brings the scroll view above <paramref name="obj"/> back to its start and centres the list on a child.</summary>
    public void ActiveCenterOnChild(SceneObject obj)
    {
        if (obj.Parent?.GetComponent<ScrollView>() is { } view && view.Panel is { } panel && view.TryGetContentExtent(out var min, out var max))
        {
            var horizontal = view.Movement == ScrollMovement.Horizontal;
            var start = horizontal ? panel.ClipCenter.X - (panel.ClipSize.X / 2f) - min : panel.ClipCenter.Y + (panel.ClipSize.Y / 2f) - max;
            view.MoveContent(start);
        }

        if (obj.GetComponent<CenterOnChild>() is { } centre)
        {
            centre.Enabled = true;
        }
    }

    /// <summary>A tool button: the first tap wiggles it for 0.9 s, the next only clears the toggle.</summary>
    public void ActiveToolRotation(SceneObject obj)
    {
        if (isToolClicked)
        {
            isToolClicked = false;
            return;
        }

        TempTool = obj;
        if (obj.GetComponentInChildren<TweenRotation>(includeInactive: true) is { } wiggle)
        {
            wiggle.Enabled = true;
        }

        Schedule(nameof(DeactiveToolRotation), 0.9f);
        isToolClicked = true;
    }

    public void TableITemForScreen(SceneObject obj)
    {
    }

    public void SubScrollView()
    {
    }

    /// <summary>Ends the wiggle: the tool stands straight and its button takes taps again.</summary>
    public void DeactiveToolRotation()
    {
        if (TempTool is null)
        {
            return;
        }

        if (TempTool.GetComponentInChildren<TweenRotation>(includeInactive: true) is { } wiggle)
        {
            wiggle.Enabled = false;
        }

        TempTool.LocalEulerAngles = Vector3.Zero;
        if (TempTool.Parent?.GetComponent<TriggerArea>() is { } area)
        {
            area.Enabled = true;
        }
    }

    protected override void OnFirstFrame() => isToolClicked = false;

    /// <summary>Closes every sub-list; nothing calls it yet.</summary>
    private void DeactiveScrolls()
    {
        foreach (var list in subScrollView)
        {
            if (list is null)
            {
                continue;
            }

            list.SetActive(false);
            if (list.ChildCount > 0 && list.GetChild(0).GetComponent<TweenPosition>() is { } slide)
            {
                slide.ResetToBeginning();
            }
        }
    }

    private static void Show(SpriteWidget? widget, Sprite? sprite)
    {
        if (widget is not null)
        {
            widget.Sprite = sprite;
        }
    }

    private int? Index(SceneObject obj, int length, string array, string handler)
    {
        if (int.TryParse(obj.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) && index >= 0 && index < length)
        {
            return index;
        }

        Engine.Log.Error($"TempGamePlay.{handler}: the button '{obj.Path}' names no entry of {array} (it holds {length}); nothing more happens.", this);
        return null;
    }
}
