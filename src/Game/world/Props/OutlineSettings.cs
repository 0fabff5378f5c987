namespace WorldInteractionSystem;

/// <summary>The outline look and layer, loaded by the outline service from the resources.</summary>
public sealed class OutlineSettings
{
    public const string ResourcePath = "OutlineSettingsPersistentData";

    /// <summary>The layer outlined objects move to.</summary>
    public const int DefaultLayer = Managers.GameLayers.Outline;

    public string featureName = "Outline";
    public int outlineLayer = 1 << DefaultLayer;
    public Colour outlineColor = new(120, 220, 140);
    public float outlineWidth = 0.03f;
}
