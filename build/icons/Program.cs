using Glamoria.Art;

// The sizes of a desktop's icon themes; "glamoria.png" is the largest, for the window and the archive;
// "glamoria.ico" carries the sizes Windows shows an executable at, "glamoria.icns" those of a macOS app.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Icons DIR");
    return 2;
}

Directory.CreateDirectory(args[0]);
int[] themeSizes = [48, 128, 256];
int[] windowsSizes = [16, 32, 48, 256];
foreach (var size in themeSizes)
{
    File.WriteAllBytes(Path.Combine(args[0], $"glamoria-{size}.png"), GameIcon.Png(size));
}

File.WriteAllBytes(Path.Combine(args[0], "glamoria.png"), GameIcon.Png(256));
File.WriteAllBytes(Path.Combine(args[0], "glamoria.ico"), IconFile.Write([.. windowsSizes.Select(s => (s, GameIcon.Png(s)))]));
File.WriteAllBytes(Path.Combine(args[0], "glamoria.icns"), AppleIconFile.Write(GameIcon.Png));
return 0;
