using Engine.Scenes;
using WorldSetupSystem;

namespace UI;

/// <summary>
/// A panel shown and hidden by activating its own object: open while that object is active, whatever its parents are.
/// Panels that do more when shown or hidden override <see cref="Show"/> and <see cref="Hide"/> and call these.
/// </summary>
public abstract class ActivatedPanel : Component, IUIPanel
{
    public abstract UIKind Kind { get; }

    public abstract string Id { get; }

    public event Action<IUIPanel>? Shown;

    public event Action<IUIPanel>? Hidden;

    public bool IsOpen => SceneObject.ActiveSelf;

    /// <summary>Runs once when the UI manager registers the panel; declared here so that a derived panel's own is the one called.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void Show()
    {
        SceneObject.SetActive(true);
        Shown?.Invoke(this);
    }

    public virtual void Hide()
    {
        SceneObject.SetActive(false);
        Hidden?.Invoke(this);
    }

    public virtual void HideSilently() => SceneObject.SetActive(false);

    public virtual void ApplyMask(WorldSetupOptions uIMask)
    {
    }

    public void Dispose() => SceneObject.Destroy(SceneObject);
}
