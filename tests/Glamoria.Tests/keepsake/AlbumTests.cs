using Glamoria.Keepsake;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.Keepsake;

/// <summary>The album on the real main menu: it lists the photos newest first, shows one large, and deletes after asking.</summary>
public sealed class AlbumTests
{
    [Fact]
    public void The_album_lists_opens_and_deletes_photos()
    {
        using var game = new PhotoGame();
        game.OpenDressUp();
        var first = game.TakePhoto();
        game.Press("BgButton");
        var second = game.TakePhoto();
        game.Press("HomeButton");
        game.Host.RunFrames(2);

        game.Game.Click("**/AlbumButton");
        var album = game.Engine.FindComponent<PhotoAlbum>()!;
        Assert.Equal([second, first], album.Photos);
        WaitForThumbnails(game, album);
        Assert.Equal(2, album.ThumbnailsShown);
        Assert.True(File.Exists(Thumbnails.PathOf(first)), "the thumbnail is not kept beside the photo");

        game.Game.Click($"**/Photos/{Path.GetFileNameWithoutExtension(first)}");
        Assert.Equal(first, album.ShownPhoto);
        Assert.Equal(560f, album.viewerPicture!.Width);

        // Keep first: nothing is lost.
        game.Game.Click("**/Viewer/DeleteButton");
        game.Game.Click("**/Confirm/NoButton");
        Assert.True(File.Exists(first));

        game.Game.Click("**/Viewer/DeleteButton");
        game.Game.Click("**/Confirm/YesButton");
        Assert.False(File.Exists(first));
        Assert.False(File.Exists(Thumbnails.PathOf(first)));
        Assert.Equal([second], album.Photos);
        Assert.Null(album.ShownPhoto);
        Assert.Empty(game.Host.FindAll("**/Viewer"));

        game.Game.Click("**/Album/CloseButton");
        Assert.Empty(game.Host.FindAll("**/Album"));
    }

    [Fact]
    public void An_empty_or_missing_folder_shows_the_note_and_a_broken_photo_is_logged()
    {
        using var game = new PhotoGame();
        game.Game.Click("**/AlbumButton");
        Assert.True(game.Host.Find("**/Album/EmptyNote").ActiveInHierarchy);
        game.Game.Click("**/Album/CloseButton");

        Directory.CreateDirectory(game.Pictures);
        var broken = Path.Combine(game.Pictures, "glamoria-20250101-000000.png");
        File.WriteAllText(broken, "not a picture");
        game.Game.Click("**/AlbumButton");
        var album = game.Engine.FindComponent<PhotoAlbum>()!;
        Assert.Equal([broken], album.Photos);
        for (var i = 0; i < 300 && !game.Engine.Log.Warnings.Any(w => w.Message.Contains("no thumbnail", StringComparison.Ordinal)); i++)
        {
            Thread.Sleep(10);
            game.Host.RunFrame();
        }

        Assert.Contains(game.Engine.Log.Warnings, w => w.Message.StartsWith("PhotoAlbum: no thumbnail for", StringComparison.Ordinal));
        Assert.Equal(0, album.ThumbnailsShown);
    }

    internal static void WaitForThumbnails(PhotoGame game, PhotoAlbum album)
    {
        for (var i = 0; i < 500 && album.ThumbnailsShown < album.Photos.Count; i++)
        {
            Thread.Sleep(10);
            game.Host.RunFrame();
        }
    }
}
