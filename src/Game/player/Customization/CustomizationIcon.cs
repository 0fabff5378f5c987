using Engine.UI;

namespace PlayerSystem.CustomizationSystem;

/// <summary>A shoe part's texture choice: the button's picture, the texture and its mask.</summary>
public sealed class CustomizationIcon : IconRecord
{
    public UISprite? icon;
    public UITexture? texture;
    public UITexture? maskTexture;
}
