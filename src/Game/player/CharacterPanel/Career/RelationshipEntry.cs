using Quarn.Utilities.Reward;

namespace PlayerSystem.CharacterPanels;

/// <summary>One line of the relationships page.</summary>
public readonly record struct RelationshipEntry(RelationshipKind Kind);
