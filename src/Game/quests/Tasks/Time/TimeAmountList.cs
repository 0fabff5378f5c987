/*
 * Lists the steps TimeControlTask.Pass applies in array order, skipping null elements.
 */
namespace QuestSystem.Tasks;

public sealed class TimeAmountList
{
    public TimeAmount[] amounts = [];
}
