using WorldSetupSystem;

namespace UI;

/// <summary>
/// A panel shown and hidden by activating its own object: open while that object is active, whatever its parents are.
/// Panels that do more when shown or hidden override <see cref="Show"/> and <see cref="Hide"/> and call these. A panel
/// that raises its events at another moment (before its object goes inactive, at the end of a fade) raises them with
/// <see cref="RaiseShown"/> and <see cref="RaiseHidden"/>, and one that is open by other means (a root inside it, a
/// fade) overrides <see cref="IsOpen"/>.
/// </summary>
public abstract class ActivatedPanel : Component, IUIPanel
{
    public abstract UIKind Kind { get; }

    public abstract string Id { get; }

    public event Action<IUIPanel>? Shown;

    public event Action<IUIPanel>? Hidden;

    public virtual bool IsOpen => SceneObject.ActiveSelf;

    /// <summary>Runs once when the UI manager registers the panel; declared here so that a derived panel's own is the one called.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void Show()
    {
        SceneObject.SetActive(true);
        RaiseShown();
    }

    public virtual void Hide()
    {
        SceneObject.SetActive(false);
        RaiseHidden();
    }

    public virtual void HideSilently() => SceneObject.SetActive(false);

    public virtual void ApplyMask(WorldSetupOptions uIMask)
    {
    }

    public virtual void Dispose() => SceneObject.Destroy(SceneObject);

    protected void RaiseShown() => Shown?.Invoke(this);

    protected void RaiseHidden() => Hidden?.Invoke(this);
}
