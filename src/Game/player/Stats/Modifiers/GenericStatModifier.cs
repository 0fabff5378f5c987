using Newtonsoft.Json;
using SaveLoadSystem;

namespace PlayerSystem.ModifierSystem;

/// <summary>A modifier built in code: construct it, then set its fields.</summary>
public class GenericStatModifier<T> : IModifier<T>, ISaveChecked
{
    public T Value { get; set; } = default!; // a value type here, or a list the creator sets

    [SaveOptional("The effect that holds the modifier gives it its own id as the source when it is read, so a missing one reads as the effect's.")]
    public string SourceId { get; set; } = "";

    public SerializableType? TargetStatType { get; set; }

    public ModifierOperation Operation { get; set; }

    [JsonIgnore]
    public virtual string Description => "";

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: the value is a percentage, an amount or a replacement by its operation, for any stat.
    }
}
