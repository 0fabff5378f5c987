/*
 * Pairs a date part with the absolute value TimeFieldSet.ValueOf returns for it.
 */
namespace QuestSystem.Tasks;

public sealed class TimeFieldValue
{
    public TimeFieldUnit unit;
    public int value;
}
