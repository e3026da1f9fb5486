using System.Globalization;
using System.Runtime.CompilerServices;
using Glamoria.CopyMode;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;

namespace Glamoria.DressUp;

/// <summary>Drawing the girl from the current look: skin, make-up, accessories, the top and the hair.</summary>
public partial class DressUpPanel
{
    /// <summary>Draws the girl as the current look describes her.</summary>
    public void SetGirl()
    {
        if (Look() is not { } look)
        {
            return;
        }

        if (SkinIndex(look.skinNumber) is { } s)
        {
            SetPicture(Head, Entry(defaulthead, s));
            SetPicture(Body, Entry(defaultBody, s));
            SetPicture(Lips, Entry(defaultLips, s));
            SetPicture(Eyelense, Entry(defaultEyes, s));
            SetPicture(eyelidOnEye, Entry(defaultEyesLids, s));
            Place(Head, ValueEntry(headPositions, s));
            Place(Lips, ValueEntry(lipsPositions, s));
            if (ValueEntry(DefaultHairsColor, s) is { } hairColor)
            {
                foreach (var hair in girlsHair)
                {
                    Tint(hair, hairColor, nameof(girlsHair));
                }
            }
        }

        SetGirlHairs();

        Log(look.CurrentBlushOn);
        SetPicture(Blushon, "tressique blushon/" + look.CurrentBlushOn);
        Log(look.Currentlense);
        if (look.Currentlense != None)
        {
            SetPicture(Eyelense, "Tressique Lens 3/" + look.Currentlense);
        }

        // The necklace stays where the scene put it, which is where the make-over showed it.
        Log(look.CurrentnecklaceName);
        SetPicture(Necklace, "neclacess/" + look.CurrentnecklaceName);
        SetPicture(earings, "new earings/" + look.CurrentearirngsName);
        if (look.CurrenteyeBrowName != None)
        {
            SetPicture(EyeBrows, "Eyebrow/" + look.CurrenteyeBrowName);
        }

        if (look.CurrentdressName != None)
        {
            Log("shirt");
            SetPicture(Top, "top1/" + look.CurrentdressName);
        }

        // The girl starts in the default trousers while the look says none are chosen.
        look.CurrentpantName = None;
        SetPicture(Pant, "pant1/0");
        Show(Pant, true);
        Show(Top, true);
        Show(Full_Dress, false);

        Log(look.CurrenteyeShadeName);
        SetPicture(EyeShades, "Eyeshade/" + look.CurrenteyeShadeName);
        if (look.CurrenteyeLashesName != None)
        {
            SetPicture(EyeLashes, "Eyeleshes/" + look.CurrenteyeLashesName);
        }

        if (look.CurrentlipsName != None)
        {
            SetPicture(Lips, "lips/" + look.CurrentlipsName);
        }

        SetPicture(UIGlasses, "Glasses/" + look.CurrentglassesName);
        SetPicture(Caps, "headwear/" + look.CurrentcapsName);
    }

    /// <summary>Draws the five hair locks with their style, cut step and colour, then the fringe piece.</summary>
    public void SetGirlHairs()
    {
        if (Look() is not { } look)
        {
            return;
        }

        Log(look.CurrentFront_Right_State);
        Log(look.CurrentFront_Right_Step);
        Log(look.CurrentMain_Front_Right_State);
        Log(look.CurrentMain_Front_Right_Step);

        DrawLock(backHairs, BackPicture(look.CurrentBackHair_State, look.CurrentBackHair_Step, "BackHairs"), look.CurrentBackHair_Color);
        DrawLock(frontLeftHairs, FrontPicture(look.CurrentFront_Left_State, look.CurrentFront_Left_Step, "FrontLeft"), look.CurrentFront_Left_Color);
        DrawLock(frontRightHairs, FrontPicture(look.CurrentFront_Right_State, look.CurrentFront_Right_Step, "FrontRight"), look.CurrentFront_Right_Color);
        DrawLock(mainfrontleftHairs, FrontPicture(look.CurrentMain_Front_Left_State, look.CurrentMain_Front_Left_Step, "mainFrontLeft"), look.CurrentMain_Front_Left_Color);
        DrawLock(mainfrontRightHairs, FrontPicture(look.CurrentMain_Front_Right_State, look.CurrentMain_Front_Right_Step, "mainFrontRight"), look.CurrentMain_Front_Right_Color);

        if (look.CurrentArtifical_Hair != None)
        {
            DrawLock(artificialHairs, Engine.Assets.GetSprite("TempHair2/Artificialfront-hairs/" + look.CurrentArtifical_Hair), look.Currentartifical_Hair_color);
        }
    }

    /// <summary>
    /// Six hex digits (red, green, blue; either case) to an opaque colour; anything after the sixth is ignored.
    /// Unreadable text leaves the lock untinted.
    /// </summary>
    private Color HexToColor(string hex)
    {
        if (ColorText.TryFromHex(hex, out var color))
        {
            return color;
        }

        Engine.Log.Warning($"DressUpPanel: the hair colour '{hex}' is not six hex digits; the lock is drawn untinted.", this);
        return Color.White;
    }

    private void DrawLock(SpriteWidget? widget, Sprite? picture, string color, [CallerArgumentExpression(nameof(widget))] string field = "")
    {
        if (Present(widget, field))
        {
            widget!.Sprite = picture;
            widget.Color = HexToColor(color);
        }
    }

    private Sprite? FrontPicture(string state, string step, string lockName) =>
        HairState(state, hairSpritesList.Count, lockName) is { } s
            ? HairStep(hairSpritesList[s]?.hairsprites, step, lockName, s)
            : null;

    private Sprite? BackPicture(string state, string step, string lockName) =>
        HairState(state, BackhairSpritesList.Count, lockName) is { } s
            ? HairStep(BackhairSpritesList[s]?.backhairsprites, step, lockName, s)
            : null;

    private int? HairState(string state, int count, string lockName)
    {
        if (Number(state) is { } s && s < count)
        {
            return s;
        }

        Engine.Log.Error($"DressUpPanel: {lockName} has the style state '{state}', which has no pictures (states 0 to {count - 1}); the lock shows nothing.", this);
        return null;
    }

    private Sprite? HairStep(Sprite?[]? pictures, string step, string lockName, int state)
    {
        if (pictures is not null && Number(step) is { } i && i < pictures.Length)
        {
            return pictures[i];
        }

        Engine.Log.Error($"DressUpPanel: {lockName} has the cut step '{step}', which has no picture in state {state} ({pictures?.Length ?? 0} steps); the lock shows nothing.", this);
        return null;
    }

    private int? SkinIndex(string skinNumber)
    {
        if (Number(skinNumber) is { } s)
        {
            return s;
        }

        Engine.Log.Error($"DressUpPanel: skinNumber '{skinNumber}' is not a skin index; the girl keeps the scene's skin.", this);
        return null;
    }

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;
}
