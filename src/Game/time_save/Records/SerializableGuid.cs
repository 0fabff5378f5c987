using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>
/// A 128-bit identifier as four unsigned 32-bit parts: the platform GUID's 16 bytes read as little-endian words.
/// A save file holds it as an object of the parts, parts equal to 0 left out.
/// </summary>
public readonly struct SerializableGuid : IEquatable<SerializableGuid>, ISaveChecked
{
    [JsonConstructor]
    public SerializableGuid(uint part1, uint part2, uint part3, uint part4)
    {
        Part1 = part1;
        Part2 = part2;
        Part3 = part3;
        Part4 = part4;
    }

    public SerializableGuid(Guid guid)
    {
        Span<byte> bytes = stackalloc byte[16];
        guid.TryWriteBytes(bytes);
        Part1 = BitConverter.ToUInt32(bytes[..4]);
        Part2 = BitConverter.ToUInt32(bytes[4..8]);
        Part3 = BitConverter.ToUInt32(bytes[8..12]);
        Part4 = BitConverter.ToUInt32(bytes[12..]);
    }

    public static SerializableGuid Empty => default;

    public uint Part1 { get; }

    public uint Part2 { get; }

    public uint Part3 { get; }

    public uint Part4 { get; }

    public static SerializableGuid NewGuid() => GuidConversion.FromSystemGuid(Guid.NewGuid());

    /// <summary>The identifier of a 32-digit hexadecimal text; <see cref="Empty"/> for text of another length.</summary>
    public static SerializableGuid FromHexString(string hexString)
    {
        if (hexString is not { Length: 32 })
            return Empty;
        return new SerializableGuid(Word(hexString, 0), Word(hexString, 8), Word(hexString, 16), Word(hexString, 24));
    }

    public string ToHexString() => string.Format(CultureInfo.InvariantCulture, "{0:X8}{1:X8}{2:X8}{3:X8}", Part1, Part2, Part3, Part4);

    public Guid ToGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes[..4], Part1);
        BitConverter.TryWriteBytes(bytes[4..8], Part2);
        BitConverter.TryWriteBytes(bytes[8..12], Part3);
        BitConverter.TryWriteBytes(bytes[12..], Part4);
        return new Guid(bytes);
    }

    public override string ToString() => ToGuid().ToString();

    public bool Equals(SerializableGuid other) =>
        Part1 == other.Part1 && Part2 == other.Part2 && Part3 == other.Part3 && Part4 == other.Part4;

    public override bool Equals(object? obj) => obj is SerializableGuid other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Part1, Part2, Part3, Part4);

    public static bool operator ==(SerializableGuid left, SerializableGuid right) => left.Equals(right);

    public static bool operator !=(SerializableGuid left, SerializableGuid right) => !left.Equals(right);

    public static implicit operator Guid(SerializableGuid id) => id.ToGuid();

    public static implicit operator SerializableGuid(Guid guid) => new(guid);

    private static uint Word(string hex, int start) =>
        uint.Parse(hex.AsSpan(start, 8), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    public void Check(SaveCheck check)
    {
        // Any four parts make a guid; the records holding one say what it must name.
    }
}
