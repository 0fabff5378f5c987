using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>Match form.</summary>
public sealed class MatchConditionStat : LimitedFloatStat
{
    [JsonConstructor]
    public MatchConditionStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new MatchConditionStat(BaseValue, Min, Max);
}
