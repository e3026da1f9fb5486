using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.CopyMode;

/// <summary>
/// The copy-mode chooser: the twenty target girls in two rows of ten, each a button named by her key and
/// drawn from her two look records, and a close button.
/// </summary>
internal static class ChooserLayout
{
    public const int Columns = 10;
    private const float CardWidth = 118f;
    private const float CardHeight = 272f;
    private const float Gap = 8f;
    private const float GirlScale = 0.216f;

    // The card's gold border: a girl's widest hair is cut off at its inner edge rather than spilling over it.
    private const float Border = 10f;

    /// <summary>
    /// The hair pictures the chooser's girls wear, each once: the window has them made in the background
    /// after the start, so the chooser's first showing does not paint them all in one frame.
    /// </summary>
    public static IReadOnlyList<string> HairPictures()
    {
        var looks = DataStore.GetDollDictionary();
        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, hair) in Hair_Dictionary.GetHairDictionary().OrderBy(e => e.Key, StringComparer.Ordinal))
        {
            if (!looks.ContainsKey(key))
            {
                continue;
            }

            foreach (var row in Look.LookLocks.All)
            {
                if (Index(row.ReadTarget(hair, Look.LockValue.State), 6) is { } state && Index(row.ReadTarget(hair, Look.LockValue.Step), 3) is { } step)
                {
                    paths.Add(GirlFigure.LockPicture(row.Name, state, step));
                }
            }
        }

        return [.. paths];
    }

    public static copyModeScript Build(Engine engine, SceneObject holder)
    {
        var panel = SceneBuild.PanelTemplate<copyModeScript>(engine, holder, "CopyModeState", p => p.state = GameState.CopyModeState);
        var root = panel.SceneObject;
        SceneBuild.Backdrop(engine, root, "ui/bg_chooser");
        SceneBuild.Text(engine, root, "Title", "Pick a girl to copy", new Vector3(0f, 318f, 0f), 42f, 120);

        var looks = DataStore.GetDollDictionary();
        var hairs = Hair_Dictionary.GetHairDictionary();
        var grid = SceneBuild.Object(engine, root, "Girls", new Vector3(0f, -14f, 0f));
        var firstX = -((Columns - 1) * (CardWidth + Gap)) / 2f;
        for (var i = 0; i < looks.Count; i++)
        {
            var key = i.ToString(CultureInfo.InvariantCulture);
            var x = firstX + ((i % Columns) * (CardWidth + Gap));
            var y = i < Columns ? (CardHeight + Gap) / 2f : -(CardHeight + Gap) / 2f;
            var button = SceneBuild.Button(
                engine, grid, key, "ui/thumbnail_frame", new Vector3(x, y, 0f), new Vector2(CardWidth, CardHeight), 110,
                panel, nameof(copyModeScript.onClickCharacter));
            button.ClickBindings[0].Argument = button.SceneObject;
            if (looks.TryGetValue(key, out var look) && hairs.TryGetValue(key, out var hair))
            {
                var girl = GirlFigure.Build(engine, button.SceneObject, "Girl", new Vector3(0f, 2f, 0f), GirlScale, 120, liveLocks: false);
                girl.ShowLook(look, hair);
                var inside = new Vector2(CardWidth - (2f * Border), CardHeight - (2f * Border));
                girl.Root.AddComponent<Panel>(p => (p.Clipping, p.ClipSize, p.ClipCenter) = (true, inside / GirlScale, new Vector2(0f, -2f / GirlScale)));
            }
            else
            {
                engine.Log.Error($"ChooserLayout: target \"{key}\" has no look records; her button stays empty.");
            }

            Stars(engine, button.SceneObject, key);
        }

        SceneBuild.RoundButton(engine, root, "CloseButton", "ui/icon_close", new Vector3(580f, 310f, 0f), 160, panel, nameof(copyModeScript.onCrossClick))
            .SceneObject.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        return panel;
    }

    // A state or step the girl would not draw (no choice, bad text) is left out; she logs it when she is built.
    private static int? Index(string text, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value <= max ? value : null;

    /// <summary>Her best stars on a little plate at the foot of her card, over her shoes.</summary>
    private static void Stars(Engine engine, SceneObject card, string key)
    {
        var foot = new Vector3(0f, (-CardHeight / 2f) + Border + 16f, 0f);
        var plate = SceneBuild.Sprite(engine, card, "BestStars", "ui/panel_small", foot, 124, new Vector2(CardWidth - (2f * Border) - 4f, 32f));
        var stars = new SpriteWidget?[3];
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i] = SceneBuild.Sprite(engine, plate.SceneObject, $"Star{i}", "ui/star_empty", new Vector3(30f * (i - 1), 0f, 0f), 125, new Vector2(28f, 28f));
        }

        plate.SceneObject.AddComponent<BestStarsBadge>(b => (b.girl, b.stars, b.earned, b.notYet) =
            (key, stars, engine.Assets.GetSprite("ui/star_full"), engine.Assets.GetSprite("ui/star_empty")));
    }
}
