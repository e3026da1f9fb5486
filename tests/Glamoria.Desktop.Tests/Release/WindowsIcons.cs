using System.Reflection.PortableExecutable;

namespace Glamoria.Desktop.Tests.Release;

/// <summary>Reads the sizes of the first icon group in a Windows executable's resources, as Explorer picks it.</summary>
internal static class WindowsIcons
{
    private const int GroupIcon = 14;

    public static int[] Sizes(string exe)
    {
        using var stream = File.OpenRead(exe);
        using var pe = new PEReader(stream);
        var table = pe.PEHeaders.PEHeader!.ResourceTableDirectory;
        if (table.Size == 0)
        {
            return [];
        }

        var block = pe.GetSectionData(table.RelativeVirtualAddress).GetContent().ToArray();
        // Type, then name, then language: the group is the first entry of each level below the type.
        if (Entry(block, 0, GroupIcon) is not { } names || Entry(block, names, null) is not { } languages || Entry(block, languages, null) is not { } leaf)
        {
            return [];
        }

        var rva = BitConverter.ToInt32(block.AsSpan(leaf));
        var group = pe.GetSectionData(rva).GetContent().ToArray();
        var count = BitConverter.ToUInt16(group.AsSpan(4));
        return [.. Enumerable.Range(0, count).Select(i => group[6 + (14 * i)] is 0 ? 256 : group[6 + (14 * i)])];
    }

    // The offset, from the start of the resources, of the entry with the id (or the first entry) in the
    // directory at dir; the high bit of an offset only says that it leads to another directory.
    private static int? Entry(byte[] block, int dir, int? id)
    {
        var entries = BitConverter.ToUInt16(block.AsSpan(dir + 12)) + BitConverter.ToUInt16(block.AsSpan(dir + 14));
        for (var i = 0; i < entries; i++)
        {
            var at = dir + 16 + (8 * i);
            if (id is null || BitConverter.ToInt32(block.AsSpan(at)) == id)
            {
                return BitConverter.ToInt32(block.AsSpan(at + 4)) & 0x7FFFFFFF;
            }
        }

        return null;
    }
}
