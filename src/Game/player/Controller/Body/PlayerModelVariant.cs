namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>A model state by name: how each listed part is shown.</summary>
public sealed class PlayerModelVariant
{
    public string name = "";
    public List<PlayerModelPartSetting> settings = [];
}
