using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>A need: 0 is urgent.</summary>
public sealed class ToiletStat : LimitedFloatStat
{
    [JsonConstructor]
    public ToiletStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new ToiletStat(BaseValue, Min, Max);
}
