/*
 * Builds the main menu panel: backdrop, title girl, logo, play and continue buttons, and the row
 * of round buttons. Clicks go to the MainMenuPanel, or to helper components such as ContinueOffer,
 * GrownUpsCorner and PhotoAlbum, which are created before the buttons bound to them. The panel is
 * also given the girl's eyelids and the sound icon, which it changes while the menu runs.
 */
using Glamoria.Catalogue;
using Glamoria.Keepsake;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Menus;

/// <summary>The main menu: a girl who blinks beside the logo, the play button and a row of round buttons.</summary>
internal static class MainMenuLayout
{
    /// <summary>
    /// The key must exist in both catalogues, since the look and the hair are read from separate
    /// dictionaries.
    /// </summary>
    private const string TitleLook = "11";

    public static MainMenuPanel Build(Engine engine, SceneObject holder, GameNavigationController controller)
    {
        var panel = SceneBuild.PanelTemplate<MainMenuPanel>(engine, holder, "MainMenu", p =>
        {
            p.state = GameState.MainMenu;
            // ShowSound picks between these two when the sound is switched, and on the panel's
            // first frame from the current listener volume.
            p.soundon = engine.Assets.GetSprite("ui/sound_on");
            p.soundoff = engine.Assets.GetSprite("ui/sound_off");
        });
        var root = panel.SceneObject;
        SceneBuild.Backdrop(engine, root, "ui/bg_menu");

        // Her 27 layers take depths 10 to 36, so the logo at 100 and the buttons from 110 draw
        // over her. Without live locks her hair is not tagged for the styling tools.
        var girl = GirlFigure.Build(engine, root, "TitleGirl", new Vector3(-330f, -10f, 0f), 0.58f, 10, liveLocks: false);
        girl.ShowLook(DataStore.GetDollDictionary()[TitleLook], Hair_Dictionary.GetHairDictionary()[TitleLook]);
        // The panel blinks by switching this object on for a moment; GirlFigure leaves it off
        // until then.
        panel.eyes = girl.eyelidOnEye.SceneObject;

        SceneBuild.Sprite(engine, root, "Logo", "ui/logo", new Vector3(250f, 235f, 0f), 100, new Vector2(600f, 225f));
        var play = SceneBuild.Button(
            engine, root, "PlayButton", "ui/button_pink", new Vector3(250f, 50f, 0f), new Vector2(360f, 108f), 110,
            panel, nameof(MainMenuPanel.PlayButtonClicked), icon: "ui/icon_play", caption: "Play");
        var offer = root.AddComponent<ContinueOffer>();
        // A second binding on Play: the panel's handler opens the mode choice, and the offer is
        // told of the same click.
        play.AddBinding(offer, nameof(ContinueOffer.PlayClicked));
        offer.button = SceneBuild.Button(
            engine, root, "ContinueButton", "ui/button_green", new Vector3(250f, -50f, 0f), new Vector2(260f, 62f), 110,
            offer, nameof(ContinueOffer.ContinueClicked), icon: "ui/icon_next", caption: "Continue").SceneObject;

        var row = SceneBuild.Object(engine, root, "Buttons", new Vector3(250f, -180f, 0f));
        // Rating and the grown-ups' corner wait behind the grown-ups' gate; nothing is sold, so there is no shop.
        var rate = SmallButton(engine, row, "RateButton", "ui/icon_rate", "Rate", -220f, panel, nameof(MainMenuPanel.RateUSButtonClicked));
        // The panel's rate handler only undoes the press, so this added binding is what opens the
        // rating.
        rate.AddBinding(rate.SceneObject.AddComponent<Ads.GrownUpsRating>(), nameof(Ads.GrownUpsRating.OpenRating));
        var corner = GrownUpsLayout.Build(engine, root);
        SceneBuild.RoundButton(engine, row, "GrownUpsButton", "ui/icon_options", new Vector3(-90f, 0f, 0f), 110, corner, nameof(GrownUpsCorner.OpenCorner));
        SceneBuild.Text(engine, row, "GrownUpsButtonCaption", "Grown-ups", new Vector3(-90f, -80f, 0f), 26f, 112);
        SmallButton(engine, row, "MoreGamesButton", "ui/icon_more", "More", 40f, panel, nameof(MainMenuPanel.MoreGamesButton));
        var sound = SmallButton(engine, row, "SoundButton", "ui/sound_on", "Sound", 170f, panel, nameof(MainMenuPanel.SoundButtonCLicked));
        // ShowSound looks for a SpriteWidget on this object; without one it logs an error and
        // leaves the picture unchanged.
        panel.soundOn = sound.SceneObject.FindChild("Icon");
        var album = AlbumLayout.Build(engine, root);
        SceneBuild.RoundButton(engine, row, "AlbumButton", "ui/icon_album", new Vector3(300f, 0f, 0f), 110, album, nameof(PhotoAlbum.OpenAlbum));
        SceneBuild.Text(engine, row, "AlbumButtonCaption", "Album", new Vector3(300f, -80f, 0f), 26f, 112);
        return panel;
    }

    // A round button whose handler is handed the button's own object, with its caption below it.
    private static Button SmallButton(Engine engine, SceneObject row, string name, string icon, string caption, float x, MainMenuPanel panel, string operation)
    {
        var button = SceneBuild.RoundButton(engine, row, name, icon, new Vector3(x, 0f, 0f), 110, panel, operation);
        // The panel's handlers for these buttons take a SceneObject and pass it to Unpress. Index
        // 0 is the binding just made by RoundButton; bindings added later, as on the rate button,
        // do not get this argument.
        button.ClickBindings[0].Argument = button.SceneObject;
        SceneBuild.Text(engine, row, name + "Caption", caption, new Vector3(x, -80f, 0f), 26f, 112);
        return button;
    }
}
