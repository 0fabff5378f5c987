using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;
using SaveLoadSystem;

namespace PlayerSystem.StatSystem;

/// <summary>The player's date of birth.</summary>
public sealed class BirthDayStat : Stat<SerializableDateTime, IModifier<SerializableDateTime>>
{
    [JsonConstructor]
    public BirthDayStat(SerializableDateTime? baseValue)
        : base(baseValue ?? new SerializableDateTime())
    {
    }

    public override IStat Clone() => new BirthDayStat(new SerializableDateTime(BaseValue.Value));
}
