namespace PlayerSystem.Customization;

public enum IconCategory
{
    None = 0,
    CleatsTexture = 1,
}
