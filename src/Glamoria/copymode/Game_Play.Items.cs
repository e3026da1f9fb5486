/*
 * Button handlers turn a touch on a choice into a changed picture on the girl and a changed value
 * on the GameManager, the record CopyProgressStrip compares with the target. Item handlers ask
 * UnlockedItem for a name first and stop on null, then draw that name and store the same name. A
 * skin choice goes further: it also recolours the hair and sets characterNumber, which a later
 * fringe pick reads for its colour. Two choices finish elsewhere: a swatch only stores hairColor
 * and isColorSelected, and an eye shade is left at alpha zero for the brush.
 */
using Glamoria.Platform.Assets;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.CopyMode;

// The choices: skin, fringe piece, hair colour and the eleven make-up and accessory items. Each button is
// named by its key; every choice is drawn on the girl and recorded in the look in the same call.
public partial class Game_Play
{
    /// <summary>
    /// The lips and lens folders are shared by their click handlers and SkinColor, which draws the
    /// recorded names again; both must use the same folder or a skin change would look for the
    /// chosen picture in another place.
    /// </summary>
    private const string LipsFolder = "lips/";
    private const string LensFolder = "Tressique Lens 3/";
    private const string FringeFolder = "TempHair2/Artificialfront-hairs/";

    /// <summary>
    /// One index, taken from the button, selects the skin pictures, the positions and the hair
    /// colour. It is limited by DefaultHairsColor.Length, which is why that array is indexed
    /// directly further down, while the picture and position arrays may be shorter and are each
    /// checked on their own. With no index or no manager, only the button's scale and the click
    /// sound have happened.
    /// </summary>
    public void SkinColor(SceneObject obj)
    {
        obj.LocalScale = Vector3.One;
        ClickSound();
        if (IndexFrom(obj, DefaultHairsColor.Length, nameof(DefaultHairsColor), nameof(SkinColor)) is not { } c
            || Manager(nameof(SkinColor)) is not { } manager)
        {
            return;
        }

        // These calls replace the sprites of Lips and Eyelense too, so they must come before the
        // recorded lipstick and lens are drawn again; in the reverse order the look would name
        // items the girl no longer shows.
        ShowSkinPicture(Head, defaulthead, c, nameof(defaulthead));
        ShowSkinPicture(Body, defaultBody, c, nameof(defaultBody));
        ShowSkinPicture(Lips, defaultLips, c, nameof(defaultLips));
        ShowSkinPicture(Eyelense, defaultEyes, c, nameof(defaultEyes));
        ShowSkinPicture(eyelidOnEye, defaultEyesLids, c, nameof(defaultEyesLids));

        // The chosen lipstick and lens stay on the girl, as they stay in the look.
        if (manager.CurrentlipsName != NoChoice && manager.CurrentlipsName.Length > 0)
        {
            Draw(Lips, LipsFolder, manager.CurrentlipsName, nameof(Lips));
        }

        if (manager.Currentlense != NoChoice && manager.Currentlense.Length > 0)
        {
            Draw(Eyelense, LensFolder, manager.Currentlense, nameof(Eyelense));
        }

        // The lower-case head is the object that is moved, a different field from Head, the widget
        // whose sprite was set above.
        if (At(headPositions, c, nameof(headPositions)) is { } headPosition && head is not null)
        {
            head.LocalPosition = headPosition;
        }

        if (At(lipsPositions, c, nameof(lipsPositions)) is { } lipsPosition && Lips is not null)
        {
            Lips.SceneObject.LocalPosition = lipsPosition;
        }

        var skinColor = DefaultHairsColor[c];
        // onClickHair makes its colour text by the same two conversions, so equal colours are
        // recorded as equal text.
        var hex = ColorToHex(ColorText.To8Bit(skinColor));
        // Each lock takes the skin's colour, replacing whatever tint it had. Write records by
        // object name, so a lock renamed away from its five known names would change on screen and
        // not in the look.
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
        // The fringe widget is tinted even when no piece is worn; only the recorded colour depends
        // on one being worn.
        if (artificialHairs is not null)
        {
            artificialHairs.Color = skinColor;

            // A worn fringe piece is recorded in the colour it now shows.
            if (manager.CurrentArtifical_Hair != NoChoice)
            {
                manager.Currentartifical_Hair_color = hex;
            }
        }
    }

