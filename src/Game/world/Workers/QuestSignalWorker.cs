/*
 * Execute raises the signal from the two ids alone, where QuestSignalStringWorker also passes a
 * value; player and state go unused.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Raises the quest signal (<see cref="groupId"/>, <see cref="signalId"/>).</summary>
public sealed class QuestSignalWorker : Component, IStateWorker
{
    public string groupId = "";
    public string signalId = "";

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => QuestSignals.Raise(groupId, signalId);
}
