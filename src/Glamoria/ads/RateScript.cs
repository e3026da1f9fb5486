/*
 * Keeps the chosen rating and acts on it when the player presses Rate. The star list is filled on
 * the first frame from starsRoot, which the builder must have assigned by then. A star tap
 * repaints the row and stores the count in currentStars; Rate closes the panel and uses that count
 * to pick the store page or the mail.
 */
using System.Globalization;
using System.Net;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Ads;

/// <summary>
/// The rate-us dialog (state <c>RateUS</c>): a row of stars, not now and rate. Three stars or more go to the
/// store page; fewer open a prepared feedback mail. The dialog itself is a grown-up's: it opens only after
/// the grown-ups' gate (<see cref="GrownUpsRating"/>), so its addresses open straight away.
/// </summary>
public class RateScript : BasePanel
{
    public const string Subject = "Deficiencies in Glamoria :  Glamoria";
    public const string Body = "Hello! Following is what I think can improve the game \n";

    public Picture? emptyStar;
    public Picture? fullStar;
    public List<SceneObject> stars = [];
    public SceneObject? starsRoot;
    public string rateUsURL = "";
    /// <summary>
    /// Starts at 1, so Rate pressed before any star is tapped opens the mail.
    /// </summary>
    public int currentStars = 1;

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(rateUsURL))
        {
            rateUsURL = Deployment.Current.StorePageUrl;
        }
    }

    protected override void OnFirstFrame()
    {
        // Child order matters: index 0 must be the star named "1", since Enable lights the list
        // from its front.
        stars = starsRoot is null ? [] : [.. starsRoot.Children];
        if (starsRoot is null)
        {
            Engine.Log.Error("RateScript has no starsRoot; the dialog shows no stars.", this);
        }

        currentStars = 1;
    }

    public void DisableAll()
    {
        foreach (var star in stars)
        {
            SetPicture(star, emptyStar);
        }
    }

    public void Enable(int count)
    {
        // Clearing first lets a rating go down: from 5 to 2, stars 3 to 5 turn empty again. A
        // count of 0 lights none, and one beyond the list lights them all.
        DisableAll();
        for (var index = 0; index < count && index < stars.Count; index++)
        {
            SetPicture(stars[index], fullStar);
        }
    }

    public void btnStarClicked(SceneObject star)
    {
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        // Digits only, without sign or spaces. On failure both the pictures and currentStars stay
        // as they were.
        if (!int.TryParse(star.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var count))
        {
            Engine.Log.Warning($"The star '{star.Name}' is not named with its count; the rating stays {currentStars}.", this);
            return;
        }

        Enable(count);
        currentStars = count;
    }

    public void btnNotNow(SceneObject obj)
    {
        obj.LocalScale = Vector3.One;
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        ManagerLink.Use(GameNavigationController.Instance, "closing the panel")?.PopMenu();
    }

    public void btnRate(SceneObject obj)
    {
        obj.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        ManagerLink.Use(GameNavigationController.Instance, "closing the panel")?.PopMenu();
        // The panel is popped before anything opens. 3 goes to the store, 2 to the mail.
        if (currentStars > 2)
        {
            LinkOpening.Open(Engine, rateUsURL);
        }
        else
        {
            SendEmail();
        }
    }

    public void SendEmail()
    {
        // UrlEncode writes a space as "+" but a real plus as "%2B", so the replacement touches
        // only spaces: "a + b" becomes "a%20%2B%20b".
        var subject = MyEscapeURL(Subject);
        var body = MyEscapeURL(Body);
        LinkOpening.Open(Engine, "mailto:" + Deployment.Current.FeedbackAddress + "?subject=" + subject + "&body=" + body);
    }

    /// <summary>Form escaping with spaces as "%20", the way mail programs show them.</summary>
    public string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    private void SetPicture(SceneObject star, Picture? picture)
    {
        // A star without a widget is logged and skipped, and the rest are still painted.
        if (star.GetComponent<TextureWidget>() is { } widget)
        {
            widget.Texture = picture;
        }
        else
        {
            Engine.Log.Warning($"The star '{star.Name}' has no texture widget.", this);
        }
    }
}
