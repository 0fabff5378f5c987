namespace UI.Particles;

/// <summary>Returns its own object to the object pool as soon as the particle system beside it stops.</summary>
public sealed class ParticleSelfDespawner : Component, IParticleSystemStopped
{
    protected override void Start() => ParticleDespawn.ReportStops(this);

    public void OnParticleSystemStopped() => ParticleDespawn.Return(SceneObject);
}
