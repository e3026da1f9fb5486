using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Look;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Makeover;

// Copy mode's end: the player's girl beside the target's thumbnail, the 29 values compared, the stars and
// the list of what matched.
public partial class Game_Play
{
    private static readonly Vector3 ComparisonThumbnailPosition = new(158f, 74f, 0f);

    /// <summary>The list under the stars that shows each of the 29 results.</summary>
    public MatchBreakdown? breakdown;

    /// <summary>The last comparison's results, pair by pair; the stars and the list both come from them.</summary>
    private readonly bool[] _matched = new bool[LookPairs.Count];

    /// <summary>What each result means to the child: copied, the same from the start, neither has one, and so on.</summary>
    private readonly PairResult[] _results = new PairResult[LookPairs.Count];

    /// <summary>The look's values as the round began, pair by pair: a match still at its start is not one she copied.</summary>
    private readonly string?[] _startValues = new string?[LookPairs.Count];

    private DollBaseClass? _comparedLook;
    private Hairbaseclass? _comparedHair;

    /// <summary>The results of the last comparison, in the order of the pairs.</summary>
    internal ReadOnlySpan<bool> MatchResults => _matched;

    /// <summary>What the last comparison's results mean to the child, in the order of the pairs.</summary>
    internal ReadOnlySpan<PairResult> Results => _results;

    /// <summary>Notes the look as the round begins, so the result can tell what the child changed.</summary>
    private void RememberStart(GameManager manager)
    {
        for (var i = 0; i < LookPairs.Count; i++)
        {
            _startValues[i] = LookPairs.All[i].Current(manager);
        }
    }

    private void ComparisonPanel()
    {
        PutAwayTools();

        // The round is over: Continue no longer brings it back.
        Keepsake.LookKeeper.Find()?.RoundFinished();
        comparisonPanel?.SetActive(true);
        CopyGirl();
        if (thumbnailPanel is { } thumbnail)
        {
            thumbnail.SetActive(true);

            // A tap just before next leaves the grow and spin half done: they stop, so the thumbnail stands upright at the size given.
            StopTween(thumbnail.GetComponent<TweenScale>());
            if (thumbnail.GetComponent<TweenRotation>() is { } spin)
            {
                StopTween(spin);
                thumbnail.LocalEulerAngles = Vector3.Zero;
            }

            thumbnail.LocalScale = new Vector3(0.9f, 0.9f, 1f);
            if (thumbnail.GetComponent<TweenPosition>() is { } move)
            {
                move.To = ComparisonThumbnailPosition;
                move.Duration = 0.01f;
                move.PlayForward();
            }

            if (thumbnail.GetComponent<TriggerArea>() is { } area)
            {
                area.Enabled = false;
            }
        }

        CompareBothCharacters();
        if (_comparedLook is { } look && _comparedHair is { } hair)
        {
            breakdown?.Show(_results, look, hair, GameManager.Instance, LookPairs.Stars(comparisonCounter));
        }
    }

