/*
 * Switches a button between a normal, a hovered and a marked look, with IsMarked deciding which
 * pointer events may change it. MarkSelected and Deselect come from the owner; a click only calls
 * OnSelect and leaves the marking to whoever listens. While the mark is set, entering and leaving
 * with the pointer change neither sprite nor colours.
 */
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>A button that picks one page of a tab; its owner listens to its selection and marks it.</summary>
public sealed class SubTabButton : SelectableSlot
{
    public UIImage? image;
    public UISprite? selectedSprite;
    public UISprite? normalSprite;
    public Colour hoverColor = new(200, 220, 255);
    public UIText? label;
    public Colour selectedLabelColor = Colour.Black;
    public Colour normalLabelColor = Colour.White;
    public Colour hoverLabelColor = Colour.White;

    private UIButton? button;

    public bool IsMarked { get; private set; }

    public void MarkSelected()
    {
        IsMarked = true;
        if (label != null)
            label.Colour = selectedLabelColor;
        if (image != null)
            image.Sprite = selectedSprite;
    }

    public void Deselect()
    {
        IsMarked = false;
        ResetVisual();
    }

    public override void OnPointerEnter(PointerInfo pointer)
    {
        base.OnPointerEnter(pointer);
        if (IsMarked)
            return;
        if (image != null)
            image.Colour = hoverColor;
        if (label != null)
            label.Colour = hoverLabelColor;
    }

    public override void OnPointerExit(PointerInfo pointer)
    {
        base.OnPointerExit(pointer);
        if (!IsMarked)
            ResetVisual();
    }

    // A click picks the page, as moving the selection onto the button does.
    public override void OnPointerClick(PointerInfo pointer)
    {
        base.OnPointerClick(pointer);
        // A click on a hidden or non-interactable button picks nothing.
        if (SceneObject.ActiveInHierarchy && Interactable)
            OnSelect();
    }

    protected override void Awake()
    {
        base.Awake();
        button = GetComponent<UIButton>();
    }

    /// <summary>
    /// Only the look is reset and IsMarked keeps its value, so a button marked before it was
    /// disabled looks normal until MarkSelected runs again; SubTabbedTab does that for its shown
    /// button one frame after being enabled.
    /// </summary>
    protected override void OnEnable() => ResetVisual();

    private void ResetVisual()
    {
        if (label != null)
            label.Colour = normalLabelColor;
        if (image != null)
        {
            image.Sprite = normalSprite;
            image.Colour = Colour.White;
        }
    }
}
