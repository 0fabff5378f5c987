using Newtonsoft.Json;
using Quarn.Utilities;

namespace PlayerSystem.ModifierSystem;

/// <summary>A modifier built in code: construct it, then set its fields.</summary>
public class GenericStatModifier<T> : IModifier<T>
{
    public T Value { get; set; } = default!; // a value type here, or a list the creator sets

    public string SourceId { get; set; } = "";

    public SerializableType? TargetStatType { get; set; }

    public ModifierOperation Operation { get; set; }

    [JsonIgnore]
    public virtual string Description => "";
}
