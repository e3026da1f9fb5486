namespace Glamoria.Tests.Styling;

/// <summary>Where pictures for a person to look at go: the test output's "hair-shots" folder.</summary>
internal static class LookShots
{
    public static string Folder { get; } = System.IO.Path.Combine(AppContext.BaseDirectory, "hair-shots");

    public static string Path(string name)
    {
        Directory.CreateDirectory(Folder);
        return System.IO.Path.Combine(Folder, name + ".png");
    }
}
