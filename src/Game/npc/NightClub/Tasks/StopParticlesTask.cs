namespace NPCBehaviorSystem.Night_Club_Tasks;

/// <summary>Stops the particle system on a scene object, leaving its live particles to fade; ends with success, also when there is none.</summary>
public sealed class StopParticlesTask : ActionTask
{
    public BBParameter<SceneObject?> Particles { get; set; } = new(null);

    protected override void OnExecute()
    {
        Particles.Value?.GetComponent<ParticleSystem>()?.Stop();
        EndAction(true);
    }
}
