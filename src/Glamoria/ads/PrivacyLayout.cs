using Glamoria.Ads;
using Glamoria.Platform.UI;
using Glamoria.Scenes;

namespace Glamoria.Ads;

/// <summary>
/// The privacy dialog over the main menu, the consent manager that shows it, and the advertising object,
/// switched off until the dialog is gone. First a card for the child, "Ask a grown-up", whose Play lets her
/// go on at once; behind the grown-ups' gate the question itself, whose Yes and No look alike, so neither is
/// pushed.
/// </summary>
internal static class PrivacyLayout
{
    private const int Depth = 3000;

    public static GDPRManager Build(Engine engine)
    {
        var adObject = engine.CreateObject("AdManager");
        adObject.SetActive(false);
        adObject.AddComponent<AdManager>();

        var managerObject = engine.CreateObject("GDPRManager");
        var dialog = SceneBuild.Object(engine, managerObject, "PrivacyMenu");
        dialog.SetActive(false);

        // Play or a grown-up's answer closes it: the back key does nothing while it is up.
        dialog.AddComponent<BackKeyTarget>();
        var ask = SceneBuild.Object(engine, dialog, "AskGrownUp");
        var question = SceneBuild.Object(engine, dialog, "Question");
        var manager = managerObject.AddComponent<GDPRManager>(g =>
        {
            g.PrivacyMenu = dialog;
            g.AdManagerObject = adObject;
            g.AskGrownUpCard = ask;
            g.QuestionCard = question;
            g.privacyPolicyLink = Deployment.Current.PrivacyPolicyUrl;
        });

        SceneBuild.Dimmer(engine, dialog, Depth);
        AskCard(engine, ask, manager);
        QuestionCard(engine, question, manager);
        return manager;
    }

    private static void AskCard(Engine engine, SceneObject card, GDPRManager manager)
    {
        TitledCard(
            engine,
            card,
            ("Ask a grown-up", 165f, 44f),
            ("A grown-up can choose how the game's ads work.\nYou can play now: they can choose it later\nin the grown-ups' corner of the main menu.", 25f));
        SceneBuild.Button(engine, card, "PlayNow", "ui/button_green", new Vector3(0f, -70f, 0f), new Vector2(320f, 96f), Depth + 10, manager, nameof(GDPRManager.PlayWithoutAnswer), icon: "ui/icon_play", caption: "Play");
        SceneBuild.Button(engine, card, "GrownUp", "ui/button_blue", new Vector3(0f, -172f, 0f), new Vector2(300f, 66f), Depth + 10, manager, nameof(GDPRManager.AskGrownUp), caption: "I am a grown-up");
    }

    // Both cards are the same large card with a title above a few lines of words; only the words and sizes differ.
    private static void TitledCard(Engine engine, SceneObject card, (string Text, float Y, float Size) title, (string Text, float Size) words)
    {
        SceneBuild.Sprite(engine, card, "Card", "ui/panel_large", Vector3.Zero, Depth + 1, new Vector2(760f, 480f));
        SceneBuild.Text(engine, card, "Title", title.Text, new Vector3(0f, title.Y, 0f), title.Size, Depth + 10);
        SceneBuild.Text(engine, card, "Words", words.Text, new Vector3(0f, 60f, 0f), words.Size, Depth + 10);
    }

    private static void QuestionCard(Engine engine, SceneObject card, GDPRManager manager)
    {
        TitledCard(
            engine,
            card,
            ("For grown-ups", 170f, 40f),
            ("Glamoria shows its own ads; nothing is sent anywhere.\nMay they be chosen from how your child plays?\nIf not, ads still show, just not chosen from play.\nYou can change this in the grown-ups' corner.", 23f));
        SceneBuild.Button(engine, card, "Agree", "ui/button_blue", new Vector3(-150f, -80f, 0f), new Vector2(250f, 76f), Depth + 10, manager, nameof(GDPRManager.agreetoPrivacy), caption: "Yes");
        SceneBuild.Button(engine, card, "Disagree", "ui/button_blue", new Vector3(150f, -80f, 0f), new Vector2(250f, 76f), Depth + 10, manager, nameof(GDPRManager.disagreetoPrivacy), caption: "No");
        var link = SceneBuild.Button(engine, card, "PolicyLink", "ui/white", new Vector3(0f, -175f, 0f), new Vector2(300f, 40f), Depth + 10, manager, nameof(GDPRManager.OpenLink));
        link.GetComponent<SpriteWidget>()!.Color = Color.Clear;
        SceneBuild.Text(engine, link.SceneObject, "Caption", "Read our privacy policy", Vector3.Zero, 24f, Depth + 11, new Color(0.2f, 0.35f, 0.8f));
    }
}
