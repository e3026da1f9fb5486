using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.Look;
using Glamoria.Makeover;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.CopyMode;

/// <summary>
/// Copy mode's end on the make-over: the player's girl beside the target's thumbnail, the 29 values
/// compared, the stars and the list of what matched. Its widgets, stars and count are the panel's own, as
/// the scene links them.
/// </summary>
internal sealed class CopyComparison(Game_Play panel)
{
    private static readonly Vector3 ThumbnailPosition = new(158f, 74f, 0f);

    /// <summary>The last comparison's results, pair by pair; the stars and the list both come from them.</summary>
    private readonly bool[] _matched = new bool[LookPairs.Count];

    /// <summary>What each result means to the child: copied, the same from the start, neither has one, and so on.</summary>
    private readonly PairResult[] _results = new PairResult[LookPairs.Count];

    /// <summary>The look's values as the round began, pair by pair: a match still at its start is not one she copied.</summary>
    private readonly string?[] _startValues = new string?[LookPairs.Count];

    private DollBaseClass? _comparedLook;
    private Hairbaseclass? _comparedHair;

    /// <summary>The results of the last comparison, in the order of the pairs.</summary>
    public ReadOnlySpan<bool> MatchResults => _matched;

    /// <summary>What the last comparison's results mean to the child, in the order of the pairs.</summary>
    public ReadOnlySpan<PairResult> Results => _results;

    /// <summary>Notes the look as the round begins, so the result can tell what the child changed.</summary>
    public void RememberStart(GameManager manager)
    {
        for (var i = 0; i < LookPairs.Count; i++)
        {
            _startValues[i] = LookPairs.All[i].Current(manager);
        }
    }

    /// <summary>Puts the tools away, shows the comparison card with both girls, counts the matches and lists them.</summary>
    public void Show()
    {
        panel.PutAwayTools();

        // The round is over: Continue no longer brings it back.
        Keepsake.LookKeeper.Find()?.RoundFinished();
        panel.comparisonPanel?.SetActive(true);
        CopyGirl();
        if (panel.thumbnailPanel is { } thumbnail)
        {
            StandBesideResult(thumbnail);
        }

        CompareBothCharacters();
        if (_comparedLook is { } look && _comparedHair is { } hair)
        {
            panel.breakdown?.Show(_results, look, hair, GameManager.Instance, LookPairs.Stars(panel.comparisonCounter));
        }
    }

    private static void StandBesideResult(SceneObject thumbnail)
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
            move.To = ThumbnailPosition;
            move.Duration = 0.01f;
            move.PlayForward();
        }

        if (thumbnail.GetComponent<TriggerArea>() is { } area)
        {
            area.Enabled = false;
        }
    }

    /// <summary>The player's girl on the comparison: her pictures, and her hair in the colours the look records.</summary>
    private void CopyGirl()
    {
        var p = panel;
        CopySprite(p.comparisonGirlHead, p.Head);
        CopySprite(p.comparisonGirlBody, p.Body);
        CopySprite(p.comparisonGirlArtificialHairs, p.artificialHairs);
        CopySprite(p.comparisonGirlBlushon, p.Blushon);
        CopySprite(p.comparisonGirlCaps, p.Caps);
        CopySprite(p.comparisonGirlDress, p.Dress);
        CopySprite(p.comparisonGirlearings, p.earings);
        CopySprite(p.comparisonGirlEyeBrows, p.EyeBrows);
        CopySprite(p.comparisonGirlEyeLashes, p.EyeLashes);
        CopySprite(p.comparisonGirlEyelense, p.Eyelense);
        CopySprite(p.comparisonGirleyelidOnEye, p.eyelidOnEye);
        CopySprite(p.comparisonGirlEyeShades, p.EyeShades);
        CopySprite(p.comparisonGirlLips, p.Lips);
        CopySprite(p.comparisonGirlNecklace, p.Necklace);
        CopySprite(p.comparisonGirlUIGlasses, p.UIGlasses);
        var manager = GameManager.Instance;
        var (copies, locks) = (p.comparisonGirlsHair, p.girlsHair);
        for (var i = 0; i < copies.Length; i++)
        {
            if (i >= locks.Length)
            {
                p.Engine.Log.Error($"Game_Play.ComparisonPanel: comparisonGirlsHair holds {copies.Length} locks but girlsHair only {locks.Length}; the rest stay as they are.", p);
                break;
            }

            CopySprite(copies[i], locks[i]);

            // The copy shows the colours that are scored, not whatever tint the scene gave its locks.
            if (copies[i] is { } copy && locks[i] is { } source && manager is not null)
            {
                TintFromLook(copy, LockColorFields.Read(manager, source.SceneObject.Name) ?? "");
            }
        }

        if (p.comparisonGirlArtificialHairs is { } fringe && manager is not null)
        {
            TintFromLook(fringe, manager.Currentartifical_Hair_color);
        }
    }

    /// <summary>Counts the matching pairs into the panel's <see cref="Game_Play.comparisonCounter"/> and shows the stars earned.</summary>
    private void CompareBothCharacters()
    {
        (_comparedLook, _comparedHair) = (null, null);
        if (panel.Manager(nameof(CompareBothCharacters)) is not { } manager
            || !TargetLookDrawing.TryFind(panel, nameof(CompareBothCharacters), out var d, out var h))
        {
            return;
        }

        (_comparedLook, _comparedHair) = (d, h);
        var log = panel.Engine.Log;
        panel.comparisonCounter = 0;
        for (var i = 0; i < LookPairs.All.Length; i++)
        {
            var pair = LookPairs.All[i];
            var target = pair.Target(d, h);
            var current = pair.Current(manager);
            if (pair.Number == 5)
            {
                log.Info(target ?? "", panel);
                log.Info(current ?? "", panel);
            }
            else if (pair.Number == 22 && (!string.IsNullOrEmpty(target) || !string.IsNullOrEmpty(current)))
            {
                log.Info(current ?? "", panel);
                log.Info(target ?? "", panel);
            }

            _matched[i] = LookPairs.Matches(pair, target, current);
            _results[i] = RoundResults.Classify(pair, target, current, _startValues[i], _matched[i]);
            if (_matched[i])
            {
                panel.comparisonCounter++;
                if (pair.MatchLog is { } line)
                {
                    log.Info(line, panel);
                }
            }
        }

        log.Info(panel.comparisonCounter.ToString(CultureInfo.InvariantCulture), panel);
        var earned = LookPairs.Stars(panel.comparisonCounter);
        var stars = panel.stars;
        if (stars.Length < 3)
        {
            log.Error($"Game_Play.CompareBothCharacters: the scene gives {stars.Length} stars where three are needed; those there are shown.", panel);
        }

        for (var i = 0; i < earned && i < stars.Length; i++)
        {
            stars[i]?.SetActive(true);
        }

        BestStars.Record(panel.Engine.Settings, log, manager.characterNumber, earned);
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

    private void TintFromLook(SpriteWidget widget, string colour)
    {
        if (colour.Length < 6)
        {
            return;
        }

        try
        {
            widget.Color = ColorText.FromHex(colour);
        }
        catch (FormatException e)
        {
            panel.Engine.Log.Error($"Game_Play.ComparisonPanel: {e.Message} The copy keeps its colour there.", panel);
        }
    }
}