    /// <summary>The player's girl on the comparison: her pictures, and her hair in the colours the look records.</summary>
    private void CopyGirl()
    {
        CopySprite(comparisonGirlHead, Head);
        CopySprite(comparisonGirlBody, Body);
        CopySprite(comparisonGirlArtificialHairs, artificialHairs);
        CopySprite(comparisonGirlBlushon, Blushon);
        CopySprite(comparisonGirlCaps, Caps);
        CopySprite(comparisonGirlDress, Dress);
        CopySprite(comparisonGirlearings, earings);
        CopySprite(comparisonGirlEyeBrows, EyeBrows);
        CopySprite(comparisonGirlEyeLashes, EyeLashes);
        CopySprite(comparisonGirlEyelense, Eyelense);
        CopySprite(comparisonGirleyelidOnEye, eyelidOnEye);
        CopySprite(comparisonGirlEyeShades, EyeShades);
        CopySprite(comparisonGirlLips, Lips);
        CopySprite(comparisonGirlNecklace, Necklace);
        CopySprite(comparisonGirlUIGlasses, UIGlasses);
        var manager = GameManager.Instance;
        for (var i = 0; i < comparisonGirlsHair.Length; i++)
        {
            if (i >= girlsHair.Length)
            {
                Engine.Log.Error($"Game_Play.ComparisonPanel: comparisonGirlsHair holds {comparisonGirlsHair.Length} locks but girlsHair only {girlsHair.Length}; the rest stay as they are.", this);
                break;
            }

            CopySprite(comparisonGirlsHair[i], girlsHair[i]);

            // The copy shows the colours that are scored, not whatever tint the scene gave its locks.
            if (comparisonGirlsHair[i] is { } copy && girlsHair[i] is { } source && manager is not null)
            {
                TintFromLook(copy, RecordedLockColour(manager, source.SceneObject.Name));
            }
        }

        if (comparisonGirlArtificialHairs is { } fringe && manager is not null)
        {
            TintFromLook(fringe, manager.Currentartifical_Hair_color);
        }
    }

    /// <summary>Counts the matching pairs into <see cref="comparisonCounter"/> and shows the stars earned.</summary>
    private void CompareBothCharacters()
    {
        (_comparedLook, _comparedHair) = (null, null);
        if (Manager(nameof(CompareBothCharacters)) is not { } manager
            || !TargetLookDrawing.TryFind(this, nameof(CompareBothCharacters), out var d, out var h))
        {
            return;
        }

        (_comparedLook, _comparedHair) = (d, h);
        var log = Engine.Log;
        comparisonCounter = 0;
        for (var i = 0; i < LookPairs.All.Length; i++)
        {
            var pair = LookPairs.All[i];
            var target = pair.Target(d, h);
            var current = pair.Current(manager);
            if (pair.Number == 5)
            {
                log.Info(target ?? "", this);
                log.Info(current ?? "", this);
            }
            else if (pair.Number == 22 && (!string.IsNullOrEmpty(target) || !string.IsNullOrEmpty(current)))
            {
                log.Info(current ?? "", this);
                log.Info(target ?? "", this);
            }

            _matched[i] = LookPairs.Matches(pair, target, current);
            _results[i] = RoundResults.Classify(pair, target, current, _startValues[i], _matched[i]);
            if (_matched[i])
            {
                comparisonCounter++;
                if (pair.MatchLog is { } line)
                {
                    log.Info(line, this);
                }
            }
        }

        log.Info(comparisonCounter.ToString(CultureInfo.InvariantCulture), this);
        var earned = LookPairs.Stars(comparisonCounter);
        if (stars.Length < 3)
        {
            Engine.Log.Error($"Game_Play.CompareBothCharacters: the scene gives {stars.Length} stars where three are needed; those there are shown.", this);
        }

        for (var i = 0; i < earned && i < stars.Length; i++)
        {
            stars[i]?.SetActive(true);
        }

        BestStars.Record(Engine.Settings, Engine.Log, manager.characterNumber, earned);
    }

    private static void StopTween(Tween? tween)
    {
        if (tween is not null)
        {
            tween.Enabled = false;
        }
    }

    private static void CopySprite(SpriteWidget? copy, SpriteWidget? source)
    {
        if (copy is not null)
        {
            copy.Sprite = source?.Sprite;
        }
    }

    private static string RecordedLockColour(GameManager manager, string lockName) =>
        LookLocks.Named(lockName)?.Read(manager, LockValue.Color) ?? "";

    private void TintFromLook(SpriteWidget widget, string colour)
    {
        if (colour.Length < 6)
        {
            return;
        }

        try
        {
            widget.Color = HexToColor(colour);
        }
        catch (FormatException e)
        {
            Engine.Log.Error($"Game_Play.ComparisonPanel: {e.Message} The copy keeps its colour there.", this);
        }
    }
}
