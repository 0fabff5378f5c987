namespace Varlone;

/// <summary>
/// The machine's pay table popup: pages leafed through in a ring, the line pages showing every pay line of the scene
/// as a pattern, built each time the window opens.
/// </summary>
public sealed class PaytableWindow : PopUpsController
{
    public const string Description = "PayTable";

    public List<SceneObject?> pages = [];

    /// <summary>Makes one empty line pattern under the patterns' parent.</summary>
    public Func<SceneObject, LinePatternView>? linePatternTemplate;

    public SceneObject? patternsParent;
    public bool buildLinePatterns = true;
    public int currentPage;
    /// <summary>The machine whose reels the patterns are drawn over; the scene's one when none is given.</summary>
    public IWinMachine? slotController;

    /// <summary>The patterns built at the last opening, in line-name order.</summary>
    public List<LinePatternView> Patterns { get; } = [];

    public override void RefreshWindow()
    {
        if (buildLinePatterns)
            BuildLinePatterns();
        ShowPage(currentPage);
    }

    /// <summary>Activates only page <paramref name="index"/>, kept within the pages; <see cref="currentPage"/> stays.</summary>
    public void ShowPage(int index)
    {
        if (pages.Count == 0)
            return;
        int shown = Math.Clamp(index, 0, pages.Count - 1);
        for (int i = 0; i < pages.Count; i++)
        {
            if (pages[i] is { IsDestroyed: false } page)
                page.SetActive(i == shown);
        }
    }

    public void NextPage() => Turn(1);

    public void PreviousPage() => Turn(-1);

    /// <summary>One pattern per line of the scene under <see cref="patternsParent"/>, the lines sorted by object name as text.</summary>
    public void BuildLinePatterns()
    {
        if (linePatternTemplate is null || patternsParent is null)
            return;
        foreach (var old in Patterns.Where(p => !p.IsDestroyed))
            SceneObject.Destroy(old.SceneObject);
        Patterns.Clear();
        slotController ??= SceneObject.Scene?.GetComponents<IWinMachine>().FirstOrDefault();
        var reels = slotController?.Reels;
        var lines = (SceneObject.Scene?.GetComponents<LineBehaviour>() ?? []).OrderBy(l => l.SceneObject.Name, StringComparer.Ordinal);
        foreach (var line in lines)
        {
            var pattern = linePatternTemplate(patternsParent);
            pattern.Fill(line, reels);
            Patterns.Add(pattern);
        }
    }

    private void Turn(int by)
    {
        if (pages.Count == 0)
            return;
        currentPage = (((currentPage + by) % pages.Count) + pages.Count) % pages.Count;
        ShowPage(currentPage);
    }
}
