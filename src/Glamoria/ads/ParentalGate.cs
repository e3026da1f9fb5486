using System.Globalization;
using Glamoria.Platform.Input;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Ads;

/// <summary>
/// Stands before every address that leaves the game (the store page, the developer page, the feedback mail,
/// the privacy policy): a grown-up answers, in digits typed on the keys or the pad, the product of two
/// numbers from 6 to 9 given in words. The right answer opens the address; a wrong one or the close button
/// opens nothing. Its numbers come from a random stream of its own, seeded from the game's seed.
/// </summary>
public class ParentalGate : Component
{
    private static readonly string[] NumberWords = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    private GameRandom? _random;
    private SceneObject? _dialog;
    private Label? _question;
    private Label? _typed;
    private string _digits = "";

    /// <summary>Whether the gate waits for an answer.</summary>
    public bool IsOpen => _dialog is { ActiveSelf: true };

    public int First { get; private set; }

    public int Second { get; private set; }

    /// <summary>The address that opens on the right answer; null when the gate is closed.</summary>
    public string? PendingUrl { get; private set; }

    public string Question => _question?.Text ?? "";

    /// <summary>Opens <paramref name="url"/>, behind the gate unless the deployment turned it off.</summary>
    public static void Open(Engine engine, string url)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (!Deployment.Current.ParentalGate)
        {
            engine.OpenUrl(url);
            return;
        }

        AdOverlay.Ensure(engine).Gate.Ask(url);
    }

    /// <summary>Puts a new question up; the address opens once it is answered right.</summary>
    public void Ask(string url)
    {
        _random ??= new GameRandom(unchecked(Engine.Random.Seed ^ 0x6A7E));
        _dialog ??= Build();
        First = _random.Range(6, 10);
        Second = _random.Range(6, 10);
        PendingUrl = url;
        _digits = "";
        _question!.Text = $"Ask a grown-up:\nwhat is {NumberWords[First]} times {NumberWords[Second]}?";
        _typed!.Text = "_ _";
        _dialog.SetActive(true);
        Engine.Log.Info("The grown-ups' gate asks before opening an address.", this);
    }

    /// <summary>One digit of the answer; the second digit decides.</summary>
    public void Type(int digit)
    {
        if (!IsOpen || digit is < 0 or > 9)
        {
            return;
        }

        _digits += digit.ToString(CultureInfo.InvariantCulture);
        _typed!.Text = _digits.Length == 1 ? $"{_digits} _" : _digits;
        if (_digits.Length < 2)
        {
            return;
        }

        var url = PendingUrl;
        var right = int.Parse(_digits, CultureInfo.InvariantCulture) == First * Second;
        Close();
        if (right && url is not null)
        {
            Engine.OpenUrl(url);
        }
        else
        {
            Engine.Log.Info("The grown-ups' gate was answered wrong; nothing is opened.", this);
        }
    }

    public void Erase()
    {
        if (IsOpen && _digits.Length > 0)
        {
            _digits = _digits[..^1];
            _typed!.Text = _digits.Length == 0 ? "_ _" : $"{_digits} _";
        }
    }

    /// <summary>Takes the gate down without opening anything.</summary>
    public void Close()
    {
        PendingUrl = null;
        _digits = "";
        _dialog?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!IsOpen)
        {
            return;
        }

        // In the order typed: a quick answer can bring both digits within one frame.
        var keys = Engine.Input.PressedKeys;
        for (var i = 0; i < keys.Count && IsOpen; i++)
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

    private SceneObject Build()
    {
        var engine = Engine;
        var depth = AdOverlay.GateDepth;
        var dialog = OverlayBuild.Object(engine, SceneObject, "Dialog");
        OverlayBuild.Shade(engine, dialog, depth, new Color(0.15f, 0.05f, 0.2f, 0.7f));
        OverlayBuild.Sprite(engine, dialog, "Card", "ui/panel_large", Vector3.Zero, depth + 1, new Vector2(760f, 600f));
        _question = OverlayBuild.Text(engine, dialog, "Question", "", new Vector3(0f, 215f, 0f), 30f, depth + 2, new Color(0.45f, 0.12f, 0.4f));
        _typed = OverlayBuild.Text(engine, dialog, "Answer", "_ _", new Vector3(0f, 130f, 0f), 44f, depth + 2, new Color(0.2f, 0.1f, 0.3f));

        // The pad: 1 to 9 in three rows, then the eraser, 0 and nothing.
        for (var digit = 0; digit <= 9; digit++)
        {
            var index = digit == 0 ? 10 : digit - 1;
            var position = new Vector3(-130f + (130f * (index % 3)), 50f - (78f * (index / 3)), 0f);
            var typed = digit;
            var key = OverlayBuild.Button(engine, dialog, $"Key{digit}", "ui/button_round", position, new Vector2(70f, 70f), depth + 2, () => Type(typed));
            OverlayBuild.Text(engine, key.SceneObject, "Digit", digit.ToString(CultureInfo.InvariantCulture), Vector3.Zero, 34f, depth + 3, Color.White);
        }

        var erase = OverlayBuild.Button(engine, dialog, "Erase", "ui/button_round", new Vector3(-130f, 50f - (78f * 3f), 0f), new Vector2(70f, 70f), depth + 2, Erase);
        OverlayBuild.Sprite(engine, erase.SceneObject, "Icon", "ui/icon_back", Vector3.Zero, depth + 3, new Vector2(44f, 44f));
        var close = OverlayBuild.Button(engine, dialog, "Close", "ui/button_round", new Vector3(330f, 250f, 0f), new Vector2(70f, 70f), depth + 2, Close);
        OverlayBuild.Sprite(engine, close.SceneObject, "Icon", "ui/icon_close", Vector3.Zero, depth + 3, new Vector2(44f, 44f));
        dialog.AddComponent<BackKeyTarget>(t => t.CloseButton = close);
        dialog.SetActive(false);
        return dialog;
    }
}
