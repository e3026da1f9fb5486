/*
 * The tests run the real game with a software painter, press the camera button and read the
 * written PNG back to judge its pixels. Pictures are judged by counts of distinct or differing
 * pixels, not against a stored image, so small changes in the art do not break them. File naming
 * is tested directly on PhotoName with a fixed time, and the failure case blocks the picture
 * folder before the game starts.
 */
using Glamoria.Keepsake;
using Glamoria.Platform;
using Glamoria.Platform.Logging;

namespace Glamoria.Tests.Keepsake;

/// <summary>The camera on the real dress-up panel: what the photo shows, where it goes, and a folder that refuses it.</summary>
public sealed class PhotoTests
{
    [Fact]
    public void A_dress_up_photo_is_a_square_png_of_the_girl_that_changes_with_her_dress()
    {
        using var game = GameFixture.Start().Photo();
        game.OpenDressUp();
        // Taken before any dress is chosen, as the picture the dressed one is measured against.
        var plain = game.TakePhoto();
        game.Press("Tabs/2");
        game.Press("fullscrollview/Grid/4");
        var dressed = game.TakePhoto();

        Assert.Equal(game.Pictures, Path.GetDirectoryName(plain));
        // Both photos may fall within the same second, so the second must get a name of its own
        // and not overwrite the first.
        Assert.NotEqual(plain, dressed);
        var before = game.Painter.ReadPng(plain, 4096);
        var after = game.Painter.ReadPng(dressed, 4096);
        Assert.Equal((PhotoCamera.PhotoSide, PhotoCamera.PhotoSide), (before.Width, before.Height));
        // An empty or single-colour frame would still be a valid square PNG, so the number of
        // colours shows that something was drawn.
        Assert.True(Colours(before) > 1000, "the photo is nearly one colour");
        Assert.True(Differing(before, after) > 20_000, "the full dress does not show in the photo");
        Assert.Contains("camera", game.Engine.Audio.History.Select(s => s.Clip));
    }

    [Fact]
    public void The_comparison_photo_shows_both_girls_and_the_stars()
    {
        using var game = GameFixture.Start().Photo();
        game.CopyToComparison();
        game.Host.Wait(2.5);

        var photo = game.TakePhoto();

        var picture = game.Painter.ReadPng(photo, 4096);
        Assert.Equal((PhotoCamera.PhotoSide, PhotoCamera.PhotoSide), (picture.Width, picture.Height));
        Assert.True(Colours(picture) > 1000, "the photo is nearly one colour");
        // OfType leaves out null entries. The comparison is ordered, so the two girls must come
        // before the stars.
        var subjects = game.Camera.subjects.OfType<SceneObject>().Select(s => s.Name).ToList();
        Assert.Equal(["comparisonGirl", "thumbnailContainer", "star0", "star1", "star2"], subjects);
    }

    [Fact]
    public void Photos_taken_in_one_second_never_share_a_name()
    {
        using var temp = new TempFolder("glamoria-names");
        var folder = temp.Path;
        // A fixed time makes all four names collide, whatever the speed of the machine.
        var time = new DateTime(2025, 3, 4, 5, 6, 7);
        var names = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            var path = PhotoName.NextFree(folder, time);
            // The file has to exist before the next round, because NextFree passes over names
            // already taken in the folder.
            File.WriteAllText(path, "");
            names.Add(Path.GetFileName(path));
        }

        Assert.Equal(["glamoria-20250304-050607.png", "glamoria-20250304-050607-2.png", "glamoria-20250304-050607-3.png", "glamoria-20250304-050607-4.png"], names);
        File.WriteAllText(Path.Combine(folder, "glamoria-20250304-050608.png"), "");
        File.WriteAllText(Path.Combine(folder, "holiday.png"), "");
        // Newest first, also within one second: -4 comes before -2, and the name without a number
        // is last because it was taken first. Plain descending ordinal order would put it ahead of
        // them, since '.' sorts after '-'. holiday.png does not have the photo name form and is
        // left out.
        Assert.Equal(
            ["glamoria-20250304-050608.png", "glamoria-20250304-050607-4.png", "glamoria-20250304-050607-3.png", "glamoria-20250304-050607-2.png", "glamoria-20250304-050607.png"],
            PhotoName.Newest(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gets_one_warning_and_a_note()
    {
        using var temp = new TempFolder("glamoria-blocked");
        var parent = temp.Path;

        // "pictures" is a file here, so no folder can be made under that name.
        File.WriteAllText(Path.Combine(parent, "pictures"), "not a folder");
        Refused(parent);
    }

    private static void Refused(string parent)
    {
        using var game = GameFixture.Start().InFolder(parent).Photo();
        var panel = game.OpenDressUp();
        // Counted beforehand, so warnings from starting the game do not affect the check for
        // exactly one more.
        var warnings = game.Engine.Log.Warnings.Count;

        // Clicked directly because TakePhoto throws when no photo was written, which is the
        // outcome expected here.
        game.Game.Click("**/CameraButton");

        Assert.Null(game.Camera.LastPhoto);
        Assert.Equal(warnings + 1, game.Engine.Log.Warnings.Count);
        Assert.StartsWith("PhotoCamera: could not save the photo", game.Engine.Log.Warnings[^1].Message, StringComparison.Ordinal);
        Assert.True(game.Host.Find("**/Camera/PhotoNote").ActiveInHierarchy);
        // The failed save must leave the same dress-up panel in place, and the note disappears by
        // itself within three seconds.
        Assert.Same(panel, game.DressUp);
        game.Host.Wait(3);
        Assert.Empty(game.Host.FindAll("**/Camera/PhotoNote"));
    }

    /// <summary>
    /// Reads the four bytes of each pixel as one integer, so pixels that differ only in alpha count
    /// as different colours.
    /// </summary>
    private static int Colours(Platform.Assets.Picture picture) =>
        Enumerable.Range(0, picture.Width * picture.Height).Select(i => BitConverter.ToInt32(picture.Pixels, i * 4)).Distinct().Count();

    /// <summary>
    /// Compares pixels by index, so both pictures must have the same size for the count to mean
    /// anything.
    /// </summary>
    private static int Differing(Platform.Assets.Picture a, Platform.Assets.Picture b) =>
        Enumerable.Range(0, a.Width * a.Height).Count(i => BitConverter.ToInt32(a.Pixels, i * 4) != BitConverter.ToInt32(b.Pixels, i * 4));
}
