using Glamoria.CopyMode;
using Glamoria.DressUp;
using Glamoria.Makeover;
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Keepsake;

/// <summary>
/// Keeps the look in progress across runs. While the make-over or dress-up panel is on top it stores the
/// look whenever it changes (the stored settings reach the disk a couple of seconds later and when the game
/// quits); <see cref="Continue"/> brings the player back to that panel with the look as she left it,
/// laid down after the make-over's own start has reset the record. Lives beside the game manager.
/// </summary>
public class LookKeeper : Component
{
    private LookInProgress? _stored;
    private LookInProgress? _restoring;
    private RestoreStep _step;
    private DressUpPanel? _dressUp;
    private LookInProgress? _clothes;
    private bool _finished;
    private Game_Play? _finishedMakeover;

    private enum RestoreStep
    {
        None,
        WaitForMakeover,
        WaitForDressUp,
    }

    /// <summary>The keeper of the running game, or null.</summary>
    public static LookKeeper? Find() => Engine.HasCurrent ? Engine.Current.FindComponent<LookKeeper>() : null;

    /// <summary>Whether a look is stored that Continue can bring back; a broken one is dropped (with a warning) and is not.</summary>
    public bool HasStoredLook => ReadStored() is not null;

    /// <summary>Forgets the stored look: a new game starts afresh. The key stays, empty: stored keys are never lost.</summary>
    public void Forget()
    {
        if (Engine.Settings.HasKey(LookInProgress.Key))
        {
            Engine.Settings.SetString(LookInProgress.Key, "");
        }

        _stored = null;
        _restoring = null;
        _clothes = null;
        _step = RestoreStep.None;
    }

    /// <summary>
    /// The round reached its comparison or closing screen: the stored look is forgotten and nothing more is
    /// stored until a new round begins (the navigation is back on a screen before play).
    /// </summary>
    public void RoundFinished()
    {
        Forget();
        _finished = true;
        _finishedMakeover = Game_Play.Instance;
        Engine.Log.Info("LookKeeper: the round is finished; Continue will not bring it back.", this);
    }

    /// <summary>Back to the stored look's panel, the look as it was; false (nothing changes) when none can be read.</summary>
    public bool Continue()
    {
        if (ReadStored() is not { } look || GameNavigationController.Instance is not { } navigation || GameManager.Instance is not { IsDestroyed: false } manager)
        {
            return false;
        }

        // The mode and target decide how the make-over starts (copy mode shows the target's thumbnail).
        manager.isCopyModePress = look.CopyMode;
        manager.characterNumber = look.Target;
        navigation.PushPanel(GameState.SelectionScene);
        navigation.PushPanel(GameState.GamePlay);
        _restoring = look;
        _step = RestoreStep.WaitForMakeover;
        Engine.Log.Info($"LookKeeper: continuing the look on {look.Panel}.", this);
        return true;
    }

    /// <summary>
    /// Back from the dress-up to the make-over, the look as it is now: the make-over starts afresh and resets
    /// the record, so the look is laid down again once it has started; her clothes and room go back on when
    /// Next brings the dress-up again. False (nothing changes) off the dress-up.
    /// </summary>
    public bool BackToMakeover()
    {
        if (GameNavigationController.Instance is not { } navigation || !navigation.TryPeekState(out var top) || top != GameState.DressUp
            || GameManager.Instance is not { IsDestroyed: false } manager)
        {
            return false;
        }

        var look = LookInProgress.Take(manager, LookInProgress.MakeoverPanel, null);
        var dressUp = DressUp();
        _clothes = LookInProgress.Take(manager, LookInProgress.DressUpPanel, dressUp?.Top?.Sprite?.Path, dressUp?.ChosenRoom);
        navigation.PopMenu();
        _restoring = look;
        _step = RestoreStep.WaitForMakeover;
        Engine.Log.Info("LookKeeper: back to the make-over with the look as it is.", this);
        return true;
    }

