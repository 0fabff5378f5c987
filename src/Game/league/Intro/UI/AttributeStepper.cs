using UI.Widgets;

namespace IntroSelectionSystem.UI;

/// <summary>A change of a stepper's value.</summary>
public readonly record struct ValueChange(int OldValue, int NewValue)
{
    public int Delta => NewValue - OldValue;
}

/// <summary>The answer of the attribute section to a stepper that asks for points.</summary>
public readonly record struct ChangeRequest(int RemainingPoints, int RequestAmount, int ApprovedAmount, bool CanIncrease);

/// <summary>An attribute value between a minimum and a maximum, moved one point at a time with minus and plus.</summary>
public sealed class AttributeStepper : Component
{
    private Func<int, ChangeRequest>? request;
    private PointerMoveRelay? relay;

    public UISlider? Slider { get; set; }

    public UIText? Title { get; set; }

    public UIText? ValueLabel { get; set; }

    public UIButton? Minus { get; set; }

    public UIButton? Plus { get; set; }

    public string TitleKey { get; set; } = "";

    public string TooltipKey { get; set; } = "";

    /// <summary>The onboarding's one tooltip, shown while the pointer is over <see cref="HoverArea"/>.</summary>
    public HoverTooltip? Tooltip { get; set; }

    public SceneObject? HoverArea { get; set; }

    /// <summary>Shown behind the row while the arrow keys move this stepper.</summary>
    public SceneObject? ActiveMark { get; set; }

    public int Min { get; private set; }

    public int Max { get; private set; }

    public int Value { get; private set; }

    public event Action<ValueChange>? ValueChanged;

    public AttributeStepper Setup(int min, int max, int value, Func<int, ChangeRequest> valueChangeFunc)
    {
        Min = min;
        Max = max;
        Value = value;
        request = valueChangeFunc;
        if (Slider != null)
        {
            Slider.Interactable = false;
            Slider.Max = max;
            Slider.Min = min;
            Slider.WholeNumbers = true;
            Slider.Value = value;
        }

        if (ValueLabel != null)
            ValueLabel.Text = value.ToString(Localization.Culture);
        if (Title != null)
            Title.Text = Localization.Translate(TitleKey).ToUpper(Localization.Culture);
        if (Minus != null)
        {
            Minus.Clicked -= Decrease;
            Minus.Clicked += Decrease;
        }

        if (Plus != null)
        {
            Plus.Clicked -= Increase;
            Plus.Clicked += Increase;
        }

        if (HoverArea != null && relay is null)
        {
            relay = HoverArea.GetComponent<PointerMoveRelay>() ?? HoverArea.AddComponent(new PointerMoveRelay());
            relay.Entered += ShowTooltip;
            relay.Exited += HideTooltip;
            relay.Moved += MoveTooltip;
        }

        return this;
    }

    public void ShowActive(bool active) => ActiveMark?.SetActive(active);

    /// <summary>Shows the tooltip's text beside a screen point, as the pointer entering the hover area does.</summary>
    public void ShowTooltip(System.Numerics.Vector2 at)
    {
        Tooltip?.Show(Localization.Translate(TooltipKey));
        Tooltip?.MoveTo(at);
    }

    private void HideTooltip() => Tooltip?.Hide();

    private void MoveTooltip(System.Numerics.Vector2 at) => Tooltip?.MoveTo(at);

    public void Increase()
    {
        if (Value >= Max || request?.Invoke(-1) is not { CanIncrease: true })
            return;
        SetValue(Value + 1);
        if (Minus != null)
            Minus.Interactable = true;
        if (Plus != null)
            Plus.Interactable = Max > Value;
    }

    public void Decrease()
    {
        if (Value <= Min)
            return;
        SetValue(Value - 1);
        if (Minus != null)
            Minus.Interactable = Min < Value;
        if (Plus != null)
            Plus.Interactable = true;
    }

    public void SetValue(int value)
    {
        int old = Value;
        Value = value;
        if (Slider != null)
            Slider.Value = value;
        if (ValueLabel != null)
            ValueLabel.Text = value.ToString(Localization.Culture);
        ValueChanged?.Invoke(new ValueChange(old, value));
    }
}
