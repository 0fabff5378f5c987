using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>The player's condition.</summary>
public sealed class HealthStat : LimitedFloatStat
{
    [JsonConstructor]
    public HealthStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new HealthStat(BaseValue, Min, Max);
}
