using System.Globalization;
using Glamoria.CopyMode;
using Glamoria.Look;
using Glamoria.Makeover;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.Keepsake;

/// <summary>
/// Draws a make-over panel's girl from the current look, after the panel's own start has reset it: skin,
/// the five locks with their style, cut and colour, the fringe piece and every make-up and accessory item.
/// </summary>
internal static class MakeoverLook
{
    public static void Draw(Game_Play panel, LookInProgress look)
    {
        var engine = panel.Engine;
        var f = look.Fields;
        if (Number(f[nameof(GameManager.skinNumber)]) is { } skin && skin < panel.defaulthead.Length)
        {
            Show(panel.Head, panel.defaulthead[skin]);
            Show(panel.Body, At(panel.defaultBody, skin));
            Show(panel.Lips, At(panel.defaultLips, skin));
            Show(panel.Eyelense, At(panel.defaultEyes, skin));
            Show(panel.eyelidOnEye, At(panel.defaultEyesLids, skin));
            panel.characterNumber = skin;
        }

        foreach (var hairLock in panel.girlsHair.OfType<SpriteWidget>())
        {
            if (LookLocks.Named(hairLock.SceneObject.Name) is not { } row)
            {
                continue;
            }

            var (state, step, colour) = (row.Current[(int)LockValue.State], row.Current[(int)LockValue.Step], row.Current[(int)LockValue.Color]);

            // The record already holds the State and Step: only the lock's own state, cut counter and picture follow it.
            // A picture the art lacks leaves the lock as it is; the asset library has said so once already.
            if (hairLock.GetComponent<Styling.Hair>() is { } lockModel && Number(f[state]) is { } s && Number(f[step]) is { } t
                && s < lockModel.hairSpritesList.Count && lockModel.hairSpritesList[s]?.hairsprites is { } steps && t < steps.Length)
            {
                lockModel.currentState = (Styling.Hair.hairState)s;

                // Every lock starts uncut, so its cut counter runs level with the shown step: the scissor and
                // spray gate their strokes and pick their markers by it.
                lockModel.HairCuttingStep = t;
                if (steps[t] is { } picture)
                {
                    hairLock.Sprite = picture;
                }
            }

            hairLock.Color = GirlFigure.ParseColour(f[colour]);
        }

        // Without a lipstick or lens the skin's own lips and eyes stay; the eye shade waits for its brush below.
        foreach (var item in LookItems.All.Where(i => i.Makeover is not null && i != LookItems.EyeShade))
        {
            var key = f[item.Current];
            if (!(item.OverSkin && key == LookItems.NoChoice))
            {
                Item(engine, item.Widget(panel), item.Folder, key);
            }
        }

        if (panel.artificialHairs is not null)
        {
            panel.artificialHairs.Color = GirlFigure.ParseColour(f[nameof(GameManager.Currentartifical_Hair_color)]);
        }

        var necklace = f[nameof(GameManager.CurrentnecklaceName)];
        if (panel.Necklace is not null && necklace != LookItems.NoChoice)
        {
            if (Number(necklace) is { } n && n < panel.necklacePos.Length)
            {
                panel.Necklace.SceneObject.LocalPosition = panel.necklacePos[n];
            }

            panel.Necklace.SceneObject.SetActive(true);
        }

        // An eye shade comes back as the brush left it: fully painted.
        var shade = f[nameof(GameManager.CurrenteyeShadeName)];
        if (panel.EyeShades is not null && shade != LookItems.NoChoice)
        {
            Item(engine, panel.EyeShades, LookItems.EyeShade.Folder, shade);
            panel.EyeShades.SceneObject.SetActive(true);
            panel.EyeShades.Alpha = 1f;
        }
    }

    private static void Item(Engine engine, SpriteWidget? widget, string folder, string name)
    {
        if (widget is not null)
        {
            widget.Sprite = name is LookItems.NoChoice or "" ? null : engine.Assets.GetSprite(folder + name);
        }
    }

    private static void Show(SpriteWidget? widget, Platform.Assets.Sprite? sprite)
    {
        if (widget is not null && sprite is not null)
        {
            widget.Sprite = sprite;
        }
    }

    private static Platform.Assets.Sprite? At(Platform.Assets.Sprite?[] table, int index) => index < table.Length ? table[index] : null;

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;
}
