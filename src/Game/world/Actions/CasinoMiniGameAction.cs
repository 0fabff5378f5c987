using Managers;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// The entry of a casino mini-game: runs its enter workers and frees the cursor until the action exits. The exit-only
/// panel stands meanwhile, so the exit key leaves the game; a game that ends by itself exits the action, which hides it.
/// </summary>
public sealed class CasinoMiniGameAction : InteractionActionAbstract
{
    public override void Execute(IPlayerController player)
    {
        this.player = player;
        Log.Info("Interaacted with Casino Mini Game");
        RunEnterWorkers(player);
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        ClockHold.Take(this);
        ShowPanel();
    }

    public override void Exit()
    {
        if (panel is { } shown && ReferenceEquals(shown.currentAction, this))
            shown.Hide();
        base.Exit();
        Log.Info("Exit  Casino Mini Game");
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        ClockHold.Release(this);
    }
}
