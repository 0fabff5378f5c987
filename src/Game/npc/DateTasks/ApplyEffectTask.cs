using PlayerSystem.EffectSystem;
using WorldInteractionSystem;

namespace NPCBehaviorSystem.NPC_Date_Tasks;

/// <summary>Applies a fresh copy of a mood-over-time effect to the player; a copy of another kind is not applied.</summary>
public sealed class ApplyEffectTask : ActionTask
{
    public BBParameter<MoodOverTimeEffect?> Effect { get; set; } = new(null);

    protected override void OnExecute()
    {
        if (Effect.Value?.Clone() is MoodOverTimeEffect copy)
            WorkerEffects.Manager?.ApplyEffect(copy);
        EndAction(true);
    }
}
