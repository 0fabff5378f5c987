using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Raises the quest signal (<see cref="groupId"/>, <see cref="signalId"/>) carrying <see cref="value"/>.</summary>
public sealed class QuestSignalStringWorker : Component, IStateWorker
{
    public string groupId = "";
    public string signalId = "";
    public string value = "";

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => QuestSignals.Raise(groupId, signalId, value);
}
