using Glamoria.Ads;
using Glamoria.Platform.UI;

namespace Glamoria.Scenes.Panels;

/// <summary>
/// The privacy question over the main menu, the consent manager that asks it, and the advertising object,
/// switched off until the question is answered. Agree and disagree look alike, so neither is pushed.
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

        // The question must be answered: the back key does nothing while it is up.
        dialog.AddComponent<BackKeyTarget>();
        var manager = managerObject.AddComponent<GDPRManager>(g =>
        {
            g.PrivacyMenu = dialog;
            g.AdManagerObject = adObject;
            g.privacyPolicyLink = Deployment.Current.PrivacyPolicyUrl;
        });

        SceneBuild.Dimmer(engine, dialog, Depth);
        SceneBuild.Sprite(engine, dialog, "Card", "ui/panel_large", Vector3.Zero, Depth + 1, new Vector2(760f, 480f));
        SceneBuild.Text(engine, dialog, "Title", "Before you play", new Vector3(0f, 170f, 0f), 40f, Depth + 10);
        SceneBuild.Text(
            engine,
            dialog,
            "Words",
            "Glamoria shows ads. May they be chosen\nfor you from how you use the game?\nIf not, you still get ads, just not chosen for you.\nYou can be asked again next time.",
            new Vector3(0f, 60f, 0f),
            24f,
            Depth + 10);
        SceneBuild.Button(engine, dialog, "Agree", "ui/button_blue", new Vector3(-150f, -80f, 0f), new Vector2(250f, 76f), Depth + 10, manager, nameof(GDPRManager.agreetoPrivacy), caption: "Yes");
        SceneBuild.Button(engine, dialog, "Disagree", "ui/button_blue", new Vector3(150f, -80f, 0f), new Vector2(250f, 76f), Depth + 10, manager, nameof(GDPRManager.disagreetoPrivacy), caption: "No");
        var link = SceneBuild.Button(engine, dialog, "PolicyLink", "ui/white", new Vector3(0f, -175f, 0f), new Vector2(300f, 40f), Depth + 10, manager, nameof(GDPRManager.OpenLink));
        link.GetComponent<SpriteWidget>()!.Color = Color.Clear;
        SceneBuild.Text(engine, link.SceneObject, "Caption", "Read our privacy policy", Vector3.Zero, 24f, Depth + 11, new Color(0.2f, 0.35f, 0.8f));
        return manager;
    }
}
