namespace Casino;

/// <summary>Tabs of which one at a time shows its page: idle, hovered and selected tabs in their colours.</summary>
public sealed class CasinoTabGroup : Component
{
    private readonly List<CasinoTabButton> buttons = [];

    public Colour idleColour = new(40, 48, 60, 230);
    public Colour hoverColour = new(60, 120, 80, 240);
    public Colour selectedColour = new(52, 104, 150, 245);

    public CasinoTabButton? Selected { get; private set; }

    public IReadOnlyList<CasinoTabButton> Buttons => buttons;

    public void Register(CasinoTabButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (!buttons.Contains(button))
            buttons.Add(button);
        button.SetColor(button == Selected ? selectedColour : idleColour);
    }

    public void OnHover(CasinoTabButton button)
    {
        if (button != Selected)
            button.SetColor(hoverColour);
    }

    public void OnExit(CasinoTabButton button) => RefreshColours();

    public void RefreshColours()
    {
        foreach (var b in buttons.Where(b => b != Selected))
            b.SetColor(idleColour);
    }

    /// <summary>Shows <paramref name="button"/>'s page; selecting the selected tab again hides and shows it once more.</summary>
    public void Select(CasinoTabButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        Selected?.ShowDeselected();
        Selected = button;
        button.ShowSelected();
        RefreshColours();
        button.SetColor(selectedColour);
    }

    public void ClearSelection()
    {
        Selected = null;
        foreach (var b in buttons)
        {
            b.SetColor(idleColour);
            b.ShowDeselected();
        }
    }
}
