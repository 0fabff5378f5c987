/*
 * Pairs a scene name with its claim to become active.
 */
namespace TimeSave;

public sealed class SceneEntry
{
    public string sceneName = "";
    public bool setActive;
}
