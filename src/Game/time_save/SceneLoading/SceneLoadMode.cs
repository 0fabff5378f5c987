/*
 * The scene loader maps these onto the engine's own LoadSceneMode.
 */
namespace TimeSave;

public enum SceneLoadMode
{
    Single,
    Additive,
}
