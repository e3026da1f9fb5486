using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Styling;

namespace Glamoria.Makeover;

// The category bar: list buttons open one item list, tool buttons put one tool on the screen. Their icons
// spin while they work and stop together.
public partial class Game_Play
{
    /// <summary>The list of hair colours, by its scroll view's name.</summary>
    private const string HairColourList = "haircolorscrollview";

    /// <summary>Whether a hair colour has been chosen on this make-over, to be ready again when the colours reopen.</summary>
    private bool _colourHeld;

    /// <summary>Whether the last tap was on a swatch, with no touch of the hair since: a second tap on it tints the whole head.</summary>
    private bool _wholeHeadArmed;

    /// <summary>Opens the item list named by the button and closes every tool.</summary>
    public void ScrollViewsButtons(SceneObject obj)
    {
        obj.LocalScale = Vector3.One;
        ClickSound();
        SetAllActive(subScrollView, false);
        if (IndexFrom(obj, subScrollView.Length, nameof(subScrollView), nameof(ScrollViewsButtons)) is not { } n)
        {
            return;
        }

        subScrollView[n]?.SetActive(true);

        // The colours open with the one chosen before still ready: the swatch that shows its tick is the colour a touch gives.
        if (_colourHeld && subScrollView[n]?.Name == HairColourList)
        {
            isColorSelected = true;
        }

        PutAwayTools();
        ClickSound();
        if (obj.ChildCount > 0 && obj.GetChild(0).GetComponent<TweenRotation>() is { } spin)
        {
            spin.PlayForward();
        }

        Schedule(nameof(StopTableIconRotation), 1f);
    }

    /// <summary>Puts the tool named by the icon on the screen; a second tap only clears the toggle.</summary>
    public void ScreenITemsButtons(SceneObject obj)
    {
        isColorSelected = false;
        if (obj.Parent is { } button)
        {
            button.LocalScale = Vector3.One;
        }

        ClickSound();
        SetAllActive(subScrollView, false);
        Engine.Log.Debug(obj.Name, this);
        PutAwayTools();
        if (IndexFrom(obj, screenITems.Length, nameof(screenITems), nameof(ScreenITemsButtons)) is not { } n)
        {
            return;
        }

        screenITems[n]?.SetActive(true);
        Schedule(nameof(StopTableIconRotation), 0.3f);
        if (isToolClicked)
        {
            isToolClicked = false;
            return;
        }

        isToolClicked = true;
        obj.GetComponent<TweenRotation>()?.PlayForward();
        if (obj.Parent?.GetComponent<TriggerArea>() is { } area)
        {
            area.Enabled = false;
        }
    }

    /// <summary>Every tool goes back to its place and off the screen, so none is left lying over what comes next.</summary>
    public void PutAwayTools()
    {
        foreach (var handle in screenITems)
        {
            if (handle is not { IsDestroyed: false })
            {
                continue;
            }

            if (handle.GetComponent<ToolController>() is { } controller)
            {
                controller.PutAway();
            }
            else
            {
                handle.SetActive(false);
            }
        }
    }

    /// <summary>
    /// Opens a list once, then only list "0" while the toggle is set. The scene binds it to no button: it is
    /// kept for panels laid out that way.
    /// </summary>
    public void TableITemClick(SceneObject obj)
    {
        ClickSound();
        isColorSelected = false;
        if (!isToolClicked)
        {
            if (IndexFrom(obj, subScrollView.Length, nameof(subScrollView), nameof(TableITemClick)) is not { } n)
            {
                return;
            }

            subScrollView[n]?.SetActive(true);
            isToolClicked = true;
        }

        if (obj.Name == "0" && subScrollView.Length > 0)
        {
            subScrollView[0]?.SetActive(true);
        }
    }

    /// <summary>Stops the spinning tool icon.</summary>
    public void DeactiveToolRotation()
    {
        if (TempTool is null)
        {
            return;
        }

        if (TempTool.GetComponentInChildren<TweenRotation>(includeInactive: true) is { } spin)
        {
            spin.Enabled = false;
        }

        TempTool.LocalEulerAngles = Vector3.Zero;
        if (TempTool.Parent?.GetComponent<TriggerArea>() is { } area)
        {
            area.Enabled = true;
        }
    }

    public void onHairClick(SceneObject obj)
    {
    }

    public void ActiveToolRotation(SceneObject obj)
    {
    }

    private void StopTableIconRotation()
    {
        foreach (var entry in tableITems)
        {
            if (entry is null)
            {
                continue;
            }

            if (entry.ChildCount > 0)
            {
                var icon = entry.GetChild(0);
                icon.LocalEulerAngles = Vector3.Zero;
                if (icon.GetComponent<TweenRotation>() is { } spin)
                {
                    spin.Enabled = false;
                }
            }

            if (entry.GetComponent<TriggerArea>() is { } area)
            {
                area.Enabled = true;
            }
        }
    }
}
