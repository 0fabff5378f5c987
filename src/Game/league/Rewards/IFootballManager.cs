using FootballSystem.Database;
using Managers;

namespace Quarn.Utilities.Reward;

/// <summary>The football service: the football world of the loaded career.</summary>
public interface IFootballManager : IManager
{
    /// <summary>The teams, footballers, coaches, leagues and relationships of the loaded career; null while none is loaded.</summary>
    FootballDatabase? Database { get; }

    /// <summary>The maker of footballer and coach figures over the loaded career's databases; null while none is loaded.</summary>
    FootballSystem.Models.FootballerModelGenerator? ModelGenerator { get; }

    /// <summary>The league service of the loaded career, from its first world on; null before that and while none is loaded.</summary>
    FootballSystem.LeagueSystem.ILeagueManager? LeagueManager { get; }

    /// <summary>Raises the relationship of <paramref name="kind"/> by <paramref name="amount"/>, kept within 0 to 100; a kind missing from the table is logged and changes nothing.</summary>
    void IncreaseRelationship(RelationshipKind kind, float amount);

    /// <summary>The portrait of the coach of the team <paramref name="teamId"/>; null when the team or its coach is not in the database.</summary>
    Sprite? GetCoachPortrait(string teamId);
}
