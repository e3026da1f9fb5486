using System.Numerics;
using Glamoria.Platform.UI;

namespace Glamoria.Platform.Tests.UI;

public class KeepOnScreenTests
{
    // A 100 x 40 plate beside or under a button at the given world place; where it shows, in the button's space.
    // The screen's edges are 640 and 360 from its middle; the plate keeps 6 clear of them.
    [Theory]
    [InlineData(0f, 0f, 70f, 0f, true, 70f, 0f)]            // fits: stays home
    [InlineData(600f, 0f, 70f, 0f, true, -70f, 0f)]         // right of a button at the right edge: goes to its left
    [InlineData(-600f, 0f, -70f, 0f, true, 70f, 0f)]        // and the other way round
    [InlineData(600f, 0f, 0f, -50f, false, -16f, -50f)]     // under a button at the right edge: slides back in
    [InlineData(0f, 340f, 0f, 40f, false, 0f, -6f)]         // over a button at the top: slides down
    public void A_plate_that_would_run_off_the_screen_flips_to_the_buttons_other_side_or_slides_back_inside(
        float buttonX, float buttonY, float homeX, float homeY, bool mayFlip, float shownX, float shownY)
    {
        SceneObject plate = null!;
        _ = new KitWorld(w =>
        {
            var button = w.Create("Button", position: new Vector3(buttonX, buttonY, 0f));
            plate = w.Create("Name", button);
            plate.AddComponent<SpriteWidget>(s => s.Sprite = KitWorld.Picture(new Vector2(100f, 40f)));
            plate.AddComponent<KeepOnScreen>(k => (k.Home, k.MayFlip) = (new Vector3(homeX, homeY, 0f), mayFlip));
            plate.SetActive(false);
        });

        // Shown twice: each showing starts again from home.
        for (var i = 0; i < 2; i++)
        {
            plate.SetActive(true);
            Assert.Equal(shownX, plate.LocalPosition.X, 0.01f);
            Assert.Equal(shownY, plate.LocalPosition.Y, 0.01f);
            plate.SetActive(false);
        }
    }
}
