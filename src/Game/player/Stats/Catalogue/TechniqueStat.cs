using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A football skill.</summary>
public sealed class TechniqueStat : LimitedFloatStat
{
    [JsonConstructor]
    public TechniqueStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new TechniqueStat(BaseValue, Min, Max);
}
