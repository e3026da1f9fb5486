/*
 * Builds the star-rating panel under the given holder and wires its controls to one RateScript.
 * The panel comes first because every button binds to it by method name; backdrop, texts, stars
 * and the two buttons then go under its root. The stars' names and creation order are data that
 * RateScript reads back, so they must change together with it.
 */
using Glamoria.Ads;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Ads;

/// <summary>The rate-us dialog: a question, five stars named "1" to "5", not now and rate.</summary>
internal static class RateLayout
{
    private const int Depth = 1000;

    public static RateScript Build(Engine engine, SceneObject holder)
    {
        // A missing sprite gives null here, and the null is passed on to the stars and the panel.
        var empty = engine.Assets.GetSprite("ui/star_empty")?.Picture;
        var full = engine.Assets.GetSprite("ui/star_full")?.Picture;
        var panel = SceneBuild.PanelTemplate<RateScript>(engine, holder, GameState.RateUS.ToString(), p =>
        {
            p.state = GameState.RateUS;
            p.isPopup = true;
            p.emptyStar = empty;
            p.fullStar = full;
            p.rateUsURL = Deployment.Current.StorePageUrl;
        });
        var root = panel.SceneObject;
        SceneBuild.Dimmer(engine, root, Depth);
        SceneBuild.Sprite(engine, root, "Card", "ui/panel_large", Vector3.Zero, Depth + 1, new Vector2(640f, 400f));
        SceneBuild.Text(engine, root, "Title", "Do you like Glamoria?", new Vector3(0f, 130f, 0f), 40f, Depth + 20);
        SceneBuild.Text(engine, root, "Hint", "Tap the stars to rate", new Vector3(0f, 80f, 0f), 24f, Depth + 20);

        var starsRoot = SceneBuild.Object(engine, root, "Stars", new Vector3(0f, 5f, 0f));
        // Must be set before the panel's first frame, when RateScript collects the children as its
        // star list.
        panel.starsRoot = starsRoot;
        for (var count = 1; count <= 5; count++)
        {
            // The name is the rating that btnStarClicked parses. Centres run -220, -110, 0, 110,
            // 220, so the 100-wide hit areas leave a gap of 10.
            var star = SceneBuild.Object(engine, starsRoot, count.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(-220f + (110f * (count - 1)), 0f, 0f));
            star.AddComponent<TextureWidget>(w =>
            {
                w.Texture = empty;
                w.Width = 90f;
                w.Height = 90f;
                w.Depth = Depth + 10;
            });
            star.AddComponent<TriggerArea>(a => a.Size = new Vector2(100f, 100f));
            star.AddComponent<Button>().AddBinding(panel, nameof(RateScript.btnStarClicked), star);
        }

        // "BackButton" like every dialog's way out; here it is the not-now button.
        var notNow = SceneBuild.Button(engine, root, "BackButton", "ui/button_blue", new Vector3(-140f, -120f, 0f), new Vector2(220f, 70f), Depth + 20, panel, nameof(RateScript.btnNotNow), caption: "Not now");
        // btnNotNow and btnRate write to the scale of the object they receive, so each button
        // passes itself.
        notNow.ClickBindings[0].Argument = notNow.SceneObject;
        root.AddComponent<BackKeyTarget>(t => t.CloseButton = notNow);
        var rate = SceneBuild.Button(engine, root, "RateButton", "ui/button_pink", new Vector3(140f, -120f, 0f), new Vector2(220f, 70f), Depth + 20, panel, nameof(RateScript.btnRate), icon: "ui/icon_rate", caption: "Rate");
        rate.ClickBindings[0].Argument = rate.SceneObject;
        return panel;
    }
}
