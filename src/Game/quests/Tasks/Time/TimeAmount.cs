/*
 * Holds one unit and amount, which TimeControlTask.Pass turns into one AddTime call.
 */
namespace QuestSystem.Tasks;

public sealed class TimeAmount
{
    public TimeFieldUnit unit;
    public int amount;
}
