using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A social attribute; with FlirtyStat it drives a platform item.</summary>
public sealed class CharismaStat : LimitedFloatStat
{
    [JsonConstructor]
    public CharismaStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new CharismaStat(BaseValue, Min, Max);
}
