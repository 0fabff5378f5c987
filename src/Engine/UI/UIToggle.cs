namespace Engine.UI;

/// <summary>
/// An on-off control, as a check box (its <see cref="Checkmark"/> shown while on) or a switch (its <see cref="Knob"/>
/// slides across, eased on unscaled time, and its track takes the on or off colour). A click or a confirm flips it;
/// in a <see cref="UIToggleGroup"/> at most one is on.
/// </summary>
public sealed class UIToggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool isOn;
    private UIToggleGroup? group;
    private float knobAt; // 0 off .. 1 on, as drawn

    /// <summary>The object shown while the toggle is on (a check mark).</summary>
    public SceneObject? Checkmark { get; set; }

    /// <summary>A switch's knob: slides from the left (off) to the right (on) of its parent.</summary>
    public UIRect? Knob { get; set; }

    /// <summary>A switch's track, coloured <see cref="OnColour"/> or <see cref="OffColour"/>.</summary>
    public UIImage? Track { get; set; }

    /// <summary>The track's colour while on.</summary>
    public Colour OnColour { get; set; } = new(70, 170, 100);

    /// <summary>The track's colour while off.</summary>
    public Colour OffColour { get; set; } = new(70, 76, 88);

    /// <summary>The knob's width as a share of the track's.</summary>
    public float KnobShare { get; set; } = 0.5f;

    /// <summary>Seconds the knob takes to slide; 0 jumps.</summary>
    public float SlideSeconds { get; set; } = 0.12f;

    /// <summary>Whether it is on. Setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The group in which at most one toggle is on; null for none.</summary>
    public UIToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Remove(this);
            group = value;
            group?.Add(this);
            if (isOn)
                group?.TurnOthersOff(this, notify: true);
        }
    }

    /// <summary>Raised with the new state when it changes.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Sets the state without raising <see cref="ValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>Flips it as a click would; a group that must keep one on leaves its only on toggle on.</summary>
    public void Toggle()
    {
        if (!IsInteractable())
            return;
        if (isOn && group is { AllowSwitchOff: false })
            return;
        IsOn = !isOn;
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        knobAt = isOn ? 1f : 0f;
        ShowState();
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        float target = isOn ? 1f : 0f;
        if (knobAt == target)
            return;
        float step = SlideSeconds > 0f ? Time.UnscaledDelta / SlideSeconds : 1f;
        knobAt = knobAt < target ? MathF.Min(target, knobAt + step) : MathF.Max(target, knobAt - step);
        ShowState();
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => group?.Remove(this);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left)
            Toggle();
    }

    void ISubmitHandler.OnSubmit() => Toggle();

    private void Set(bool value, bool notify)
    {
        if (value == isOn)
            return;
        isOn = value;
        if (value)
            group?.TurnOthersOff(this, notify);
        if (!IsActiveAndEnabled)
            knobAt = value ? 1f : 0f;
        ShowState();
        if (notify)
            ValueChanged?.Invoke(value);
    }

    private void ShowState()
    {
        Checkmark?.SetActive(isOn);
        if (Knob != null)
        {
            float eased = 1f - ((1f - knobAt) * (1f - knobAt));
            float left = eased * (1f - KnobShare);
            Knob.AnchorMin = new System.Numerics.Vector2(left, 0f);
            Knob.AnchorMax = new System.Numerics.Vector2(left + KnobShare, 1f);
        }

        if (Track != null)
            Track.Colour = Colour.Lerp(OffColour, OnColour, knobAt);
    }
}
