/*
 * Execute reaches date mode through the player's controller, and does nothing when no player is
 * passed.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Puts the player into date mode.</summary>
public sealed class DateModeWorker : Component, IStateWorker
{
    public void Execute(IPlayerController? player, IInteractionState? interactionState) => player?.GetController().BeginDateMode();
}
