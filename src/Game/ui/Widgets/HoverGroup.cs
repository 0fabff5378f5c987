namespace UI.Widgets;

/// <summary>A set of items of which one is selected: hovering tints an item, a click selects it.</summary>
public sealed class HoverGroup : Component
{
    private List<HoverItem>? items;

    public Colour IdleColour { get; set; } = new(40, 48, 60, 230);

    public Colour HoverColour { get; set; } = new(60, 80, 100, 240);

    public Colour SelectedColour { get; set; } = new(44, 140, 80, 240);

    public HoverItem? Selected { get; private set; }

    public IReadOnlyList<HoverItem> Items => items ?? [];

    public void AddItem(HoverItem button) => (items ??= []).Add(button);

    public void OnItemHover(HoverItem button)
    {
        if (Selected is null || !ReferenceEquals(button, Selected))
            Paint(button, HoverColour);
    }

    public void OnItemExit(HoverItem button) => ResetColors();

    public void ResetColors()
    {
        foreach (var item in Items)
        {
            if (!ReferenceEquals(item, Selected))
                Paint(item, IdleColour);
        }
    }

    public void SelectItem(HoverItem button)
    {
        Selected?.Deselect();
        Selected = button;
        button.Select();
        ResetColors();
        Paint(button, SelectedColour);
    }

    /// <summary>Deselects and paints the selection idle; it stays recorded, so hovering and resets leave it alone until another is selected.</summary>
    public void ClearSelection()
    {
        if (Selected is null)
            return;
        Selected.Deselect();
        Paint(Selected, IdleColour);
    }

    private static void Paint(HoverItem item, Colour colour)
    {
        if (item.Image is { } image)
            image.Colour = colour;
    }
}
