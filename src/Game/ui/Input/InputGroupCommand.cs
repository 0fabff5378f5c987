using SaveLoadSystem;
using Managers;

namespace UI.Input;

/// <summary>One push of an input group. Its id is the only handle the pusher keeps.</summary>
public sealed class InputGroupCommand
{
    private readonly IInputManager? inputManager;

    /// <summary>A push of <paramref name="groupName"/> on <paramref name="inputManager"/>, or on the registered input service.</summary>
    public InputGroupCommand(string groupName, IInputManager? inputManager = null)
    {
        GroupName = groupName;
        // The standard 36-character text of a fresh random 128-bit id, lower-case groups of 8-4-4-4-12 digits.
        Id = SerializableGuid.NewGuid().ToString();
        this.inputManager = inputManager ?? ServiceLocator.Get<IInputManager>();
    }

    public string GroupName { get; }

    public string Id { get; }

    /// <summary>The group active just before this push took effect; empty when none was.</summary>
    public string PreviousGroup { get; private set; } = "";

    public Dictionary<string, List<InputActionOverride>> Overrides { get; private set; } = [];

    /// <summary>Remembers the active group, then makes this command's group active.</summary>
    public void Activate()
    {
        PreviousGroup = inputManager?.CurrentActionMapGroup() ?? "";
        inputManager?.SetActionMapGroup(GroupName);
    }

    /// <summary>Brings back the group that was active before this push.</summary>
    public void Restore() => inputManager?.SetActionMapGroup(PreviousGroup);

    public void SetPreviousGroup(string actionMapName) => PreviousGroup = actionMapName ?? "";

    public void SetOverrides(Dictionary<string, List<InputActionOverride>>? overrideInputActions) => Overrides = overrideInputActions ?? [];
}
