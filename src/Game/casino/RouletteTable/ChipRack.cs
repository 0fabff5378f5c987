namespace Casino;

/// <summary>The six chips a roulette click stakes, one selected at a time.</summary>
public sealed class ChipRack : Component
{
    private readonly List<ChipButton> buttons = [];
    private CanvasGroup? group;

    public ChipButton? Selected { get; private set; }

    /// <summary>The selected chip's value; 0 when none is selected.</summary>
    public float CurrentValue => Selected?.value ?? 0f;

    public IReadOnlyList<ChipButton> Buttons => buttons;

    protected override void Awake() => group = SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent(new CanvasGroup());

    public void Register(ChipButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        buttons.Add(button);
    }

    /// <summary>Makes <paramref name="button"/> the selected chip (null: none); the previous one lets go.</summary>
    public void Select(ChipButton? button)
    {
        if (Selected != null && Selected != button)
            Selected.ShowSelected(false);
        Selected = button;
        button?.ShowSelected(true);
    }

    public void SetInteractable(bool enable)
    {
        if (group != null)
            group.Interactable = enable;
    }
}
