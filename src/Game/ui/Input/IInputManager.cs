using Managers;

namespace UI.Input;

/// <summary>The input service: owns the game's actions and enables their maps through a stack of input groups.</summary>
public interface IInputManager : IManager
{
    InputDeviceFamily CurrentDevice { get; }

    GameInputActions? Actions { get; }

    event Action<InputDeviceFamily>? DeviceChanged;

    event Action? GroupsChanged;

    /// <summary>The prompt settings in force, by map name: the active group's enabled defaults with the top push's settings over them.</summary>
    Dictionary<string, List<InputActionOverride>> GetActiveOverrides();

    string? CurrentActionMapGroup();

    /// <summary>Pushes a group; the returned id pops it. Null when the table has no such group.</summary>
    string? PushInputGroup(string groupName, Dictionary<string, List<InputActionOverride>>? overrideInputActions = null);

    void PopInputGroup(string? commandKey);

    void SetGroupOverrides(string? commandId, Dictionary<string, List<InputActionOverride>>? overrideInputActions);

    InputAction? FindAction(string mapName, string actionName);

    /// <summary>The display text of the action's first binding for a gamepad, or for the keyboard and mouse (every other kind); null when it has none.</summary>
    string? GetBindingDisplayString(string mapName, string actionName, InputDeviceKind device);

    void SetActionMapGroup(string? actionMapGroup);

    void ResetInputGroups();

    InputActionOverride? GetActionOverride(string actionMapName, string actionName);
}
