using Engine.Rendering;
using Quarn.Utilities.Reward;

namespace Game.Tests.Core.Util.Reward;

// Stand-ins for the player and football services, which are not built yet: a stat table and a relationship table.
internal sealed class PlayerStats : IPlayerManager
{
    public Dictionary<Type, IRewardStat> Stats { get; } = [];

    public string? TeamId { get; set; } = "";

    public IRewardStat? GetStat(Type statType) => Stats.GetValueOrDefault(statType);

    public string? GetTeamId() => TeamId;

    public void Initialize()
    {
    }

    public void Deinitialize()
    {
    }
}

internal sealed class FootballTables : IFootballManager
{
    public Dictionary<RelationshipKind, float> Relationships { get; } = [];

    public Dictionary<string, Sprite> CoachPortraits { get; } = [];

    public void IncreaseRelationship(RelationshipKind kind, float amount) =>
        Relationships[kind] = Math.Clamp(Relationships.GetValueOrDefault(kind) + amount, 0f, 100f);

    public Sprite? GetCoachPortrait(string teamId) => CoachPortraits.GetValueOrDefault(teamId);

    public void Initialize()
    {
    }

    public void Deinitialize()
    {
    }
}

// Named as the player's stat types are.
internal sealed class FitnessStat(float value = 40f) : IRewardStat
{
    public bool IsFloat => true;

    public float BaseValue { get; set; } = value;

    // A limited stat's own add would scale by this; a reward must not.
    public float IncreaseEffectiveness { get; set; } = 1f;
}

internal sealed class InjuredStat : IRewardStat
{
    public bool IsFloat => false;

    public float BaseValue { get; set; }
}

internal sealed class Stamina;

internal sealed class StatBoost;
