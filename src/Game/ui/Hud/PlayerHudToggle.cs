using Managers;

namespace UI.Hud;

/// <summary>Steps the player's HUD aside for a screen that needs the room, and back after it.</summary>
public static class PlayerHudToggle
{
    /// <summary>Opens or closes the player's HUD; returns whether it was open, so the caller can put it back as it was.</summary>
    public static bool SetOpen(bool open)
    {
        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(UIIds.PlayerHud))
            return false;
        bool wasOpen = ui.GetUI(UIIds.PlayerHud).IsOpen;
        if (open && !wasOpen)
            ui.OpenUI(UIIds.PlayerHud);
        else if (!open && wasOpen)
            ui.CloseUI(UIIds.PlayerHud);
        return wasOpen;
    }
}
