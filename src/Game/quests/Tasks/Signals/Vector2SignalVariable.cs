/*
 * Closes the generic listener over Vector2; registration and callback handling are inherited.
 */
namespace QuestSystem.Tasks;

public sealed class Vector2SignalVariable : TypedSignalVariable<Vector2>
{
}
