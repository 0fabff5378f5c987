using Engine.Scenes;

namespace QuestSystem.Tasks;

public sealed class SceneObjectSignalVariable : TypedSignalVariable<SceneObject?>
{
}
