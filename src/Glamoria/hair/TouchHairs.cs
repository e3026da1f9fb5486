using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Styling;

/// <summary>
/// The colour touch: once a hair colour is picked on the make-over panel, a press near a touch spot tints
/// the lock the spot belongs to and records the colour in the look; with no colour picked, a tap on a lock
/// sends the stroke tool waiting beside her there. Each entry of <see cref="hairs"/> is a
/// group of spots under one lock (spot, group, lock).
/// </summary>
public class TouchHairs : Component
{
    private const float TouchRadius = 0.1f;
    private const string LockTag = HairLockNames.Tag;

    public SceneObject?[] hairs = [];
    public float mindistance = 100f;
    public Camera? cam;
    public int mindistanceindex;
    public List<SceneObject> spots = [];

    /// <summary>
    /// World units in one touch unit: the touch radius is 0.1 touch units. A world unit is a virtual pixel
    /// here, so the scene sets about 300 to make the radius some 30 pixels.
    /// </summary>
    [SceneValue]
    private float _worldUnitsPerTouchUnit = 1f;

    public float WorldUnitsPerTouchUnit
    {
        get => _worldUnitsPerTouchUnit;
        set => _worldUnitsPerTouchUnit = value > 0f && float.IsFinite(value) ? value : 1f;
    }

    /// <summary>
    /// The girl's pictures that hide the hair drawn behind them: her body, clothes and face. A press where
    /// one of them is drawn over a lock is a press on her, not on the hair.
    /// </summary>
    [field: SceneValue]
    public List<SpriteWidget?> CoveringPictures { get; set; } = [];

    /// <summary>
    /// Colours the lock of the spot nearest to <paramref name="pos"/> (a world point), if one is near enough.
    /// Only the spots of a lock shown under the press count: a press below the end of a cut lock leaves it,
    /// and a press on a lock tints that lock, not one hidden behind it.
    /// </summary>
    public void compareAll(Vector3 pos)
    {
        var point = new Vector2(pos.X, pos.Y);
        var shown = LockAt(point);
        for (var i = 0; i < spots.Count; i++)
        {
            var spot = spots[i].Position;
            var d = Vector2.Distance(point, new Vector2(spot.X, spot.Y)) / _worldUnitsPerTouchUnit;
            if (d < TouchRadius && d < mindistance && ShownUnder(spots[i], shown))
            {
                mindistance = d;
                mindistanceindex = i;
            }
        }

        // Hair drawn under the finger is touched even where no spot is near (a wide curl, a combed-out end).
        var onHair = mindistance >= TouchRadius ? shown : null;
        if ((mindistance >= TouchRadius && onHair is null) || Game_Play.Instance is not { isColorSelected: true } panel)
        {
            return;
        }

        Engine.Log.Debug("color", this);
        var nearest = onHair ?? spots[mindistanceindex];
        if (!nearest.ActiveInHierarchy)
        {
            return;
        }

        if ((onHair ?? nearest.Parent?.Parent) is not { } hairLock)
        {
            Engine.Log.Error($"TouchHairs: the touch spot '{nearest.Path}' is not two levels below a lock; nothing is coloured.", this);
            return;
        }

        MakeoverHistory.Of(this)?.Record();
        panel.HairTouched();
        if (hairLock.GetComponent<SpriteWidget>() is { } widget)
        {
            widget.Color = panel.hairColor;
        }

        if (GameManager.Instance is not { } manager)
        {
            Engine.Log.Error("TouchHairs: there is no GameManager; the colour is not recorded.", this);
            return;
        }

        var h = ColorToHex(ColorText.To8Bit(panel.hairColor));
        LockColorFields.Write(manager, hairLock.Name, h, this);
        if (manager.CurrentArtifical_Hair != Look.LookItems.NoChoice)
        {
            manager.Currentartifical_Hair_color = h;

            // The worn fringe piece shows the colour it is recorded with.
            if (panel.artificialHairs is { } fringe)
            {
                fringe.Color = panel.hairColor;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        cam = Engine.FindWithTag(Camera.MainTag)?.GetComponent<Camera>();
        foreach (var group in hairs)
        {
            if (group is null)
            {
                continue;
            }

            foreach (var spot in group.Children)
            {
                spots.Add(spot);
            }
        }
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (!input.PointerPressedThisFrame || !PressReachesHair(input.PointerPosition))
        {
            return;
        }

        var p = cam is { IsDestroyed: false } camera ? camera.ScreenToWorld(input.PointerPosition) : Engine.ScreenToWorld(input.PointerPosition);

        // With no colour picked, a tap on a lock sends the tool waiting beside her to work it there.
        if (Game_Play.Instance is not { isColorSelected: true } && LockAt(p) is not null && WaitingTool() is { } tool)
        {
            tool.SendTo(p);
            return;
        }

        mindistance = 1000f;
        compareAll(new Vector3(p, 0f));
    }

    /// <summary>
    /// The lock shown at a world point, as the tools find it at their tip: drawn on top there and not hidden by
    /// a picture of her drawn over it.
    /// </summary>
    public SceneObject? LockAt(Vector2 point) => HairAtPoint.TopLock(hairs.Select(group => group?.Parent), CoveringPictures, point);

    private StrokeTool? WaitingTool() => Engine.FindComponents<StrokeTool>().FirstOrDefault(t => t.IsWaiting);

    /// <summary>Whether a spot (spot, group, lock) counts: its lock is the one shown at the point (a lock without a picture always counts).</summary>
    private static bool ShownUnder(SceneObject spot, SceneObject? shown) =>
        spot.Parent?.Parent is not { } hairLock || hairLock.GetComponent<SpriteWidget>() is not { Sprite: not null } || hairLock == shown;

    /// <summary>
    /// A press on a button or popup over the hair is that control's, not a touch of the hair; the areas of the
    /// girl herself (her locks, her face and eyes that the face tools meet) are no controls.
    /// </summary>
    private bool PressReachesHair(Vector2 screenPoint) =>
        Engine.PointerInput.HitTest(screenPoint) is not { } area || area.SceneObject.Tag == LockTag || OnGirl(area.SceneObject);

    private bool OnGirl(SceneObject obj)
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            if (o == SceneObject)
            {
                return obj.GetComponent<Platform.UI.Button>() is null;
            }
        }

        return false;
    }

    private static string ColorToHex(Color32 color) => ColorText.ToHex(color);
}
