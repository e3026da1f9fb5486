/*
 * Drives the photo album from the main menu against real files in a pictures folder. Most tests
 * take a photo in the dress-up scene, go back to the menu, prepare the files on disk and only then
 * open the album. Thumbnails arrive from other threads, so a test that needs them runs frames
 * until they show or a limit is reached, then asserts. The helpers at the end build a PNG by hand,
 * small on disk but huge by its header.
 */
using Glamoria.Keepsake;

namespace Glamoria.Tests.Keepsake;

/// <summary>The album on the real main menu: it lists the photos newest first, shows one large, and deletes after asking.</summary>
public sealed class AlbumTests
{
    [Fact]
    public void The_album_lists_opens_and_deletes_photos()
    {
        using var game = GameFixture.Start().Photo();
        game.OpenDressUp();
        var first = game.TakePhoto();
        game.Press("BgButton");
        var second = game.TakePhoto();
        game.Press("HomeButton");
        game.Host.RunFrames(2);

        game.Game.Click("**/AlbumButton");
        var album = game.Engine.FindComponent<PhotoAlbum>()!;
        // The newer photo comes first, although it was taken second.
        Assert.Equal([second, first], album.Photos);
        WaitForThumbnails(game, album);
        Assert.Equal(2, album.ThumbnailsShown);
        Assert.True(File.Exists(Thumbnails.PathOf(first)), "the thumbnail is not kept beside the photo");

        // Each tile in the grid is named after its photo's file, without the extension.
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
        // Deleting a photo takes its thumbnail along, or the folder would gather pictures of
        // photos that are gone.
        Assert.False(File.Exists(Thumbnails.PathOf(first)));
        Assert.Equal([second], album.Photos);
        Assert.Null(album.ShownPhoto);
        Assert.Empty(game.Host.FindAll("**/Viewer"));

        game.Game.Click("**/Album/CloseButton");
        Assert.Empty(game.Host.FindAll("**/Album"));
    }

