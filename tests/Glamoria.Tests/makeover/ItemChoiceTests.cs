/*
 * Calls the make-over panel's item handlers through buttons named after an item and checks the
 * widget, the look field, the item kept for unlocking and the click sound. The button's name is
 * the item's key: it is appended to a folder to give the picture's path and is written to the look
 * as text. The tests cover a free item, a locked one and a name that matches no item, with extra
 * cases for necklaces and eye shades, whose handlers do more than swap a picture.
 */
using Glamoria.Tests.CopyMode;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.Makeover;

public sealed class ItemChoiceTests
{
    /// <summary>
    /// Columns: handler, panel widget, picture folder, look field, and the category kept with the
    /// item. With "5", the onClickLips row must draw "lips/5", store "5" in CurrentlipsName and
    /// keep the pair "5" and "Lips".
    /// </summary>
    public static TheoryData<string, string, string, string, string> Handlers => new()
    {
        { "onClickBlushon", "Blushon", "tressique blushon/", "CurrentBlushOn", "Blushon" },
        { "onClickeyelens", "Eyelense", "Tressique Lens 3/", "Currentlense", "lens" },
        { "onClickNecklace", "Necklace", "neclacess/", "CurrentnecklaceName", "Necklace" },
        { "onClickDresses", "Dress", "Dresses/", "CurrentdressName", "Dress" },
        { "onClickLips", "Lips", "lips/", "CurrentlipsName", "Lips" },
        { "onClickGlasses", "UIGlasses", "Glasses/", "CurrentglassesName", "Glasses" },
        { "onClickearings", "earings", "new earings/", "CurrentearirngsName", "earings" },
        { "onClickcaps", "Caps", "headwear/", "CurrentcapsName", "Cap" },
        { "onClickeyebrow", "EyeBrows", "Eyebrow/", "CurrenteyeBrowName", "EyeBrow" },
        { "onClickeyelashes", "EyeLashes", "Eyeleshes/", "CurrenteyeLashesName", "Eyelashes" },
        { "onClickeyeshades", "EyeShades", "Eyeshade/", "CurrenteyeShadeName", "EyeShade" },
    };

    [Theory]
    [MemberData(nameof(Handlers))]
    public void An_item_is_drawn_shown_and_recorded_in_the_same_click(string handler, string widget, string folder, string field, string category)
    {
        using var world = GameFixture.Start().Makeover().Start();
        var clicks = world.ClickSounds();

        world.ClickNew(handler, "5");

        Assert.Equal(folder + "5", world.Widget(widget).Sprite?.Path);
        // A sprite can carry the right path without a loaded picture, so both are checked.
        Assert.NotNull(world.Widget(widget).Sprite?.Picture);
        Assert.True(world.Widget(widget).SceneObject.ActiveInHierarchy);
        Assert.Equal("5", LookFields.Read(world.Manager, [field])[field]);
        Assert.Equal("5", world.Panel.itemsToUnlock?.id);
        Assert.Equal(category, world.Panel.itemsToUnlock?.itemName);
        Assert.Equal(clicks + 1, world.ClickSounds());
        Assert.Empty(world.Engine.Log.Errors);
    }

    [Fact]
    public void The_necklace_goes_to_its_own_place()
    {
        using var world = GameFixture.Start().Makeover().Start();
        world.ClickNew("onClickNecklace", "5");
        // Necklaces differ in where they hang, so the widget is moved to the position computed for
        // number 5.
        Assert.Equal(MakeoverPanel.NecklacePosition(5), world.Widget("Necklace").SceneObject.LocalPosition);
        Assert.True(world.Engine.Log.HasLine("5"));
    }

    [Fact]
    public void An_eye_shade_waits_for_the_brush_faded_out_and_rewound_with_its_area_on()
    {
        using var world = GameFixture.Start().Makeover().Start();
        var shade = world.Panel.EyeShades!;
        var fade = shade.SceneObject.GetComponent<Platform.UI.TweenAlpha>()!;
        world.ClickNew("onClickeyeshades", "3");
        // Brings the first shade to full alpha, so that the reset made by the second pick can be
        // seen.
        fade.PlayForward();
        world.Host.Wait(2);
        Assert.Equal(1f, shade.Alpha);

        world.ClickNew("onClickeyeshades", "5");

        Assert.Equal(0f, shade.Alpha);
        Assert.False(fade.Enabled);
        // Stopping the fade is not enough; its factor must be back at 0 as well, or the next shade
        // would start partly painted.
        Assert.Equal(0f, fade.Factor);
        Assert.True(shade.SceneObject.GetComponent<Platform.Physics.TriggerArea>()!.Enabled);
        var brush = world.Panel.screenITems[9]!;
        Assert.Equal((new Vector3(10f, -180f, 0f), true), (brush.LocalPosition, brush.ActiveSelf));
        Assert.Equal(0f, world.Panel.progressBar!.GetComponent<Platform.UI.ProgressBar>()!.Value);
    }

    [Theory]
    [InlineData("onClickLips", "Lips", "CurrentlipsName", "5_Lips", 0.6f)]
    [InlineData("onClickeyeshades", "EyeShades", "CurrenteyeShadeName", "5_EyeShade", 0f)]
    public void A_locked_item_only_clicks_and_is_kept_to_unlock(string handler, string widget, string field, string lockKey, float progress)
    {
        using var world = GameFixture.Start().Makeover().Start();
        // The lock is a setting named id, underscore, category, so "5_Lips" set to "True" locks
        // lipstick 5.
        world.Settings.SetString(lockKey, "True");
        var picture = world.Widget(widget).Sprite;
        var clicks = world.ClickSounds();

        world.ClickNew(handler, "5");

        Assert.Same(picture, world.Widget(widget).Sprite);
        // "-1" is the look's value for nothing chosen; a locked click must leave it there while
        // still keeping the item in itemsToUnlock.
        Assert.Equal("-1", LookFields.Read(world.Manager, [field])[field]);
        Assert.Equal("5", world.Panel.itemsToUnlock?.id);
        Assert.Equal(clicks + 1, world.ClickSounds());
        // The bar reads 0 after a locked eye shade but 0.6 after a locked lipstick, hence the
        // progress column.
        Assert.Equal(progress, world.Panel.progressBar!.GetComponent<Platform.UI.ProgressBar>()!.Value);
        Assert.False(world.Panel.screenITems[9]!.ActiveSelf);
        Assert.Empty(world.Engine.Log.Errors);
    }

    /// <summary>
    /// A name must match an item's key exactly: "5.0" is refused although "5" exists, just like a
    /// word, a negative number or a number that no item has.
    /// </summary>
    [Theory]
    [InlineData("onClickLips", "CurrentlipsName", "pink")]
    [InlineData("onClickLips", "CurrentlipsName", "70")]
    [InlineData("onClickNecklace", "CurrentnecklaceName", "29")]
    [InlineData("onClickeyeshades", "CurrenteyeShadeName", "-2")]
    [InlineData("onClickDresses", "CurrentdressName", "5.0")]
    public void A_button_that_names_no_item_gets_an_error_line_and_records_nothing(string handler, string field, string name)
    {
        using var world = GameFixture.Start().Makeover().Start();

        var button = world.ClickNew(handler, name);

        Assert.Equal("-1", LookFields.Read(world.Manager, [field])[field]);
        var error = Assert.Single(world.Engine.Log.Errors);
        // The single error line quotes the button's path, which leads from the log to the misnamed
        // button.
        Assert.Contains($"'{button.Path}'", error.Message, StringComparison.Ordinal);
    }
}
