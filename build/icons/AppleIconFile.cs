using System.Buffers.Binary;

/// <summary>A macOS icon file (.icns): one PNG per size, each under the four-letter type Finder reads for it.</summary>
internal static class AppleIconFile
{
    /// <summary>The sizes a bundle's icon carries, with their types.</summary>
    public static readonly (int Size, string Type)[] Sizes = [(16, "icp4"), (32, "icp5"), (64, "icp6"), (128, "ic07"), (256, "ic08"), (512, "ic09")];

    public static byte[] Write(Func<int, byte[]> png)
    {
        var entries = Sizes.Select(s => (s.Type, Data: png(s.Size))).ToList();
        var file = new byte[8 + entries.Sum(e => 8 + e.Data.Length)];
        Header(file, 0, "icns", file.Length);
        var at = 8;
        foreach (var (type, data) in entries)
        {
            Header(file, at, type, 8 + data.Length);
            data.CopyTo(file, at + 8);
            at += 8 + data.Length;
        }

        return file;
    }

    // A type and a big-endian length that counts the header itself.
    private static void Header(byte[] file, int at, string type, int length)
    {
        System.Text.Encoding.ASCII.GetBytes(type, 0, 4, file, at);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
    }
}
