namespace Casino;

/// <summary>The table's Undo, Clear, Spin and Rebet buttons, wired to the table while it is open.</summary>
public sealed class RouletteButtonsPanel : Component
{
    public UIButton? undo;
    public UIButton? clear;
    public UIButton? spin;
    public UIButton? rebet;

    public RouletteTableController? Table { get; private set; }

    public void Bind(RouletteTableController table)
    {
        ArgumentNullException.ThrowIfNull(table);
        Unbind();
        Table = table;
        if (undo != null)
            undo.Clicked += table.OnUndo;
        if (clear != null)
            clear.Clicked += table.OnClear;
        if (spin != null)
            spin.Clicked += table.OnSpin;
        if (rebet != null)
            rebet.Clicked += table.OnRebet;
        SceneObject.SetActive(true);
        Refresh(table);
    }

    public void Unbind()
    {
        Table = null;
        foreach (var button in new[] { undo, clear, spin, rebet })
            button?.RemoveAllClickHandlers();
        SceneObject.SetActive(false);
    }

    /// <summary>Undo, Clear and Spin work while stakes lie on the table; Rebet shows on an empty table after a spin.</summary>
    public void Refresh(RouletteTableController table)
    {
        ArgumentNullException.ThrowIfNull(table);
        bool betting = table.BettingEnabled;
        bool staked = table.Bets.Total > 0f;
        if (undo != null)
            undo.Interactable = betting && table.Bets.CanUndo;
        if (clear != null)
            clear.Interactable = betting && staked;
        if (spin != null)
            spin.Interactable = betting && staked;
        rebet?.SceneObject.SetActive(betting && !staked && table.Bets.CanRebet);
    }
}
