/*
 * Drives the TempGamePlay styling panel on a small scene built by hand, without the real scene
 * files. The constructor makes the widgets, two sliding lists, one category and one tool, and
 * xUnit runs it anew for each test, so no state carries over. The tests call the panel's handlers
 * directly with a scene object, whose name tells the handler which skin or category is meant. Host
 * waits then move the tweens on.
 */
using Glamoria.Platform;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Styling;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.CopyMode;

public sealed class TempGamePlayTests : IDisposable
{
    private readonly HeadlessHost _host = new(new EngineOptions { Settings = new MemorySettings(), AssetSources = [new Art.ProceduralArt()] });
    private readonly TempGamePlay _panel;
    private readonly SceneObject _category;
    private readonly SceneObject _tool;

    public TempGamePlayTests()
    {
        var engine = _host.Engine;
        var root = engine.CreateObject("Styling");
        SpriteWidget Widget(string name) => engine.CreateObject(name, root).AddComponent<SpriteWidget>();
        Sprite?[] Skins(string layer) => [.. Enumerable.Range(0, 4).Select(s => engine.Assets.GetSprite($"girl/{s}/{layer}"))];
        // Makes an object whose slide is switched off, so that a test sees it enabled only when
        // the panel has started it.
        SceneObject Sliding(string name, SceneObject parent)
        {
            var obj = engine.CreateObject(name, parent);
            obj.AddComponent<TweenPosition>(t => (t.Enabled, t.To) = (false, new Vector3(0f, 100f, 0f)));
            return obj;
        }

        // The name "1" is the category's number and selects subScrollView[1]; the icon must be its
        // first child, where the test looks for it.
        _category = engine.CreateObject("1", root);
        _category.AddComponent<TriggerArea>();
        Sliding("icon", _category);
        var lists = new[] { Sliding("list0", root), Sliding("list1", root) };
        _tool = engine.CreateObject("toolIcon", engine.CreateObject("toolButton", root));
        // The tool's tap area sits on its parent and starts disabled, so finding it enabled later
        // proves that the end of the wiggle switched it on.
        _tool.Parent!.AddComponent<TriggerArea>(a => a.Enabled = false);
        _tool.AddComponent<TweenRotation>(t => (t.Enabled, t.To, t.Style) = (false, new Vector3(0f, 0f, 20f), TweenStyle.PingPong));
        _panel = root.AddComponent<TempGamePlay>(p =>
        {
            (p.Head, p.Body, p.Lips, p.Eyes, p.EyeBrows) = (Widget("Head"), Widget("Body"), Widget("Lips"), Widget("Eyes"), Widget("EyeBrows"));
            (p.head, p.body, p.defaultLips, p.defaultEyes) = (Skins("head"), Skins("body"), Skins("lips"), Skins("eyes"));
            p.subScrollView = lists;
            p.hairsColor = [Color.White, Color.Grey, new Color(0.3f, 0.2f, 0.1f), Color.Black];
            p.girlsHair = [Widget("BackHairs"), Widget("FrontLeft")];
            // Each place has its skin number as X, so a wrong index shows in the lips' position.
            p.lipsPosition = [.. Enumerable.Range(0, 4).Select(i => new Vector3(i, -50f, 0f))];
        });
        _host.RunFrame();
    }

    [Fact]
    public void Skin_two_shows_its_own_pictures_and_tints_every_lock()
    {
        _panel.SkinColor(_host.Engine.CreateObject("2"));

        Assert.Equal(["girl/2/head", "girl/2/body", "girl/2/lips", "girl/2/eyes"], new[] { _panel.Head, _panel.Body, _panel.Lips, _panel.Eyes }.Select(w => w!.Sprite?.Path));
        // The panel was given no eyebrow pictures, so this widget must stay empty after a skin
        // pick.
        Assert.Null(_panel.EyeBrows!.Sprite);
        Assert.Equal(new Vector3(2f, -50f, 0f), _panel.Lips!.SceneObject.LocalPosition);
        Assert.All(_panel.girlsHair, w => Assert.Equal(new Color(0.3f, 0.2f, 0.1f), w!.Color));
    }

    [Fact]
    public void A_category_slides_its_list_in_once_and_while_a_tool_wiggles_slides_both_back()
    {
        var area = _category.GetComponent<TriggerArea>()!;
        var list = _panel.subScrollView[1]!.GetComponent<TweenPosition>()!;
        var icon = _category.GetChild(0).GetComponent<TweenPosition>()!;

        _panel.TableITemClick(_category);
        // The first click starts the list forwards and switches the category's own area off, which
        // keeps a second tap from restarting the slide.
        Assert.Equal((true, false, false, false), (list.Enabled, list.IsReversed, icon.IsReversed, area.Enabled));

        // The area is enabled again by hand to undo the first click. With the tool wiggling, the
        // same call then takes the other branch: list and icon run in reverse and the area stays
        // on.
        area.Enabled = true;
        _panel.ActiveToolRotation(_tool);
        _panel.TableITemClick(_category);
        Assert.Equal((true, true, true), (list.IsReversed, icon.IsReversed, area.Enabled));
    }

    [Fact]
    public void A_tool_wiggles_for_0_9_seconds_on_every_other_tap_and_then_stands_straight_and_tappable()
    {
        var wiggle = _tool.GetComponent<TweenRotation>()!;
        _panel.ActiveToolRotation(_tool);
        Assert.Equal((true, true), (wiggle.Enabled, _panel.isToolClicked));
        // After 0.5 s the wiggle is still under way; the next wait brings the total to 0.95 s,
        // just past the 0.9 s at which it must stop.
        _host.Wait(0.5);
        Assert.NotEqual(Vector3.Zero, _tool.LocalEulerAngles);

        _host.Wait(0.45);
        Assert.Equal((false, Vector3.Zero, true), (wiggle.Enabled, _tool.LocalEulerAngles, _tool.Parent!.GetComponent<TriggerArea>()!.Enabled));

        // The second tap only flips isToolClicked back to false and must not start the tween
        // again.
        _panel.ActiveToolRotation(_tool);
        Assert.False(_panel.isToolClicked);
        Assert.False(wiggle.Enabled);
    }

    [Fact]
    public void A_button_that_names_no_skin_or_category_gets_an_error_line()
    {
        // Skins run from 0 to 3, so "4" is one past the end, while "two" is not a number. Each
        // call must log one error and change nothing, instead of throwing.
        _panel.SkinColor(_host.Engine.CreateObject("4"));
        _panel.TableITemClick(_host.Engine.CreateObject("two"));

        Assert.Equal(2, _host.Engine.Log.Errors.Count);
        Assert.Null(_panel.Head!.Sprite);
    }

    public void Dispose() => _host.Dispose();
}
