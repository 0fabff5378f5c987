/*
 * Looks up the player afresh on each run and stores its model system in the model parameter.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>Writes the player's model system.</summary>
public sealed class GetPlayerModelTask : PlayerControllerQuestTask
{
    public BBParameter<PlayerModelSystem?> model = new();

    protected override string? OnValidate()
    {
        // The type is registered as not serializable; a null parameter would make the write in
        // OnExecute throw.
        model ??= new BBParameter<PlayerModelSystem?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            model.Value = p.GetModelSystem();
        EndAction(true);
    }
}
