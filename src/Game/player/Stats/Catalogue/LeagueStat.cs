using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>The id of the league the player's career runs in.</summary>
public sealed class LeagueStat : StringStat
{
    [JsonConstructor]
    public LeagueStat(string? baseValue)
        : base(baseValue ?? "")
    {
    }

    public override IStat Clone() => new LeagueStat(BaseValue);
}
