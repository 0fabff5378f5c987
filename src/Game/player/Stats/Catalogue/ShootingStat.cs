using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A football skill.</summary>
public sealed class ShootingStat : LimitedFloatStat
{
    [JsonConstructor]
    public ShootingStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new ShootingStat(BaseValue, Min, Max);
}
