namespace Varlo;

/// <summary>
/// The lines on the machine: each gets its probes from the reels, a drawer from the template and its button; taps on
/// the buttons and the start-up selection are asked of the controls, which answer through
/// <see cref="OnSelectedLinesChanged"/>.
/// </summary>
public sealed partial class LinesController
{
    public SlotController? slotController;

    /// <summary>Replaces the lines by one for every combination of probe rows; <see cref="SelectAllLines"/> then acts only while no line plays.</summary>
    public bool generateAllLines;

    public bool selectAllAtStart = true;

    /// <summary>Builds an object carrying the line's drawer; none leaves the lines undrawn.</summary>
    public ObjectTemplate? lineRendererTemplate;

    public bool burnAtStart = true;

    /// <summary>Makes the pay text of a flashing winning line at a world point; shown only with <see cref="showLinePay"/>.</summary>
    public Func<System.Numerics.Vector3, Engine.UI.UIText>? payTextTemplate;

    public bool showLinePay;

    private bool placed;
    private bool initialized;

    /// <summary>
    /// Asks the controls for a number of playing lines, with or without the burn. Without a listener the lines follow
    /// the request themselves, at least one line playing.
    /// </summary>
    public event Action<int, bool>? SelectedLinesRequested;

    /// <summary>The last value given to <see cref="SetControlActivity"/>.</summary>
    public bool ControlsActive { get; private set; }

    /// <summary>
    /// Puts the lines on the machine: lines without an object of their own get one under the controller, each line
    /// takes its probes from <paramref name="slot"/>'s reels and a drawer from <paramref name="rendererTemplate"/>, then
    /// the start-up selection is asked for. Runs once; the controller's start runs it when the composition did not.
    /// </summary>
    public void Initialize(SlotController? slot, ObjectTemplate? rendererTemplate)
    {
        if (initialized)
            return;
        initialized = true;
        slotController = slot ?? slotController ?? (placed ? SceneObject.GetComponentInParent<SlotController>() : null) ?? SlotController.Instance;
        lineRendererTemplate = rendererTemplate ?? lineRendererTemplate;
        if (generateAllLines && slotController is { } machine)
            GenerateLines(machine);
        if (placed && !IsDestroyed)
        {
            foreach (var line in lines.Where(l => !l.IsPlaced))
                new SceneObject("Line " + line.number, SceneObject).AddComponent(line);
            SetLines(SceneObject.GetComponentsInChildren<LineBehaviour>().Where(l => !l.SceneObject.IsDestroyPending));
        }

        foreach (var line in lines)
            line.Initialize(slotController, this, lineRendererTemplate, generateAllLines);
        if (selectAllAtStart)
            SelectAllLines(burnAtStart);
        else
            SelectFirstLine(burnAtStart);
    }

    public void SelectAllLines(bool burn)
    {
        if (generateAllLines && lines.Any(l => l.IsSelected))
            return;
        if (lines.Count > 0)
            RequestLines(lines.Count, burn);
    }

    public void SelectFirstLine(bool burn) => RequestLines(1, burn);

    /// <summary>The line buttons that are active now take presses or ignore them.</summary>
    public void SetControlActivity(bool activity)
    {
        ControlsActive = activity;
        foreach (var line in lines)
        {
            if (line.LineButton is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true } button)
                button.interactable = activity;
        }
    }

    public void ResetLines()
    {
        foreach (var line in lines)
        {
            line.SetFlashing(false);
            line.Burn(false, 0f, null);
        }
    }

    /// <summary>A press on line n's button: the lines 1 … n play, or 1 … n − 1 when n already played.</summary>
    public void OnLineButton(LineBehaviour? line)
    {
        if (line?.LineButton is not { interactable: true })
            return;
        RequestLines(line.IsSelected ? line.number - 1 : line.number, true);
    }

    /// <summary>A new line under the controller on <paramref name="raycasters"/>, named "Line " and its number.</summary>
    public LineBehaviour CreateLine(SymbolRaycaster?[] raycasters, int number)
    {
        ArgumentNullException.ThrowIfNull(raycasters);
        return new SceneObject("Line " + number, SceneObject).AddComponent(new LineBehaviour { number = number, raycasters = [.. raycasters] });
    }

    protected override void Awake() => placed = true;

    protected override void Start() => Initialize(slotController, lineRendererTemplate);

    private void RequestLines(int count, bool burn)
    {
        if (SelectedLinesRequested is { } controls)
            controls(count, burn);
        else
            OnSelectedLinesChanged(Math.Clamp(count, 1, Math.Max(1, lines.Count)), burn);
    }

    // Every row on every reel: the scene's lines go, one line per combination of probes takes their place.
    private void GenerateLines(SlotController machine)
    {
        if (!placed || IsDestroyed)
        {
            Log.Warning("LinesController: lines for every row are made only on the machine; the given lines stay.");
            return;
        }

        foreach (var line in SceneObject.GetComponentsInChildren<LineBehaviour>())
            SceneObject.Destroy(line.SceneObject);
        var reels = machine.reels;
        int[] counts = [.. reels.Select(r => r.raycasters.Length)];
        var made = new List<LineBehaviour>();
        var combos = GenerateLineCombinations(counts);
        for (int k = 0; k < combos.Count; k++)
        {
            var digits = combos[k];
            var probes = digits.Select((d, i) => d > 0 ? reels[i].raycasters[d - 1] : null).ToArray();
            var line = CreateLine(probes, k + 1);
            // The window row of each probe: the probes run from the bottom row up.
            line.rows = [.. digits.Select((d, i) => d > 0 ? counts[i] - d : -1)];
            made.Add(line);
        }

        SetLines(made);
    }
}
