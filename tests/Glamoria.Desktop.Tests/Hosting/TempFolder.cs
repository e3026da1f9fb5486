/*
 * Creates a uniquely named folder in the system's temp directory for a test's scripts and data,
 * and deletes it with its contents on Dispose.
 */
namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>A folder of its own for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = Directory.CreateTempSubdirectory("glamoria-desktop-").FullName;
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// The name is fixed, so a second call overwrites the first script.
    /// </summary>
    public string Script(params string[] lines)
    {
        var path = File("script.txt");
        System.IO.File.WriteAllLines(path, lines);
        return path;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
