using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.Look;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.CopyMode;

/// <summary>
/// Draws a target look on a <see cref="TargetGirl"/>: the items by key in their folders, the skin, each hair
/// lock from its State, Step and Colour, the fringe piece. The detail panel and the thumbnail share it.
/// </summary>
internal static class TargetLookDrawing
{
    /// <summary>The target's two halves under the chosen key; one error line naming a key no target has.</summary>
    public static bool TryFind(Component owner, string who, out DollBaseClass look, out Hairbaseclass hair)
    {
        look = null!;
        hair = null!;
        if (GameManager.Instance is not { IsDestroyed: false } manager)
        {
            owner.Engine.Log.Error($"{who}: there is no GameManager; no target is drawn.", owner);
            return false;
        }

        var k = manager.characterNumber;
        if (manager.DollDictionary.TryGetValue(k ?? "", out var d) && manager.HairsDictionary.TryGetValue(k ?? "", out var h))
        {
            (look, hair) = (d, h);
            return true;
        }

        owner.Engine.Log.Error($"{who}: no target look has the key \"{k}\"; nothing is drawn or compared.", owner);
        return false;
    }

    /// <summary>The eleven make-up and accessory items.</summary>
    public static void DrawItems(Component owner, TargetGirl girl, DollBaseClass d, Hairbaseclass h)
    {
        foreach (var item in LookItems.MakeoverItems)
        {
            Item(owner, girl.Item(item), item.Folder, item.Target!(d, h));
        }
    }

    /// <summary>Body, head and (on the detail panel) eyelid of the skin that <c>body_number</c> names.</summary>
    public static void DrawSkin(Component owner, TargetGirl girl, DollBaseClass d)
    {
        if (!int.TryParse(d.body_number, NumberStyles.None, CultureInfo.InvariantCulture, out var s))
        {
            owner.Engine.Log.Error($"{girl.Owner}: target \"{d.Doll_id}\" has the skin \"{d.body_number}\", which is no skin index; her skin is not drawn.", owner);
            return;
        }

        SkinPicture(owner, girl, girl.Body, girl.Bodies, s, "body");
        SkinPicture(owner, girl, girl.Head, girl.Heads, s, "head");
        if (girl.EyeLid is not null)
        {
            SkinPicture(owner, girl, girl.EyeLid, girl.EyeLids, s, "eyelid");
        }
    }

    /// <summary>The five locks, front ones first, then the fringe piece; a lock or fringe of no choice is left as it is.</summary>
    public static void DrawHair(Component owner, TargetGirl girl, Hairbaseclass h)
    {
        var log = owner.Engine.Log;

        // The front locks first, the back hair last.
        foreach (var row in LookLocks.All.Skip(1).Append(LookLocks.BackHairs))
        {
            var (state, step, colour) = (row.ReadTarget(h, LockValue.State), row.ReadTarget(h, LockValue.Step), row.ReadTarget(h, LockValue.Color));
            var widget = girl.Hair.Of(row);
            if (row == LookLocks.FrontLeft && state != LookItems.NoChoice)
            {
                log.Info(widget?.Sprite?.Name ?? "no picture", owner);
            }
            else if (row == LookLocks.MainFrontLeft)
            {
                log.Info(h.Main_Front_Right_Color, owner);
            }
            else if (row == LookLocks.MainFrontRight)
            {
                log.Info("State " + state, owner);
                log.Info("Step " + step, owner);
                log.Info(colour, owner);
            }

            Lock(owner, girl, widget, row.Name, state, step, colour, row.Kind);
        }

        if (h.Artifical_Hair == LookItems.NoChoice)
        {
            return;
        }

        if (girl.Hair.Fringe is not { } fringe)
        {
            owner.Engine.Log.Error($"{girl.Owner}: the fringe widget is not linked; fringe piece \"{h.Artifical_Hair}\" is not drawn.", owner);
            return;
        }

        fringe.Sprite = owner.Engine.Assets.GetSprite(LookItems.Fringe.Folder + h.Artifical_Hair);
        Tint(owner, girl, fringe, "fringe piece", h.artifical_Hair_color);
    }

    private static void Item(Component owner, SpriteWidget? widget, string folder, string key)
    {
        // No choice names no picture: the widget is left without one, and no missing picture is reported.
        if (widget is not null)
        {
            widget.Sprite = key is LookItems.NoChoice or "" ? null : owner.Engine.Assets.GetSprite(folder + key);
        }
    }

    private static void SkinPicture(Component owner, TargetGirl girl, SpriteWidget? widget, Platform.Assets.Sprite?[] pictures, int skin, string what)
    {
        if (skin < 0 || skin >= pictures.Length)
        {
            owner.Engine.Log.Error($"{girl.Owner}: there is no {what} picture for skin {skin} (the scene gives {pictures.Length}); it is not drawn.", owner);
            return;
        }

        if (widget is not null)
        {
            widget.Sprite = pictures[skin];
        }
    }

    private static void Lock(Component owner, TargetGirl girl, SpriteWidget? widget, string name, string state, string step, string colour, LockKind kind)
    {
        // A lock that is not part of the look keeps what it shows.
        if (state == LookItems.NoChoice || widget is null)
        {
            return;
        }

        if (!int.TryParse(state, NumberStyles.None, CultureInfo.InvariantCulture, out var s) || !int.TryParse(step, NumberStyles.None, CultureInfo.InvariantCulture, out var t))
        {
            owner.Engine.Log.Error($"{girl.Owner}: the lock \"{name}\" has state \"{state}\" and step \"{step}\", which are no numbers; it is not drawn.", owner);
            return;
        }

        var (found, sprite) = girl.LockPicture(kind, s, t);
        if (!found)
        {
            owner.Engine.Log.Error($"{girl.Owner}: the hair pictures hold no state {s}, step {t} for the lock \"{name}\"; it is not drawn.", owner);
            return;
        }

        widget.Sprite = sprite;
        Tint(owner, girl, widget, name, colour);
    }

    private static void Tint(Component owner, TargetGirl girl, Widget widget, string what, string colour)
    {
        try
        {
            widget.Color = ColorText.FromHex(colour);
        }
        catch (FormatException e)
        {
            owner.Engine.Log.Error($"{girl.Owner}: the {what}'s colour is bad ({e.Message}); it keeps its colour.", owner);
        }
    }
}
