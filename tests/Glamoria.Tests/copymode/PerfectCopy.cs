using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Look;
using Glamoria.Makeover;
using Glamoria.Platform;
using Glamoria.Platform.Physics;
using Glamoria.Styling;
using Glamoria.Tests.Scenes;
using Glamoria.Tests.Styling;

namespace Glamoria.Tests.CopyMode;

/// <summary>
/// Plays a perfect copy of a target through the make-over's real controls, as a careful player would:
/// the skin first (it resets the lock colours), every item the lists offer by paging to it, the fringe (it
/// resets its colour), each lock's style by its styler and length by the scissor, then the colours by
/// swatch and touch, the lock in the fringe's colour last (a lock the target has not, when none has it).
/// </summary>
internal sealed class PerfectCopy(RealGame game)
{
    private const double StrokeSeconds = 2.8;

    /// <summary>The styler of each style state, after the scissor and spray in the category bar.</summary>
    private static readonly string[] Stylers = ["NormalStraightnerTool", "RollerShiner", "DenseCurler", "BigCurler", "LayerComb", "Comb", "DeadStraightner"];

    public void Play(DollBaseClass d, Hairbaseclass h)
    {
        Pick(0, d.body_number);
        (int List, string Key)[] items =
        [
            (1, d.blushon_number), (2, d.lens_number), (3, d.eye_shadenumber), (4, d.eye_lashnumber), (5, d.eye_brownumber), (6, d.Lips_number),
            (7, d.glasses_number), (8, d.earing_number), (9, d.cap_number), (10, d.necklace_number), (11, d.Dress_number), (12, h.Artifical_Hair),
        ];
        foreach (var (list, key) in items)
        {
            Pick(list, key);
        }

        // The back hair last: cut, it reaches up round the front locks' ends, where they are met.
        var locks = Locks(h);
        foreach (var (name, state, step, _) in locks.Skip(1).Append(locks[0]).Where(l => l.State != "-1"))
        {
            Style(name, int.Parse(state, CultureInfo.InvariantCulture));
            for (var cut = 0; cut < int.Parse(step, CultureInfo.InvariantCulture); cut++)
            {
                Cut(name);
            }
        }

        Colour(locks, h.artifical_Hair_color);
    }

    /// <summary>The five locks as State, Step and Colour, in the order of the make-over's lock widgets.</summary>
    public static (string Name, string State, string Step, string Colour)[] Locks(Hairbaseclass h) =>
    [
        .. LookLocks.All.Select(l => (l.Name, l.ReadTarget(h, LockValue.State), l.ReadTarget(h, LockValue.Step), l.ReadTarget(h, LockValue.Color))),
    ];

    /// <summary>Opens list <paramref name="list"/>, pages to <paramref name="key"/> and taps it; "-1" and keys the list does not offer are left.</summary>
    public void Pick(int list, string key)
    {
        var name = MakeoverLists.Categories[list].Name;
        game.Click($"**/Categories/{list}");
        var grid = game.Host.Find($"**/{name}/View/Grid");
        var index = grid.Children.ToList().FindIndex(b => b.Name == key);
        if (index < 0)
        {
            return;
        }

        PageTo(name, index);
        Tap(name, grid.Children[index]);
    }

    /// <summary>Taps a shown item; a padlocked one is opened first by watching the padlock's video.</summary>
    private void Tap(string list, SceneObject item)
    {
        if (item.GetComponent<TriggerArea>() is { Enabled: false })
        {
            game.Host.Wait(1);
            game.Click($"**/{list}/View/Grid/{item.Name}/Image");
            game.Click($"AdOverlay/{Glamoria.Ads.UnlockQuestion.ObjectName}/Dialog/Yes");
            game.Host.Wait(11);
            Unlocked++;

            // The video put the item on already.
            return;
        }

        game.Click($"**/{list}/View/Grid/{item.Name}");
    }

    /// <summary>How many padlocks the play has opened by watching their video.</summary>
    public int Unlocked { get; private set; }

    private void PageTo(string list, int index)
    {
        for (var page = 0; page < index / MakeoverLists.PerPage; page++)
        {
            game.Click($"**/{list}/NextArrow");
            game.Host.Wait(1);
        }
    }

    private void Style(string lockName, int state)
    {
        if (Current(lockName) == state.ToString(CultureInfo.InvariantCulture))
        {
            return;
        }

        Stroke(2 + state, Stylers[state] + "Handle", lockName);
    }

    private void Cut(string lockName) => Stroke(0, "Scissor", lockName);

    /// <summary>
    /// Takes out tool <paramref name="tool"/> and sets it down on the lock in one move, so that it meets no
    /// other lock on the way (a real finger may lift and land anywhere).
    /// </summary>
    private void Stroke(int tool, string handleName, string lockName)
    {
        game.Click($"**/Categories/Tool{tool}");
        game.Host.Wait(0.4);
        var handle = game.Host.Find($"**/Tools/{handleName}");
        var target = Screen(DropPoint(lockName));
        var host = game.Host;
        host.Press(Screen(new Vector2(handle.Position.X, handle.Position.Y)));
        host.Move(target, 1);
        host.RunFrames(4);
        host.Release(target);
        host.Wait(StrokeSeconds);
    }

    private Vector2 DropPoint(string lockName) => TipSpot.DropPoint(name => game.Engine.FindObject(name)!, lockName);

    private void Colour((string Name, string State, string Step, string Colour)[] locks, string fringeColour)
    {
        var fringe = fringeColour == "-1" ? null : fringeColour[..6];
        var coloured = locks.Where(l => l.State != "-1").OrderBy(l => l.Colour[..6] == fringe ? 1 : 0).Select(l => (l.Name, Hex: l.Colour[..6])).ToList();
        if (fringe is not null && coloured.All(l => l.Hex != fringe))
        {
            coloured.Add((locks.First(l => l.State == "-1").Name, fringe));
        }

        game.Click("**/Categories/13");
        foreach (var (name, hex) in coloured)
        {
            var grid = game.Host.Find("**/haircolorscrollview/View/Grid");
            var index = grid.Children.ToList().FindIndex(s => LookPairs.Matches(hex, s.Name, PairKind.Colour));
            Assert.True(index >= 0, $"No swatch offers {hex}.");
            var paging = grid.GetComponent<Glamoria.Shell.MyScrollViewReal>()!;
            for (var turns = 0; index < paging.currentScrolledElements || index >= paging.currentScrolledElements + MakeoverLists.PerPage; turns++)
            {
                Assert.True(turns < 10, $"The colours do not page to {hex} (at {paging.currentScrolledElements}).");
                game.Click(index < paging.currentScrolledElements ? "**/haircolorscrollview/PreviousArrow" : "**/haircolorscrollview/NextArrow");
                game.Host.Wait(1);
            }

            Tap("haircolorscrollview", grid.Children[index]);
            // She taps the middle of the hair the lock shows now, cut or not.
            var hairLock = game.Engine.FindObject(name)!;
            var middle = DrawnLock.Middle(hairLock);
            Assert.True(middle.HasValue, $"{name} shows no hair to tap.");
            var screen = Screen(middle.Value);
            game.Host.Press(screen);
            game.Host.Release(screen);
            game.Host.RunFrame();
        }
    }

    private string Current(string lockName) => LookLocks.Named(lockName)!.Read(game.Manager, LockValue.State);

    private Vector2 Screen(Vector2 world) => game.Engine.WorldToScreen(world);
}
