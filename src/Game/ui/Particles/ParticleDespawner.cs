namespace UI.Particles;

/// <summary>Returns <see cref="target"/> to the object pool as soon as the particle system beside it stops.</summary>
public sealed class ParticleDespawner : Component, IParticleSystemStopped
{
    public SceneObject? target;

    // The system must tell its object's components that it stopped, or the effect is never returned.
    protected override void Start() => ParticleDespawn.ReportStops(this);

    public void OnParticleSystemStopped()
    {
        if (target != null)
            ParticleDespawn.Return(target);
    }
}
