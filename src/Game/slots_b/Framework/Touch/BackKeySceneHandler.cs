namespace Varlone;

/// <summary>Removes its own object as it is made: the back key belongs to the game's own menus, not to the machine.</summary>
public sealed class BackKeySceneHandler : Component
{
    protected override void Awake() => SceneObject.Destroy(SceneObject);
}