    protected override void OnFrame()
    {
        if (_step != RestoreStep.None)
        {
            Restore();
            return;
        }

        if (_clothes is not null)
        {
            DressAgain(_clothes);
        }

        if (_finished)
        {
            // The comparison and closing screen stay on the play panels (dialogs come and go over them). A new
            // round starts on a screen before play, or straight on a new make-over, as the result's Again does.
            _finished = !BeforePlay() && !NewMakeover();
            return;
        }

        if (GameManager.Instance is not { IsDestroyed: false } manager || Panel() is not { } panel)
        {
            return;
        }

        var dressUp = panel == LookInProgress.DressUpPanel ? DressUp() : null;
        var (top, room) = (dressUp?.Top?.Sprite?.Path, dressUp?.ChosenRoom);
        if (_stored is not null && _stored.Matches(manager, panel, top, room))
        {
            return;
        }

        _stored = LookInProgress.Take(manager, panel, top, room);
        Engine.Settings.SetString(LookInProgress.Key, _stored.ToJson());
    }

    // Each panel's start runs before this frame call: its scheduled Next button says it has started.
    private void Restore()
    {
        var look = _restoring!;
        if (_step == RestoreStep.WaitForMakeover && Game_Play.Instance is { IsDestroyed: false } makeover && makeover.IsScheduled(nameof(Game_Play.Active_Nextbtn)))
        {
            look.WriteInto(GameManager.Instance!);
            MakeoverLook.Draw(makeover, look);
            if (look.Panel == LookInProgress.DressUpPanel)
            {
                ManagerLink.Use(GameNavigationController.Instance, "showing the dress-up panel")?.PushPanel(GameState.DressUp);
                _step = RestoreStep.WaitForDressUp;
                return;
            }

            Finish(look);
        }
        else if (_step == RestoreStep.WaitForDressUp && DressUp() is { } dressUp && dressUp.IsScheduled(nameof(DressUpPanel.Active_Nextbtn)))
        {
            look.WriteInto(GameManager.Instance!);
            DressUpLook.Draw(dressUp, look);
            Finish(look);
        }
    }

    // The dress-up's start draws her from the record, and its garments come from the kept clothes (the
    // make-over may have changed her face and hair meanwhile, which the record already holds).
    private void DressAgain(LookInProgress clothes)
    {
        if (BeforePlay())
        {
            _clothes = null;
        }
        else if (DressUp() is { } dressUp && dressUp.IsScheduled(nameof(DressUpPanel.Active_Nextbtn)) && GameManager.Instance is { IsDestroyed: false } manager)
        {
            // Her start undressed the record too: the kept garments go back into it before they are drawn.
            DressUpLook.WriteGarments(manager, clothes);
            DressUpLook.Draw(dressUp, LookInProgress.Take(manager, LookInProgress.DressUpPanel, clothes.TopPicture, clothes.Room));
            _clothes = null;
        }
    }

    private void Finish(LookInProgress look)
    {
        _stored = look;
        _restoring = null;
        _step = RestoreStep.None;
    }

    /// <summary>The play panel on top of the navigation, or null on any other.</summary>
    private static string? Panel() =>
        GameNavigationController.Instance is { } navigation && navigation.TryPeekState(out var top)
            ? top switch
            {
                GameState.GamePlay => LookInProgress.MakeoverPanel,
                GameState.DressUp => LookInProgress.DressUpPanel,
                _ => null,
            }
            : null;

    private bool NewMakeover() => Game_Play.Instance is { IsDestroyed: false } makeover && makeover != _finishedMakeover;

    /// <summary>Whether the navigation shows a screen before play: a new round begins from there.</summary>
    private static bool BeforePlay() =>
        GameNavigationController.Instance is { } navigation && navigation.TryPeekState(out var top)
        && top is GameState.MainMenu or GameState.SelectionScene or GameState.CopyModeState or GameState.CopyDetailState;

    // Looked up once per scene: a search of the scene every frame would cost more than the rest of the check.
    private DressUpPanel? DressUp()
    {
        if (_dressUp is null || _dressUp.IsDestroyed)
        {
            _dressUp = Engine.FindComponent<DressUpPanel>();
        }

        return _dressUp;
    }

    private LookInProgress? ReadStored()
    {
        var text = Engine.Settings.GetString(LookInProgress.Key);
        if (text.Length == 0)
        {
            return null;
        }

        if (LookInProgress.Parse(text, out var problem) is { } look)
        {
            return look;
        }

        Engine.Log.Warning($"LookKeeper: the stored look in progress cannot be read ({problem}); it is dropped.", this);
        Engine.Settings.SetString(LookInProgress.Key, "");
        return null;
    }
}
