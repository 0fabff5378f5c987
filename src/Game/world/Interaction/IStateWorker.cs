using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>One small effect run for the player when a station's state is entered or left.</summary>
public interface IStateWorker
{
    /// <summary>
    /// Does the worker's one thing; <paramref name="interactionState"/> is absent when the worker runs outside an
    /// interaction (an object's exit list), and <paramref name="player"/> when no player has used the station yet.
    /// </summary>
    void Execute(IPlayerController? player, IInteractionState? interactionState);
}
