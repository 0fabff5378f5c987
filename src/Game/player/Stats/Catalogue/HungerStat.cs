using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A need: 0 is starving.</summary>
public sealed class HungerStat : LimitedFloatStat
{
    [JsonConstructor]
    public HungerStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new HungerStat(BaseValue, Min, Max);
}
