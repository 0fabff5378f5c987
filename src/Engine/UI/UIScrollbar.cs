namespace Engine.UI;

/// <summary>
/// A bar whose handle shows where a scroll stands (<see cref="Value"/>, 0 at the start) and how much is in view
/// (<see cref="Size"/>); dragging the handle, pressing the bar or the arrows along it move the value.
/// </summary>
public sealed class UIScrollbar : Selectable, IDragHandler
{
    private float value;
    private float size = 0.2f;
    private float grab; // where on the handle the drag took hold, as a share of the bar

    /// <summary>The handle, placed and sized by its anchors.</summary>
    public UIRect? Handle { get; set; }

    /// <summary>Whether the bar runs across (left to right) instead of down (top to bottom).</summary>
    public bool Horizontal { get; set; }

    /// <summary>The handle's length as a share of the bar, 0 to 1.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = Math.Clamp(float.IsNaN(value) ? 1f : value, 0f, 1f);
            ShowValue();
        }
    }

    /// <summary>Where the handle stands, 0 (start) to 1 (end). Setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>Raised with the new value when it changes.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    /// <inheritdoc/>
    protected override void Start() => ShowValue();

    /// <inheritdoc/>
    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (pointer.Button != MouseButton.Left || !IsInteractable())
            return;
        float at = Share(pointer.Position);
        float start = value * (1f - size);
        // On the handle, the drag keeps hold where it took it; elsewhere the handle jumps to centre on the pointer.
        grab = at >= start && at <= start + size ? at - start : size / 2f;
        MoveTo(at);
    }

    /// <inheritdoc/>
    protected override void OnMove(MoveDirection direction)
    {
        bool along = Horizontal ? direction is MoveDirection.Left or MoveDirection.Right : direction is MoveDirection.Up or MoveDirection.Down;
        if (!along || !IsInteractable())
        {
            base.OnMove(direction);
            return;
        }

        Value += direction is MoveDirection.Right or MoveDirection.Down ? 0.1f : -0.1f;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => MoveTo(Share(pointer.Position));

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(Share(pointer.Position));

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    private void MoveTo(float at)
    {
        if (IsInteractable() && size < 1f)
            Value = (at - grab) / (1f - size);
    }

    private float Share(Vector2 point)
    {
        var area = GetComponent<UIRect>()?.LaidOutArea ?? default;
        if (area.Size.X <= 0f || area.Size.Y <= 0f)
            return 0f;
        var share = (point - area.Position) / area.Size;
        return Horizontal ? share.X : share.Y;
    }

    private void Set(float newValue, bool notify)
    {
        float kept = Math.Clamp(float.IsNaN(newValue) ? 0f : newValue, 0f, 1f);
        bool changed = kept != value;
        value = kept;
        ShowValue();
        if (changed && notify)
            ValueChanged?.Invoke(value);
    }

    private void ShowValue()
    {
        if (Handle is null)
            return;
        float start = value * (1f - size);
        Handle.AnchorMin = Horizontal ? new Vector2(start, 0f) : new Vector2(0f, start);
        Handle.AnchorMax = Horizontal ? new Vector2(start + size, 1f) : new Vector2(1f, start + size);
    }
}
