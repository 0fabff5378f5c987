namespace Varlo;

/// <summary>
/// The machine's help popup: pages of its pay rows with the painted icons, its scatter and jackpot rules and a small
/// grid for every pay line, leafed through with next and previous. The pages are made when the window is shown, from
/// the machine given to it or else the running one.
/// </summary>
public sealed partial class PayTableWindow : PopUpsController
{
    public const string Description = "PayTable";

    public List<SceneObject> pages = [];
    public bool createLinePatterns = true;
    public int currentPage;

    /// <summary>The machine shown; without one the running controller's machine and lines are taken.</summary>
    public SlotMachineData? machine;
    public LinesController? linesController;
    public SlotController? slot;

    /// <summary>The machine's features explained, one paragraph each, on a page of their own after the scatter and jackpot rules.</summary>
    public IReadOnlyList<string> features = [];

    /// <summary>Receives the pages; each page fills it.</summary>
    public SceneObject? pageArea;
    public UIText? pageText;

    /// <summary>One view per pay row of the machine, in the data's order.</summary>
    public List<SceneObject> PayRowViews { get; } = [];

    /// <summary>One pattern per pay line, in line order.</summary>
    public List<LinePatternView> Patterns { get; } = [];

    public override void RefreshWindow()
    {
        if (pages.Count == 0)
            BuildPages();
        ShowPage(currentPage);
    }

    public void NextPage() => Turn(1);

    public void PrevPage() => Turn(-1);

    /// <summary>Shows page <paramref name="index"/>, kept within the pages; <see cref="currentPage"/> stays as it is.</summary>
    public void ShowPage(int index)
    {
        if (pages.Count == 0)
            return;
        int shown = Math.Clamp(index, 0, pages.Count - 1);
        for (int i = 0; i < pages.Count; i++)
            pages[i].SetActive(i == shown);
        if (pageText is not null)
            pageText.Text = Localization.Format(PayTableTexts.Page, shown + 1, pages.Count);
    }

    private void Turn(int by)
    {
        if (pages.Count == 0)
            return;
        currentPage = (((currentPage + by) % pages.Count) + pages.Count) % pages.Count;
        ShowPage(currentPage);
    }

    private void BuildPages()
    {
        slot ??= SlotController.Instance;
        machine ??= slot?.machine;
        linesController ??= slot?.linesController;
        if (machine is null || pageArea is null)
        {
            Log.Warning("PayTableWindow: no machine to show; the window stays empty.");
            return;
        }

        BuildPayRowPages(machine);
        BuildRulesPage(machine);
        if (features.Count > 0)
            BuildFeaturesPage();
        if (createLinePatterns && linesController is { LinesCount: > 0 } lines)
            BuildPatternPages(lines, SlotMachineDataRules.WindowRows(machine));
        foreach (var page in pages)
            page.SetActive(false);
    }
}
