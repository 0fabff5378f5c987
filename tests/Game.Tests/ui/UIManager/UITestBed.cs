using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using Managers;
using UI;

namespace Game.Tests.UI;

/// <summary>A headless host with an initialised UI manager over a given database.</summary>
internal sealed class UITestBed : IDisposable
{
    public UITestBed(UIDatabase? database = null, Action? registerContent = null)
    {
        Host = HeadlessHost.Create();
        ServiceLocator.Register(new SignalBusService());
        if (registerContent != null)
            registerContent();
        else
            Engine.Resources.Resources.Register(UIManager.DatabasePath, database ?? new UIDatabase());
        Manager = new UIManager();
        Manager.Initialize();
    }

    public HeadlessHost Host { get; }

    public UIManager Manager { get; }

    public ProbePanel Register(string id, string? owner = null, bool hide = true, UIKind kind = UIKind.Panel)
    {
        var panel = ProbePanel.Create(id, Host.Scene, kind);
        Manager.RegisterUI(panel, owner, destroyWhenUnregistered: false, hideOnRegister: hide);
        return panel;
    }

    /// <summary>Presses and releases the left button over <paramref name="button"/>, as a player would.</summary>
    public void Click(UIButton button) => PointerPress.Click(Host, button);

    public void Dispose()
    {
        Manager.Deinitialize();
        Host.Dispose();
    }
}
