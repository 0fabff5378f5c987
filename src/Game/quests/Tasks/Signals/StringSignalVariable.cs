/*
 * String listener shared in type by StringSignalCondition and WaitForStringSignalTask, which
 * filter the values themselves.
 */
namespace QuestSystem.Tasks;

public sealed class StringSignalVariable : TypedSignalVariable<string>
{
}
