namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>How one part is shown in a model state.</summary>
public sealed class PlayerModelPartSetting
{
    public string partName = "";
    public ModelPartMode mode;
}
