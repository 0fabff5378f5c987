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

    /// <summary>The league's name; its id only while the football world does not know it.</summary>
    public override string ValueText =>
        ModifiedValue is { Length: > 0 } id && Managers.ServiceLocator.Get<Quarn.Utilities.Reward.IFootballManager>()?.Database?.Leagues.GetLeague(id) is { Name.Length: > 0 } league ? league.Name : ModifiedValue ?? "";
}
