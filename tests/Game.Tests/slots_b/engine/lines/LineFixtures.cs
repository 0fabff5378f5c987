/*
 * Supplies a pay line, a line button and a line-count control with which tests drive the drawers
 * and the lines controller without a whole machine. LineFixture gets its drawer in Init and passes
 * selection, flashing and burning on to it, noting some of the calls for the test to read.
 * LineControlsFixture limits the requested count and raises LinesChanged when it differs; its
 * Lines must be set first, or the count stays at 0.
 */
using Engine.Rendering;
using Engine.Scenes;
using Varlone;
using ObjectTemplate = Varlo.ObjectTemplate;

namespace Game.Tests.SlotsB.Lines;

/// <summary>A pay line as the drawers and the lines controller see it: its drawer made as the machine's line makes it, its calls noted.</summary>
internal sealed class LineFixture : Component, IPayLine
{
    public int LineNumber { get; set; }

    public IReadOnlyList<SymbolRaycaster?> RayCasters { get; set; } = [];

    public LineRendererBase? Drawer { get; private set; }

    public List<string> Calls { get; } = [];

    public Colour LineColor { get; set; } = new(255, 200, 40);

    public Colour PatternBackgroundColor { get; set; } = new(0, 0, 255);

    public bool IsSelected { get; private set; }

    /// <summary>
    /// Searched anew at each read, inactive children included, so a button added later or hidden is
    /// still found; null when there is none.
    /// </summary>
    public ILineButton? LineButton => SceneObject.GetComponentInChildren<ILineButton>(includeInactive: true);

    public void Init(ISlotReelHost? slotController, LinesController linesController, ObjectTemplate? rendererTemplate, bool useControllerMaterial)
    {
        Calls.Add("init");
        // Without a template the line has no drawer, and the other methods allow for that.
        if (rendererTemplate is null)
            return;
        Drawer = rendererTemplate.Build(SceneObject).GetComponent<LineRendererBase>()!;
        Drawer.Init(linesController, this);
    }

    public void Select(bool burn, float burnDelay)
    {
        // Set before the drawer is called, so a drawer that reads the line back sees the new
        // state.
        IsSelected = true;
        Calls.Add(burn ? "select burning" : "select");
        Drawer?.Burn(burn, burnDelay, null);
    }

    public void Deselect()
    {
        IsSelected = false;
        Calls.Add("deselect");
        Drawer?.Burn(false, 0f, null);
    }

    public void SetFlashing(bool flashing) => Drawer?.SetFlashing(flashing);

    public void Burn(bool burn, float burnDelay, Action? completeCallBack)
    {
        // With nothing to burn the callback runs at once; otherwise a caller waiting for
        // completion would never go on.
        if (Drawer is null)
            completeCallBack?.Invoke();
        else
            Drawer.Burn(burn, burnDelay, completeCallBack);
    }
}

internal sealed class LineButtonFixture : Component, ILineButton
{
    public bool Interactable { get; set; } = true;
}

/// <summary>The controls' line count: at least one line, at most the controller's lines, a change raised with its burn.</summary>
internal sealed class LineControlsFixture : ILineControls
{
    public LinesController? Lines { get; set; }

    public List<int> Asked { get; } = [];

    public event Action<int, bool>? LinesChanged;

    public int Selected { get; private set; }

    public bool AnyLineSelected => Selected > 0;

    public void SetLines(int count, bool burn)
    {
        // Keeps the raw request, before limits and even when nothing changes.
        Asked.Add(count);
        // With 5 lines, 0 gives 1, 3 stays 3 and 9 gives 5. The upper limit wins over the lower,
        // so no lines gives 0.
        int value = Math.Min(count < 2 ? 1 : count, Lines?.LineCount ?? 0);
        if (value == Selected)
            return;
        // Stored before the event, so handlers that read Selected get the new count.
        Selected = value;
        LinesChanged?.Invoke(value, burn);
    }
}