    /// <summary>Picks a fringe piece; fringe pieces carry no padlock.</summary>
    public void onClickHair(SceneObject obj)
    {
        // GetChild(0) needs a child, so a button without any skips this step.
        if (obj.ChildCount > 0)
        {
            obj.GetChild(0).SetActive(true);
        }

        ClickSound();
        if (Manager(nameof(onClickHair)) is not { } manager)
        {
            return;
        }

        Draw(artificialHairs, FringeFolder, obj.Name, nameof(artificialHairs));
        manager.CurrentArtifical_Hair = obj.Name;
        // The piece is already drawn and recorded here. If characterNumber has no colour in the
        // array, the piece keeps the tint and recorded colour from before, and there is no
        // sparkle.
        if (At(DefaultHairsColor, characterNumber, nameof(DefaultHairsColor)) is not { } skinColor)
        {
            return;
        }

        if (artificialHairs is not null)
        {
            artificialHairs.Color = skinColor;
        }

        manager.Currentartifical_Hair_color = ColorToHex(ColorText.To8Bit(skinColor));
        Sparkle();
    }

    /// <summary>Takes the swatch's colour; a touch on a lock then applies it.</summary>
    public void onClickHairColor(SceneObject obj)
    {
        ClickSound();
        if (obj.GetComponent<SpriteWidget>() is not { } swatch)
        {
            Engine.Log.Error($"Game_Play.onClickHairColor: the swatch '{obj.Path}' carries no SpriteWidget; no colour is taken.", this);
            return;
        }

        // Nothing on the GameManager changes here. A swatch without a widget has returned already,
        // leaving the earlier colour and flag in force.
        hairColor = swatch.Color;
        isColorSelected = true;
        Sparkle();
    }

    /// <summary>
    /// The pattern the other item handlers follow: the lambda tells UnlockedItem which of the
    /// manager's dictionaries to consult, and null ends the call with nothing drawn or recorded.
    /// Instance! relies on a name coming back only when there is a manager.
    /// </summary>
    public void onClickBlushon(SceneObject obj)
    {
        ClickSound();
        if (UnlockedItem(obj, m => m.BlushOnDictionary, "BlushOnDictionary", nameof(onClickBlushon)) is not { } n)
        {
            return;
        }

        Draw(Blushon, "tressique blushon/", n, nameof(Blushon));
        GameManager.Instance!.CurrentBlushOn = n;
        Sparkle();
    }

    public void onClickeyelens(SceneObject obj)
    {
        Engine.Log.Info(obj.Name, this);
        ClickSound();
        obj.LocalScale = Vector3.One;
        if (UnlockedItem(obj, m => m.EyeLenseDictionary, "EyeLenseDictionary", nameof(onClickeyelens)) is not { } n)
        {
            return;
        }

        Draw(Eyelense, LensFolder, n, nameof(Eyelense));
        GameManager.Instance!.Currentlense = n;
        Sparkle();
    }

    /// <summary>
    /// A necklace needs an entry in necklacePos as well as being unlocked, because each hangs at
    /// its own position. The name is recorded only after that place is found, so a new necklace
    /// must extend the array.
    /// </summary>
    public void onClickNecklace(SceneObject obj)
    {
        ClickSound();
        Engine.Log.Info(obj.Name, this);
        if (UnlockedItem(obj, m => m.NecklaceDictionary, "NecklaceDictionary", nameof(onClickNecklace)) is not { } n)
        {
            return;
        }

        Draw(Necklace, "neclacess/", n, nameof(Necklace));
        if (IndexFrom(obj, necklacePos.Length, nameof(necklacePos), nameof(onClickNecklace)) is not { } place)
        {
            return;
        }

        if (Necklace is not null)
        {
            Necklace.SceneObject.LocalPosition = necklacePos[place];
        }

        var manager = GameManager.Instance!;
        manager.CurrentnecklaceName = n;
        Engine.Log.Info(manager.CurrentnecklaceName, this);
        ShowObject(Necklace);
        Sparkle();
    }

    public void onClickDresses(SceneObject obj)
    {
        ClickSound();
        if (UnlockedItem(obj, m => m.DreessDictionary, "DreessDictionary", nameof(onClickDresses)) is not { } n)
        {
            return;
        }

        Draw(Dress, "Dresses/", n, nameof(Dress));
        GameManager.Instance!.CurrentdressName = n;
        Sparkle();
    }

