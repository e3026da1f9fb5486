/*
 * Shows the chosen target girl and leads either into her make-over or back to the chooser.
 * CopyDetailLayout.Build links the widgets and fills the skin and hair pictures, which must be in
 * place before OnFirstFrame runs. That method looks up the girl's two records, keeps a copy of
 * their values here, and passes the records with a TargetGirl made of this panel's widgets to
 * TargetLookDrawing. The lips are placed between the skin and the hair, by the head number. The
 * two button handlers work through the shared navigation controller and do not touch the drawing.
 */
using Glamoria.Catalogue;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

// The record names are the scene data's own, lower-case ones included.
#pragma warning disable CS8981

namespace Glamoria.CopyMode;

/// <summary>
/// The target girl shown full size before the make-over (state <c>CopyDetailState</c>). She is drawn once,
/// before the panel's first frame, from the look under <see cref="GameManager.characterNumber"/>.
/// </summary>
public class CopyDetailPanel : GirlPanel
{
    /// <summary>
    /// CopyDetailLayout links this separately from girl.Link, using the girl's eyelidOnEye widget;
    /// Girl() pairs it with Eyelids_Array.
    /// </summary>
    public SpriteWidget? Eye_lid;

    // The target's locks and fringe piece, under the names the scene links them by.
    [SceneValue]
    private TargetHair _hair = new();

    // The target's hair look, as drawn: a copy of the catalogue's, under its field names.
    private Hairbaseclass _hairLook = new();

    /// <summary>
    /// This and the five properties below store nothing themselves: a widget linked here lands in
    /// _hair, which Girl() hands to the drawing whole.
    /// </summary>
    public SpriteWidget? Back_Hairs { get => _hair.BackHairs; set => _hair.BackHairs = value; }

    public SpriteWidget? Front_Left { get => _hair.FrontLeft; set => _hair.FrontLeft = value; }

    public SpriteWidget? Front_right { get => _hair.FrontRight; set => _hair.FrontRight = value; }

    public SpriteWidget? Main_Frontleft { get => _hair.MainFrontLeft; set => _hair.MainFrontLeft = value; }

    public SpriteWidget? MAIN_frontRight { get => _hair.MainFrontRight; set => _hair.MainFrontRight = value; }

    public SpriteWidget? artifical_hairs { get => _hair.Fringe; set => _hair.Fringe = value; }

    /// <summary>
    /// The hair values read through to _hairLook, so they all change together when CopyValues
    /// replaces it; until then they are those of a new Hairbaseclass.
    /// </summary>
    public string BackHair_Step => _hairLook.BackHair_Step;

    public string BackHair_State => _hairLook.BackHair_State;

    public string BackHair_Color => _hairLook.BackHair_Color;

    public string Front_Left_Step => _hairLook.Front_Left_Step;

    public string Front_Left_State => _hairLook.Front_Left_State;

    public string Front_Left_Color => _hairLook.Front_Left_Color;

    public string Front_Right_Step => _hairLook.Front_Right_Step;

    public string Front_Right_State => _hairLook.Front_Right_State;

    public string Front_Right_Color => _hairLook.Front_Right_Color;

    public string Main_Front_Right_Step => _hairLook.Main_Front_Right_Step;

    public string Main_Front_Right_Color => _hairLook.Main_Front_Right_Color;

    public string Main_Front_Right_State => _hairLook.Main_Front_Right_State;

    public string Main_Front_Left_Step => _hairLook.Main_Front_Left_Step;

    public string Main_Front_Left_Color => _hairLook.Main_Front_Left_Color;

    public string Main_Front_Left_State => _hairLook.Main_Front_Left_State;

    public string Artifical_Hair => _hairLook.Artifical_Hair;

    public string artifical_Hair_color => _hairLook.artifical_Hair_color;

    // The target's make-up, accessories and skin, as drawn.
    public string eyelash_number = "";
    public string eyebrow_number = "";
    public string Eyelense_number = "";
    public string Eyelid_number = "";
    public string Blushon_number = "";
    public string Eye_Shade = "";
    public string lips_number = "";
    public string Dress_number = "";
    public string Glasses_number = "";
    public string necklace_number = "";
    public string body_number = "";
    public string head_number = "";
    public string earing_number = "";
    public string cap_number = "";

    /// <summary>
    /// The three arrays share one order, skin 0 to 3: slot 2 holds the pictures girl/2/head,
    /// girl/2/body and girl/2/eyelid. Reordering one alone would mix skins.
    /// </summary>
    public Sprite?[] Head_array = new Sprite?[4];
    public Sprite?[] Body_array = new Sprite?[4];
    public Sprite?[] Eyelids_Array = new Sprite?[4];
    /// <summary>
    /// Set only when the head number has an entry in LipPlaces; otherwise it keeps its default.
    /// </summary>
    public Vector3 LipsPosition;

