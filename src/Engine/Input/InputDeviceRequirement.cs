namespace Engine.Input;

/// <summary>One device a control scheme lists, by layout path ("&lt;Keyboard&gt;").</summary>
/// <param name="DevicePath">The device's layout path.</param>
/// <param name="IsOptional">Whether the scheme works without it.</param>
public sealed record InputDeviceRequirement(string DevicePath, bool IsOptional);
