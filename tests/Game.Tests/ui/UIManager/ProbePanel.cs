using Engine.Scenes;
using UI;
using WorldSetupSystem;

namespace Game.Tests.UI;

/// <summary>A panel with the default behaviour, any id and kind, that records what was done to it.</summary>
internal sealed class ProbePanel : Component, IUIPanel
{
    public string PanelId { get; init; } = "Probe";

    public UIKind PanelKind { get; init; } = UIKind.Panel;

    public List<string> Journal { get; } = [];

    /// <summary>Run inside <see cref="Hide"/>, after the panel hid itself (a panel closing its sub-panels).</summary>
    public Action? AlsoOnHide { get; set; }

    public UIKind Kind => PanelKind;

    public string Id => PanelId;

    public event Action<IUIPanel>? Shown;

    public event Action<IUIPanel>? Hidden;

    public bool IsOpen => SceneObject.ActiveSelf;

    public void Initialize() => Journal.Add("Initialize");

    public void Show()
    {
        Journal.Add("Show");
        SceneObject.SetActive(true);
        Shown?.Invoke(this);
    }

    public void Hide()
    {
        Journal.Add("Hide");
        SceneObject.SetActive(false);
        Hidden?.Invoke(this);
        AlsoOnHide?.Invoke();
    }

    public void HideSilently()
    {
        Journal.Add("HideSilently");
        SceneObject.SetActive(false);
    }

    public void ApplyMask(WorldSetupOptions uIMask) => Journal.Add("ApplyMask");

    public void Dispose()
    {
        Journal.Add("Dispose");
        SceneObject.Destroy(SceneObject);
    }

    public static ProbePanel Create(string id, ObjectParent parent, UIKind kind = UIKind.Panel) =>
        new SceneObject(id, parent).AddComponent(new ProbePanel { PanelId = id, PanelKind = kind });
}
