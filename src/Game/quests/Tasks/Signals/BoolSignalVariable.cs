/*
 * Narrows the generic typed listener to bool payloads; subscription and delivery come from the
 * base.
 */
namespace QuestSystem.Tasks;

public sealed class BoolSignalVariable : TypedSignalVariable<bool>
{
}
