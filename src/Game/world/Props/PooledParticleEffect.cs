namespace WorldProps;

/// <summary>A world effect taken from the object pool that gives itself back as soon as its particle system stops.</summary>
public sealed class PooledParticleEffect : Component, IParticleSystemStopped
{
    // The system must tell its object's components that it stopped, or the effect is never given back.
    protected override void Start() => UI.Particles.ParticleDespawn.ReportStops(this);

    public void OnParticleSystemStopped() => UI.Particles.ParticleDespawn.Return(SceneObject);
}
