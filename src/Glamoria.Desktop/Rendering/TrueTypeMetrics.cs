using System.Buffers.Binary;

namespace Glamoria.Desktop.Rendering;

/// <summary>
/// A typeface's vertical measures per em, read from its horizontal header. The window's font library sizes
/// text by the height from ascender to descender, the software painter by the em: these turn one into the other.
/// </summary>
internal readonly record struct TrueTypeMetrics(float LineHeightPerEm, float AscentPerEm)
{
    /// <summary>What a common sans face measures, for a file whose header cannot be read.</summary>
    public static readonly TrueTypeMetrics Typical = new(1.164f, 0.928f);

    public static TrueTypeMetrics Read(string? path)
    {
        try
        {
            return path is not null && Parse(File.ReadAllBytes(path)) is { } metrics ? metrics : Typical;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Typical;
        }
    }

    private static TrueTypeMetrics? Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12)
        {
            return null;
        }

        int? head = null, hhea = null;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        for (var i = 0; i < tables && 12 + (i * 16) + 16 <= file.Length; i++)
        {
            var entry = file.Slice(12 + (i * 16), 16);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            switch (System.Text.Encoding.ASCII.GetString(entry[..4]))
            {
                case "head":
                    head = offset;
                    break;
                case "hhea":
                    hhea = offset;
                    break;
            }
        }

        if (head is not { } h || hhea is not { } hh || h + 20 > file.Length || hh + 8 > file.Length)
        {
            return null;
        }

        float unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(file[(h + 18)..]);
        float ascender = BinaryPrimitives.ReadInt16BigEndian(file[(hh + 4)..]);
        float descender = BinaryPrimitives.ReadInt16BigEndian(file[(hh + 6)..]);
        return unitsPerEm > 0 && ascender - descender > 0 ? new TrueTypeMetrics((ascender - descender) / unitsPerEm, ascender / unitsPerEm) : null;
    }
}
