namespace NPCBehaviorSystem.Night_Club_Tasks;

/// <summary>Plays the particle system on a scene object; ends with success, also when there is none.</summary>
public sealed class PlayParticlesTask : ActionTask
{
    public BBParameter<SceneObject?> Particles { get; set; } = new(null);

    protected override void OnExecute()
    {
        Particles.Value?.GetComponent<ParticleSystem>()?.Play();
        EndAction(true);
    }
}
