using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// A tab whose pages are picked by sub-tab buttons: the button and page pairs, the buttons heard while the tab is
/// enabled, and the current button marked again a frame after the tab comes back.
/// </summary>
public abstract class SubTabbedTab<TPage> : CharacterPanelTab where TPage : class
{
    public List<(SubTabButton Button, TPage Page)> pages = [];

    /// <summary>The button of the page on show.</summary>
    protected abstract SubTabButton? ShownButton { get; }

    /// <summary>What the pages hold, for the log ("statistics").</summary>
    protected abstract string PagesName { get; }

    public void OnSubTabSelected(SelectableSlot slot)
    {
        if (slot is SubTabButton button)
            Pick(button);
    }

    /// <summary>Shows the page of <paramref name="button"/>, as selecting it does.</summary>
    protected abstract void Pick(SubTabButton button);

    protected override void OnEnable()
    {
        foreach (var (button, _) in pages)
            button.Selected += OnSubTabSelected;
        MarkShownLater().Forget($"marking the current {PagesName} page");
    }

    protected override void OnDisable()
    {
        foreach (var (button, _) in pages)
            button.Selected -= OnSubTabSelected;
    }

    protected TPage? PageOf(SubTabButton? button) => button is null ? null : pages.Find(p => ReferenceEquals(p.Button, button)).Page;

    private async Task MarkShownLater()
    {
        await Wait.NextFrame();
        ShownButton?.MarkSelected();
    }
}
