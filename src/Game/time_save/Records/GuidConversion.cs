namespace SaveLoadSystem;

/// <summary>Conversions between the platform GUID and <see cref="SerializableGuid"/> over the same 16 bytes.</summary>
public static class GuidConversion
{
    public static SerializableGuid FromSystemGuid(Guid guid) => new(guid);

    public static Guid ToSystemGuid(SerializableGuid id) => id.ToGuid();
}
