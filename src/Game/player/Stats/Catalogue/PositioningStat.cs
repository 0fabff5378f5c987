using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A football skill.</summary>
public sealed class PositioningStat : LimitedFloatStat
{
    [JsonConstructor]
    public PositioningStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new PositioningStat(BaseValue, Min, Max);
}
