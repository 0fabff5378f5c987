using TimeSave.Settings;
using UI.Hud;

namespace UI.Input;

/// <summary>
/// The input service. Screens and features push an input group by name when they open and pop the returned id when
/// they close; the service keeps the pushes on a stack, enables the maps of the active group (by set difference, so
/// shared maps stay live through a switch) and tracks the device family the player last used. Main thread only.
/// </summary>
public sealed class InputManager : IInputManager, ISettingsInput
{
    private const string Channel = "InputSystem";

    private readonly List<InputGroupCommand> commands = [];
    private InputActionMapOptions? options;
    private string? activeGroup;
    private bool listening;

    public event Action<InputDeviceFamily>? DeviceChanged;

    public event Action? GroupsChanged;

    public InputDeviceFamily CurrentDevice { get; private set; } = InputDeviceFamily.GamePad;

    public GameInputActions? Actions { get; private set; }

    InputActionAsset? ISettingsInput.BindingActions => Actions?.asset;

    /// <summary>The pushes in order; the last one is the top.</summary>
    public IReadOnlyList<InputGroupCommand> Commands => commands;

    /// <summary>Finds the on-screen touch controls; they exist only where a touch world placed them, so on the desktop there are none.</summary>
    public Func<IMobileControls?> MobileControls { get; set; } = static () => MobileUISystem.Instance;

    public void Initialize()
    {
        Actions = new GameInputActions();
        options = Resources.Load<InputActionMapOptions>(InputActionMapOptions.ResourcePath);
        InputSystem.ActionChanged += OnActionChange;
        listening = true;
        if (options is null)
        {
            LogChannel.Error(Channel, "InputActionMapOptions not found in Resources");
            return;
        }

        // The table is authored sparsely; filling it against the asset here gives what an edited table would hold.
        options.ValidateAll(Actions.asset);
    }

    public void Deinitialize()
    {
        if (!listening)
            return;
        InputSystem.ActionChanged -= OnActionChange;
        listening = false;
    }

    public string? CurrentActionMapGroup() => activeGroup;

    public string? PushInputGroup(string groupName, Dictionary<string, List<InputActionOverride>>? overrideInputActions = null)
    {
        if (options?.Find(groupName) is null)
            return null;
        var command = new InputGroupCommand(groupName, this);
        if (overrideInputActions != null)
            command.SetOverrides(overrideInputActions);
        AddCommand(command);
        GroupsChanged?.Invoke();
        if (MobileControls() is { } mobile)
        {
            switch (groupName)
            {
                case InputGroupNames.PlayerMovement:
                    mobile.ShowNormal();
                    break;
                case InputGroupNames.UIPanelGroup or InputGroupNames.CharacterPanelGroup or InputGroupNames.InteractionPanelGroup:
                    mobile.ShowOnlyExit();
                    break;
            }
        }

        return command.Id;
    }

    public void PopInputGroup(string? commandKey)
    {
        var command = commands.FirstOrDefault(c => c.Id == commandKey);
        if (command is null)
            return;
        RemoveCommand(command);
        GroupsChanged?.Invoke();
    }

    public void SetGroupOverrides(string? commandId, Dictionary<string, List<InputActionOverride>>? overrideInputActions)
    {
        var command = commands.FirstOrDefault(c => c.Id == commandId);
        if (command is null)
            return;
        command.SetOverrides(overrideInputActions);
        if (command == commands[^1])
            GroupsChanged?.Invoke();
    }

    public Dictionary<string, List<InputActionOverride>> GetActiveOverrides()
    {
        var result = new Dictionary<string, List<InputActionOverride>>();
        if (options?.Find(activeGroup) is not { } group)
            return result;
        var top = commands.Count > 0 ? commands[^1] : null;
        foreach (var entry in group.GetActiveActionMaps())
        {
            var pushed = top?.Overrides.GetValueOrDefault(entry.mapName);
            foreach (var setting in entry.overrides)
            {
                var effective = pushed?.FirstOrDefault(o => o.actionName == setting.actionName) ?? setting;
                if (!effective.isEnabled)
                    continue;
                if (!result.TryGetValue(entry.mapName, out var list))
                    result[entry.mapName] = list = [];
                list.Add(effective);
            }
        }

        return result;
    }

    public InputActionOverride? GetActionOverride(string actionMapName, string actionName) =>
        options?.Find(activeGroup)?.GetActiveActionMaps()
            .FirstOrDefault(e => e.mapName == actionMapName)?.overrides
            .FirstOrDefault(o => o.actionName == actionName);

    public InputAction? FindAction(string mapName, string actionName) =>
        Actions?.asset.FindActionMap(mapName)?.FindAction(actionName);

    // The binding of the device itself, wherever the asset lists it: an action may list two keys before its button, or
    // its button first. An action with no binding of the device shows none rather than another device's.
    public string? GetBindingDisplayString(string mapName, string actionName, InputDeviceKind device)
    {
        if (FindAction(mapName, actionName) is not { } action)
            return null;
        int index = device == InputDeviceKind.Gamepad
            ? action.FindBindingIndex(static d => d.IsGamepad)
            : action.FindBindingIndex(static d => d.Type is InputDeviceType.Keyboard or InputDeviceType.Mouse);
        return action.GetBindingDisplayString(index);
    }

    public void SetActionMapGroup(string? actionMapGroup)
    {
        if (actionMapGroup == activeGroup)
            return;
        if (options?.Find(actionMapGroup) is null)
            return;
        SwitchGroup(actionMapGroup!);
        if (actionMapGroup == InputGroupNames.PlayerMovement)
            MobileControls()?.ShowNormal();
    }

    public void ResetInputGroups()
    {
        if (options?.Find(activeGroup) is { } group)
        {
            foreach (var entry in group.GetActiveActionMaps())
                Actions?.asset.FindActionMap(entry.mapName)?.Disable();
        }

        activeGroup = null;
        commands.Clear();
        GroupsChanged?.Invoke();
    }

    private void AddCommand(InputGroupCommand command)
    {
        commands.Add(command);
        command.Activate();
    }

    // A push popped from the middle leaves the active group alone and hands what it remembered to the push above it,
    // so that popping the rest still restores the group that was active before it.
    private void RemoveCommand(InputGroupCommand command)
    {
        int index = commands.IndexOf(command);
        if (index == commands.Count - 1)
            command.Restore();
        else
            commands[index + 1].SetPreviousGroup(command.PreviousGroup);
        commands.RemoveAt(index);
    }

    private void SwitchGroup(string newGroupName)
    {
        var oldMaps = options?.Find(activeGroup)?.GetActiveActionMaps().Select(e => e.mapName).ToList() ?? [];
        var newMaps = options?.Find(newGroupName)?.GetActiveActionMaps().Select(e => e.mapName).ToList() ?? [];
        foreach (string name in oldMaps.Except(newMaps))
            Actions?.asset.FindActionMap(name)?.Disable();
        foreach (string name in newMaps.Except(oldMaps))
            Actions?.asset.FindActionMap(name)?.Enable();
        activeGroup = newGroupName;
    }

    private void OnActionChange(object arg, InputActionChange inputActionChange)
    {
        if (inputActionChange != InputActionChange.ActionPerformed || arg is not InputAction action)
            return;
        if (action.ActiveControl?.Device is not { } device || device.DisplayName == "VirtualMouse")
            return;
        var family = device.IsGamepad ? InputDeviceFamily.GamePad : InputDeviceFamily.KeyboardAndMouse;
        if (CurrentDevice == family)
            return;
        CurrentDevice = family;
        DeviceChanged?.Invoke(family);
    }
}
