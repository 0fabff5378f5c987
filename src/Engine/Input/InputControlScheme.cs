namespace Engine.Input;

/// <summary>A named set of devices; bindings name the schemes they belong to in their group string.</summary>
/// <param name="Name">The scheme's name ("KeyboardMouse", "Gamepad", …).</param>
/// <param name="BindingGroup">The group word its bindings carry.</param>
/// <param name="Devices">The devices it lists, in order.</param>
public sealed record InputControlScheme(string Name, string BindingGroup, IReadOnlyList<InputDeviceRequirement> Devices);