    [SkippableFact]
    public void A_photo_whose_thumbnail_folder_is_read_only_is_deleted_and_leaves_the_grid()
    {
        // Needs Unix file modes and a user bound by them, so it is skipped on Windows and for a
        // privileged process.
        Skip.If(OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess, "root writes in a read-only folder all the same");
        using var game = GameFixture.Start().Photo();
        game.OpenDressUp();
        var photo = game.TakePhoto();
        game.Press("HomeButton");
        game.Host.RunFrames(2);
        var thumbnails = Path.GetDirectoryName(Thumbnails.PathOf(photo))!;
        // On Unix, removing a file needs write permission on its folder. Without it the thumbnail
        // can't be deleted, while the photo, in a folder of its own, still can.
        SetMode(thumbnails, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            game.Game.Click("**/AlbumButton");
            game.Game.Click($"**/Photos/{Path.GetFileNameWithoutExtension(photo)}");
            game.Game.Click("**/Viewer/DeleteButton");
            game.Game.Click("**/Confirm/YesButton");
        }
        finally
        {
            // Restored even when a click fails, so that the folder can be cleaned up afterwards.
            SetMode(thumbnails, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        var album = game.Engine.FindComponent<PhotoAlbum>()!;
        Assert.False(File.Exists(photo));
        Assert.Empty(album.Photos);
        Assert.True(game.Host.Find("**/Album/EmptyNote").ActiveInHierarchy);
        // The stuck thumbnail must not be reported as a photo that could not be deleted.
        Assert.DoesNotContain(game.Engine.Log.Warnings, w => w.Message.Contains("could not be deleted", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_thumbnail_newer_than_its_photo_is_made_again()
    {
        using var game = GameFixture.Start().Photo();
        game.OpenDressUp();
        var photo = game.TakePhoto();
        game.Press("HomeButton");
        game.Host.RunFrames(2);
        var thumbnail = Thumbnails.PathOf(photo);
        File.WriteAllBytes(thumbnail, []);
        // One minute newer than the photo, so that a check of dates alone would take the empty
        // file for an up-to-date thumbnail.
        File.SetLastWriteTimeUtc(thumbnail, File.GetLastWriteTimeUtc(photo).AddMinutes(1));
        Thumbnails.ForgetAll();

        game.Game.Click("**/AlbumButton");
        var album = game.Engine.FindComponent<PhotoAlbum>()!;
        WaitForThumbnails(game, album);

        Assert.Equal(1, album.ThumbnailsShown);
        Assert.True(new FileInfo(thumbnail).Length > 0, "the empty thumbnail was not made again");
    }

    [Fact]
    public void Opening_the_album_removes_what_saves_cut_short_by_a_kill_left_behind()
    {
        using var game = GameFixture.Start().Photo();
        game.OpenDressUp();
        var photo = game.TakePhoto();
        game.Press("HomeButton");
        game.Host.RunFrames(2);
        // Runs a command that ends at once, only to get the id of a process that is no longer
        // running. The leftovers carry this id, as files of a save whose process was killed.
        using var ended = System.Diagnostics.Process.Start("true")!;
        ended.WaitForExit();
        // One leftover beside the photos and one beside the thumbnails, each named with a dot, the
        // target file, the process id, a token and .tmp.
        string[] leftovers =
        [
            Path.Combine(game.Pictures, $".glamoria-20250101-000000.png.{ended.Id}-0badf00d.tmp"),
            Path.Combine(Path.GetDirectoryName(Thumbnails.PathOf(photo))!, $".{Path.GetFileName(photo)}.{ended.Id}-0badf00d.tmp"),
        ];
        foreach (var leftover in leftovers)
        {
            File.WriteAllBytes(leftover, [1, 2, 3]);
        }

        game.Game.Click("**/AlbumButton");

        Assert.All(leftovers, leftover => Assert.False(File.Exists(leftover), $"{leftover} is still there"));
        // The clean-up must spare finished photos in the same folder.
        Assert.True(File.Exists(photo));
    }

    [Fact]
    public void An_empty_or_missing_folder_shows_the_note_and_a_broken_photo_is_logged()
    {
        using var game = GameFixture.Start().Photo();
        game.Game.Click("**/AlbumButton");
        Assert.True(game.Host.Find("**/Album/EmptyNote").ActiveInHierarchy);
        game.Game.Click("**/Album/CloseButton");

        // Does nothing if the folder is already there.
        Directory.CreateDirectory(game.Pictures);
        var broken = Path.Combine(game.Pictures, "glamoria-20250101-000000.png");
        File.WriteAllText(broken, "not a picture");
        game.Game.Click("**/AlbumButton");
        var album = game.Engine.FindComponent<PhotoAlbum>()!;
        // Photos are listed without being decoded, so the broken one has its place in the list and
        // fails only when its thumbnail is made.
        Assert.Equal([broken], album.Photos);
        // Waits for the warning and not for a thumbnail, since none will come. The sleeps add up
        // to at most 21 s: 100 of 10 ms, then 200 of 100 ms.
        for (var i = 0; i < 300 && !game.Engine.Log.Warnings.Any(w => w.Message.Contains("no thumbnail", StringComparison.Ordinal)); i++)
        {
            Thread.Sleep(i < 100 ? 10 : 100);
            game.Host.RunFrame();
        }

        Assert.Contains(game.Engine.Log.Warnings, w => w.Message.StartsWith("PhotoAlbum: no thumbnail for", StringComparison.Ordinal));
        Assert.Equal(0, album.ThumbnailsShown);
    }

    [Fact]
    public void A_picture_too_large_to_decode_is_skipped_with_a_warning_and_the_rest_still_load()
    {
        using var game = GameFixture.Start().Photo();
        game.OpenDressUp();
        var photo = game.TakePhoto();
        game.Press("HomeButton");
        game.Host.RunFrames(2);
        // Newer than the photo, so it is the first to load: 30,000 pixels square, 3.6 GB once decoded.
        var huge = Path.Combine(game.Pictures, "glamoria-29991231-235959.png");
        // The file itself is tiny; only its header claims the size.
        File.WriteAllBytes(huge, HugePng(30_000));

        game.Game.Click("**/AlbumButton");
        var album = game.Engine.FindComponent<PhotoAlbum>()!;
        // Asks for one thumbnail, as waiting for both photos would run to the limit.
        WaitForThumbnails(game, album, shown: 1);

        // The photo's own thumbnail was made when it was taken, so it may show before the huge one is tried.
        for (var i = 0; i < 300 && !game.Engine.Log.Warnings.Any(w => w.Message.Contains(huge, StringComparison.Ordinal)); i++)
        {
            Thread.Sleep(i < 100 ? 10 : 100);
            game.Host.RunFrame();
        }

        // The huge picture stays in the list, and first, even though it has no thumbnail.
        Assert.Equal([huge, photo], album.Photos);
        Assert.Equal(1, album.ThumbnailsShown);
        // The warning must name both the file and its size in pixels.
        Assert.Contains(game.Engine.Log.Warnings, w => w.Message.StartsWith($"PhotoAlbum: no thumbnail for '{huge}'", StringComparison.Ordinal)
            && w.Message.Contains("30000x30000", StringComparison.Ordinal));
    }

    /// <summary>
    /// Does nothing on Windows, where Unix modes are not supported.
    /// </summary>
    private static void SetMode(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
    }

    /// <summary>A PNG whose header says <paramref name="side"/> pixels square, with one row of pixels.</summary>
    private static byte[] HugePng(int side)
    {
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // The 13 header bytes are the width, the height, 8 bits a channel and colour type 6, which
        // is RGBA. The last three stay zero for the standard compression and filter and no
        // interlacing.
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, side);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        header[8] = 8;
        header[9] = 6;
        Chunk(png, "IHDR", header);
        using var rows = new MemoryStream();
        // The compressor must be disposed before the bytes are read, as only then is its last data
        // written; leaveOpen keeps the stream below it usable.
        using (var zlib = new System.IO.Compression.ZLibStream(rows, System.IO.Compression.CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // One filter byte and four bytes a pixel: 120,001 zeros for a side of 30,000, which
            // pack into very little.
            zlib.Write(new byte[1 + (side * 4)]);
        }

        Chunk(png, "IDAT", rows.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// Writes one PNG chunk: length, type, data and checksum, with both numbers big-endian as the
    /// format demands.
    /// </summary>
    private static void Chunk(Stream png, string type, byte[] data)
    {
        var length = new byte[4];
        // The length counts the data alone, so the closing IEND chunk has length 0 although its
        // type takes four bytes.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        png.Write(typed);
        var crc = new byte[4];
        // The checksum covers the type as well as the data, but not the length; a wrong one would
        // make a reader reject the chunk for that and not for its size.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(typed));
        png.Write(crc);
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked out bit by bit without a table, which is fast enough for
    /// chunks this small.
    /// </summary>
    private static uint Crc32(byte[] bytes)
    {
        // Starts with all bits set, so that leading zero bytes still change the result.
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
            {
                // Takes the lowest bit first: when it is set, the shifted value is combined with
                // the reversed polynomial.
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }

        return ~crc;
    }

    /// <summary>
    /// Runs frames until the wanted number of thumbnails show, or one for each listed photo when no
    /// number is given. It gives up after 500 turns without failing, so the caller must assert the
    /// count itself.
    /// </summary>
    internal static void WaitForThumbnails(PhotoGame game, PhotoAlbum album, int? shown = null)
    {
        // The thumbnails are made on other threads: after the first second, give a busy machine longer
        // between frames, so the wait holds under load without playing more game time.
        for (var i = 0; i < 500 && album.ThumbnailsShown < (shown ?? album.Photos.Count); i++)
        {
            Thread.Sleep(i < 100 ? 10 : 100);
            game.Host.RunFrame();
        }
    }
}
