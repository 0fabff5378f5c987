namespace Engine.UI;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/>, set by pressing or dragging along the slider, or while
/// selected by the arrows (or d-pad) along its direction; the other arrows navigate on. Its fill widens and its
/// handle moves with the value.
/// </summary>
public sealed class UISlider : Selectable, IDragHandler
{
    private float min;
    private float max = 1f;
    private float value;
    private bool wholeNumbers;

    /// <summary>The rect that grows with the value (its anchors are set).</summary>
    public UIRect? Fill { get; set; }

    /// <summary>The rect placed at the value (its anchors are set).</summary>
    public UIRect? Handle { get; set; }

    /// <summary>Which way the value grows.</summary>
    public SliderDirection Direction { get; set; }

    /// <summary>The smallest value.</summary>
    public float Min
    {
        get => min;
        set
        {
            min = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>The largest value.</summary>
    public float Max
    {
        get => max;
        set
        {
            max = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>Whether the value is rounded to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>How much one arrow press moves the value; 0 takes a tenth of the range (one for whole numbers).</summary>
    public float StepSize { get; set; }

    /// <summary>The value, kept within the range. Setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        get => max > min ? (value - min) / (max - min) : 0f;
        set => Value = min + ((max - min) * Math.Clamp(value, 0f, 1f));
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
        if (pointer.Button == MouseButton.Left && IsInteractable())
            SetFromPointer(pointer.Position);
    }

    /// <inheritdoc/>
    protected override void OnMove(MoveDirection direction)
    {
        bool horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        bool along = horizontal ? direction is MoveDirection.Left or MoveDirection.Right : direction is MoveDirection.Up or MoveDirection.Down;
        if (!along || !IsInteractable())
        {
            base.OnMove(direction);
            return;
        }

        bool towardsMax = Direction switch
        {
            SliderDirection.LeftToRight => direction == MoveDirection.Right,
            SliderDirection.RightToLeft => direction == MoveDirection.Left,
            SliderDirection.BottomToTop => direction == MoveDirection.Up,
            _ => direction == MoveDirection.Down,
        };
        float step = StepSize > 0f ? StepSize : wholeNumbers ? 1f : (max - min) / 10f;
        Value += towardsMax ? step : -step;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => SetFromPointer(pointer.Position);

    void IDragHandler.OnDrag(PointerEvent pointer) => SetFromPointer(pointer.Position);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => SetFromPointer(pointer.Position);

    private void SetFromPointer(Vector2 point)
    {
        if (!IsInteractable() || GetComponent<UIRect>() is not { } rect)
            return;
        var area = rect.LaidOutArea;
        if (area.Size.X <= 0f || area.Size.Y <= 0f)
            return;
        var share = (point - area.Position) / area.Size;
        NormalizedValue = Direction switch
        {
            SliderDirection.LeftToRight => share.X,
            SliderDirection.RightToLeft => 1f - share.X,
            SliderDirection.BottomToTop => 1f - share.Y,
            _ => share.Y,
        };
    }

    private void Set(float newValue, bool notify)
    {
        float kept = float.IsNaN(newValue) ? min : Math.Clamp(newValue, MathF.Min(min, max), MathF.Max(min, max));
        if (wholeNumbers)
            kept = MathF.Round(kept);
        bool changed = kept != value;
        value = kept;
        ShowValue();
        if (changed && notify)
            ValueChanged?.Invoke(value);
    }

    private void ShowValue()
    {
        float t = NormalizedValue;
        (Vector2 fillMin, Vector2 fillMax, Vector2 at) = Direction switch
        {
            SliderDirection.LeftToRight => (Vector2.Zero, new Vector2(t, 1f), new Vector2(t, 0.5f)),
            SliderDirection.RightToLeft => (new Vector2(1f - t, 0f), Vector2.One, new Vector2(1f - t, 0.5f)),
            SliderDirection.BottomToTop => (new Vector2(0f, 1f - t), Vector2.One, new Vector2(0.5f, 1f - t)),
            _ => (Vector2.Zero, new Vector2(1f, t), new Vector2(0.5f, t)),
        };
        if (Fill != null)
        {
            Fill.AnchorMin = fillMin;
            Fill.AnchorMax = fillMax;
        }

        if (Handle != null)
        {
            Handle.AnchorMin = at;
            Handle.AnchorMax = at;
        }
    }
}
