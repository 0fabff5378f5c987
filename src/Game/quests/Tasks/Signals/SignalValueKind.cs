/*
 * Numbers the payload types of a SignalVariableSet, whose kind starts as None.
 */
namespace QuestSystem.Tasks;

public enum SignalValueKind
{
    None = 0,
    String = 1,
    Int = 2,
    Float = 3,
    Bool = 4,
    DateTime = 5,
    Vector2 = 6,
    Vector3 = 7,
    SceneObject = 8,
}
