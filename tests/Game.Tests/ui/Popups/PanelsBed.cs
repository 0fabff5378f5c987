/*
 * Wires up the services that the popup tests share and takes them down again. The constructor
 * registers each service before the step that follows it, with UI content registered before the
 * manager is initialized; the helpers then find panels and buttons and press them through the
 * host. Use it with using, so Dispose runs even when an assertion fails.
 */
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using Managers;
using UI;
using UI.Input;

namespace Game.Tests.UI.Popups;

/// <summary>A headless host with the input service and the UI manager over the shipped panels and texts.</summary>
internal sealed class PanelsBed : IDisposable
{
    public PanelsBed()
    {
        Host = HeadlessHost.Create();
        ServiceLocator.Register(new SignalBusService());
        Input = new InputManager();
        ServiceLocator.Register<IInputManager>(Input);
        Input.Initialize();
        Input.SetActionMapGroup(InputGroupNames.PlayerMovement);
        UIContent.RegisterAll();
        Manager = new UIManager();
        ServiceLocator.Register<IUIManager>(Manager);
        Manager.Initialize();
    }

    public HeadlessHost Host { get; }

    public UIManager Manager { get; }

    public InputManager Input { get; }

    public T Panel<T>(string id) where T : class => (T)Manager.GetUI(id);

    public void Click(UIButton button) => PointerPress.Click(Host, button);

    /// <summary>Presses <paramref name="button"/> with the pointer, failing when something covers it.</summary>
    public void Press(UIButton button) => PointerPress.Press(Host, button);

    /// <summary>
    /// Inactive buttons are searched too, so a button can be fetched while its panel is closed;
    /// Single throws when the name is missing or occurs twice.
    /// </summary>
    public UIButton Button(IUIPanel panel, string name) =>
        ((Engine.Scenes.Component)panel).SceneObject.GetComponentsInChildren<UIButton>(includeInactive: true).Single(b => b.SceneObject.Name == name);

    public void Dispose()
    {
        // Manager and input are shut down while the host still exists.
        Manager.Deinitialize();
        Input.Deinitialize();
        Host.Dispose();
    }
}
