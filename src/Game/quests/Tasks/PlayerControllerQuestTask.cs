using Managers;
using PlayerSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>A quest task that acts on the player's controller: its execute step fills <see cref="player"/>; subclasses call it first.</summary>
public abstract class PlayerControllerQuestTask : QuestActionTask
{
    public BBParameter<IPlayerController?> player = new();

    protected override string? OnValidate()
    {
        // A service held as a literal is left out of the saved form, and reads back as no parameter at all.
        player ??= new BBParameter<IPlayerController?>();
        return base.OnValidate();
    }

    protected override void OnExecute() => player.Value = ServiceLocator.Get<IPlayerManager>()?.GetPlayerController();

    // A task kept in the save table is written out with its settings: a service held as a literal must not go with it.
    protected override void OnStop(bool interrupted)
    {
        if (!player.IsBound)
            player.Value = null;
        base.OnStop(interrupted);
    }
}
