namespace InventorySystem;

/// <summary>A tab of the inventory panel: its key names the label text and the item labels it lists.</summary>
public sealed class InventoryTab : Component
{
    public const string TextPrefix = "InventoryTabButton/";

    /// <summary>The consumables: what the panel lists without tabs.</summary>
    public static readonly IReadOnlyList<string> DefaultLabels = ["cons"];

    public string Key { get; set; } = "";

    public IReadOnlyList<string> Labels { get; set; } = DefaultLabels;

    public UIButton? Button { get; set; }

    public UIText? Label { get; set; }

    public UIImage? Underline { get; set; }

    public Colour SelectedColour { get; set; } = Colour.White;

    public Colour UnselectedColour { get; set; } = new(150, 160, 175);

    public bool IsSelected { get; private set; }

    public event Action<InventoryTab>? Clicked;

    /// <summary>The tab's title: the translation of its key, else the key, upper-cased.</summary>
    public string Title => (Localization.TryTranslate(TextPrefix + Key, out string text) ? text : Key).ToUpper(Localization.Culture);

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        if (Label != null)
        {
            Label.Text = Title;
            Label.Colour = selected ? SelectedColour : UnselectedColour;
        }

        Underline?.SceneObject.SetActive(selected);
    }

    protected override void Awake()
    {
        if (Button != null)
            Button.Clicked += OnClicked;
    }

    protected override void OnDestroy()
    {
        if (Button != null)
            Button.Clicked -= OnClicked;
    }

    private void OnClicked() => Clicked?.Invoke(this);
}
