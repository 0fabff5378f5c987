namespace UI.MainMenu;

/// <summary>A panel beside the main menu's buttons: shown over them, closed by its back button or by going back.</summary>
public abstract class MenuSidePanel : Component, ICancelHandler
{
    public UIButton? BackButton { get; set; }

    /// <summary>Raised when the panel is shown.</summary>
    public event Action? Opened;

    /// <summary>Raised when the panel closes, so the menu can take the selection back.</summary>
    public event Action? Closed;

    public bool IsOpen => SceneObject.ActiveSelf;

    /// <summary>Shows the panel with its content read afresh, and selects its first control.</summary>
    public void Show()
    {
        SceneObject.SetActive(true);
        Refresh();
        if (EngineLoop.Current is { } loop && FirstControl() is { } first)
            loop.UI.SetSelected(first.SceneObject);
        OnShown();
        Opened?.Invoke();
    }

    public void Hide()
    {
        if (!IsOpen)
            return;
        SceneObject.SetActive(false);
        Closed?.Invoke();
    }

    public bool OnCancel()
    {
        if (!IsOpen)
            return false;
        if (!CancelInside())
            Hide();
        return true;
    }

    /// <summary>Reads the panel's content again.</summary>
    public abstract void Refresh();

    /// <summary>The control the selection starts on.</summary>
    protected abstract Selectable? FirstControl();

    /// <summary>Runs at the end of every <see cref="Show"/>.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Answers going back inside the panel (an open list or question); false lets the panel close.</summary>
    protected virtual bool CancelInside() => false;

    protected override void Start()
    {
        if (BackButton != null)
            BackButton.Clicked += Hide;
    }

    protected override void OnDestroy()
    {
        if (BackButton != null)
            BackButton.Clicked -= Hide;
    }
}
