using System.Globalization;
using Glamoria.Platform.Input;
using Glamoria.Platform.UI;

namespace Glamoria.Ads;

/// <summary>
/// Stands before everything that is a grown-up's to do: the addresses that leave the game (the store page,
/// the developer page, the feedback mail, the privacy policy), the rating, the privacy question and the
/// grown-ups' settings. A grown-up answers, in digits typed on the keys or the pad, the product of two
/// numbers given in words. A right answer lets the grown-up through; a wrong one shakes the gate, says
/// "Try again" and closes it, and a second wrong one in a row rests the gate for <see cref="RestSeconds"/>,
/// so guessing one answer over and over gets nowhere. Its numbers come from a random stream of its own,
/// seeded from the game's seed.
/// </summary>
public class ParentalGate : Component
{
    public const float RestSeconds = 30f;
    public const string TryAgain = "Try again";

    /// <summary>How long a wrong answer shakes and says "Try again" before the gate closes or rests.</summary>
    public const float WrongAnswerSeconds = 1.2f;

    private const int WrongAnswersBeforeRest = 2;
    private const float ShakeSeconds = 0.45f;

    private static readonly string[] NumberWords = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    private GameRandom? _random;
    private GateQuestions? _questions;
    private SceneObject? _dialog;
    private Label? _question;
    private Label? _typed;
    private readonly List<SceneObject> _pad = [];
    private SceneObject? _restPicture;
    private SceneObject? _note;
    private Label? _noteWords;
    private readonly List<(SceneObject Part, Vector3 Home)> _shaken = [];
    private string _digits = "";
    private Action? _then;
    private int _wrongInRow;
    private GateMood _mood;
    private double _restUntil = double.NegativeInfinity;
    private double _wrongShownUntil = double.NegativeInfinity;
    private double _shakeStart = double.NegativeInfinity;

    private enum GateMood
    {
        Asking,
        SaysTryAgain,
        Resting,
        Note,
    }

    /// <summary>Whether the gate is on the screen (asking, saying "Try again", resting or showing a note).</summary>
    public bool IsOpen => _dialog is { ActiveSelf: true };

    /// <summary>Whether the gate is resting after two wrong answers: it asks nothing until the rest is over.</summary>
    public bool IsResting => Now < _restUntil;

    /// <summary>Whole seconds left of the rest; 0 when the gate is not resting.</summary>
    public int RestSecondsLeft => IsResting ? (int)Math.Ceiling(_restUntil - Now) : 0;

    public int First { get; private set; }

    public int Second { get; private set; }

    /// <summary>What the gate says now: its question, "Try again", the rest's wait or a note.</summary>
    public string Question => (_mood == GateMood.Note ? _noteWords?.Text : _question?.Text) ?? "";

    /// <summary>How far the card is pushed aside by the shake just now, in virtual pixels.</summary>
    public float ShakeOffset => _shaken.Count == 0 ? 0f : _shaken[0].Part.LocalPosition.X - _shaken[0].Home.X;

    private double Now => Engine.Time.UnscaledTime;

    private bool TakesDigits => IsOpen && _mood == GateMood.Asking;

    /// <summary>Opens <paramref name="url"/>, behind the gate unless the deployment turned it off; one that cannot be opened says so.</summary>
    public static void Open(Engine engine, string url) => Pass(engine, () => LinkOpening.Open(engine, url));

    /// <summary>Runs <paramref name="then"/> once a grown-up has answered, or at once when the deployment turned the gate off.</summary>
    public static void Pass(Engine engine, Action then)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(then);
        if (!Deployment.Current.ParentalGate)
        {
            then();
            return;
        }

