using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A football attribute.</summary>
public sealed class FitnessStat : LimitedFloatStat
{
    [JsonConstructor]
    public FitnessStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new FitnessStat(BaseValue, Min, Max);
}
