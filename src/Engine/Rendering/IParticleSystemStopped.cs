namespace Engine.Rendering;

/// <summary>A component told when the <see cref="ParticleSystem"/> on its object stops (with <see cref="ParticleStopAction.Callback"/>).</summary>
public interface IParticleSystemStopped
{
    /// <summary>Runs once each time the system has stopped: its emission is over and its last particle has gone.</summary>
    void OnParticleSystemStopped();
}
