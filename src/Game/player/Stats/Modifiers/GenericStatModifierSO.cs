using Newtonsoft.Json;
using Quarn.Utilities;

namespace PlayerSystem.ModifierSystem;

/// <summary>A modifier authored as content (effect definitions, rule lists).</summary>
public abstract class GenericStatModifierSO<T> : IModifier<T>
{
    public string SourceId { get; set; } = "";

    public SerializableType? TargetStatType { get; set; }

    public ModifierOperation Operation { get; set; }

    public T Value { get; set; } = default!; // the kinds are over float

    [JsonIgnore]
    public virtual string Description => "";
}
