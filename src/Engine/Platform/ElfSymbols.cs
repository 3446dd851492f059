using System.Buffers.Binary;
using System.Text;

namespace Engine;

/// <summary>
/// Reads the full symbol table (<c>.symtab</c>) of a 64-bit little-endian ELF shared library: the offsets from
/// its load address of functions it does not export. Empty for a stripped library or another kind of file.
/// </summary>
public static class ElfSymbols
{
    const int SymbolTableSection = 2, SymbolSize = 24;

    /// <summary>The offset of each of <paramref name="names"/> found in the file's symbol table.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        var file = File.ReadAllBytes(path);
        if (!IsElf64(file)) return found;
        ulong sections = U64(file, 0x28);
        int sectionSize = U16(file, 0x3A), count = U16(file, 0x3C);
        for (int i = 0; i < count; i++)
        {
            int header = checked((int)sections + i * sectionSize);
            if (U32(file, header + 4) != SymbolTableSection) continue;
            int strings = checked((int)sections + (int)U32(file, header + 0x28) * sectionSize);
            ReadTable(file, header, checked((int)U64(file, strings + 0x18)), names, found);
        }
        return found;
    }

    static void ReadTable(byte[] file, int header, int strings, IReadOnlyCollection<string> names, Dictionary<string, ulong> found)
    {
        int start = checked((int)U64(file, header + 0x18)), end = checked(start + (int)U64(file, header + 0x20));
        for (int s = start; s + SymbolSize <= end; s += SymbolSize)
        {
            int name = strings + (int)U32(file, s);
            int stop = Array.IndexOf(file, (byte)0, name);
            if (stop < 0) continue;
            var text = Encoding.ASCII.GetString(file, name, stop - name);
            if (names.Contains(text)) found[text] = U64(file, s + 8);
        }
    }

    static bool IsElf64(byte[] f) => f.Length > 0x40 && f[0] == 0x7F && f[1] == 'E' && f[2] == 'L' && f[3] == 'F' && f[4] == 2 && f[5] == 1;

    static ulong U64(byte[] f, int at) => BinaryPrimitives.ReadUInt64LittleEndian(f.AsSpan(at));
    static uint U32(byte[] f, int at) => BinaryPrimitives.ReadUInt32LittleEndian(f.AsSpan(at));
    static int U16(byte[] f, int at) => BinaryPrimitives.ReadUInt16LittleEndian(f.AsSpan(at));
}
