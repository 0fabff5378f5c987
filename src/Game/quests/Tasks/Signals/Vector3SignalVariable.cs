/*
 * Closes the generic listener over Vector3; registration and callback handling are inherited.
 */
namespace QuestSystem.Tasks;

public sealed class Vector3SignalVariable : TypedSignalVariable<Vector3>
{
}
