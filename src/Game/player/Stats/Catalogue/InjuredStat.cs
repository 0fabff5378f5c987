using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>Whether the player is injured.</summary>
public sealed class InjuredStat : BoolStat
{
    [JsonConstructor]
    public InjuredStat(bool baseValue)
        : base(baseValue)
    {
    }

    public override IStat Clone() => new InjuredStat(BaseValue);
}
