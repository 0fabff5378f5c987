using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace PlayerSystem.CharacterPanels;

/// <summary>A colour choice of the shoe editor: clicking it reports its index and frames it.</summary>
public sealed class ColorSwatchButton : Component
{
    public UIImage? image;
    public UIButton? button;
    public SceneObject? selectionFrame;

    private Action<int>? onColorSelected;

    public int ColorIdx { get; private set; }

    public void Setup(int colorIdx, Colour colour, Action<int> onSelected)
    {
        ColorIdx = colorIdx;
        if (image != null)
            image.Colour = colour;
        onColorSelected = onSelected;
    }

    public void SetSelected(bool isSelected) => selectionFrame?.SetActive(isSelected);

    public void Click()
    {
        onColorSelected?.Invoke(ColorIdx);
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
