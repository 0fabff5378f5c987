using Engine.Scenes;
using Engine.UI;

namespace PlayerSystem.CharacterPanels;

/// <summary>A texture or logo choice of the shoe editor; a locked one shows its lock and takes no clicks.</summary>
public sealed class TextureSwatchButton : Component
{
    public UIImage? image;
    public UIButton? button;
    public SceneObject? selectionFrame;
    public SceneObject? lockOverlay;

    private Action<int>? onTextureSelected;

    public int TextureIdx { get; private set; }

    public bool IsLocked { get; private set; }

    public void Setup(int textureIdx, UISprite? sprite, bool isLocked, Action<int> onSelected)
    {
        TextureIdx = textureIdx;
        if (image != null)
            image.Sprite = sprite;
        onTextureSelected = onSelected;
        IsLocked = isLocked;
        lockOverlay?.SetActive(isLocked);
        if (button != null)
            button.Interactable = !isLocked;
    }

    public void SetSelected(bool isSelected) => selectionFrame?.SetActive(isSelected);

    public void Click()
    {
        if (IsLocked)
            return;
        onTextureSelected?.Invoke(TextureIdx);
        SetSelected(true);
    }

    protected override void OnEnable()
    {
        if (button != null)
            button.Clicked += Click;
    }

    protected override void OnDisable()
    {
        if (button != null)
            button.Clicked -= Click;
    }
}
