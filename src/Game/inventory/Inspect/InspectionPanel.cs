using UI;
using UI.Widgets;

namespace InspectionSystem;

/// <summary>The side column of inspect mode: a button per side of the inspected object, the controls' hint and a done button.</summary>
public sealed class InspectionPanel : ActivatedPanel
{
    private readonly List<InspectionSideButton> spawned = [];
    private ViewPool<InspectionSideButton>? pool;

    public Func<Transform, InspectionSideButton>? ButtonTemplate { get; set; }

    public Transform? ButtonParent { get; set; }

    public UIButton? DoneButton { get; set; }

    public IReadOnlyList<InspectionSideButton> Buttons => spawned;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => UIIds.InspectionPanel;

    /// <summary>The done button was pressed; the controller ends the inspection.</summary>
    public event Action? DoneClicked;

    public override void Initialize()
    {
        if (DoneButton != null)
            DoneButton.Clicked += () => DoneClicked?.Invoke();
    }

    public override void Hide()
    {
        ReleaseButtons();
        base.Hide();
    }

    public void BuildSideButtons(IReadOnlyList<InspectionSide> sides)
    {
        ArgumentNullException.ThrowIfNull(sides);
        ReleaseButtons();
        foreach (var side in sides)
        {
            if (TakeButton() is not { } button)
                break;
            button.Bind(side);
            spawned.Add(button);
        }
    }

    // Null without a template and a parent to build one under.
    private InspectionSideButton? TakeButton()
    {
        if (ButtonParent is null || ButtonTemplate is null)
            return null;
        // Both were there just now, and a pool is made only then.
        pool ??= new ViewPool<InspectionSideButton>(() => ButtonTemplate!(ButtonParent!), onTake: static b => b.Transform.SetAsLastSibling());
        return pool.Take();
    }

    private void ReleaseButtons()
    {
        foreach (var button in spawned)
            pool?.Release(button);
        spawned.Clear();
    }
}
