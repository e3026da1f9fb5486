using Glamoria.Ads;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Menus;

/// <summary>
/// The main menu: play, rate, shop, more games and the sound button that silences the whole game through
/// the listener volume. The girl on the title blinks every 1.1 s.
/// </summary>
public class MainMenuPanel : BasePanel
{
    private const float BlinkInterval = 1.1f;
    private const float BlinkLength = 0.14f;

    private static readonly Color SoundOffTint = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The closed eyelids of the title girl, shown for the length of a blink.</summary>
    public SceneObject? eyes;
    private bool eyes_state;
    private bool isPressed = true;
    public Sprite? soundon;
    public Sprite? soundoff;
    public SceneObject? soundOn;

    public void PlayButtonClicked()
    {
        MenuCalls.ClickSound();
        MenuCalls.Push(this, GameNavigationController.GameState.SelectionScene);
        ManagerLink.Use(AdManager.Instance, "the interstitial")?.ShowInterstitiol();
    }

    // The rate and shop actions are bound in the scene; the handlers only undo the press.
    public void RateUSButtonClicked(SceneObject obj) => MenuCalls.Unpress(obj);

    public void ShopButtonClicked(SceneObject obj) => MenuCalls.Unpress(obj);

    public void MoreGamesButton(SceneObject obj)
    {
        MenuCalls.Unpress(obj);
        Ads.ParentalGate.Open(Engine, Ads.Deployment.Current.DeveloperPageUrl);
    }

    public void SoundButtonCLicked(SceneObject obj)
    {
        MenuCalls.Unpress(obj);
        var on = !isPressed;

        // The volume first, then the click: heard when the sound comes on, silent when it goes off.
        SoundChoices.Sound(Engine, on);
        MenuCalls.ClickSound();
        ShowSound(on);
    }

    /// <summary>Closes the title girl's eyes for a moment; scheduled every 1.1 s.</summary>
    public void change_eyess_state()
    {
        eyes_state = true;
        eyes?.SetActive(true);
        Schedule(nameof(OpenEyes), BlinkLength);
    }

    private void OpenEyes()
    {
        eyes_state = false;
        eyes?.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        // Each showing may be a fresh copy: start from the volume the game has now, not from "sound on".
        ShowSound(on: Engine.Audio.ListenerVolume > 0f);
        eyes_state = false;
        eyes?.SetActive(false);
        ScheduleRepeating(nameof(change_eyess_state), BlinkInterval, BlinkInterval);
    }

    /// <summary>Shows sound on or off on the sound button (the grown-ups' corner changes it too).</summary>
    internal void ShowSound(bool on)
    {
        isPressed = on;
        if (soundOn?.GetComponent<SpriteWidget>() is not { } picture)
        {
            Engine.Log.Error("MainMenuPanel: soundOn carries no SpriteWidget; the sound button's picture stays as it is.", this);
            return;
        }

        picture.Color = on ? Color.White : SoundOffTint;
        picture.Sprite = on ? soundon : soundoff;
    }

    /// <summary>Whether the title girl's eyes are closed just now.</summary>
    internal bool AreEyesClosed => eyes_state;

    /// <summary>Whether the sound button shows sound on.</summary>
    internal bool ShowsSoundOn => isPressed;
}
