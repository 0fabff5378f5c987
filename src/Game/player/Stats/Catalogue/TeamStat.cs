using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;

namespace PlayerSystem.StatSystem;

/// <summary>The id of the player's team, also the id of the team contract; empty while the player has no team.</summary>
public sealed class TeamStat : Stat<string, IModifier<string>>
{
    [JsonConstructor]
    public TeamStat(string? baseValue)
        : base(baseValue ?? "")
    {
    }

    public override IStat Clone() => new TeamStat(BaseValue);

    /// <summary>The team's name; its id only while the football world does not know it.</summary>
    public override string ValueText =>
        ModifiedValue is { Length: > 0 } id && Managers.ServiceLocator.Get<Quarn.Utilities.Reward.IFootballManager>()?.Database?.Teams.GetTeam(id) is { Name.Length: > 0 } team ? team.Name : ModifiedValue ?? "";
}
