using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>Fame points; the minimum is also the first fame threshold.</summary>
public sealed class FameStat : LimitedFloatStat
{
    [JsonConstructor]
    public FameStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new FameStat(BaseValue, Min, Max);
}
