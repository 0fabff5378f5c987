using Engine.Rendering;
using Managers;

namespace Quarn.Utilities.Reward;

/// <summary>The football service, as far as reward lines and relationship icons use it.</summary>
public interface IFootballManager : IManager
{
    /// <summary>Raises the relationship of <paramref name="kind"/> by <paramref name="amount"/>, kept within 0 to 100; a kind missing from the table is logged and changes nothing.</summary>
    void IncreaseRelationship(RelationshipKind kind, float amount);

    /// <summary>The portrait of the coach of the team <paramref name="teamId"/>; null when the team or its coach is not in the database.</summary>
    Sprite? GetCoachPortrait(string teamId);
}
