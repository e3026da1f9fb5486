using Glamoria.CopyMode;
using Glamoria.Look;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Makeover;

// The choices: skin, fringe piece, hair colour and the eleven make-up and accessory items. Each button is
// named by its key; every choice is drawn on the girl and recorded in the look in the same call.
public partial class Game_Play
{
    /// <summary>The items whose widgets a pick switches on: the scene may start them hidden.</summary>
    private static readonly LookItem[] ShownWhenPicked =
        [LookItems.Glasses, LookItems.Earrings, LookItems.Caps, LookItems.EyeBrows, LookItems.EyeLashes, LookItems.Necklace];

    public void SkinColor(SceneObject obj)
    {
        obj.LocalScale = Vector3.One;
        ClickSound();
        if (IndexFrom(obj, DefaultHairsColor.Length, nameof(DefaultHairsColor), nameof(SkinColor)) is not { } c
            || Manager(nameof(SkinColor)) is not { } manager)
        {
            return;
        }

        // One step back brings the old skin and the hair colours it reset.
        History.Record();

        ShowSkinPicture(Head, defaulthead, c, nameof(defaulthead));
        ShowSkinPicture(Body, defaultBody, c, nameof(defaultBody));
        ShowSkinPicture(Lips, defaultLips, c, nameof(defaultLips));
        ShowSkinPicture(Eyelense, defaultEyes, c, nameof(defaultEyes));
        ShowSkinPicture(eyelidOnEye, defaultEyesLids, c, nameof(defaultEyesLids));

        // The chosen lipstick and lens stay on the girl, as they stay in the look.
        foreach (var item in LookItems.MakeoverItems.Where(i => i.OverSkin))
        {
            if (item.Picture(item.Read(manager)) is not null)
            {
                Draw(item.Widget(this), item.Folder, item.Read(manager), item.Field);
            }
        }

        if (At(headPositions, c, nameof(headPositions)) is { } headPosition && head is not null)
        {
            head.LocalPosition = headPosition;
        }

        if (At(lipsPositions, c, nameof(lipsPositions)) is { } lipsPosition && Lips is not null)
        {
            Lips.SceneObject.LocalPosition = lipsPosition;
        }

        var skinColor = DefaultHairsColor[c];
        var hex = ColorToHex(ColorText.To8Bit(skinColor));
        foreach (var lockWidget in girlsHair)
        {
            if (lockWidget is null)
            {
                continue;
            }

            lockWidget.Color = skinColor;
            LockColorFields.Write(manager, lockWidget.SceneObject.Name, hex, this);
        }

        Sparkle();
        characterNumber = c;
        manager.skinNumber = c.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (artificialHairs is not null)
        {
            artificialHairs.Color = skinColor;

            // A worn fringe piece is recorded in the colour it now shows.
            if (manager.CurrentArtifical_Hair != LookItems.NoChoice)
            {
                manager.Currentartifical_Hair_color = hex;
            }
        }
    }

    /// <summary>Picks a fringe piece, in the colour her top hair shows (as the list shows it); fringe pieces carry no padlock.</summary>
    public void onClickHair(SceneObject obj)
    {
        if (obj.ChildCount > 0)
        {
            obj.GetChild(0).SetActive(true);
        }

        ClickSound();
        if (Manager(nameof(onClickHair)) is not { } manager)
        {
            return;
        }

        History.Record();

        Draw(artificialHairs, LookItems.Fringe.Folder, obj.Name, nameof(artificialHairs));
        manager.CurrentArtifical_Hair = obj.Name;
        if ((TopHairColour() ?? At(DefaultHairsColor, characterNumber, nameof(DefaultHairsColor))) is not { } worn)
        {
            return;
        }

        if (artificialHairs is not null)
        {
            artificialHairs.Color = worn;
        }

        manager.Currentartifical_Hair_color = ColorToHex(ColorText.To8Bit(worn));
        Sparkle();
    }

    /// <summary>The colour the top-left lock shows, the hair a fringe sits on; none without that lock.</summary>
    private Color? TopHairColour()
    {
        foreach (var lockWidget in girlsHair)
        {
            if (lockWidget is { SceneObject.Name: "mainFrontLeft" })
            {
                return lockWidget.Color;
            }
        }

        return null;
    }

    /// <summary>
    /// Takes the swatch's colour; a touch on a lock then applies it. A tap on the swatch that already shows its
    /// tick, with no touch of the hair since the last tap of a swatch, tints the whole head: all five locks in
    /// one step (one step to undo). Closing and opening the colours between the taps changes nothing of that.
    /// </summary>
    public void onClickHairColor(SceneObject obj)
    {
        ClickSound();
        if (obj.GetComponent<SpriteWidget>() is not { } swatch)
        {
            Engine.Log.Error($"Game_Play.onClickHairColor: the swatch '{obj.Path}' carries no SpriteWidget; no colour is taken.", this);
            return;
        }

        // Told by the colour's hex, as the tick finds its swatch: the ticked swatch is the colour held ready.
        var ticked = isColorSelected && ColorToHex(ColorText.To8Bit(hairColor)) == ColorToHex(ColorText.To8Bit(swatch.Color));
        var again = _wholeHeadArmed && ticked;
        hairColor = swatch.Color;
        isColorSelected = true;
        _colourHeld = true;
        _wholeHeadArmed = true;
        if (!again || !TintWholeHead())
        {
            Sparkle();
        }
    }

    /// <summary>A touch of the hair: the next tap of the swatch only takes its colour again.</summary>
    internal void HairTouched() => _wholeHeadArmed = false;

