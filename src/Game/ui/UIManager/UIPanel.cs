using Engine.Scenes;
using WorldSetupSystem;

namespace UI;

/// <summary>The plain panel: shown and hidden by activating its object, with two stored texts.</summary>
public sealed class UIPanel : Component, IUIPanel
{
    public UIKind Kind => UIKind.Panel;

    public string Id => nameof(UIPanel);

    public string First { get; private set; } = "";

    public string Second { get; private set; } = "";

    public event Action<IUIPanel>? Shown;

    public event Action<IUIPanel>? Hidden;

    /// <summary>Open while the panel's own object is active, whatever its parents are.</summary>
    public bool IsOpen => SceneObject.ActiveSelf;

    public void ApplyData(UIPanelData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        First = data.First;
        Second = data.Second;
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        Shown?.Invoke(this);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        Hidden?.Invoke(this);
    }

    public void HideSilently() => SceneObject.SetActive(false);

    public void ApplyMask(WorldSetupOptions uIMask)
    {
    }

    public void Dispose() => SceneObject.Destroy(SceneObject);
}
