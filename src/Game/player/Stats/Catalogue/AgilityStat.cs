using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A football attribute.</summary>
public sealed class AgilityStat : LimitedFloatStat
{
    [JsonConstructor]
    public AgilityStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new AgilityStat(BaseValue, Min, Max);
}
