using Managers;
using UI;

namespace WorldInteractionSystem;

/// <summary>Hides and shows the player HUD for stations that take the whole screen; nothing in a world without it.</summary>
public static class PlayerHudSwitch
{
    public static void Hide()
    {
        if (ServiceLocator.TryGet<IUIManager>(out var ui) && ui != null && ui.HasUI(UIIds.PlayerHud))
            ui.CloseUI(UIIds.PlayerHud);
    }

    public static void Show()
    {
        if (ServiceLocator.TryGet<IUIManager>(out var ui) && ui != null && ui.HasUI(UIIds.PlayerHud))
            ui.OpenUI(UIIds.PlayerHud);
    }
}
