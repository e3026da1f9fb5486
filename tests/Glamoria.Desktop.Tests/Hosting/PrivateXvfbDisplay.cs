namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>A virtual display of the tests' own, even when DISPLAY is set: real X input must not reach anyone else's windows.</summary>
public sealed class PrivateXvfbDisplay : XvfbDisplay
{
    public PrivateXvfbDisplay()
        : base(privateOnly: true)
    {
    }
}

/// <summary>A private virtual display that lets in only those who hold its cookie, which nobody is given.</summary>
public sealed class RefusingXvfbDisplay : XvfbDisplay
{
    public RefusingXvfbDisplay()
        : base(true, "-auth", CookieFile())
    {
    }

    /// <summary>An authority file with one random cookie, for any address and display.</summary>
    private static string CookieFile()
    {
        var path = Path.Combine(Path.GetTempPath(), $"glamoria-cookie-{Guid.NewGuid():N}");
        using var file = File.Create(path);
        void Field(byte[] bytes)
        {
            file.Write([(byte)(bytes.Length >> 8), (byte)bytes.Length]);
            file.Write(bytes);
        }

        file.Write([0xFF, 0xFF]);
        Field([]);
        Field([]);
        Field("MIT-MAGIC-COOKIE-1"u8.ToArray());
        Field(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
        return path;
    }
}
