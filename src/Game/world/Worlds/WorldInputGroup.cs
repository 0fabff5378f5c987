using Managers;
using UI.Input;

namespace WorldSetupSystem;

/// <summary>Makes a group the world's base input group while it is constructed, so its maps (the pause shortcut among them) answer.</summary>
public sealed class WorldInputGroup : Component, IInGameWorldListener
{
    public string GroupName { get; set; } = InputGroupNames.WorldGroup;

    public void OnWorldInitialize()
    {
    }

    public void OnWorldConstruct() => ServiceLocator.Get<IInputManager>()?.SetActionMapGroup(GroupName);

    public void OnWorldDeconstruct()
    {
    }
}
