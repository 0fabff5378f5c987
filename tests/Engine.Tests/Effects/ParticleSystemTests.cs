/*
 * Runs a particle system in a headless scene and reads its live particles through Sample, which
 * fills a buffer and returns the number of particles. One test checks that number against emission
 * time and lifetime, the other checks where particles are born along a line. Both step the host
 * once after adding the component, then run it for a set time before sampling.
 */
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

        // The step above counts as 0.02 s, so the run covers only the rest: 0.53 s for the 0.55 s
        // case.
        host.RunFor(seconds - 0.02f);
        var samples = new ParticleSample[64];

        Assert.Equal(alive, sparks.Sample(samples));
        // This holds at 2.2 s too, with no particle left alive: the system is still in the
        // renderer's list.
        Assert.Contains(sparks, host.Loop.Rendering.ParticleSystems);
    }

    [Fact]
    public void ParticlesGivenALineAreBornSpreadAlongItsLength()
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Trail", host.Scene);
        obj.Transform.Position = new System.Numerics.Vector3(10f, 0f, 0f);
        // With a start speed of 0 the particles stay where they were born, so the sampled
        // positions show the birth places.
        var trail = obj.AddComponent(new ParticleSystem { EmissionRate = 200f, Looping = true, StartLifetime = 1f, StartSpeed = 0f, MaxParticles = 200 });
        // The points are relative to the object at x = 10, so in the world the line runs from x 10
        // to 14, then from z 0 to 4.
        trail.EmitAlong = [new(0f, 0f, 0f), new(4f, 0f, 0f), new(4f, 0f, 4f)]; // an L, 8 m long
        host.Step();
        host.RunFor(0.98f);
        var samples = new ParticleSample[200];

        int count = trail.Sample(samples);

        var points = samples.Take(count).Select(p => p.Position).ToList();
        Assert.All(points, p => Assert.True((p.Z == 0f && p.X >= 10f && p.X <= 14f) || (p.X == 14f && p.Z >= 0f && p.Z <= 4f), $"{p} is off the line"));
        Assert.InRange(points.Count(p => p.Z > 0f), count / 3, count * 2 / 3); // half the length, about half the particles
    }
}
