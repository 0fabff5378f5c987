namespace PlayerSystem.CharacterPanels;

/// <summary>A texture or logo choice of the shoe editor; a locked one shows its lock and takes no clicks.</summary>
public sealed class TextureSwatchButton : SwatchButton
{
    private static readonly Colour lockedTint = new(90, 90, 96);

    public SceneObject? lockOverlay;

    public bool IsLocked { get; private set; }

    public void Setup(int textureIdx, UISprite? sprite, bool isLocked, Action<int> onTextureSelected)
    {
        Setup(textureIdx, onTextureSelected);
        if (image != null)
        {
            image.Sprite = sprite;
            image.Colour = isLocked ? lockedTint : Colour.White; // dimmed, so the lock reads at a glance
        }
        IsLocked = isLocked;
        lockOverlay?.SetActive(isLocked);
        if (button != null)
            button.Interactable = !isLocked;
    }

    public override void Click()
    {
        if (!IsLocked)
            base.Click();
    }
}
