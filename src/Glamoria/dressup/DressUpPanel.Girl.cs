using System.Globalization;
using System.Runtime.CompilerServices;
using Glamoria.CopyMode;
using Glamoria.Look;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;

namespace Glamoria.DressUp;

/// <summary>Drawing the girl from the current look: skin, make-up, accessories, the top and the hair.</summary>
public partial class DressUpPanel
{
    private static readonly LookItem[] KeptWhenNone = [LookItems.Lens, LookItems.Lips, LookItems.EyeBrows, LookItems.EyeLashes];

    /// <summary>The garments the dress-up itself chooses (not the make-over's): she starts without any of them.</summary>
    internal static readonly LookItem[] Garments = [LookItems.Pants, LookItems.FullDress, LookItems.Shoes, LookItems.Bag, LookItems.Bracelet];

    private static readonly LookItem[] LoggedAtStart = [LookItems.Blushon, LookItems.Lens, LookItems.Necklace, LookItems.EyeShade];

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

        // The make-over's items as she wore them there; while none is chosen, her lips, eyes, brows and lashes
        // stay as the scene drew them. The necklace stays where the scene put it, which is where the make-over showed it.
        foreach (var item in LookItems.MakeoverItems.Where(i => i != LookItems.Dress))
        {
            var key = item.Read(look);
            if (LoggedAtStart.Contains(item))
            {
                Log(key);
            }

            if (key != LookItems.NoChoice || !KeptWhenNone.Contains(item))
            {
                SetPicture(item.Widget(this), item.Folder + key, item.Field);
            }
        }

        // The make-over's dress is worn on the top layer as the very picture she chose there: the dress-up's
        // own top 0 is the plain vest, so its number alone would undress dress 0.
        if (look.CurrentdressName != LookItems.NoChoice)
        {
            Log("shirt");
            SetPicture(Top, LookItems.Dress.Folder + look.CurrentdressName);
        }

        // The girl starts in the default trousers while the look says none are chosen, and without the
        // dress-up's other garments: the look says none, so an earlier round's bag is not kept.
        foreach (var garment in Garments)
        {
            garment.Write(look, LookItems.NoChoice);
        }

        SetPicture(Pant, LookItems.Pants.Folder + "0");
        Show(Pant, true);
        Show(Top, true);
        Show(Full_Dress, false);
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
        DrawLock(mainfrontleftHairs, TopPicture(look.CurrentMain_Front_Left_State, look.CurrentMain_Front_Left_Step, "mainFrontLeft"), look.CurrentMain_Front_Left_Color);
        DrawLock(mainfrontRightHairs, TopPicture(look.CurrentMain_Front_Right_State, look.CurrentMain_Front_Right_Step, "mainFrontRight"), look.CurrentMain_Front_Right_Color);

        if (look.CurrentArtifical_Hair != LookItems.NoChoice)
        {
            DrawLock(artificialHairs, Engine.Assets.GetSprite(LookItems.Fringe.Folder + look.CurrentArtifical_Hair), look.Currentartifical_Hair_color);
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

    private Sprite? TopPicture(string state, string step, string lockName) =>
        mainHairSpritesList.Count == 0 ? FrontPicture(state, step, lockName)
        : HairState(state, mainHairSpritesList.Count, lockName) is { } s ? HairStep(mainHairSpritesList[s]?.hairsprites, step, lockName, s)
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
