using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Effects;

public sealed class ParticleSystemTests
{
    [Theory]
    [InlineData(0.55f, 6)] // born at 0, 0.1 … 0.5: all alive
    [InlineData(1.55f, 5)] // emission ended at 1 s; those born at 0.6 … 1.0 still live
    [InlineData(2.2f, 0)]  // the last one has gone, and the system with it
    public void TheLiveParticlesFollowTheEmissionAndTheirLifetime(float seconds, int alive)
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Sparks", host.Scene);
        var sparks = obj.AddComponent(new ParticleSystem { EmissionRate = 10f, Duration = 1f, StartLifetime = 1f });
        host.Step();

        host.RunFor(seconds - 0.02f);
        var samples = new ParticleSample[64];

        Assert.Equal(alive, sparks.Sample(samples));
        Assert.Contains(sparks, host.Loop.Rendering.ParticleSystems);
    }
}
