/*
 * Clicks through to the chooser and compares the sprite paths on its girls with paths built from
 * the two look records under the same key. The other tests pin the layers that certain looks leave
 * empty, and match the list of hair pictures made ahead against what a frame draws. Widgets are
 * found by key and layer name, so renaming either in the scene breaks the lookups.
 */
using Glamoria.Catalogue;
using Glamoria.Platform.UI;

namespace Glamoria.Tests.Scenes;

/// <summary>The chooser's twenty buttons, each the girl composed from her two look records.</summary>
public sealed class ChooserGirlsTests
{
    /// <summary>
    /// Keys run from "0" to "19"; each must be a key in both dictionaries and the name of an object
    /// under Girls.
    /// </summary>
    public static TheoryData<string> Keys => [.. Enumerable.Range(0, 20).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_button_is_named_by_its_key_and_shows_her_look(string key)
    {
        using var game = AtChooser();
        var look = DataStore.GetDollDictionary()[key];
        var hair = Hair_Dictionary.GetHairDictionary()[key];

        Assert.Equal(Expected("Dresses/", look.Dress_number), Picture(game, key, "Dress"));
        Assert.Equal(Expected("Eyeshade/", look.eye_shadenumber), Picture(game, key, "EyeShades"));
        Assert.Equal(Expected("headwear/", look.cap_number), Picture(game, key, "Caps"));
        Assert.Equal($"girl/{look.body_number}/head", Picture(game, key, "Head"));
        Assert.Equal(Expected("TempHair2/Artificialfront-hairs/", hair.Artifical_Hair), Picture(game, key, "artificialHairs"));
        // A state of "-1" alone means no hair, whatever the step; state 5 with step 2 would give
        // "hair/BackHairs/5/2".
        Assert.Equal(hair.BackHair_State == "-1" ? null : $"hair/BackHairs/{hair.BackHair_State}/{hair.BackHair_Step}", Picture(game, key, "BackHairs"));
        Assert.Equal(hair.Front_Left_State == "-1" ? null : $"hair/FrontLeft/{hair.Front_Left_State}/{hair.Front_Left_Step}", Picture(game, key, "FrontLeft"));
        // Only the first six characters of the stored colour are compared, and case matters: Hex
        // writes capitals.
        Assert.Equal(hair.BackHair_Color[..6], Hex(Widget(game, key, "BackHairs").Color));
    }

    [Fact]
    public void Fronts_of_look_1_and_the_fringe_and_eye_shade_of_look_5_draw_nothing_and_nothing_is_reported_missing()
    {
        using var game = AtChooser();

        Assert.All(new[] { "FrontLeft", "FrontRight", "mainFrontLeft", "mainFrontRight" }, name => Assert.Null(Picture(game, "1", name)));
        Assert.Null(Picture(game, "5", "artificialHairs"));
        Assert.Null(Picture(game, "5", "EyeShades"));
        Assert.Equal("hair/mainFrontLeft/5/2", Picture(game, "7", "mainFrontLeft"));
        Assert.Equal("hair/mainFrontRight/5/1", Picture(game, "7", "mainFrontRight"));
        // An empty layer must come from having no sprite to show, not from a lookup that failed
        // and logged a warning.
        Assert.Empty(game.Engine.Log.Warnings);
        Assert.Empty(game.Engine.FindAllWithTag("Hair"));
    }

    [Fact]
    public void The_hair_pictures_made_ahead_for_the_chooser_are_exactly_those_its_girls_draw()
    {
        using var game = AtChooser();
        game.Host.RunFrames(1);

        var drawn = new Platform.Rendering.DrawListBuilder(game.Engine).Build().Quads.Select(q => q.Picture).OfType<Platform.Assets.Picture>()
            .ToHashSet<object>(ReferenceEqualityComparer.Instance);
        // Holding a hair sprite is not enough: its picture must also be among those drawn in this
        // frame, so covered or undrawn widgets add nothing.
        var hair = game.Engine.ActiveObjects().Select(o => o.GetComponent<SpriteWidget>()).OfType<SpriteWidget>()
            .Where(w => w.Sprite is { Path: { } path } && path.StartsWith("hair/", StringComparison.Ordinal) && drawn.Contains(w.Sprite.Picture!))
            .Select(w => w.Sprite!.Path).ToHashSet();
        // Sorting makes order irrelevant, but the left side is a set, so a path listed twice would
        // fail.
        Assert.Equal(hair.Order(), Glamoria.Scenes.GlamoriaScenes.PicturesWantedSoon.Order());
    }

    private static RealGame AtChooser()
    {
        var game = GameFixture.Start().AtMainMenu();
        game.Click("**/PlayButton");
        game.Click("**/CopyModeButton");
        return game;
    }

    private static string? Expected(string folder, string key) => key == "-1" ? null : folder + key;

    private static SpriteWidget Widget(RealGame game, string key, string layer) =>
        game.Host.Find($"**/CopyModeState/Girls/{key}/Girl/{layer}").GetComponent<SpriteWidget>()!;

    private static string? Picture(RealGame game, string key, string layer) => Widget(game, key, layer).Sprite?.Path;

    /// <summary>
    /// Drops alpha: red 255, green 128, blue 0 gives "FF8000".
    /// </summary>
    private static string Hex(Platform.Color colour)
    {
        var c = colour.ToColor32();
        return $"{c.R:X2}{c.G:X2}{c.B:X2}";
    }
}
