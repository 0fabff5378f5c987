namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// The numbers are what the icon library's JSON stores, so renumbering breaks authored lists.
/// </summary>
public enum IconCategory
{
    None = 0,
    CleatsTexture = 1,
}
