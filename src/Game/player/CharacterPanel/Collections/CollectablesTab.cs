namespace PlayerSystem.CharacterPanels;

/// <summary>The collections tab: one page per kind of collectable, picked by sub-tab buttons; every opening starts on the first.</summary>
public sealed class CollectablesTab : SubTabbedTab<CollectablesPage>
{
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

    protected override SubTabButton? ShownButton => CurrentSubTab;

    protected override string PagesName => "collections";

    protected override void Pick(SubTabButton button) => SelectSubTab(button);
}
