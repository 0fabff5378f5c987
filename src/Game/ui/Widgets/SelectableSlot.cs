namespace UI.Widgets;

/// <summary>
/// A slot for pointer and gamepad navigation that raises events for selection, navigation, pointer activity and clicks.
/// The pointer reaches it through the <see cref="PointerRelay"/> on its object; selection and navigation moves come
/// from the UI's navigation through <see cref="OnSelect"/>, <see cref="OnDeselect"/> and <see cref="OnMove"/>.
/// </summary>
public class SelectableSlot : Component
{
    private PointerRelay? relay;

    /// <summary>Whether only the left button clicks the slot.</summary>
    public bool ExceptsOnlyLeftClick { get; set; } = true;

    public bool Interactable { get; set; } = true;

    public bool IsSelected { get; private set; }

    public event Action<SelectableSlot>? Selected;

    public event Action<SelectableSlot>? Deselected;

    public event Action<SlotMoveEvent>? Moved;

    public event Action<SlotPointerEvent>? PointerDown;

    public event Action<SlotPointerEvent>? PointerUp;

    public event Action<SlotPointerEvent>? PointerEntered;

    public event Action<SlotPointerEvent>? PointerExited;

    public event Action<SlotPointerEvent>? Clicked;

    public virtual void OnSelect()
    {
        IsSelected = true;
        Selected?.Invoke(this);
    }

    public virtual void OnDeselect()
    {
        IsSelected = false;
        Deselected?.Invoke(this);
    }

    public virtual void OnMove(Vector2 direction) => Moved?.Invoke(new SlotMoveEvent(this, direction));

    public virtual void OnPointerDown(PointerInfo pointer) => PointerDown?.Invoke(new SlotPointerEvent(this, pointer));

    public virtual void OnPointerUp(PointerInfo pointer) => PointerUp?.Invoke(new SlotPointerEvent(this, pointer));

    public virtual void OnPointerEnter(PointerInfo pointer) => PointerEntered?.Invoke(new SlotPointerEvent(this, pointer));

    public virtual void OnPointerExit(PointerInfo pointer) => PointerExited?.Invoke(new SlotPointerEvent(this, pointer));

    /// <summary>Raises <see cref="Clicked"/> only while active and interactable, and with the left button unless any button may click.</summary>
    public virtual void OnPointerClick(PointerInfo pointer)
    {
        if (!SceneObject.ActiveInHierarchy || !Interactable)
            return;
        if (ExceptsOnlyLeftClick && pointer.Button != MouseButton.Left)
            return;
        Clicked?.Invoke(new SlotPointerEvent(this, pointer));
    }

    protected override void Awake()
    {
        relay = GetComponent<PointerRelay>() ?? SceneObject.AddComponent(new PointerRelay());
        relay.PointerDown += OnPointerDown;
        relay.PointerUp += OnPointerUp;
        relay.PointerEntered += OnPointerEnter;
        relay.PointerExited += OnPointerExit;
        relay.Clicked += OnPointerClick;
    }
}
