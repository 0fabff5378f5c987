namespace Quarn.PhoneSystem;

/// <summary>The base of phone apps with tab pages: the first tab is chosen at each opening, one page shows at a time.</summary>
public abstract class TabbedPhoneApp : PhoneApp
{
    private readonly List<PhoneTabButton> tabs = [];

    public IReadOnlyList<PhoneTabButton> Tabs => tabs;

    public PhoneTabButton? CurrentTab { get; private set; }

    /// <summary>Adds a tab after the others; its page starts hidden.</summary>
    public void AddTab(PhoneTabButton tab)
    {
        ArgumentNullException.ThrowIfNull(tab);
        tabs.Add(tab);
        tab.Bind(this);
        tab.Deselect();
    }

    /// <summary>Nothing for the current tab; otherwise the current one is deselected and <paramref name="tab"/> shown.</summary>
    public virtual void SelectTab(PhoneTabButton tab)
    {
        if (tab == CurrentTab || tabs.Count == 0)
            return;
        CurrentTab?.Deselect();
        CurrentTab = tab;
        tab.Select();
    }

    protected override void OnOpened()
    {
        foreach (var tab in tabs)
            tab.Bind(this);
        if (tabs.Count > 0)
            SelectTab(tabs[0]);
    }

    protected override void OnClosed()
    {
    }
}
