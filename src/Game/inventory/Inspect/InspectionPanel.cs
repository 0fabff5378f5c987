using Engine.Scenes;
using Engine.UI;
using UI;

namespace InspectionSystem;

/// <summary>The side column of inspect mode: a button per side of the inspected object, the controls' hint and a done button.</summary>
public sealed class InspectionPanel : ActivatedPanel
{
    private readonly List<InspectionSideButton> spawned = [];
    private readonly Stack<InspectionSideButton> pool = [];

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

    private InspectionSideButton? TakeButton()
    {
        while (pool.Count > 0)
        {
            var pooled = pool.Pop();
            if (pooled.IsDestroyed)
                continue;
            pooled.SceneObject.SetActive(true);
            pooled.Transform.SetAsLastSibling();
            return pooled;
        }

        return ButtonParent != null ? ButtonTemplate?.Invoke(ButtonParent) : null;
    }

    private void ReleaseButtons()
    {
        foreach (var button in spawned)
        {
            button.SceneObject.SetActive(false);
            pool.Push(button);
        }

        spawned.Clear();
    }
}
