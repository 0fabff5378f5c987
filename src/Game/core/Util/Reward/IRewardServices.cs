using Engine.Rendering;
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

/// <summary>A player stat, as far as a reward changes it: a float stat's base value (setting it recomputes the stat).</summary>
public interface IRewardStat
{
    /// <summary>Whether the stat holds a float; only those take a reward.</summary>
    bool IsFloat { get; }

    float BaseValue { get; set; }
}

/// <summary>The football service, as far as reward lines and relationship icons use it.</summary>
public interface IFootballManager : IManager
{
    /// <summary>Raises the relationship of <paramref name="kind"/> by <paramref name="amount"/>, kept within 0 to 100; a kind missing from the table is logged and changes nothing.</summary>
    void IncreaseRelationship(RelationshipKind kind, float amount);

    /// <summary>The portrait of the coach of the team <paramref name="teamId"/>; null when the team or its coach is not in the database.</summary>
    Sprite? GetCoachPortrait(string teamId);
}
