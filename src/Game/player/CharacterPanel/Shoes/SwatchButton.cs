/*
 * Hands clicks on the button, heard only between OnEnable and OnDisable, to the callback given to
 * Setup, along with the index stored there.
 */
namespace PlayerSystem.CharacterPanels;

/// <summary>A choice of the shoe editor: clicking it reports its index and frames it.</summary>
public abstract class SwatchButton : Component
{
    public UIImage? image;
    public UIButton? button;
    public SceneObject? selectionFrame;

    private Action<int>? onSelected;

    public int Index { get; private set; }

    public void SetSelected(bool isSelected) => selectionFrame?.SetActive(isSelected);

    public virtual void Click()
    {
        // The callback runs first, so an owner that clears the frames of its swatches in it still
        // leaves this one framed.
        onSelected?.Invoke(Index);
        SetSelected(true);
    }

    protected void Setup(int index, Action<int> selected)
    {
        Index = index;
        onSelected = selected;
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
