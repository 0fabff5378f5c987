using Managers;

namespace Quarn.Utilities.Reward;

/// <summary>The player service, as far as reward lines and relationship icons use it.</summary>
public interface IPlayerManager : IManager
{
    /// <summary>The player's registered stat of exactly <paramref name="statType"/>, or null.</summary>
    IRewardStat? GetStat(Type statType);

    /// <summary>The id of the player's current team (its team stat); empty while the player has no team, null without the stat.</summary>
    string? GetTeamId();
}
