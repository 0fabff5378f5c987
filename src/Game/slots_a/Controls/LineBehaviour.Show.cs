namespace Varlo;

/// <summary>The line on screen: its drawer, its button, and the win animations of the tiles it won on.</summary>
public sealed partial class LineBehaviour
{
    public Colour lineColor = Colour.White;

    /// <summary>The cells the line does not pass, in the pay table's picture of it.</summary>
    public Colour patternOffColor = new(0, 0, 255);

    public LinesController? linesController;
    public LineRendererBase? lineRenderer;
    public SlotController? slot;

    /// <summary>The id of the running symbol-show wait; −1 once it ended.</summary>
    public int winAnimationTweenId;

    private bool placed;
    private LineButton? lineButton;

    /// <summary>The first line button on the line's object or below it, found by <see cref="Initialize"/>.</summary>
    public LineButton? LineButton => lineButton;

    /// <summary>No symbol show runs on the line; set by <see cref="Initialize"/>.</summary>
    public bool IsSymbolShowReady { get; private set; }

    /// <summary>Whether the line sits on a scene object of its own: only such a line has a drawer, a button or a wait.</summary>
    public bool IsPlaced => placed && !IsDestroyed;

    /// <summary>
    /// Takes its probes from <paramref name="slotController"/>'s reels by its rows, makes its drawer from
    /// <paramref name="rendererTemplate"/> and listens to its button.
    /// </summary>
    public void Initialize(SlotController? slotController, LinesController? lines, ObjectTemplate? rendererTemplate, bool useLinesControllerMaterial)
    {
        _ = useLinesControllerMaterial;
        IsSymbolShowReady = true;
        linesController = lines;
        slot = slotController;
        if (slotController is { reels: { } reels } && rows.Length > 0)
            raycasters = [.. rows.Select((row, i) => i < reels.Length ? WindowProbes.At(reels[i], row) : null)];

        if (rendererTemplate is not null && IsPlaced && lineRenderer is null)
        {
            var drawer = rendererTemplate.Build(SceneObject);
            drawer.Transform.LocalScale = Vector3.One;
            drawer.Transform.LocalPosition = Vector3.Zero;
            lineRenderer = drawer.GetComponent<LineRendererBase>();
            if (lineRenderer is null)
                Log.Warning($"LineBehaviour: the drawer template {rendererTemplate.Name} carries no line drawer; line {number} is not drawn.");
            lineRenderer?.Create(lines!, this);
        }

        win = null;
        if (IsPlaced && lineButton is null && SceneObject.GetComponentInChildren<LineButton>() is { } button)
            BindButton(button);
    }

    /// <summary>Takes <paramref name="button"/> as the line's button: a press on it goes to the lines controller, and it shows the line's selection.</summary>
    public void BindButton(LineButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (lineButton is not null)
        {
            lineButton.PointerDownEvent -= OnButtonDown;
            SelectionChangedEvent -= lineButton.SetSelected;
        }

        lineButton = button;
        button.PointerDownEvent += OnButtonDown;
        SelectionChangedEvent += button.SetSelected;
        button.SetSelected(IsSelected);
    }

    public void Burn(bool burn, float burnDelay, Action? completeCallBack)
    {
        if (lineRenderer is { IsDestroyed: false } drawer)
            drawer.Burn(burn, burnDelay, completeCallBack);
        else
            completeCallBack?.Invoke();
    }

    public void SetFlashing(bool flashing)
    {
        if (lineRenderer is { IsDestroyed: false } drawer)
            drawer.SetFlashing(flashing);
        ShowPay(flashing);
    }

    public void SetVisible(bool visible)
    {
        if (lineRenderer is { IsDestroyed: false } drawer)
            drawer.SetVisible(visible);
    }

    public void SetWinParticles(bool activate)
    {
        if (win is null)
            return;
        var template = slot?.winController?.particlesTemplate;
        foreach (var tile in WinTiles())
            tile.SetParticles(activate, template);
    }

    /// <summary>
    /// Plays the win animation <paramref name="tag"/> on the tiles of the line's win for <paramref name="playTime"/>
    /// seconds, then stops them and hands the win to <paramref name="completeCallBack"/>. Without a win, or while a
    /// show runs, the callback gets none at once.
    /// </summary>
    public void ShowWinSymbols(string tag, float playTime, Action<WinData?>? completeCallBack)
    {
        if (win is null || !IsSymbolShowReady || !IsPlaced)
        {
            completeCallBack?.Invoke(null);
            return;
        }

        IsSymbolShowReady = false;
        foreach (var tile in WinTiles())
            tile.ShowWinBehaviour(tag);
        var wait = SimpleTween.Value(SceneObject, 0f, 1f, playTime);
        winAnimationTweenId = wait.ID;
        wait.AddCompleteCallBack(() =>
        {
            IsSymbolShowReady = true;
            foreach (var tile in WinTiles())
                tile.StopWinBehaviour();
            winAnimationTweenId = -1;
            completeCallBack?.Invoke(win);
        });
    }

    /// <summary>Stops the win animations; a running wait ends by completing, so its callback still gets the win.</summary>
    public void StopWinSymbols()
    {
        if (win is null)
            return;
        foreach (var tile in WinTiles())
            tile.StopWinBehaviour();
        if (!IsSymbolShowReady && winAnimationTweenId != -1)
            SimpleTween.Cancel(winAnimationTweenId, true);
        IsSymbolShowReady = true;
    }

    protected override void Awake() => placed = true;

    protected override void OnDestroy()
    {
        if (lineButton is not null)
        {
            lineButton.PointerDownEvent -= OnButtonDown;
            SelectionChangedEvent -= lineButton.SetSelected;
        }

        if (!IsSymbolShowReady && winAnimationTweenId != -1)
            SimpleTween.Cancel(winAnimationTweenId, false);
    }

    private void OnButtonDown(TouchPadEventArgs args) => linesController?.OnLineButton(this);

    // The tiles under the line's probes at the cells of its win.
    private List<SlotSymbol> WinTiles()
    {
        var tiles = new List<SlotSymbol>();
        if (win is null)
            return tiles;
        foreach (var cell in win.Symbols)
        {
            if (cell.Reel >= 0 && cell.Reel < raycasters.Length && raycasters[cell.Reel]?.GetSymbol() is { } tile)
                tiles.Add(tile);
        }

        return tiles;
    }
}
