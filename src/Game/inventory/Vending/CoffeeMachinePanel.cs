using UI;
using WorldSetupSystem;

namespace InventorySystem;

/// <summary>
/// The coffee machine's own panel: it only shows and hides itself and offers nothing to buy (the machine sells
/// through the vending panel). It is carried by the scene, not registered with the UI service, and raises no events.
/// </summary>
public sealed class CoffeeMachinePanel : Component, IUIPanel
{
    public const string PanelId = "CoffeeMachineUI";

    public UIKind Kind => UIKind.Panel;

    public string Id => PanelId;

    public bool IsOpen => SceneObject.ActiveSelf;

    public event Action<IUIPanel>? Shown
    {
        add { }
        remove { }
    }

    public event Action<IUIPanel>? Hidden
    {
        add { }
        remove { }
    }

    public void Initialize()
    {
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void HideSilently() => Hide();

    public void ApplyMask(WorldSetupOptions uIMask)
    {
    }

    public void Dispose() => SceneObject.Destroy(SceneObject);
}
