/*
 * Selects the operator in FloatSignalCondition.Compare, where a value outside these six compares
 * as Equals.
 */
namespace QuestSystem.Tasks;

public enum CompareMethod
{
    Equals = 0,
    NotEquals = 1,
    GreaterThan = 2,
    LessThan = 3,
    GreaterThanOrEqualTo = 4,
    LessThanOrEqualTo = 5,
}
