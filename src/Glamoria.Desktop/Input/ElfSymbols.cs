/*
 * Finds functions by name in the bytes of an ELF library, without loading it. Find checks the file
 * header, walks the section headers to the symbol tables, and looks up the name of each symbol in
 * the string table linked to its section. Sections or symbols that point past the end of the file
 * are passed over, so the result may hold fewer names than were asked for.
 */
using System.Buffers.Binary;
using System.Text;

namespace Glamoria.Desktop.Input;

/// <summary>
/// Reads the addresses of named functions from a 64-bit little-endian ELF library's symbol tables, local
/// symbols included, as offsets from where the library is loaded.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int DynamicSymbols = 11;
    private const int SymbolSize = 24;

    /// <summary>The offsets of those of <paramref name="names"/> the file defines; empty when it is no such ELF file.</summary>
    public static Dictionary<string, ulong> Find(byte[] file, IReadOnlyCollection<string> names)
    {
        ArgumentNullException.ThrowIfNull(file);
        ArgumentNullException.ThrowIfNull(names);
        var found = new Dictionary<string, ulong>();
        // The length test comes first because the fixed header fields read below lie within these
        // 64 bytes. Bytes 4 and 5 must say 64-bit and little-endian, since the offsets and reads
        // that follow assume both.
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F' || file[4] != 2 || file[5] != 1)
        {
            return found;
        }

        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x28));
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3A));
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        for (var i = 0; i < sectionCount; i++)
        {
            var header = sections + ((long)i * sectionSize);
            // Headers follow one another, so once one runs past the end the later ones would too,
            // and the walk ends.
            if (header + 64 > file.Length)
            {
                break;
            }

            var type = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan((int)header + 4));
            if (type is not (SymbolTable or DynamicSymbols))
            {
                continue;
            }

            var offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan((int)header + 0x18));
            var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan((int)header + 0x20));
            var link = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan((int)header + 0x28));
            // The link field is the index of the section that holds this table's names; its header
            // is found in the same way as the header above.
            var strings = sections + ((long)link * sectionSize);
            if (link >= sectionCount || strings + 64 > file.Length || offset + size > file.Length)
            {
                continue;
            }

            var stringsOffset = (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan((int)strings + 0x18));
            // A last entry that is cut short is not read: a size of 50 gives two symbols of 24
            // bytes.
            for (var symbol = offset; symbol + SymbolSize <= offset + size; symbol += SymbolSize)
            {
                var nameOffset = stringsOffset + BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan((int)symbol));
                var value = BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan((int)symbol + 8));
                // A value of zero marks a symbol without an address here, such as one imported
                // from another library.
                if (value == 0 || nameOffset >= file.Length)
                {
                    continue;
                }

                // Names end with a zero byte; without one before the end of the file, the symbol
                // is skipped.
                var end = Array.IndexOf(file, (byte)0, (int)nameOffset);
                if (end < 0)
                {
                    continue;
                }

                var name = Encoding.ASCII.GetString(file, (int)nameOffset, end - (int)nameOffset);
                if (names.Contains(name))
                {
                    // A function can be listed in both kinds of table, or local functions can
                    // share a name; the first one met is kept, where Add would throw.
                    found.TryAdd(name, value);
                }
            }
        }

        return found;
    }
}
