using Newtonsoft.Json;
using SaveLoadSystem;

namespace PlayerSystem.ModifierSystem;

/// <summary>A modifier authored as content (effect definitions, rule lists).</summary>
public abstract class GenericStatModifierSO<T> : IModifier<T>, ISaveChecked
{
    public string SourceId { get; set; } = "";

    public SerializableType? TargetStatType { get; set; }

    public ModifierOperation Operation { get; set; }

    public T Value { get; set; } = default!; // the kinds are over float

    [JsonIgnore]
    public virtual string Description => "";

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: the value is a percentage, an amount or a replacement by its operation, for any stat.
    }
}
