using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A football attribute.</summary>
public sealed class StaminaStat : LimitedFloatStat
{
    [JsonConstructor]
    public StaminaStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new StaminaStat(BaseValue, Min, Max);
}
