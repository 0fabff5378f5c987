namespace UI.Highlight;

/// <summary>Marks its object as highlightable under an agent name; the look is wired to its two events.</summary>
public class HighlightTarget : Component, IHighlightable
{
    private bool registered;

    /// <summary>The agent name that switches this object's highlight.</summary>
    public string AgentName { get; set; } = "";

    /// <summary>Raised when the object should show its highlight.</summary>
    public event Action? Highlighted;

    /// <summary>Raised when the object should hide its highlight.</summary>
    public event Action? Unhighlighted;

    public virtual void Highlight() => RaiseHighlighted();

    public virtual void Unhighlight() => RaiseUnhighlighted();

    public void HighlightIfNeeded() => HighlightController.Refresh(this);

    public void RegisterSelf()
    {
        if (registered)
            return;
        registered = true;
        HighlightController.Register(this);
    }

    public void UnregisterSelf()
    {
        if (!registered)
            return;
        HighlightController.Unregister(this);
        registered = false;
    }

    protected void RaiseHighlighted() => Highlighted?.Invoke();

    protected void RaiseUnhighlighted() => Unhighlighted?.Invoke();

    protected override void OnEnable() => HighlightIfNeeded();

    protected override void Start() => RegisterSelf();

    protected override void OnDestroy() => UnregisterSelf();
}
