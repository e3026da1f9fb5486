using System.Reflection;
using Glamoria.Keepsake;
using Glamoria.Look;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Makeover;

/// <summary>
/// The make-over girl at one moment, exactly as she shows and as the look records her: the fields of the
/// current look the make-over writes (the dress-up's garments are that panel's own), the skin, every picture on the girl (picture, colour, fading, shown or not, how far its fade
/// has run), each lock's style and cut counters, and where the head, the lips and the necklace sit. Laying it
/// down puts all of that back, so an eye shade half brushed or a picture half rubbed comes back as it was.
/// </summary>
internal sealed class MakeoverSnapshot
{
    /// <summary>The look fields the make-over writes: skin, the five locks, the fringe piece and its colour, and its items.</summary>
    private static readonly FieldInfo[] Fields =
    [
        .. LookInProgress.LookFields.Where(f => f.Name is nameof(GameManager.skinNumber) or nameof(GameManager.Currentartifical_Hair_color)
            || LookLocks.All.Any(l => l.Current.Contains(f.Name))
            || LookItems.All.Any(i => i.Makeover is not null && f.Name == i.Current)),
    ];

    private readonly string[] _fields;
    private readonly int _skin;
    private readonly PartState[] _parts;
    private readonly LockState[] _locks;
    private readonly Vector3[] _places;

    private MakeoverSnapshot(string[] fields, int skin, PartState[] parts, LockState[] locks, Vector3[] places) =>
        (_fields, _skin, _parts, _locks, _places) = (fields, skin, parts, locks, places);

    public static MakeoverSnapshot Take(Game_Play panel, GameManager manager, MakeoverGirl girl) => new(
        [.. Fields.Select(f => (string?)f.GetValue(manager) ?? "")],
        panel.characterNumber,
        [.. girl.Parts.Select(p => PartState.Of(p, girl.Blinks(p)))],
        [.. girl.Locks.Select(l => new LockState(l.currentState, l.HairCuttingStep, l.spray))],
        [.. girl.Placed.Select(o => o.LocalPosition)]);

    public void LayDown(Game_Play panel, GameManager manager, MakeoverGirl girl)
    {
        for (var i = 0; i < _fields.Length; i++)
        {
            Fields[i].SetValue(manager, _fields[i]);
        }

        panel.characterNumber = _skin;
        for (var i = 0; i < _parts.Length; i++)
        {
            _parts[i].Apply(girl.Parts[i], girl.Blinks(girl.Parts[i]));
        }

        for (var i = 0; i < _locks.Length; i++)
        {
            var (state, step, spray) = _locks[i];
            (girl.Locks[i].currentState, girl.Locks[i].HairCuttingStep, girl.Locks[i].spray) = (state, step, spray);
        }

        for (var i = 0; i < _places.Length; i++)
        {
            girl.Placed[i].LocalPosition = _places[i];
        }
    }

    /// <summary>Whether the two show and record the very same girl.</summary>
    public bool SameAs(MakeoverSnapshot other) =>
        _skin == other._skin && _fields.SequenceEqual(other._fields, StringComparer.Ordinal) && _parts.SequenceEqual(other._parts)
        && _locks.SequenceEqual(other._locks) && _places.SequenceEqual(other._places);

    private readonly record struct LockState(Styling.Hair.hairState State, int Step, bool Spray);

    /// <summary>One picture on the girl; the blinking lids' showing belongs to the blink, not to the look.</summary>
    private readonly record struct PartState(Sprite? Sprite, Color Color, float Alpha, bool Shown, float? Fade)
    {
        public static PartState Of(SpriteWidget w, bool blinks) =>
            new(w.Sprite, w.Color, w.Alpha, !blinks && w.SceneObject.ActiveSelf, w.GetComponent<TweenAlpha>()?.Factor);

        public void Apply(SpriteWidget w, bool blinks)
        {
            (w.Sprite, w.Color) = (Sprite, Color);
            if (!blinks)
            {
                w.SceneObject.SetActive(Shown);
            }

            // A fade stopped where it stood, so a brush or a rub goes on from the restored picture, not from where it had got to.
            if (Fade is { } factor && w.GetComponent<TweenAlpha>() is { } fade)
            {
                fade.Enabled = false;
                fade.Seek(factor);
            }

            w.Alpha = Alpha;
        }
    }
}
