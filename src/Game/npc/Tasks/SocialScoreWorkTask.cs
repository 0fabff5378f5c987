using NPCBehaviorSystem.Workers;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Runs a social-score worker, given by the scene object that carries it.</summary>
public sealed class SocialScoreWorkTask : ActionTask
{
    public BBParameter<SceneObject?> Worker { get; set; } = new(null);

    protected override void OnExecute()
    {
        Worker.Value?.GetComponent<IncreaseSocialScoreRoutineWorker>()?.Work();
        EndAction(true);
    }
}
