/*
 * Float listener through which FloatSignalCondition receives the values it compares.
 */
namespace QuestSystem.Tasks;

public sealed class FloatSignalVariable : TypedSignalVariable<float>
{
}