    /// <summary>Where the lips go by the target's head index, as world positions: each falls on that skin's mouth.</summary>
    private static readonly Dictionary<string, Vector3> LipPlaces = new()
    {
        ["0"] = new Vector3(1.7f, 193f, 0f),
        ["1"] = new Vector3(-1.97f, 191.49f, 0f),
        ["2"] = new Vector3(2.6f, 183.68f, 0f),
        ["3"] = new Vector3(0.9f, 188.77f, 0f),
    };

    /// <summary>The next button: copy mode's make-over of this girl.</summary>
    public void NextButton()
    {
        // Copy mode is switched on before the make-over panel is pushed, so that panel starts with
        // the flag already set. With no manager the flag is skipped and navigation still goes
        // ahead.
        if (MenuCalls.Manager(this) is { } manager)
        {
            manager.isCopyModePress = true;
        }

        MenuCalls.ClickSound();
        if (Navigation(nameof(NextButton)) is { } controller)
        {
            // The pop comes first so that the make-over takes this panel's place; after a push,
            // the pop would act on the make-over instead.
            controller.PopMenu();
            controller.PushPanel(GameState.GamePlay);
        }
    }

    /// <summary>The close button: back to the chooser beneath, so the chooser is on the stack once.</summary>
    public void OnCrossClick()
    {
        MenuCalls.ClickSound();
        MenuCalls.BackTo(this, GameState.CopyModeState);
    }

    protected override void OnFirstFrame()
    {
        // When the look can't be found, nothing is copied or drawn, and the make-up, accessory and
        // skin values stay empty.
        if (!TargetLookDrawing.TryFind(this, nameof(CopyDetailPanel), out var d, out var h))
        {
            return;
        }

        Engine.Log.Debug(d.Doll_id, this);
        CopyValues(d, h);
        var girl = Girl();
        TargetLookDrawing.DrawItems(this, girl, d, h);
        Engine.Log.Debug(d.lens_number, this);
        TargetLookDrawing.DrawSkin(this, girl, d);
        // The head number is matched as exact text: "2" gives (2.6, 183.68), while a number
        // without an entry leaves the lips unmoved by this step.
        if (LipPlaces.TryGetValue(d.head_number, out var lips))
        {
            LipsPosition = lips;
            if (Lips is not null)
            {
                // These are world positions, so they already include the girl's place and scale.
                // CopyDetailLayout.Mouth is the middle of their extremes: x (-1.97 + 2.6) / 2 =
                // 0.315, y (193 + 183.68) / 2 = 188.34. Moving or resizing the girl means changing
                // both together.
                Lips.SceneObject.Position = LipsPosition;
            }
        }

        TargetLookDrawing.DrawHair(this, girl, h);
    }

    /// <summary>
    /// Values are paired by their place in each tuple and all are strings, so a swapped pair still
    /// compiles but files a value under the wrong name. The names differ between the sides:
    /// lens_number goes to Eyelense_number, for example.
    /// </summary>
    private void CopyValues(DollBaseClass d, Hairbaseclass h)
    {
        _hairLook = h.Copy();
        (eyelash_number, eyebrow_number, Eyelense_number, Eyelid_number) = (d.eye_lashnumber, d.eye_brownumber, d.lens_number, d.eyelid_number);
        (Blushon_number, Eye_Shade, lips_number, Dress_number, Glasses_number) = (d.blushon_number, d.eye_shadenumber, d.Lips_number, d.Dress_number, d.glasses_number);
        (necklace_number, body_number, head_number, earing_number, cap_number) = (d.necklace_number, d.body_number, d.head_number, d.earing_number, d.cap_number);
    }

    /// <summary>
    /// Reads the widget and array fields as they stand at the call, so anything linked later is not
    /// in the result, except through Item, which looks its widget up on this panel when invoked.
    /// </summary>
    private TargetGirl Girl() => new()
    {
        Owner = nameof(CopyDetailPanel),
        Item = item => item.Widget(this),
        Body = Body,
        Head = Head,
        EyeLid = Eye_lid,
        Bodies = Body_array,
        Heads = Head_array,
        EyeLids = Eyelids_Array,
        Hair = _hair,
        Pictures = this,
    };

    private Color HexToColor(string text) => ColorText.FromHex(text);

    /// <summary>
    /// A null result has already been logged under the handler's name, so the caller only has to
    /// skip its navigation.
    /// </summary>
    private GameNavigationController? Navigation(string handler)
    {
        if (GameNavigationController.Instance is { } controller)
        {
            return controller;
        }

        Engine.Log.Error($"CopyDetailPanel.{handler}: there is no active GameNavigationController; the panel stays.", this);
        return null;
    }
}
