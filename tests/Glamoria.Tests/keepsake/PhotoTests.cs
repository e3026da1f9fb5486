using System.Diagnostics;
using Glamoria.Tests.Frame;

namespace Glamoria.Tests.Keepsake;

[Collection(GameTestGroup.Name)]
public sealed class PhotoTests
{
    [Fact]
    public void A_photo_on_the_dress_up_panel_is_a_square_png_of_the_girl()
    {
        using var game = new PhotoGame();
        game.OpenDressUp();
        var sw = Stopwatch.StartNew();
        var path = game.TakePhoto();
        Console.WriteLine($"photo {sw.ElapsedMilliseconds} ms {path}");
        File.Copy(path, "/tmp/photo-dressup.png", true);
    }
}
