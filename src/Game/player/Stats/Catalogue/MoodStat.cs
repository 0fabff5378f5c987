using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>The player's mood.</summary>
public sealed class MoodStat : LimitedFloatStat
{
    [JsonConstructor]
    public MoodStat(float baseValue, float min, float max)
        : base(baseValue, min, max)
    {
    }

    public override IStat Clone() => new MoodStat(BaseValue, Min, Max);
}
