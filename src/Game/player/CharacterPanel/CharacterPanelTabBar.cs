/*
 * Keeps one tab button current and moves the character panel from tab to tab. Clicks and both
 * input actions go through SelectTab, which closes the old tab with CloseTab and opens the new one
 * with OpenTab. An open tab's SubContentOpened event feeds page names to the breadcrumb text. Fill
 * tabs before Init, and call Teardown to detach the input handlers.
 */
using Managers;
using UI.Input;

namespace PlayerSystem.CharacterPanels;

/// <summary>Switches the character panel's tabs by pointer or by UI "Next" and "Previous"; no wrap-around.</summary>
public sealed class CharacterPanelTabBar : Component
{
    public List<(CharacterPanelTabButton Button, CharacterPanelTab Tab)> tabs = [];
    public CharacterInfoText? infoText;

    private IInputManager? inputManager;
    private InputAction? nextAction;
    private InputAction? previousAction;

    public CharacterPanelTabButton? CurrentButton { get; private set; }

    public CharacterPanelTab? CurrentTab => TabOf(CurrentButton);

    public void Init()
    {
        inputManager = ServiceLocator.Get<IInputManager>();
        nextAction = inputManager?.FindAction("UI", "Next");
        previousAction = inputManager?.FindAction("UI", "Previous");
        if (nextAction != null)
            nextAction.Performed += OnNext;
        if (previousAction != null)
            previousAction.Performed += OnPrevious;
        foreach (var (button, _) in tabs)
        {
            button.tabBar = this;
            button.Deselect();
        }

        if (tabs.Count > 0)
            SelectTab(tabs[0].Button);
    }

    public void Teardown()
    {
        if (nextAction != null)
            nextAction.Performed -= OnNext;
        if (previousAction != null)
            previousAction.Performed -= OnPrevious;
        // Must run before CurrentButton is cleared: SelectTab needs it to close another open tab,
        // or to bring the first tab back from a page to its root.
        if (tabs.Count > 0)
            SelectTab(tabs[0].Button);
        CurrentButton = null;
    }

    public void SelectTab(CharacterPanelTabButton button)
    {
        if (!ReferenceEquals(button, CurrentButton))
        {
            if (CurrentButton != null)
                CloseTab(CurrentButton);
            OpenTab(button);
            return;
        }

        // Selecting the current button again does not reopen the tab; it only leaves an open page
        // for the root.
        if (TabOf(button) is { SubContentOpen: true } tab)
        {
            tab.CloseSubContents();
            tab.ShowRoot();
            infoText?.Reset();
        }
    }

    public void OnNext(InputActionContext context = default)
    {
        // IndexOf gives -1 when nothing is current, and without the lower bound that would lead to
        // tabs[0]. With three tabs, index 2 fails 2 < 2 and the bar stays put.
        int at = IndexOf(CurrentButton);
        if (at >= 0 && at < tabs.Count - 1)
            SelectTab(tabs[at + 1].Button);
    }

    public void OnPrevious(InputActionContext context = default)
    {
        // An open page uses up the first press: reselecting the current button returns to the
        // tab's root, and a further press moves left.
        if (CurrentTab is { SubContentOpen: true } && CurrentButton != null)
        {
            SelectTab(CurrentButton);
            return;
        }

        int at = IndexOf(CurrentButton);
        if (at > 0)
            SelectTab(tabs[at - 1].Button);
    }

    private void OpenTab(CharacterPanelTabButton button)
    {
        button.Select();
        var tab = TabOf(button);
        tab?.Open();
        CurrentButton = button;
        infoText?.Reset();
        if (tab != null)
            tab.SubContentOpened += OnSubContentOpened;
    }

    private void CloseTab(CharacterPanelTabButton button)
    {
        button.Deselect();
        var tab = TabOf(button);
        tab?.Close();
        if (tab != null)
            tab.SubContentOpened -= OnSubContentOpened;
    }

    private void OnSubContentOpened(string nameKey) => infoText?.SetKeys(nameKey);

    private int IndexOf(CharacterPanelTabButton? button) => button is null ? -1 : tabs.FindIndex(t => ReferenceEquals(t.Button, button));

    private CharacterPanelTab? TabOf(CharacterPanelTabButton? button)
    {
        int at = IndexOf(button);
        return at >= 0 ? tabs[at].Tab : null;
    }
}
