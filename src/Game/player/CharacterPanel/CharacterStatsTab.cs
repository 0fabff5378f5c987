/*
 * Shows one statistics page at a time. ShowRoot and Pick both end in ShowPage, which starts hiding
 * the current page, makes the new button current and then waits for the new page to appear.
 * Showing and hiding share one cancellation source, and each renewal ends the previous wait.
 */
namespace PlayerSystem.CharacterPanels;

/// <summary>The statistics tab: pages of stat views picked by sub-tab buttons; a newer switch cuts the wait of an older one.</summary>
public sealed class CharacterStatsTab : SubTabbedTab<StatsPage>
{
    private CancellationTokenSource? switchCancellation;

    public SubTabButton? CurrentButton { get; private set; }

    public StatsPage? CurrentPage => PageOf(CurrentButton);

    public override void ShowRoot()
    {
        base.ShowRoot();
        if (pages.Count > 0)
            ShowPage(pages[0].Button).Forget("showing the first statistics page");
    }

    public async Task ShowPage(SubTabButton tab)
    {
        // Picking the current button again only marks it, so its page is neither hidden nor shown
        // a second time.
        if (CurrentButton != null && ReferenceEquals(CurrentButton, tab))
        {
            tab.MarkSelected();
            return;
        }

        if (CurrentButton != null)
            HidePage(CurrentButton).Forget("hiding a statistics page");
        // Renewed after HidePage has started, because HidePage renews the source too; in the other
        // order the hide would cancel this page's wait.
        var cancel = Renew();
        // Set before SetSelected, which can raise the button's selected event and lead back here
        // through Pick; the early return then ends that call.
        CurrentButton = tab;
        EngineLoop.Current?.UI.SetSelected(tab.SceneObject);
        tab.MarkSelected();
        if (PageOf(tab) is { } page)
            await Until(page.ShowPage(), cancel);
    }

    public async Task HidePage(SubTabButton tab)
    {
        var cancel = Renew();
        tab.Deselect();
        if (PageOf(tab) is { } page)
            await Until(page.HidePage(), cancel);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        switchCancellation?.Cancel();
    }

    protected override SubTabButton? ShownButton => CurrentButton;

    protected override string PagesName => "statistics";

    protected override void Pick(SubTabButton button) => ShowPage(button).Forget("switching statistics pages");

    private CancellationToken Renew()
    {
        switchCancellation?.Cancel();
        switchCancellation = new CancellationTokenSource();
        return switchCancellation.Token;
    }

    // Only the tab's own wait ends early; the page's tween runs to its end.
    private static async Task Until(Task work, CancellationToken cancel)
    {
        // An endless delay ends only through the token, which turns the token into a task that can
        // race the work.
        var cancelled = Task.Delay(Timeout.Infinite, cancel);
        try
        {
            await Task.WhenAny(work, cancelled);
        }
        catch (OperationCanceledException)
        {
        }
    }
}
