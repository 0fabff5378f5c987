using Managers;
using UI;
using WorldSetupSystem;

namespace WorldInteractionSystem;

/// <summary>A panel of one world: registered with the UI service while its world is up, hidden at first.</summary>
public abstract class WorldPanel : ActivatedPanel, IInGameWorldListener
{
    public void OnWorldInitialize()
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && !ui.HasUI(Id))
            ui.RegisterUI(this, SceneObject.Scene.Name, destroyWhenUnregistered: false, hideOnRegister: true);
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(Id) && ui.GetUI(Id) == this)
            ui.UnregisterUI(Id);
    }
}
