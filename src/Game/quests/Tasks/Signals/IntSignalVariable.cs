/*
 * Closes the generic listener over int, adding no behaviour to the inherited subscription.
 */
namespace QuestSystem.Tasks;

public sealed class IntSignalVariable : TypedSignalVariable<int>
{
}
