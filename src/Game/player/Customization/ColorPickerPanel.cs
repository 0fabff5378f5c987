using UI;

namespace PlayerSystem.CustomizationSystem;

/// <summary>A panel around a colour picker that hides itself when the picker is confirmed or cancelled.</summary>
public sealed class ColorPickerPanel : ActivatedPanel
{
    private ColorPicker? subscribed;

    public ColorPicker? ColorPicker { get; set; }

    public override UIKind Kind => UIKind.Panel;

    public override string Id => nameof(ColorPickerPanel);

    public override void Show()
    {
        base.Show();
        if (ColorPicker is null || ReferenceEquals(subscribed, ColorPicker))
            return;
        subscribed = ColorPicker;
        subscribed.Confirmed += Hide;
        subscribed.Cancelled += Hide;
    }

    // A silent hide leaves the picker's answers wired, so a later confirm hides the panel again.
    public override void Hide()
    {
        if (subscribed != null)
        {
            subscribed.Confirmed -= Hide;
            subscribed.Cancelled -= Hide;
            subscribed = null;
        }

        base.Hide();
    }
}
