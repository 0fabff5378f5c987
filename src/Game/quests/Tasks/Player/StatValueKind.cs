/*
 * Selects which of SetStatValueTask's three values is applied; Float when unset.
 */
namespace QuestSystem.Tasks;

public enum StatValueKind
{
    Float = 0,
    String = 1,
    Bool = 2,
}
