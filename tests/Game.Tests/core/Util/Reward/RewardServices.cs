using Engine.Rendering;
using Quarn.Utilities.Reward;

namespace Game.Tests.Core.Util.Reward;

// A stand-in for the football service, which is not built yet: a relationship table and coach portraits.
internal sealed class FootballTables : IFootballManager
{
    public Dictionary<RelationshipKind, float> Relationships { get; } = [];

    public FootballSystem.Database.FootballDatabase? Database => null;

    public FootballSystem.Models.FootballerModelGenerator? ModelGenerator => null;

    public FootballSystem.LeagueSystem.ILeagueManager? LeagueManager => null;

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

// Types that are no player stats, for naming lines.
internal sealed class Stamina;

internal sealed class StatBoost;
