using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A football attribute.</summary>
public sealed class PowerStat : LimitedFloatStat
{
    [JsonConstructor]
    public PowerStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new PowerStat(BaseValue, Min, Max);
}
