using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Raylib;

/// <summary>
/// Finds a function the graphics library holds but does not export, through the library file's own symbol table
/// (64-bit little-endian ELF, as on Linux). The table's place of an exported function, against where that function
/// is loaded, gives where the library was loaded.
/// </summary>
internal static class NativeSymbols
{
    private const string Library = Raylib_cs.Raylib.NativeLibName;

    private const uint SymbolTable = 2; // section type of the full symbol table
    private const int Function = 2;     // symbol type of a function
    private const long PageSize = 4096;

    // Two exported functions: the first places the library, the second checks that the table is the loaded one's.
    private static readonly string[] anchors = ["GetWindowHandle", "InitWindow"];

    /// <summary>Where the library's function <paramref name="symbol"/> is; 0 when it cannot be told for sure.</summary>
    public static nint Find(string symbol)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, typeof(Raylib_cs.Raylib).Assembly, null, out nint handle))
            return 0;
        try
        {
            if (!NativeLibrary.TryGetExport(handle, anchors[0], out nint first) || !NativeLibrary.TryGetExport(handle, anchors[1], out nint second)
                || MappedFile(first) is not { } file)
                return 0;
            var found = Functions(file, [anchors[0], anchors[1], symbol]);
            if (!found.TryGetValue(anchors[0], out ulong firstAt) || !found.TryGetValue(anchors[1], out ulong secondAt) || !found.TryGetValue(symbol, out ulong at))
                return 0;
            long loadedAt = first - (long)firstAt;
            return loadedAt % PageSize == 0 && loadedAt + (long)secondAt == second ? (nint)(loadedAt + (long)at) : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException or ArgumentOutOfRangeException)
        {
            return 0;
        }
        finally
        {
            NativeLibrary.Free(handle); // the load above only counted up the library already loaded
        }
    }

    // The file mapped at an address of this process.
    private static string? MappedFile(nint address)
    {
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            // "start-end perms offset device inode path"
            string[] parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6 || parts[0].Split('-') is not [var from, var to])
                continue;
            ulong start = ulong.Parse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            ulong end = ulong.Parse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            if ((ulong)address >= start && (ulong)address < end)
                return parts[5].Trim() is { Length: > 0 } path && path[0] == '/' ? path : null;
        }

        return null;
    }

    // The values of the named functions in the file's symbol table.
    private static Dictionary<string, ulong> Functions(string file, string[] names)
    {
        var found = new Dictionary<string, ulong>();
        using var stream = File.OpenRead(file);
        byte[] header = ReadAt(stream, 0, 64);
        if (!header.AsSpan(0, 4).SequenceEqual("\u007fELF"u8) || header[4] != 2 || header[5] != 1)
            return found;
        long sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x28));
        int entry = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3A));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
        byte[] sections = ReadAt(stream, sectionsAt, entry * count);
        var wanted = names.Select(n => Encoding.ASCII.GetBytes(n)).ToArray();
        for (int i = 0; i < count; i++)
        {
            var section = sections.AsSpan(i * entry, entry);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable)
                continue;
            var (symbols, symbolSize) = (Contents(stream, section), (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x38..]));
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            byte[] strings = Contents(stream, sections.AsSpan(link * entry, entry));
            for (int at = 0; symbolSize > 0 && at + symbolSize <= symbols.Length; at += symbolSize)
            {
                var symbol = symbols.AsSpan(at, symbolSize);
                if ((symbol[4] & 0xF) != Function)
                    continue;
                var name = strings.AsSpan((int)BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                name = name[..Math.Max(0, name.IndexOf((byte)0))];
                for (int n = 0; n < wanted.Length; n++)
                {
                    if (name.SequenceEqual(wanted[n]))
                        found[names[n]] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                }
            }
        }

        return found;
    }

    private static byte[] Contents(FileStream stream, ReadOnlySpan<byte> section) =>
        ReadAt(stream, (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]));

    private static byte[] ReadAt(FileStream stream, long offset, int length)
    {
        var bytes = new byte[length];
        stream.Position = offset;
        stream.ReadExactly(bytes);
        return bytes;
    }
}