        AdOverlay.Ensure(engine).Gate.Ask(then);
    }

    /// <summary>Puts a new question up (or the rest's wait); <paramref name="then"/> runs once it is answered right.</summary>
    public void Ask(Action then)
    {
        _dialog ??= Build();
        _then = then;
        _dialog.SetActive(true);
        if (IsResting)
        {
            ShowRest();
            return;
        }

        NewQuestion();
        Engine.Log.Info("The grown-ups' gate asks before a grown-up's choice.", this);
    }

    /// <summary>One digit of the answer; the second digit decides.</summary>
    public void Type(int digit)
    {
        if (!TakesDigits || digit is < 0 or > 9)
        {
            return;
        }

        Shell.SoundManager.Instance?.PlayButtonClickSound();
        _digits += digit.ToString(CultureInfo.InvariantCulture);
        _typed!.Text = _digits.Length == 1 ? $"{_digits} _" : _digits;
        if (_digits.Length < 2)
        {
            return;
        }

        if (int.Parse(_digits, CultureInfo.InvariantCulture) == First * Second)
        {
            var then = _then;
            _wrongInRow = 0;
            Close();
            then?.Invoke();
            return;
        }

        _wrongInRow++;
        Shell.SoundManager.Instance?.PlayLevelFailedSound();
        Engine.Log.Info("The grown-ups' gate was answered wrong; nothing is opened.", this);
        _mood = GateMood.SaysTryAgain;
        _question!.Text = TryAgain;
        _question.FontSize = 44f;
        _wrongShownUntil = Now + WrongAnswerSeconds;
        _shakeStart = Now;
        if (_wrongInRow >= WrongAnswersBeforeRest)
        {
            _wrongInRow = 0;
            _restUntil = _wrongShownUntil + RestSeconds;
            Engine.Log.Info("The grown-ups' gate rests after two wrong answers.", this);
        }
    }

    public void Erase()
    {
        if (TakesDigits && _digits.Length > 0)
        {
            _digits = _digits[..^1];
            _typed!.Text = _digits.Length == 0 ? "_ _" : $"{_digits} _";
        }
    }

    /// <summary>Takes the gate down without letting anyone through.</summary>
    public void Close()
    {
        _then = null;
        _digits = "";
        _shakeStart = double.NegativeInfinity;
        Settle();
        _dialog?.SetActive(false);
    }

    /// <summary>Shows <paramref name="text"/> on the gate's card with only its close button, for a grown-up who just went through it.</summary>
    public void ShowNote(string text)
    {
        _dialog ??= Build();
        _then = null;
        _mood = GateMood.Note;
        _dialog.SetActive(true);
        ShowPad(false);
        _noteWords!.Text = text;
    }

    protected override void OnFrame()
    {
        if (!IsOpen)
        {
            return;
        }

        Shake();
        if (_mood == GateMood.SaysTryAgain && Now >= _wrongShownUntil)
        {
            if (IsResting)
            {
                ShowRest();
            }
            else
            {
                Close();
                return;
            }
        }

        // Resting: count down, then ask as if the gate had just been opened.
        if (_mood == GateMood.Resting)
        {
            if (IsResting)
            {
                ShowRest();
            }
            else
            {
                NewQuestion();
            }
        }

        // In the order typed: a quick answer can bring both digits within one frame.
        var keys = Engine.Input.PressedKeys;
        for (var i = 0; i < keys.Count && TakesDigits; i++)
        {
            var key = keys[i];
            if (key is >= Key.Digit0 and <= Key.Digit9)
            {
                Type(key - Key.Digit0);
            }
            else if (key == Key.Backspace)
            {
                Erase();
            }
        }
    }

    private void NewQuestion()
    {
        _random ??= new GameRandom(unchecked(Engine.Random.Seed ^ 0x6A7E));
        _questions ??= new GateQuestions(_random);
        (First, Second) = _questions.Next();
        _digits = "";
        _question!.FontSize = 30f;
        _question.Text = $"Ask a grown-up:\nwhat is {NumberWords[First]} times {NumberWords[Second]}?";
        _typed!.Text = "_ _";
        _mood = GateMood.Asking;
        ShowPad(true);
    }

    private void ShowRest()
    {
        _mood = GateMood.Resting;
        ShowPad(false);
        _digits = "";
        _typed!.Text = "";
        var seconds = RestSecondsLeft.ToString(CultureInfo.InvariantCulture);
        _question!.FontSize = 30f;
        _question.Text = $"Time for a little rest!\nThe grown-ups' question\ncomes back in {seconds} s.";
    }

    private void ShowPad(bool shown)
    {
        foreach (var key in _pad)
        {
            key.SetActive(shown);
        }

        _restPicture?.SetActive(_mood == GateMood.Resting);

        // A note stands alone in the middle of the card with its OK; the question and the typed digits go.
        _note?.SetActive(_mood == GateMood.Note);
        _question?.SceneObject.SetActive(_mood != GateMood.Note);
        _typed?.SceneObject.SetActive(_mood != GateMood.Note);
    }

    private void Shake()
    {
        var age = (float)(Now - _shakeStart);
        if (age < 0f || age > ShakeSeconds)
        {
            Settle();
            return;
        }

        var offset = 18f * MathF.Sin(age * 55f) * (1f - (age / ShakeSeconds));
        foreach (var (part, home) in _shaken)
        {
            part.LocalPosition = home + new Vector3(offset, 0f, 0f);
        }
    }

    private void Settle()
    {
        foreach (var (part, home) in _shaken)
        {
            part.LocalPosition = home;
        }
    }

    private SceneObject Build()
    {
        var engine = Engine;
        var depth = AdOverlay.GateDepth;
        var dialog = OverlayBuild.Object(engine, SceneObject, "Dialog");
        OverlayBuild.Shade(engine, dialog, depth, new Color(0.15f, 0.05f, 0.2f, 0.7f));
        OverlayBuild.Sprite(engine, dialog, "Card", "ui/panel_large", Vector3.Zero, depth + 1, new Vector2(760f, 600f));
        _question = OverlayBuild.Text(engine, dialog, "Question", "", new Vector3(0f, 200f, 0f), 30f, depth + 2, new Color(0.45f, 0.12f, 0.4f));
        _typed = OverlayBuild.Text(engine, dialog, "Answer", "_ _", new Vector3(0f, 115f, 0f), 44f, depth + 2, new Color(0.2f, 0.1f, 0.3f));

        // The pad: 1 to 9 in three rows, then the eraser, 0 and nothing.
        for (var digit = 0; digit <= 9; digit++)
        {
            var index = digit == 0 ? 10 : digit - 1;
            var position = new Vector3(-130f + (130f * (index % 3)), 45f - (78f * (index / 3)), 0f);
            var typed = digit;
            var key = OverlayBuild.Button(engine, dialog, $"Key{digit}", "ui/button_round", position, new Vector2(70f, 70f), depth + 2, () => Type(typed));
            OverlayBuild.Text(engine, key.SceneObject, "Digit", digit.ToString(CultureInfo.InvariantCulture), Vector3.Zero, 34f, depth + 3, Color.White);
            _pad.Add(key.SceneObject);
        }

        var erase = OverlayBuild.Button(engine, dialog, "Erase", "ui/button_round", new Vector3(-130f, 45f - (78f * 3f), 0f), new Vector2(70f, 70f), depth + 2, Erase);
        OverlayBuild.Sprite(engine, erase.SceneObject, "Icon", "ui/icon_back", Vector3.Zero, depth + 3, new Vector2(44f, 44f));
        _pad.Add(erase.SceneObject);
        var close = OverlayBuild.Button(engine, dialog, "Close", "ui/button_round", new Vector3(330f, 250f, 0f), new Vector2(70f, 70f), depth + 2, Close);
        OverlayBuild.Sprite(engine, close.SceneObject, "Icon", "ui/icon_close", Vector3.Zero, depth + 3, new Vector2(44f, 44f));
        dialog.AddComponent<BackKeyTarget>(t => t.CloseButton = close);

        // The rest's picture: a big soft star that breathes while the gate waits.
        _restPicture = OverlayBuild.Sprite(engine, dialog, "RestStar", "ui/star_full", new Vector3(0f, -70f, 0f), depth + 2, new Vector2(200f, 200f)).SceneObject;
        _restPicture.AddComponent<TweenScale>(t =>
        {
            t.From = new Vector3(0.9f, 0.9f, 1f);
            t.To = new Vector3(1.08f, 1.08f, 1f);
            t.Duration = 1.2f;
            t.Style = TweenStyle.PingPong;
        });
        _restPicture.SetActive(false);

        _note = OverlayBuild.Object(engine, dialog, "Note");
        _noteWords = OverlayBuild.Text(engine, _note, "Words", "", new Vector3(0f, 70f, 0f), 34f, depth + 2, new Color(0.45f, 0.12f, 0.4f));
        var ok = OverlayBuild.Button(engine, _note, "OK", "ui/button_green", new Vector3(0f, -110f, 0f), new Vector2(220f, 84f), depth + 2, Close);
        var okWords = OverlayBuild.Text(engine, ok.SceneObject, "Words", "OK", Vector3.Zero, 38f, depth + 3, Color.White);
        okWords.Effect = LabelEffect.Outline;
        okWords.EffectColor = new Color(0.2f, 0.1f, 0.3f, 0.8f);
        _note.SetActive(false);

        // Everything but the shade shakes at a wrong answer.
        foreach (var part in dialog.Children.Skip(1))
        {
            _shaken.Add((part, part.LocalPosition));
        }

        dialog.SetActive(false);
        return dialog;
    }
}
