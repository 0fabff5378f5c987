using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

/// <summary>
/// The machine's pay lines in number order and their selection: the first n lines are selected when the controls
/// hold n. Clicks on the line buttons become a new line count asked of the controls; with
/// <see cref="generateLines"/> the lines are one for every combination of the reels' raycasters.
/// </summary>
public sealed class LinesController : Component, ILinesOwner
{
    public ISlotReelHost? slotController;
    public ILineControls? controls;

    /// <summary>Replace the lines under the controller by one per combination of raycasters at creation.</summary>
    public bool generateLines;

    public bool selectAllAtStart = true;
    public bool burnAtStart = true;

    /// <summary>The drawer each line copies; none leaves the lines undrawn.</summary>
    public ObjectTemplate? lineRendererTemplate;

    /// <summary>Makes the world text a flashing winning line shows its pay in, when <see cref="showWinAmount"/> is on.</summary>
    public Func<Vector3, UIText>? winAmountTemplate;

    public bool showWinAmount;

    /// <summary>The delay handed to a line when it is selected, before its burn.</summary>
    public float burnDelay;

    public bool lineButtonsActive;

    private List<LineBehaviour> lines = [];
    private ILineControls? subscribed;
    private bool initialized;

    public IReadOnlyList<LineBehaviour> Lines => lines;

    public int LineCount => lines.Count;

    bool ILinesOwner.ShowWinAmount => showWinAmount;

    Func<Vector3, UIText>? ILinesOwner.WinAmountTemplate => winAmountTemplate;

    /// <summary>
    /// An odometer over the raycaster rows, counted from 1, the last reel turning fastest; a reel without raycasters
    /// keeps 0 in every combination.
    /// </summary>
    public static List<int[]> BuildCombinations(int[] counts) => Varlo.LinesController.GenerateLineCombinations(counts);

    /// <summary>Builds or collects the lines, sets them up and makes the start selection; runs once, at the latest at start.</summary>
    public void Initialize()
    {
        if (initialized || IsDestroyed)
            return;
        initialized = true;
        if (controls is not null)
        {
            subscribed = controls;
            controls.LinesChanged += ApplySelection;
        }

        if (generateLines && slotController is not null)
            GenerateLines(slotController.Reels);
        lines = [.. SceneObject.GetComponentsInChildren<LineBehaviour>().Where(l => !l.SceneObject.IsDestroyPending).OrderBy(l => l.lineNumber)];
        foreach (var line in lines)
            line.Init(slotController, this, lineRendererTemplate);
        if (selectAllAtStart)
            SelectAllLines(burnAtStart);
        else
            SelectOneLine(burnAtStart);
    }

    /// <summary>The first <paramref name="newCount"/> lines are selected, the rest not; only lines whose state changes are told.</summary>
    public void ApplySelection(int newCount, bool burn)
    {
        int bound = Math.Min(newCount, lines.Count);
        for (int i = 0; i < lines.Count; i++)
        {
            if (i < bound && !lines[i].IsSelected)
                lines[i].Select(burn, burnDelay);
            else if (i >= bound && lines[i].IsSelected)
                lines[i].Deselect();
        }
    }

    public void SelectAllLines(bool burn)
    {
        if (generateLines && controls is { AnyLineSelected: true })
            return;
        if (lines.Count > 0 && controls is not null)
            controls.SetLines(lines.Count, burn);
    }

    public void SelectOneLine(bool burn) => controls?.SetLines(1, burn);

    /// <summary>A click on line n's button: lines 1 … n are selected, or 1 … n − 1 when n already was.</summary>
    public void LineClicked(LineBehaviour? line)
    {
        if (line?.LineButton is not { Interactable: true } || controls is null)
            return;
        controls.SetLines(line.IsSelected ? line.lineNumber - 1 : line.lineNumber, true);
    }

    public void HideAllLines()
    {
        foreach (var line in lines)
        {
            line.SetFlashing(false);
            line.Burn(false, 0f, null);
        }
    }

    public void SetLineButtonsActive(bool activity)
    {
        lineButtonsActive = activity;
        foreach (var button in SceneObject.GetComponentsInChildren<ILineButton>(includeInactive: true))
            button.Interactable = activity;
    }

    /// <summary>A new line object "Line <paramref name="number"/>" under the controller, on a copy of <paramref name="raycasters"/>.</summary>
    public LineBehaviour CreateLine(SymbolRaycaster?[] raycasters, int number)
    {
        ArgumentNullException.ThrowIfNull(raycasters);
        return new SceneObject("Line " + number, SceneObject).AddComponent(new LineBehaviour { lineNumber = number, rayCasters = [.. raycasters] });
    }

    protected override void Start() => Initialize();

    protected override void OnDestroy()
    {
        if (subscribed is not null)
            subscribed.LinesChanged -= ApplySelection;
        subscribed = null;
    }

    private void GenerateLines(IReadOnlyList<SlotReel> reels)
    {
        foreach (var placed in SceneObject.GetComponentsInChildren<LineBehaviour>(includeInactive: true))
            SceneObject.Destroy(placed.SceneObject);
        int[] counts = [.. reels.Select(r => r.rayCasters.Length)];
        var combinations = BuildCombinations(counts);
        for (int k = 0; k < combinations.Count; k++)
        {
            var digits = combinations[k];
            CreateLine([.. digits.Select((d, i) => d > 0 ? reels[i].rayCasters[d - 1] : null)], k + 1);
        }
    }
}
