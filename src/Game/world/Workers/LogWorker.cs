/*
 * Execute writes the configured message at info level and uses neither the player nor the
 * interaction state.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Writes a message to the log.</summary>
public sealed class LogWorker : Component, IStateWorker
{
    public string message = "";

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => Log.Info(message);
}
