/*
 * Selects the comparison StatPrerequisite.IsMet makes and the field it reads.
 */
namespace QuestSystem.QuestsPools.Prerequest;

public enum PrerequisiteKind
{
    Bool = 0,
    Float = 1,
    String = 2,
    Team = 3,
    OwnedHouse = 4,
}
