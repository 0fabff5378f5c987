using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A social attribute.</summary>
public sealed class FlirtyStat : LimitedFloatStat
{
    [JsonConstructor]
    public FlirtyStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new FlirtyStat(BaseValue, Min, Max);
}
