namespace UI;

/// <summary>A panel in one of the manager's registration tables.</summary>
/// <param name="OwnerId">The owner it was registered for (a scene's name, a screen's fixed id), or blank for none.</param>
/// <param name="Panel">The panel.</param>
/// <param name="DestroyWhenUnregistered">Whether unregistering disposes of the panel (the manager owns it).</param>
public sealed record RegisteredPanel(string? OwnerId, IUIPanel Panel, bool DestroyWhenUnregistered);
