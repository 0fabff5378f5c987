using WorldInteractionSystem;

namespace Varlo;

/// <summary>
/// The machine's menu buttons: switched off while a spin runs. Leaving goes back to the casino floor the way the
/// station's exit key does, so the station's own exit workers take the machine away and give the view back.
/// </summary>
public sealed class SlotMenu : Component
{
    public List<SpriteButton> buttons = [];

    /// <summary>How the machine is left; the station's exit when unset.</summary>
    public Action? exit;

    protected override void Start()
    {
        if (buttons.Count == 0)
            buttons = SceneObject.GetComponentsInChildren<SpriteButton>(includeInactive: true);
    }

    public void SetControlActivity(bool activity)
    {
        foreach (var button in buttons)
        {
            if (button is { IsDestroyed: false })
                button.interactable = activity;
        }
    }

    /// <summary>Leaves the machine for the casino world; the game's own scenes are never loaded from here.</summary>
    public void ExitToMenu() => Leave(exit);

    /// <summary>Runs <paramref name="exit"/>, or leaves the casino station the machine is played at.</summary>
    public static void Leave(Action? exit)
    {
        if (exit is not null)
        {
            exit();
            return;
        }

        if (InteractionPanel.GetInstance() is { currentAction: CasinoMiniGameAction } panel)
        {
            panel.ExitCurrent();
            return;
        }

        Log.Warning("SlotMenu: the machine is not played at a casino station; there is nothing to leave.");
    }

    public static string CoinsWord(int count) => count > 1 ? "coins" : "coin";
}
