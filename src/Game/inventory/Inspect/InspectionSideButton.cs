/*
 * Carries one side from the panel to the inspected object: Bind stores it, and a click raises a
 * signal on the bus, so the button needs no reference to the object it turns.
 */
using Managers;

namespace InspectionSystem;

/// <summary>A button of the inspection panel that turns the inspected object to one side.</summary>
public sealed class InspectionSideButton : Component
{
    public UIButton? Button { get; set; }

    public UIText? Label { get; set; }

    public InspectionSide? Side { get; private set; }

    public void Bind(InspectionSide side)
    {
        ArgumentNullException.ThrowIfNull(side);
        Side = side;
        if (Label != null)
            Label.Text = side.Label;
        if (Button != null)
        {
            // Pooled buttons are bound again, so removing the handler first keeps one click to one
            // signal.
            Button.Clicked -= OnClick;
            Button.Clicked += OnClick;
        }
    }

    public void OnClick()
    {
        if (Side != null)
            SignalBus.Instance.Raise(new InspectionSideSelectedSignal(Side));
    }

    protected override void OnDisable()
    {
        if (Button != null)
            Button.Clicked -= OnClick;
    }
}
