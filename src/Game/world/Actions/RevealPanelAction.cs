/*
 * Holds the player for a set time while a panel stands in place of the HUD. Execute sets the
 * deadline and opens the panel; FixedUpdate polls the deadline, then ends the interaction and
 * restores the HUD.
 */
using Managers;
using UI;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>A timed pickup: the pickup reveal panel shows for a set time with the HUD hidden, then the action ends.</summary>
public sealed class RevealPanelAction : InteractionActionAbstract
{
    public float delay = 2f;
    public bool waiting;
    public double deadline;

    public override void Execute(IPlayerController player)
    {
        this.player = player;
        deadline = Time.UnscaledSinceStart + delay;
        waiting = true;
        player.BeginInteraction();
        SetPanel(true);
        RunEnterWorkers(player);
        PlayerHudSwitch.Hide();
    }

    protected override void FixedUpdate()
    {
        if (!waiting || Time.UnscaledSinceStart < deadline)
            return;
        // Cleared first, so later steps return early and the ending runs once for each Execute.
        waiting = false;
        player?.EndInteraction();
        Exit();
        RunExitWorkers(player);
        SetPanel(false);
        PlayerHudSwitch.Show();
    }

    private static void SetPanel(bool open)
    {
        // Without the manager or the panel only the display is skipped; the wait still runs.
        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(nameof(PickupRevealPanel)))
            return;
        if (open)
            ui.OpenUI(nameof(PickupRevealPanel));
        else
            ui.CloseUI(nameof(PickupRevealPanel));
    }
}
