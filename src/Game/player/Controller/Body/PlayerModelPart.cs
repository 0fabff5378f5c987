namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>A named part of the player's body: the meshes it is drawn with and an object shown with it.</summary>
public sealed class PlayerModelPart
{
    public string name = "";
    public List<MeshRenderer> renderers = [];
    public SceneObject? attachment;
}
