using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A need, drained over time; trainings freeze the drain.</summary>
public sealed class EnergyStat : LimitedFloatStat
{
    [JsonConstructor]
    public EnergyStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new EnergyStat(BaseValue, Min, Max);
}
