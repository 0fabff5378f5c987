using IntroSelectionSystem.UI;
using UI.Text;

namespace IntroSelectionSystem.Sections;

/// <summary>
/// Ten points to spend on positioning, shooting, dribbling and technique, each from 50 to 60; Next once all are spent.
/// Up and down pick the attribute, left and right take a point from it or give it one.
/// </summary>
public sealed class AttributeSection : SelectionSection, IArrowChoice
{
    public const int Minimum = 50;
    public const int Maximum = 60;
    public const int Points = 10;

    private IntroSelectionController? controller;

    /// <summary>The steppers of positioning, shooting, dribbling and technique, in this order.</summary>
    public AttributeStepper[] Steppers { get; set; } = [];

    public UIText? RemainingLabel { get; set; }

    public int RemainingPoints { get; private set; } = Points;

    /// <summary>The stepper the arrow keys move, marked on screen.</summary>
    public int ActiveRow { get; private set; }

    public int Positioning => ValueAt(0);

    public int Shooting => ValueAt(1);

    public int Dribbling => ValueAt(2);

    public int Technique => ValueAt(3);

    private int ValueAt(int i) => i < Steppers.Length ? Steppers[i].Value : Minimum;

    public override void Initialize(IntroSelectionController controller)
    {
        this.controller = controller;
        foreach (var stepper in Steppers)
        {
            stepper.Setup(Minimum, Maximum, Minimum, RequestChange);
            stepper.ValueChanged += OnValueChanged;
        }

        Refresh();
        MarkRow(0);
    }

    public bool Navigate(MoveDirection direction)
    {
        if (Steppers.Length == 0)
            return false;
        switch (direction)
        {
            case MoveDirection.Up or MoveDirection.Down:
                MarkRow(Math.Clamp(ActiveRow + (direction == MoveDirection.Up ? -1 : 1), 0, Steppers.Length - 1));
                break;
            case MoveDirection.Left:
                Steppers[ActiveRow].Decrease();
                break;
            default:
                Steppers[ActiveRow].Increase();
                break;
        }

        return true;
    }

    private void MarkRow(int row)
    {
        ActiveRow = row;
        for (int i = 0; i < Steppers.Length; i++)
            Steppers[i].ShowActive(i == row);
    }

    public ChangeRequest RequestChange(int delta)
    {
        int left = RemainingPoints + delta;
        return new ChangeRequest(RemainingPoints, delta, left < 0 ? left : delta, left >= 0);
    }

    public void OnValueChanged(ValueChange change)
    {
        RemainingPoints -= change.Delta;
        Refresh();
        OnStepShown();
    }

    private void Refresh()
    {
        if (RemainingLabel != null)
            RemainingLabel.Text = DisplayFormat.Plural(RemainingPoints, IntroTexts.PointsLeftOne, IntroTexts.PointsLeftOther);
    }

    protected override void OnStepShown() => controller?.SetNextInteractable(RemainingPoints == 0);
}
