using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A football skill.</summary>
public sealed class DribblingStat : LimitedFloatStat
{
    [JsonConstructor]
    public DribblingStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new DribblingStat(BaseValue, Min, Max);
}
