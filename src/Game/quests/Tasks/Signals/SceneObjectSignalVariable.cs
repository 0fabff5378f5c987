/*
 * Listener for scene object payloads; T is nullable, so a callback must accept null.
 */
namespace QuestSystem.Tasks;

public sealed class SceneObjectSignalVariable : TypedSignalVariable<SceneObject?>
{
}
