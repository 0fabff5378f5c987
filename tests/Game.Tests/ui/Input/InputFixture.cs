/*
 * Sets up the input manager that the group, device and icon tests work on, and records what it
 * reports. The fixture itself plays the touch controls: the manager calls ShowNormal or
 * ShowOnlyExit on it, and the calls collect in MobileModes.
 */
using Engine.Resources;
using Engine.Testing;
using Managers;
using UI.Input;

namespace Game.Tests.UI.Input;

/// <summary>A headless host with the input service registered and initialised from the shipped content.</summary>
internal sealed class InputFixture : IDisposable, IMobileControls
{
    public InputFixture(bool withMobileControls = false)
    {
        Host = HeadlessHost.Create();
        Manager = new InputManager();
        ServiceLocator.Register<IInputManager>(Manager);
        Manager.Initialize();
        if (withMobileControls)
            Manager.MobileControls = () => this;
        // Attached after Initialize, so changes raised during start-up are not counted.
        Manager.GroupsChanged += () => GroupsChangedCount++;
    }

    public HeadlessHost Host { get; }

    public InputManager Manager { get; }

    public GameInputActions Actions => Manager.Actions!;

    /// <summary>Modes the touch controls were switched to, in order.</summary>
    public List<string> MobileModes { get; } = [];

    public int GroupsChangedCount { get; private set; }

    /// <summary>The enabled maps, in the asset's order.</summary>
    public string[] EnabledMaps => Actions.asset.ActionMaps.Where(m => m.Enabled).Select(m => m.Name).ToArray();

    /// <summary>
    /// Filters the asset's maps instead of returning the table's list, so the result has the same
    /// order as EnabledMaps and the two can be compared directly. The group must exist in the
    /// table, or the lookup throws.
    /// </summary>
    public string[] MapsOf(string group) =>
        Actions.asset.ActionMaps.Select(m => m.Name).Where(n => ActiveMapNames(group).Contains(n)).ToArray();

    public void ShowNormal() => MobileModes.Add("Normal");

    public void ShowOnlyExit() => MobileModes.Add("OnlyExit");

    public void Dispose()
    {
        // The manager shuts down first, while the host it was started in still exists.
        Manager.Deinitialize();
        Host.Dispose();
    }

    private List<string> ActiveMapNames(string group) =>
        Resources.Load<InputActionMapOptions>(InputActionMapOptions.ResourcePath)!.Find(group)!.GetActiveActionMaps().Select(e => e.mapName).ToList();
}
