using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A social attribute.</summary>
public sealed class MentalStat : LimitedFloatStat
{
    [JsonConstructor]
    public MentalStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new MentalStat(BaseValue, Min, Max);
}
