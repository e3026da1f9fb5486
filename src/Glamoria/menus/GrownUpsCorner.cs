using Glamoria.Ads;
using Glamoria.Keepsake;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Menus;

/// <summary>
/// The grown-ups' corner of the main menu, behind the grown-ups' gate: every choice a parent makes on one
/// card (sound, music, personalised ads, rating the game, the privacy policy) and starting over, which asks
/// a second question first. Choices are kept in the settings file; a start over that is not confirmed
/// changes nothing.
/// </summary>
public class GrownUpsCorner : Component
{
    public const string On = "On";
    public const string Off = "Off";

    public SceneObject? card;
    public SceneObject? confirm;
    public Button? soundSwitch;
    public Button? musicSwitch;
    public Button? adsSwitch;

    /// <summary>What a switch looks like when on, and when off.</summary>
    public Sprite? onPicture;
    public Sprite? offPicture;

    /// <summary>Whether the card is up.</summary>
    public bool IsOpen => card is { ActiveSelf: true };

    /// <summary>Whether the start-over question is up.</summary>
    public bool AsksStartOver => confirm is { ActiveSelf: true };

    /// <summary>The main menu's button: the gate, then the card.</summary>
    public void OpenCorner()
    {
        MenuCalls.ClickSound();
        ParentalGate.Pass(Engine, ShowCard);
    }

    public void ShowCard()
    {
        confirm?.SetActive(false);
        card?.SetActive(true);
        ShowChoices();
    }

    public void CloseCorner()
    {
        MenuCalls.ClickSound();
        confirm?.SetActive(false);
        card?.SetActive(false);
    }

    public void SwitchSound()
    {
        var on = !SoundChoices.SoundOn(Engine);
        SoundChoices.KeepSound(Engine, on);
        MenuCalls.ClickSound();
        SceneObject.GetComponentInParent<MainMenuPanel>()?.ShowSound(on);
        ShowChoices();
    }

    public void SwitchMusic()
    {
        MenuCalls.ClickSound();
        SoundChoices.KeepMusic(Engine, !SoundChoices.MusicOn(Engine));
        ShowChoices();
    }

    /// <summary>The privacy answer: Yes is 1, No is 0, as the privacy question stores it; it holds from the next request on.</summary>
    public void SwitchPersonalisedAds()
    {
        MenuCalls.ClickSound();
        Engine.Settings.SetInt(AdManager.ConsentKey, PersonalisedAds ? 0 : 1);
        ShowChoices();
    }

    /// <summary>The stars, with no second gate: the grown-up is through it already.</summary>
    public void RateTheGame()
    {
        CloseCorner();
        MenuCalls.Push(this, GameNavigationController.GameState.RateUS);
    }

    public void OpenPrivacyPolicy()
    {
        MenuCalls.ClickSound();
        LinkOpening.Open(Engine, Deployment.Current.PrivacyPolicyUrl);
    }

    public void AskStartOver()
    {
        MenuCalls.ClickSound();
        confirm?.SetActive(true);
    }

    public void KeepEverything()
    {
        MenuCalls.ClickSound();
        confirm?.SetActive(false);
    }

    public void ConfirmStartOver()
    {
        MenuCalls.ClickSound();
        confirm?.SetActive(false);
        card?.SetActive(false);
        StartOver.Run(this);
    }

    private bool PersonalisedAds => Engine.Settings.GetInt(AdManager.ConsentKey, 0) == 1;

    private void ShowChoices()
    {
        Show(soundSwitch, SoundChoices.SoundOn(Engine));
        Show(musicSwitch, SoundChoices.MusicOn(Engine));
        Show(adsSwitch, PersonalisedAds);
    }

    private void Show(Button? button, bool on)
    {
        if (button is null)
        {
            return;
        }

        if (button.GetComponent<SpriteWidget>() is { } picture)
        {
            picture.Sprite = on ? onPicture : offPicture;
        }

        if (button.SceneObject.FindChild("Caption")?.GetComponent<Label>() is { } caption)
        {
            caption.Text = on ? On : Off;
        }
    }
}
