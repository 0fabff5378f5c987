using Engine.Graphs;
using Managers;
using PlayerSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>A quest task that acts on the player's controller: its execute step fills <see cref="player"/>; subclasses call it first.</summary>
public abstract class PlayerControllerQuestTask : QuestActionTask
{
    public BBParameter<IPlayerController?> player = new();

    protected override void OnExecute() => player.Value = ServiceLocator.Get<IPlayerManager>()?.GetPlayerController();
}
