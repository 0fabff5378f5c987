/*
 * Holds a selectable tile and the pool that reuses such tiles. A tile shows its selection in one
 * of two ways, chosen by Animated: by tinting at once, or by toggling a highlight and scaling the
 * image. The pool builds a tile only when none is free, and Release strips selection and click
 * handlers so the next user starts afresh.
 */
namespace IntroSelectionSystem.UI;

/// <summary>A flag or league tile of the onboarding's lists.</summary>
public sealed class SelectionItem : Component
{
    // Light tiles with a dark label in every state (chosen, hovered, pressed, focused), so the label always stands out 4.5:1.
    public static readonly Colour UnselectedLabel = new(0x3F, 0x42, 0x4E);
    public static readonly Colour SelectedLabel = new(12, 18, 26);
    public static readonly Colour SelectedBackground = Colour.Hex("#F8AE00");
    public static readonly Colour UnselectedBackground = new(236, 238, 242);
    public static readonly Colour HoverBackground = Colour.Hex("#FFD98A");
    public static readonly Colour SelectedHoverBackground = Colour.Hex("#FFC94D");
    public static readonly Colour PressedBackground = Colour.Hex("#F2C36B");
    public static readonly Colour FocusedBackground = new(206, 224, 246);

    private Tween scale;

    public UIImage? Image { get; set; }

    public UIImage? Background { get; set; }

    public UIText? Label { get; set; }

    public UIButton? Button { get; set; }

    public UIImage? Highlight { get; set; }

    public bool Animated { get; set; }

    public bool Selected { get; private set; }

    /// <summary>
    /// Runs in full even when the value is unchanged, which lets a new tile receive its first
    /// colours.
    /// </summary>
    public void SetSelected(bool value)
    {
        Selected = value;
        if (!Animated)
        {
            if (Label != null)
                Label.Colour = value ? SelectedLabel : UnselectedLabel;
            // The item is a button, whose tints are its background.
            if (Button != null)
            {
                // The tints are set on the button rather than the background, because the button
                // paints the background from them and would overwrite a direct colour.
                Button.Normal = value ? SelectedBackground : UnselectedBackground;
                Button.Hover = value ? SelectedHoverBackground : HoverBackground;
                Button.Pressed = PressedBackground;
                Button.SelectedTint = value ? SelectedHoverBackground : FocusedBackground;
            }
            else if (Background != null)
                Background.Colour = value ? SelectedBackground : UnselectedBackground;
            return;
        }

        Highlight?.SceneObject.SetActive(value);
        // Ends the previous scaling so that quick changes do not leave two tweens pulling at one
        // image.
        scale.Kill();
        if (Image != null)
            scale = Image.Transform.ScaleTo(value ? 1.25f : 1f, 0.5f).LinkTo(Image.SceneObject);
    }

    public void SetSprite(Sprite? sprite)
    {
        if (Image != null)
            Image.Sprite = sprite is null ? null : UISprite.From(sprite);
    }

    public void SetName(string name)
    {
        if (Label != null)
            Label.Text = name;
    }

    /// <summary>Places the item at <paramref name="index"/> among its siblings.</summary>
    public void SetIndex(int index) => Transform.SetSiblingIndex(index);

    /// <summary>
    /// Handlers add up: calling this twice runs both actions on a click. ClearClicks removes them
    /// before reuse.
    /// </summary>
    public void OnClick(Action action)
    {
        if (Button != null)
            Button.Clicked += action;
    }

    public void ClearClicks() => Button?.RemoveAllClickHandlers();

    protected override void OnDestroy() => scale.Kill();
}

/// <summary>Pooled list items over a template and a parent: taken items are shown, returned ones deselected and hidden.</summary>
public sealed class SelectionItemPool(Func<SceneObject, SelectionItem> template, SceneObject parent)
{
    private readonly Stack<SelectionItem> free = new();

    public int CountInactive => free.Count;

    /// <summary>
    /// The tile comes back without name, sprite or position being reset, so the caller sets these
    /// each time.
    /// </summary>
    public SelectionItem Get()
    {
        var item = free.Count > 0 ? free.Pop() : template(parent);
        item.SceneObject.SetActive(true);
        return item;
    }

    public void Release(SelectionItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // A tile returned twice would later be handed to two users at once. The search walks the
        // whole stack, which suits short lists.
        if (free.Contains(item))
            throw new InvalidOperationException("The item is already back in its pool.");
        item.SetSelected(false);
        item.ClearClicks();
        item.SceneObject.SetActive(false);
        free.Push(item);
    }
}
