using League.Finance;
using Managers;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using SaveLoadSystem;

namespace PlayerSystem;

/// <summary>
/// A save slot's summary from the career's services: the money from the finance service, the stats and team from
/// the player service, the team's name from the football database. A service not yet present leaves its fields as they are.
/// </summary>
public sealed class CareerSlotSummary : ISaveSlotSummary
{
    public void Summarize(SaveSlotInfo slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        if (ServiceLocator.TryGet<IFinanceManager>(out var finance) && finance.TryGetBalance(out float money))
            slot.Money = money;
        if (!ServiceLocator.TryGet<IPlayerManager>(out var player) || player.GetStatRules() is not { } stats)
            return;
        slot.Fame = stats.Registry.GetStat<FameStat>()?.ModifiedValue ?? slot.Fame;
        slot.OverallRating = stats.GetOverallRating();
        if (stats.Registry.GetStat<NameStat>()?.BaseValue is { Length: > 0 } name)
            slot.PlayerName = name;
        // A career without a club (before the first contract) shows none; a club the database lacks keeps the last name.
        string? teamId = stats.Registry.GetStat<TeamStat>()?.ModifiedValue;
        if (string.IsNullOrEmpty(teamId))
            slot.TeamName = null;
        else if (ServiceLocator.TryGet<IFootballManager>(out var football) && football.Database?.Teams.Teams.GetValueOrDefault(teamId) is { } team)
            slot.TeamName = team.Name;
    }
}
