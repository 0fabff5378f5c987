using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>
/// A date-time that survives the save format (an object with the one member "Value") and authored data
/// (which keeps the round-trip text instead).
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SerializableDateTime : IComparable<DateTime>, IComparable<SerializableDateTime>, IEquatable<SerializableDateTime>, ISaveChecked
{
    public SerializableDateTime()
        : this(DateTime.UnixEpoch)
    {
    }

    public SerializableDateTime(DateTime value) => Value = value;

    // Always written: left out as a default, it would read back as the epoch of a new instance, not as itself.
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public DateTime Value { get; set; }

    /// <summary>The round-trip text kept by authored data; not in save files.</summary>
    public string? Text { get; set; }

    public static implicit operator DateTime(SerializableDateTime value) => value.Value;

    public static implicit operator SerializableDateTime(DateTime value) => new(value);

    public int CompareTo(DateTime other) => Value.CompareTo(other);

    public int CompareTo(SerializableDateTime? other) =>
        ReferenceEquals(this, other) ? 0 : other is null ? 1 : Value.CompareTo(other.Value);

    public bool Equals(SerializableDateTime? other) => other is not null && Value.Ticks == other.Value.Ticks;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj) || (obj is SerializableDateTime other && Equals(other));

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    [OnSerializing]
    internal void OnSerializing(StreamingContext context) => Text = Value.ToString("o", CultureInfo.InvariantCulture);

    [OnDeserialized]
    internal void OnDeserialized(StreamingContext context)
    {
        if (DateTime.TryParse(Text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var parsed))
            Value = parsed;
    }

    public void Check(SaveCheck check)
    {
        // Any date is a date; the records holding one say which they allow.
    }
}
