namespace UI.MainMenu;

/// <summary>Holds the main menu's save-slot views, one a slot in slot order; the menu fills them.</summary>
public sealed class SaveSlotListItem : Component
{
    public IReadOnlyList<SaveSlotRow> Views { get; set; } = [];
}
