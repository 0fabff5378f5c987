namespace PlayerSystem.CustomizationSystem;

/// <summary>One entry of the icon library, matched by <see cref="id"/>; owning the platform item <see cref="unlockItemId"/> unlocks it.</summary>
public abstract class IconRecord
{
    public int id;
    public string name = "";
    public string description = "";
    public int unlockItemId;
}
