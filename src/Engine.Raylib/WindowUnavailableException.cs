namespace Engine.Raylib;

/// <summary>The window could not be opened; nothing may be drawn.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
