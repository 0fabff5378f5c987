namespace Quarn.Utilities.Reward;

/// <summary>The football relationships of the player; the names are used in localization keys.</summary>
public enum RelationshipKind
{
    Coach = 0,
    Fan = 1,
    Team = 2,
    President = 3,
    Press = 4,
    None = 5,
    Sponsorship = 6,
}
