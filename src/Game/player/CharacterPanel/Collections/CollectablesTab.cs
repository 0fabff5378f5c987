using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>The collections tab: one page per kind of collectable, picked by sub-tab buttons; every opening starts on the first.</summary>
public sealed class CollectablesTab : CharacterPanelTab
{
    public List<(SubTabButton Button, CollectablesPage Page)> pages = [];

    public SubTabButton? CurrentSubTab { get; private set; }

    public CollectablesPage? CurrentPage => PageOf(CurrentSubTab);

    public override void ShowRoot()
    {
        base.ShowRoot();
        if (pages.Count > 0)
            SelectSubTab(pages[0].Button);
    }

    // The page closes with the tab, so the next opening lists the stash as it is then.
    public override void Close()
    {
        base.Close();
        CurrentPage?.Close();
        CurrentSubTab?.Deselect();
        CurrentSubTab = null;
    }

    public void SelectSubTab(SubTabButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (ReferenceEquals(button, CurrentSubTab))
        {
            button.MarkSelected();
            return;
        }

        if (CurrentSubTab != null)
        {
            PageOf(CurrentSubTab)?.Close();
            CurrentSubTab.Deselect();
        }

        CurrentSubTab = button;
        PageOf(button)?.Open();
        // Selecting the button raises its selected event once more; it is current by then, so it is only marked.
        EngineLoop.Current?.UI.SetSelected(button.SceneObject);
        button.MarkSelected();
    }

    public void OnSubTabSelected(SelectableSlot slot)
    {
        if (slot is SubTabButton button)
            SelectSubTab(button);
    }

    protected override void OnEnable()
    {
        foreach (var (button, _) in pages)
            button.Selected += OnSubTabSelected;
        MarkCurrentLater().Forget("marking the current collections page");
    }

    protected override void OnDisable()
    {
        foreach (var (button, _) in pages)
            button.Selected -= OnSubTabSelected;
    }

    private async Task MarkCurrentLater()
    {
        await Wait.NextFrame();
        CurrentSubTab?.MarkSelected();
    }

    private CollectablesPage? PageOf(SubTabButton? button) => button is null ? null : pages.Find(p => ReferenceEquals(p.Button, button)).Page;
}
