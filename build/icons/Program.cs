using Glamoria.Art;

// The sizes of a desktop's icon themes; "glamoria.png" is the largest, for the window and the archive.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Icons DIR");
    return 2;
}

Directory.CreateDirectory(args[0]);
foreach (var size in new[] { 48, 128, 256 })
{
    File.WriteAllBytes(Path.Combine(args[0], $"glamoria-{size}.png"), GameIcon.Png(size));
}

File.WriteAllBytes(Path.Combine(args[0], "glamoria.png"), GameIcon.Png(256));
return 0;
