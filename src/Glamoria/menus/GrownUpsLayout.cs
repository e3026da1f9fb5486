/*
 * Builds the grown-ups' corner under the main menu: a holder with the GrownUpsCorner component,
 * and below it two sibling groups, the card and the start-over question. The buttons call back
 * into that one component, which switches the groups on and off and repaints the three switches.
 * Both groups are handed to it and then left inactive, so nothing shows until ShowCard runs.
 */
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;

namespace Glamoria.Menus;

/// <summary>
/// The grown-ups' corner over the main menu: one card with a switch per choice, rating, the privacy policy
/// and a small start over, whose second question puts "Keep everything" first and biggest.
/// </summary>
internal static class GrownUpsLayout
{
    /// <summary>
    /// The card's passed depths are 600 to 605 and the question's 700 to 705, so the question and
    /// its dimmer cover the whole card.
    /// </summary>
    private const int Depth = 600;
    private static readonly Vector2 SwitchSize = new(170f, 64f);

    /// <summary>
    /// Returns the component so that the main menu can bind its own button to OpenCorner, which
    /// puts the gate before the card.
    /// </summary>
    public static GrownUpsCorner Build(Engine engine, SceneObject menuRoot)
    {
        var holder = SceneBuild.Object(engine, menuRoot, "GrownUps");
        // The component sits on the holder, which stays active, and not on the card it hides.
        var corner = holder.AddComponent<GrownUpsCorner>(c =>
        {
            // GrownUpsCorner swaps these two sprites on a switch's own SpriteWidget, so the green
            // and grey pictures must suit the same button size.
            c.onPicture = engine.Assets.GetSprite("ui/button_green");
            c.offPicture = engine.Assets.GetSprite("ui/button_grey");
        });
        var card = SceneBuild.Object(engine, holder, "Card");
        corner.card = card;
        SceneBuild.Dimmer(engine, card, Depth);
        SceneBuild.Sprite(engine, card, "Panel", "ui/panel_large", Vector3.Zero, Depth + 1, new Vector2(820f, 620f));
        SceneBuild.Text(engine, card, "Title", "For grown-ups", new Vector3(0f, 250f, 0f), 42f, Depth + 3);
        var close = SceneBuild.RoundButton(engine, card, "CloseButton", "ui/icon_close", new Vector3(370f, 265f, 0f), Depth + 5, corner, nameof(GrownUpsCorner.CloseCorner));
        card.AddComponent<BackKeyTarget>(t => t.CloseButton = close);

        // The corner keeps each returned button to repaint it after a change. Rows are 80 apart
        // and a switch is 64 high, which leaves 16 between them.
        corner.soundSwitch = Switch(engine, card, corner, "Sound", "Sound", 165f, nameof(GrownUpsCorner.SwitchSound));
        corner.musicSwitch = Switch(engine, card, corner, "Music", "Music", 85f, nameof(GrownUpsCorner.SwitchMusic));
        corner.adsSwitch = Switch(engine, card, corner, "PersonalisedAds", "Ads chosen from play", 5f, nameof(GrownUpsCorner.SwitchPersonalisedAds));

        SceneBuild.Button(engine, card, "RateButton", "ui/button_pink", new Vector3(-185f, -95f, 0f), new Vector2(340f, 76f), Depth + 5, corner, nameof(GrownUpsCorner.RateTheGame), caption: "Rate the game");
        SceneBuild.Button(engine, card, "PolicyButton", "ui/button_blue", new Vector3(185f, -95f, 0f), new Vector2(340f, 76f), Depth + 5, corner, nameof(GrownUpsCorner.OpenPrivacyPolicy), caption: "Privacy policy");
        SceneBuild.Button(engine, card, "StartOverButton", "ui/button_blue", new Vector3(0f, -205f, 0f), new Vector2(260f, 62f), Depth + 5, corner, nameof(GrownUpsCorner.AskStartOver), caption: "Start over");

        // A child of the holder rather than of the card, so hiding one does not hide the other;
        // GrownUpsCorner closes both explicitly when it shuts.
        var confirm = SceneBuild.Object(engine, holder, "Confirm");
        corner.confirm = confirm;
        SceneBuild.Dimmer(engine, confirm, Depth + 100);
        SceneBuild.Sprite(engine, confirm, "Panel", "ui/panel_small", Vector3.Zero, Depth + 101, new Vector2(680f, 380f));
        SceneBuild.Text(engine, confirm, "Question", "Start over as new?", new Vector3(0f, 120f, 0f), 38f, Depth + 103);
        SceneBuild.Text(engine, confirm, "Words", "Progress, opened padlocks and every photo\nin the album will be gone for good.", new Vector3(0f, 50f, 0f), 23f, Depth + 103);
        var keep = SceneBuild.Button(engine, confirm, "KeepButton", "ui/button_green", new Vector3(-140f, -70f, 0f), new Vector2(270f, 90f), Depth + 105, corner, nameof(GrownUpsCorner.KeepEverything), caption: "Keep all");
        SceneBuild.Button(engine, confirm, "ConfirmButton", "ui/button_pink", new Vector3(160f, -75f, 0f), new Vector2(220f, 70f), Depth + 105, corner, nameof(GrownUpsCorner.ConfirmStartOver), caption: "Start over");
        // While the question is up, the back key's button is the one that keeps everything, so
        // backing out cannot start the game over.
        confirm.AddComponent<BackKeyTarget>(t => t.CloseButton = keep);

        // Hidden only after everything is built and linked. IsOpen and AsksStartOver read these
        // active flags, so both begin as false.
        confirm.SetActive(false);
        card.SetActive(false);
        return corner;
    }

    // A row: what it is on the left, its switch on the right showing On or Off.
    private static Button Switch(Engine engine, SceneObject card, GrownUpsCorner corner, string name, string words, float y, string operation)
    {
        SceneBuild.Text(engine, card, name + "Words", words, new Vector3(-130f, y, 0f), 30f, Depth + 3);
        // Green and On are only the starting look: ShowCard calls ShowChoices, which sets the
        // picture and the caption from the stored choices whenever the card opens.
        return SceneBuild.Button(engine, card, name + "Switch", "ui/button_green", new Vector3(230f, y, 0f), SwitchSize, Depth + 5, corner, operation, caption: GrownUpsCorner.On);
    }
}