    public void onClickLips(SceneObject obj)
    {
        ClickSound();
        if (UnlockedItem(obj, m => m.LipsDictionary, "LipsDictionary", nameof(onClickLips)) is not { } n)
        {
            return;
        }

        Draw(Lips, LipsFolder, n, nameof(Lips));
        GameManager.Instance!.CurrentlipsName = n;
        Sparkle();
    }

    public void onClickGlasses(SceneObject obj)
    {
        ClickSound();
        if (UnlockedItem(obj, m => m.GlassesDictionary, "GlassesDictionary", nameof(onClickGlasses)) is not { } n)
        {
            return;
        }

        Draw(UIGlasses, "Glasses/", n, nameof(UIGlasses));
        GameManager.Instance!.CurrentglassesName = n;
        ShowObject(UIGlasses);
        Sparkle();
    }

    public void onClickearings(SceneObject obj)
    {
        ClickSound();
        if (UnlockedItem(obj, m => m.EaringDictionary, "EaringDictionary", nameof(onClickearings)) is not { } n)
        {
            return;
        }

        Draw(earings, "new earings/", n, nameof(earings));
        GameManager.Instance!.CurrentearirngsName = n;
        ShowObject(earings);
        Sparkle();
    }

    public void onClickcaps(SceneObject obj)
    {
        ClickSound();
        if (UnlockedItem(obj, m => m.CapsDictionary, "CapsDictionary", nameof(onClickcaps)) is not { } n)
        {
            return;
        }

        Draw(Caps, "headwear/", n, nameof(Caps));
        GameManager.Instance!.CurrentcapsName = n;
        ShowObject(Caps);
        Sparkle();
    }

    public void onClickeyebrow(SceneObject obj)
    {
        ClickSound();
        if (UnlockedItem(obj, m => m.EyeBrowDictionary, "EyeBrowDictionary", nameof(onClickeyebrow)) is not { } n)
        {
            return;
        }

        Draw(EyeBrows, "Eyebrow/", n, nameof(EyeBrows));
        GameManager.Instance!.CurrenteyeBrowName = n;
        ShowObject(EyeBrows);
        Sparkle();
    }

    public void onClickeyelashes(SceneObject obj)
    {
        ClickSound();
        if (UnlockedItem(obj, m => m.EyeLashesDictionary, "EyeLashesDictionary", nameof(onClickeyelashes)) is not { } n)
        {
            return;
        }

        Draw(EyeLashes, "Eyeleshes/", n, nameof(EyeLashes));
        GameManager.Instance!.CurrenteyeLashesName = n;
        ShowObject(EyeLashes);
        Sparkle();
    }

    /// <summary>Picks an eye shade: it is not painted at once, the brush fades it in.</summary>
    public void onClickeyeshades(SceneObject obj)
    {
        ClickSound();
        Engine.Log.Info(obj.Name, this);
        // The bar is emptied before the unlock check, so touching a locked shade resets it too.
        if (progressBar?.GetComponent<ProgressBar>() is { } bar)
        {
            bar.Value = 0f;
        }

        if (UnlockedItem(obj, m => m.EyeshadeDictionary, "EyeshadeDictionary", nameof(onClickeyeshades)) is not { } n)
        {
            return;
        }

        Draw(EyeShades, "Eyeshade/", n, nameof(EyeShades));
        // The look holds the shade from the moment it is picked, not from when the brush has
        // painted it.
        GameManager.Instance!.CurrenteyeShadeName = n;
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
            // Stopped as well as rewound, so the fade does not start running before the brush is
            // used.
            fade.Enabled = false;
            fade.ResetToBeginning();
        }

        // Set directly as well, so a shade without a TweenAlpha also starts invisible.
        EyeShades.Alpha = 0f;
        if (Entry(screenITems, 9, nameof(screenITems)) is { } brush)
        {
            brush.LocalPosition = new Vector3(10f, -180f, 0f);
            brush.SetActive(true);
        }
    }

    /// <summary>
    /// Expects a skin that is not negative, as SkinColor's index check gives. A short array is
    /// logged and the old sprite stays: with 3 pictures, skin 2 is shown and skin 3 is logged. A
    /// missing widget is passed over silently if the array is long enough.
    /// </summary>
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
