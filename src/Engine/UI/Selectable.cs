namespace Engine.UI;

/// <summary>
/// A UI element the player can point at, press and reach by keyboard or gamepad navigation: the base of buttons,
/// toggles, sliders, dropdowns and input fields. It tints its object's image by state, and while it is selected by
/// navigation the drawer rings it, so the selection is always visible. Subclasses override the handlers and call the
/// base first.
/// </summary>
public abstract class Selectable : Component,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IMoveHandler
{
    private bool interactable = true;
    private int hovers;
    private UIImage? image;

    /// <summary>Whether it reacts to the pointer and navigation; a canvas group above can turn it off too.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            SetLayoutField(ref interactable, value);
            if (!value && IsSelected)
                Loop?.UI.OnSelectableLost(this);
        }
    }

    /// <summary>How navigation leaves it.</summary>
    public Navigation Navigation { get; set; } = Navigation.Automatic;

    /// <summary>Tint of the image at rest.</summary>
    public Colour Normal { get; set; } = new(40, 48, 60, 230);

    /// <summary>Tint while the pointer is over it.</summary>
    public Colour Hover { get; set; } = new(60, 120, 80, 240);

    /// <summary>Tint while pressed.</summary>
    public Colour Pressed { get; set; } = new(30, 90, 55, 255);

    /// <summary>Tint while selected by navigation.</summary>
    public Colour SelectedTint { get; set; } = new(52, 104, 150, 245);

    /// <summary>Tint while not interactable.</summary>
    public Colour Disabled { get; set; } = new(40, 44, 50, 150);

    /// <summary>Colour of the ring drawn round it while it is selected by navigation; transparent draws none.</summary>
    public Colour SelectionRing { get; set; } = new(255, 214, 90, 255);

    /// <summary>Whether it tints its object's image by state (off for widgets whose image shows something else).</summary>
    public bool TintsImage { get; set; } = true;

    /// <summary>Sprites shown on its object's image by state, over the image's own sprite.</summary>
    public SpriteState SpriteState { get; set; }

    /// <summary>Whether a pointer is over it.</summary>
    public bool IsHovered
    {
        get => hovers > 0;
        internal set => hovers = value ? Math.Max(hovers, 1) : 0;
    }

    /// <summary>Whether it is held down.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Whether it is the event system's selected object.</summary>
    public bool IsSelected => Loop?.UI.Selected == this;

    /// <summary>Whether it is selected and the selection is being shown (the player is navigating by keyboard or gamepad).</summary>
    public bool IsSelectionShown => IsSelected && Loop?.UI.ShowsSelection == true;

    /// <summary>The look it has now.</summary>
    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPressed ? SelectionState.Pressed
        : IsSelectionShown ? SelectionState.Selected
        : IsHovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>The tint for the current state.</summary>
    public Colour CurrentTint => State switch
    {
        SelectionState.Disabled => Disabled,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => SelectedTint,
        SelectionState.Highlighted => Hover,
        _ => Normal,
    };

    /// <summary>Whether it can be used now: interactable, active and enabled, and no canvas group above turns interaction off.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.InteractableAt(SceneObject);

    /// <summary>Makes it the selected object.</summary>
    public void Select() => (Loop ?? throw NotRunning()).UI.SetSelected(SceneObject);

    /// <summary>The selectable navigation reaches from here in <paramref name="direction"/>, or null.</summary>
    public Selectable? FindSelectable(MoveDirection direction) => Loop is { } loop ? loop.UI.Navigator.Find(this, direction) : null;

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (!TintsImage && SpriteState == default)
            return;
        // Found once: the image is built with the selectable and lives as long as it does.
        if (image is null || image.IsDestroyed)
            image = GetComponent<UIImage>();
        if (image == null)
            return;
        if (TintsImage)
            image.Colour = CurrentTint;
        image.OverrideSprite = SpriteState.For(State);
    }

    /// <summary>Runs when a pointer comes over it.</summary>
    protected virtual void OnPointerEnter(PointerEvent pointer) => hovers++;

    /// <summary>Runs when a pointer leaves it.</summary>
    protected virtual void OnPointerExit(PointerEvent pointer) => hovers = Math.Max(0, hovers - 1);

    /// <summary>Runs when a button goes down over it; a left press selects it.</summary>
    protected virtual void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button != Input.MouseButton.Left || !IsInteractable())
            return;
        IsPressed = true;
        Loop?.UI.SetSelected(SceneObject, fromPointer: true);
    }

    /// <summary>Runs when the press it took ends.</summary>
    protected virtual void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Button == Input.MouseButton.Left)
            IsPressed = false;
    }

    /// <summary>Runs when it becomes the selected object.</summary>
    protected virtual void OnSelect() { }

    /// <summary>Runs when it stops being the selected object.</summary>
    protected virtual void OnDeselect() => IsPressed = false;

    /// <summary>Runs on a navigation move while it is selected: selects the neighbour that way, if any.</summary>
    protected virtual void OnMove(MoveDirection direction)
    {
        if (FindSelectable(direction) is { } next)
            next.Select();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        hovers = 0;
        IsPressed = false;
    }

    /// <inheritdoc/>
    internal override void OnRunningChanged(EngineLoop loop) => loop.UI.Navigator.Set(this, IsRunning);

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => OnPointerEnter(pointer);

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => OnPointerExit(pointer);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => OnPointerDown(pointer);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => OnPointerUp(pointer);

    void ISelectHandler.OnSelect() => OnSelect();

    void ISelectHandler.OnDeselect() => OnDeselect();

    void IMoveHandler.OnMove(MoveDirection direction) => OnMove(direction);

    private static InvalidOperationException NotRunning() =>
        new($"The selectable is not in a running scene; add it to an object of a loaded scene before calling {nameof(Select)}.");
}