    /// <summary>
    /// Every lock, and a worn fringe piece, in the colour held ready; recorded as one change. False when the
    /// whole head shows that colour already: nothing changes and nothing is noted for undo.
    /// </summary>
    private bool TintWholeHead()
    {
        if (GameManager.Instance is not { IsDestroyed: false } manager)
        {
            Engine.Log.Error("Game_Play.onClickHairColor: there is no GameManager; the hair is not tinted.", this);
            return false;
        }

        var hex = ColorToHex(ColorText.To8Bit(hairColor));
        var fringeWorn = manager.CurrentArtifical_Hair != LookItems.NoChoice;
        var changes = (fringeWorn && manager.Currentartifical_Hair_color != hex)
            || girlsHair.Any(w => w is not null && LockColorFields.Read(manager, w.SceneObject.Name) is { } shown && shown != hex);
        if (!changes)
        {
            return false;
        }

        History.Record();
        foreach (var lockWidget in girlsHair)
        {
            if (lockWidget is not null)
            {
                lockWidget.Color = hairColor;
                LockColorFields.Write(manager, lockWidget.SceneObject.Name, hex, this);
            }
        }

        if (fringeWorn)
        {
            manager.Currentartifical_Hair_color = hex;
            if (artificialHairs is not null)
            {
                artificialHairs.Color = hairColor;
            }
        }

        Engine.Log.Debug("whole head", this);
        return true;
    }

    public void onClickBlushon(SceneObject obj) => Pick(obj, LookItems.Blushon);

    public void onClickeyelens(SceneObject obj) => Pick(obj, LookItems.Lens);

    public void onClickNecklace(SceneObject obj) => Pick(obj, LookItems.Necklace);

    public void onClickDresses(SceneObject obj) => Pick(obj, LookItems.Dress);

    public void onClickLips(SceneObject obj) => Pick(obj, LookItems.Lips);

    public void onClickGlasses(SceneObject obj) => Pick(obj, LookItems.Glasses);

    public void onClickearings(SceneObject obj) => Pick(obj, LookItems.Earrings);

    public void onClickcaps(SceneObject obj) => Pick(obj, LookItems.Caps);

    public void onClickeyebrow(SceneObject obj) => Pick(obj, LookItems.EyeBrows);

    public void onClickeyelashes(SceneObject obj) => Pick(obj, LookItems.EyeLashes);

    /// <summary>Picks an eye shade: it is not painted at once, the brush fades it in.</summary>
    public void onClickeyeshades(SceneObject obj) => Pick(obj, LookItems.EyeShade);

    /// <summary>
    /// A make-up or accessory button: a free item is drawn on the girl and recorded in the look, with a
    /// sparkle. A necklace also takes its place; an eye shade waits for the brush instead.
    /// </summary>
    private void Pick(SceneObject obj, LookItem item)
    {
        var handler = item.Makeover!.Handler;
        ClickSound();
        if (item == LookItems.Lens || item == LookItems.Necklace || item == LookItems.EyeShade)
        {
            Engine.Log.Debug(obj.Name, this);
        }

        if (item == LookItems.Lens)
        {
            obj.LocalScale = Vector3.One;
        }
        else if (item == LookItems.EyeShade && progressBar?.GetComponent<ProgressBar>() is { } bar)
        {
            bar.Value = 0f;
        }

        if (UnlockedItem(obj, item, handler) is not { } n)
        {
            return;
        }

        History.Record();

        Draw(item.Widget(this), item.Folder, n, item.Field);
        if (item == LookItems.Necklace && !PlaceNecklace(obj, handler))
        {
            return;
        }

        var manager = GameManager.Instance!;
        item.Write(manager, n);
        if (item == LookItems.EyeShade)
        {
            ReadyTheBrush();
            return;
        }

        if (item == LookItems.Necklace)
        {
            Engine.Log.Debug(manager.CurrentnecklaceName, this);
        }

        if (ShownWhenPicked.Contains(item))
        {
            ShowObject(item.Widget(this));
        }

        Sparkle();
    }

    private bool PlaceNecklace(SceneObject obj, string handler)
    {
        if (IndexFrom(obj, necklacePos.Length, nameof(necklacePos), handler) is not { } place)
        {
            return false;
        }

        if (Necklace is not null)
        {
            Necklace.SceneObject.LocalPosition = necklacePos[place];
        }

        return true;
    }

    /// <summary>The picked shade starts unpainted, its area listening, and the brush comes to hand.</summary>
    private void ReadyTheBrush()
    {
        if (EyeShades is null)
        {
            return;
        }

        var shade = EyeShades.SceneObject;
        shade.SetActive(true);
        if (shade.GetComponent<TriggerArea>() is { } area)
        {
            area.Enabled = true;
        }

        // Rewound, so the brush fades in every shade from nothing, not only the first.
        if (shade.GetComponent<TweenAlpha>() is { } fade)
        {
            fade.Enabled = false;
            fade.ResetToBeginning();
        }

        EyeShades.Alpha = 0f;
        if (Entry(screenITems, 9, nameof(screenITems)) is { } brush)
        {
            brush.LocalPosition = new Vector3(10f, -180f, 0f);
            brush.SetActive(true);
        }
    }

    private void ShowSkinPicture(SpriteWidget? widget, Sprite?[] pictures, int skin, string array)
    {
        if (widget is not null && skin < pictures.Length)
        {
            widget.Sprite = pictures[skin];
        }
        else if (skin >= pictures.Length)
        {
            Engine.Log.Error($"Game_Play.SkinColor: {array} has no picture for skin {skin}.", this);
        }
    }
}
