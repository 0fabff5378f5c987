namespace UI.Widgets;

/// <summary>One item of a <see cref="HoverGroup"/>: it adds itself at creation and reports the pointer to its group.</summary>
public sealed class HoverItem : Component
{
    public HoverGroup? Group { get; set; }

    /// <summary>Shown while the item is selected (a marker or the item's page); optional.</summary>
    public SceneObject? SelectedMarker { get; set; }

    public UIImage? Image { get; private set; }

    public event Action? ItemSelected;

    public event Action? ItemDeselected;

    public void Select()
    {
        SelectedMarker?.SetActive(true);
        ItemSelected?.Invoke();
    }

    public void Deselect()
    {
        SelectedMarker?.SetActive(false);
        ItemDeselected?.Invoke();
    }

    protected override void Awake()
    {
        Image = GetComponent<UIImage>();
        Group?.AddItem(this);
        var relay = GetComponent<PointerRelay>() ?? SceneObject.AddComponent(new PointerRelay());
        relay.PointerEntered += _ => Group?.OnItemHover(this);
        relay.PointerExited += _ => Group?.ResetColors();
        relay.Clicked += _ => Group?.SelectItem(this);
    }
}
