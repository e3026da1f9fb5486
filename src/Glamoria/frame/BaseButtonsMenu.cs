using Glamoria.Platform.UI;

namespace Glamoria.Shell;

/// <summary>
/// The in-game button menu of the play panels: a menu button that folds home, replay and sound buttons out
/// and in, with optional back and next buttons. After a click the menu button waits for
/// <see cref="toogleEnable"/>, which the scene calls when the button's scale tween ends.
/// </summary>
public class BaseButtonsMenu : Component
{
    private const string SoundSprite = "button_sound";
    private const string MuteSprite = "button_mute";

    private bool isMenuExpanded;
    private bool isEnable;
    public bool isNextButtonVisible;
    public bool isBackButtonVisible;
    public SceneObject? MenuButton;
    public SceneObject? HomeButton;
    public SceneObject? ReplayButton;
    public SceneObject? SoundButton;
    public SceneObject? backButton;
    public SceneObject? nextButton;

    /// <summary>Whether the home, replay and sound buttons are out.</summary>
    internal bool IsMenuExpanded => isMenuExpanded;

    /// <summary>Whether the menu button takes a click.</summary>
    internal bool IsEnable => isEnable;

    public void OnMenuButtonClicked()
    {
        if (!isEnable)
        {
            return;
        }

        isEnable = false;
        runScaleTween(MenuButton);
        isMenuExpanded = !isMenuExpanded;
        foreach (var button in new[] { HomeButton, ReplayButton, SoundButton })
        {
            if (button?.GetComponent<TweenPosition>() is { } move)
            {
                move.Play(forward: isMenuExpanded);
            }
            else
            {
                Engine.Log.Error($"BaseButtonsMenu: {button?.Name ?? "a fold-out button"} has no move tween; it stays where it is.", this);
            }
        }

        Engine.Log.Debug("Menu Button Clicked", this);
    }

    public void toogleEnable() => isEnable = !isEnable;

    public void OnHomeButtonClicked()
    {
        runScaleTween(HomeButton);
        Engine.Log.Debug("Home Button Clicked", this);
    }

    public void OnReplayButtonClicked()
    {
        runScaleTween(ReplayButton);
        Engine.Log.Debug("Replay Button Clicked", this);
    }

    /// <summary>Mutes or unmutes the whole game, and shows which on the button.</summary>
    public void OnSoundButtonClicked()
    {
        if (MenuCalls.Manager(this) is not { } manager)
        {
            return;
        }

        manager.isSoundPaused = !manager.isSoundPaused;

        // The player expects this button to silence the game, as the main menu's does.
        Engine.Audio.ListenerVolume = manager.isSoundPaused ? 0f : 1f;
        ShowSoundSprite(manager.isSoundPaused ? MuteSprite : SoundSprite);
        runScaleTween(SoundButton);
    }

    public void showNextButton() => nextButton?.SetActive(true);

    protected override void OnFirstFrame()
    {
        isMenuExpanded = false;
        isEnable = true;
        HideHiddenButtons();
        if (GameManager.Instance is { isSoundPaused: true })
        {
            ShowSoundSprite(MuteSprite);
        }
    }

    protected override void OnDisable()
    {
        if (isMenuExpanded)
        {
            OnMenuButtonClicked();
        }

        HideHiddenButtons();
    }

    private void runScaleTween(SceneObject? parent)
    {
        if (parent?.GetComponent<TweenScale>() is not { } scale)
        {
            Engine.Log.Error($"BaseButtonsMenu: {parent?.Name ?? "a button"} has no scale tween.", this);
            return;
        }

        scale.ResetToBeginning();
        scale.PlayForward();
    }

    private void HideHiddenButtons()
    {
        if (!isBackButtonVisible)
        {
            backButton?.SetActive(false);
        }

        if (!isNextButtonVisible)
        {
            nextButton?.SetActive(false);
        }
    }

    private void ShowSoundSprite(string name)
    {
        if (SoundButton is null)
        {
            Engine.Log.Error("BaseButtonsMenu: SoundButton is not set.", this);
            return;
        }

        if (SoundButton.GetComponent<SpriteNameWidget>() is { } picture)
        {
            picture.SpriteName = name;
        }

        if (SoundButton.GetComponent<Button>() is { } button)
        {
            button.DisabledSprite = name;
            button.PressedSprite = name;
            button.HoverSprite = name;
            button.NormalSprite = name;
        }
    }
}
