using Engine.Diagnostics;
using Managers;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>The entry of a casino mini-game: runs its enter workers and frees the cursor until the action exits.</summary>
public sealed class CasinoMiniGameAction : InteractionActionAbstract
{
    public override void Execute(IPlayerController player)
    {
        this.player = player;
        Log.Info("Interaacted with Casino Mini Game");
        RunEnterWorkers(player);
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
    }

    public override void Exit()
    {
        base.Exit();
        Log.Info("Exit  Casino Mini Game");
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
    }
}
