using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>The player's nation code.</summary>
public sealed class NationalityStat : StringStat
{
    [JsonConstructor]
    public NationalityStat(string? baseValue)
        : base(baseValue ?? "")
    {
    }

    public override IStat Clone() => new NationalityStat(BaseValue);
}
