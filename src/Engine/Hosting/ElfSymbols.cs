using System.Buffers.Binary;
using System.Text;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Reads the full symbol table of a 64-bit little-endian ELF shared object, local symbols included, to find where a
/// function that the library does not export lies relative to one that it does.
/// </summary>
internal static class ElfSymbols
{
    private const uint SymbolTableSection = 2;
    private const int SectionHeaderOffsetAt = 0x28;
    private const int SectionHeaderSizeAt = 0x3A;
    private const int SectionCountAt = 0x3C;
    private const int SymbolSize = 24;
    private const byte Elf64Class = 2;
    private const byte LittleEndian = 1;

    private static ReadOnlySpan<byte> Magic => [0x7F, (byte)'E', (byte)'L', (byte)'F'];

    /// <summary>The values (offsets in the image) of the named symbols found in the file; a missing name is left out.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        var file = File.ReadAllBytes(path);
        if (file.Length < 0x40 || !file.AsSpan(0, 4).SequenceEqual(Magic) || file[4] != Elf64Class || file[5] != LittleEndian)
        {
            return found;
        }
        var sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(SectionHeaderOffsetAt));
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(SectionHeaderSizeAt));
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(SectionCountAt));
        for (var i = 0; i < sectionCount; i++)
        {
            var header = file.AsSpan(sections + (i * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableSection)
            {
                continue;
            }
            var strings = file.AsSpan(sections + ((int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..]) * sectionSize), sectionSize);
            var stringsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]);
            var symbolsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[24..]);
            var symbolBytes = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[32..]);
            for (var at = symbolsAt; at + SymbolSize <= symbolsAt + symbolBytes; at += SymbolSize)
            {
                var name = NameAt(file, stringsAt + (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at)));
                var value = BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at + 8));
                if (value != 0 && names.Contains(name))
                {
                    found[name] = value;
                }
            }
        }
        return found;
    }

    private static string NameAt(byte[] file, int start)
    {
        var end = Array.IndexOf(file, (byte)0, start);
        return Encoding.ASCII.GetString(file, start, (end < 0 ? file.Length : end) - start);
    }
}
