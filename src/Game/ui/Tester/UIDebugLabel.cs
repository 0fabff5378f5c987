using Engine.Scenes;
using Engine.UI;
using WorldSetupSystem;

namespace UI.Tester;

/// <summary>A placeholder panel of the UI test screen: its kind and id are authored, and it shows both.</summary>
public sealed class UIDebugLabel : Component, IUIPanel
{
    private bool open;

    public event Action<IUIPanel>? Shown;

    public event Action<IUIPanel>? Hidden;

    public UIKind Kind { get; set; } = UIKind.Panel;

    public string Id { get; set; } = "";

    public UIText? KindLabel { get; set; }

    public UIText? IdLabel { get; set; }

    public bool IsOpen => open;

    public void Show()
    {
        open = true;
        SceneObject.SetActive(true);
        Shown?.Invoke(this);
    }

    public void Hide()
    {
        open = false;
        SceneObject.SetActive(false);
        Hidden?.Invoke(this);
    }

    public void HideSilently() => SceneObject.SetActive(false);

    public void ApplyMask(WorldSetupOptions uIMask)
    {
    }

    public void Dispose() => SceneObject.Destroy(SceneObject);

    protected override void Start()
    {
        KindLabel?.Localize(UITesterTexts.Kind, Kind.ToString());
        IdLabel?.Localize(UITesterTexts.Id, Id);
    }
}
