/*
 * Presses on hair in a running makeover scene and checks which lock takes the picked colour. Armed
 * starts the scene with orange already picked; a test then presses at or near a lock's touch spot,
 * or calls compareAll directly, and ColouredLock finds the lock that turned orange. The manager's
 * stored hex colours and the log are checked alongside the tint.
 */
using Glamoria.Platform;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Tests.CopyMode;

public sealed class ColorTouchTests
{
    /// <summary>
    /// Half green is 127.5 of 255 and is stored as 7F, which is why the tests expect "FF7F00".
    /// </summary>
    private static readonly Color Orange = new(1f, 0.5f, 0f, 1f);

    /// <summary>
    /// Where a press lands, in touch units down the lock from its top spot (0.1 is 30 pixels), and what it
    /// colours: the lock drawn there, even beyond the reach of its spots.
    /// </summary>
    [Theory]
    [InlineData("FrontRight", 0f, "FrontRight")]
    [InlineData("FrontRight", 0.099f, "FrontRight")]
    [InlineData("FrontRight", 0.1f, "FrontRight")]
    [InlineData("mainFrontLeft", 0.05f, "mainFrontLeft")]
    [InlineData("BackHairs", 0.08f, "BackHairs")]
    public void A_press_colours_the_lock_of_a_spot_nearer_than_a_tenth(string lockName, float offset, string? coloured)
    {
        using var world = Armed();
        var spot = world.Spot(lockName, 0).Position;

        // Subtracting moves the press down the screen; an offset of 0.1 is 30 pixels.
        world.PressAt(new Vector2(spot.X, spot.Y - (offset * MakeoverWorld.TouchUnit)));

        Assert.Equal(coloured, ColouredLock(world));
        Assert.Equal(coloured is not null, world.Engine.Log.HasLine("color"));
        if (coloured == "FrontRight")
        {
            Assert.Equal("FF7F00", world.Manager.CurrentFront_Right_Color);
        }
    }

    [Fact]
    public void Among_locks_without_pictures_the_nearer_of_two_spots_wins_and_on_a_tie_the_earlier()
    {
        using var world = Armed();
        var touch = world.Touch;

        // Without pictures the spots alone say which lock a press is on.
        foreach (var lockWidget in world.Panel.girlsHair)
        {
            lockWidget!.Sprite = null;
        }

        var point = new Vector3(0f, -300f, 0f);
        Vector3 Away(float x, float y) => point + (new Vector3(x, y, 0f) * MakeoverWorld.TouchUnit);
        // One spot lies 0.05 above the point and the other 0.08 below it, so FrontRight is nearer.
        world.MoveLockBySpot("FrontRight", Away(0f, 0.05f));
        world.MoveLockBySpot("mainFrontLeft", Away(0f, -0.08f));

        // Put far above the offsets in use before each direct compareAll call, so that the spots'
        // own distances decide.
        touch.mindistance = 1000f;
        touch.compareAll(point);
        Assert.Equal("FrontRight", ColouredLock(world));

        // Clears the orange left by the first call, since ColouredLock throws when two locks are
        // orange.
        world.Panel.girlsHair[2]!.Color = Color.White;
        // Now 0.05 below the point, level with FrontRight at 0.05 above, so only the order of
        // comparison can decide.
        world.MoveLockBySpot("FrontLeft", Away(0f, -0.05f));
        touch.mindistance = 1000f;
        touch.compareAll(point);
        Assert.Equal("FrontLeft", ColouredLock(world));
    }

    [Fact]
    public void A_hidden_spot_or_no_colour_picked_colours_nothing()
    {
        using var world = Armed();
        var spot = world.Spot("FrontRight", 0);
        // Hiding the parent leaves the spot's position usable, so the press lands on the same
        // place with nothing active there.
        spot.Parent!.SetActive(false);
        world.PressAt(Flat(spot.Position));
        Assert.Null(ColouredLock(world));
        // The "color" line is logged although no lock was tinted, so it does not prove that a
        // press coloured anything.
        Assert.True(world.Engine.Log.HasLine("color"));

        spot.Parent.SetActive(true);
        world.Panel.isColorSelected = false;
        world.PressAt(Flat(spot.Position));
        Assert.Null(ColouredLock(world));
        Assert.Equal("967D86", world.Manager.CurrentFront_Right_Color);
    }

    [Fact]
    public void A_press_on_a_button_over_the_hair_is_the_button_s_alone()
    {
        using var world = Armed();
        var spot = world.Spot("FrontRight", 0).Position;
        var button = world.MakeButton("onClickMenuButton", "menu", world.Panel.Nextbtn!.GetComponent<SpriteWidget>() ?? world.Widget("Head"));
        button.Position = spot;
        world.Host.RunFrame();

        world.PressAt(Flat(spot));
        Assert.Null(ColouredLock(world));
        Assert.True(world.Panel.isMenuOpened);

        // With its trigger area off, the button no longer takes the press, and the same point
        // reaches the lock beneath.
        button.GetComponent<TriggerArea>()!.Enabled = false;
        world.PressAt(Flat(spot));
        Assert.Equal("FrontRight", ColouredLock(world));
    }

    [Fact]
    public void Without_a_fringe_piece_the_fringe_colour_stays()
    {
        using var world = Armed();
        world.PressAt(Flat(world.Spot("BackHairs", 1).Position));
        // Only the back hair takes the new colour; the fringe value stays at 967D86.
        Assert.Equal(("FF7F00", "967D86"), (world.Manager.CurrentBackHair_Color, world.Manager.Currentartifical_Hair_color));
        Assert.True(world.Engine.Log.HasLine("FF7F00"));
    }

    private static MakeoverWorld Armed()
    {
        var world = GameFixture.Start().Makeover().Start();
        // Both values are needed: with isColorSelected false a press tints nothing, whatever
        // hairColor holds.
        world.Panel.hairColor = Orange;
        world.Panel.isColorSelected = true;
        return world;
    }

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Y);

    /// <summary>The one lock tinted orange, or null when none is.</summary>
    private static string? ColouredLock(MakeoverWorld world) =>
        world.Panel.girlsHair.Where(w => w!.Color == Orange).Select(w => w!.SceneObject.Name).SingleOrDefault();
}
