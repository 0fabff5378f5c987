namespace Engine.Rendering;

/// <summary>What a particle system does when it has stopped (emission over and the last particle gone).</summary>
public enum ParticleStopAction
{
    /// <summary>Nothing.</summary>
    None = 0,

    /// <summary>Deactivates its object.</summary>
    Disable = 1,

    /// <summary>Destroys its object.</summary>
    Destroy = 2,

    /// <summary>Tells the components of its object that implement <see cref="IParticleSystemStopped"/>.</summary>
    Callback = 3,
}
