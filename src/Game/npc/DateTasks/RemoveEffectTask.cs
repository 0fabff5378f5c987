using WorldInteractionSystem;

namespace NPCBehaviorSystem.NPC_Date_Tasks;

/// <summary>Removes the player's active effect of an id; nothing when none is active.</summary>
public sealed class RemoveEffectTask : ActionTask
{
    public BBParameter<string> EffectId { get; set; } = new("");

    protected override void OnExecute()
    {
        WorkerEffects.Manager?.RemoveEffectById(EffectId.Value);
        EndAction(true);
    }
}
